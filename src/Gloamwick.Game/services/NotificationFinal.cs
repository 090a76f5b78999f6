// The notice of the closing screen. 9.5 s of game time after the scene starts the closing video
// gives way to the closing screen: the video player, its canvas and its camera go off, the closing
// canvas and the music come on. Its buttons close the notice panel and open the store page of the
// maker's next game. NotifiCanvas is carried for the scene but not used here.
using System.Collections;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Services;

public sealed class NotificationFinal : Behaviour
{
    public const double VideoSeconds = 9.5;

    public GameObject FinalCanvas = null!;
    public GameObject NotifiCanvas = null!;
    public GameObject NotifiPanel = null!;
    public GameObject Music = null!;
    public GameObject VideoPlayer = null!;
    public GameObject VideoCanvas = null!;
    public GameObject Kameram = null!;
    public AudioSource butonSound = null!;

    protected override void Start() => StartCoroutine(CanvasesAktif(), nameof(CanvasesAktif));

    public void NotifiClose()
    {
        butonSound.Play();
        NotifiPanel.SetActive(false);
    }

    public void GloamwickButon() => OutsidePages.Open(World, OutsidePages.NextGameStorePage);

    private IEnumerator CanvasesAktif()
    {
        yield return Wait.Seconds(VideoSeconds);
        VideoPlayer.SetActive(false);
        VideoCanvas.SetActive(false);
        Kameram.SetActive(false);
        FinalCanvas.SetActive(true);
        Music.SetActive(true);
    }
}
