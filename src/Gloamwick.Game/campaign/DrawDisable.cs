// The swap at the hospital's gate: anything entering the volume darkens the view for 0.2 s
// (Kararma) while the distant stand-ins (the ...Draw objects) give way to the full hospital, fountain
// and gates, the engine waiting outside (MotorSound) goes quiet, the camera's view ends at 59 m and
// the "this way" voice plays. The volume and the darkening go with the 0.2 s.
using System.Collections;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Game.Campaign;

public sealed class DrawDisable : Behaviour
{
    public const float FarClip = 59f;
    public const double DarkSeconds = 0.2;

    public GameObject Hospital = null!;
    public GameObject Fountain = null!;
    public GameObject GateOne = null!;
    public GameObject GateTwo = null!;
    public GameObject GateThree = null!;
    public GameObject GateFour = null!;
    public GameObject HospitalDraw = null!;
    public GameObject FountainDraw = null!;
    public GameObject GateOneDraw = null!;
    public GameObject GateTwoDraw = null!;
    public GameObject MotorSound = null!;
    public GameObject Kararma = null!;
    public Camera myCamera = null!;
    public AudioSource thisWay = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        Kararma.SetActive(true);
        StartCoroutine(Example(), nameof(Example));
        Swap(Hospital, HospitalDraw);
        Swap(Fountain, FountainDraw);
        Swap(GateOne, GateOneDraw);
        Swap(GateTwo, GateTwoDraw);
        GateThree.SetActive(true);
        GateFour.SetActive(true);
        MotorSound.SetActive(false);
        myCamera.farClipPlane = FarClip;
        thisWay.Play();
    }

    private void Swap(GameObject full, GameObject standIn)
    {
        full.SetActive(true);
        Destroy(standIn);
    }

    private IEnumerator Example()
    {
        yield return Wait.Seconds(DarkSeconds);
        Destroy(gameObject);
        Destroy(Kararma);
    }
}
