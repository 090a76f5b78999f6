// The departure, when its object starts (the town's last station switches the ride controller on):
// the closing image comes up, the walking player, the interface, the navigation display and the
// ambient sound go, the engine starts 0.5 s later, and 10 s in the loading panel comes up and "Final"
// loads 4.5 s after that (a 5.5-s fallback asks again). The town's tunnel return slot is forgotten,
// so a later visit starts the town afresh. Nothing is saved.
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Campaign;

public sealed class EndGame : Behaviour
{
    public const double MotorSeconds = 0.5;
    public const double EndSeconds = 10;
    public const double LoadSeconds = 4.5;

    public GameObject EndImage = null!;
    public GameObject PlayerPasif = null!;
    public GameObject RootUIPasif = null!;
    public GameObject HudNaviPasif = null!;
    public GameObject AtmosSound = null!;
    public GameObject MotorSound = null!;
    public GameObject OpenAd = null!;
    public GameObject LoadPanel = null!;

    protected override void Start()
    {
        EndImage.SetActive(true);
        World.Destroy(PlayerPasif);
        World.Destroy(RootUIPasif);
        World.Destroy(HudNaviPasif);
        World.Destroy(AtmosSound);
        TunnelsReturn.Forget(World);
        StartCoroutine(MotorStarting(), nameof(MotorStarting));
        StartCoroutine(GameEnd(), nameof(GameEnd));
    }

    private IEnumerator MotorStarting()
    {
        yield return Wait.Seconds(MotorSeconds);
        MotorSound.SetActive(true);
    }

    private IEnumerator GameEnd()
    {
        yield return Wait.Seconds(EndSeconds);
        OpenAd.SetActive(false);
        GuardedSceneChange.AfterTimer(this, LoadPanel, LoadSeconds, LoadFinal, GuardedSceneChange.FallbackName);
    }

    private void LoadFinal()
    {
        PlayState.Resume(World);
        World.Scenes.Load(SceneNames.Final);
    }
}
