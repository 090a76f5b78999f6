// The campaign's recap: four full-screen panels paged with forward and back buttons, each press with
// the page-turn sound. Leaving the third panel shows the fourth (the loading notice), marks the first
// play as done with the tutorial as the level reached, and loads "Trainer" at once; the delayed
// action 8 s later is only a fallback in case that load never happened. The last forward button acts
// once, however fast it is pressed, and leaves with the clock and the sound as a new scene expects.
using System.Collections;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Device;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Campaign;

public sealed class Story : Behaviour
{
    public const double FallbackSeconds = 8;

    public GameObject PanelA = null!;
    public GameObject PanelB = null!;
    public GameObject PanelC = null!;
    public GameObject PanelD = null!;
    public AudioSource Next = null!;

    private bool _leaving;

    public void PanelAbtn()
    {
        Next.Play();
        PanelA.SetActive(false);
        PanelB.SetActive(true);
    }

    public void PanelBbtn()
    {
        Next.Play();
        PanelB.SetActive(false);
        PanelC.SetActive(true);
    }

    public void PanelBBack()
    {
        Next.Play();
        PanelA.SetActive(true);
        PanelB.SetActive(false);
    }

    public void PanelCBack()
    {
        Next.Play();
        PanelB.SetActive(true);
        PanelC.SetActive(false);
    }

    public void PanelCbtn()
    {
        if (_leaving)
        {
            return;
        }

        _leaving = true;
        PanelC.SetActive(false);
        PanelD.SetActive(true);
        Next.Play();
        World.Preferences.SetInt(PreferenceKeys.FirstPlayCampaign, 1);
        World.Preferences.SetString(PreferenceKeys.KaldigiLevelCampaign, SceneNames.Trainer);
        PlayState.Resume(World);
        World.Scenes.Load(SceneNames.Trainer);
        StartCoroutine(BaslatOyunu(), nameof(BaslatOyunu));
    }

    protected override void Start() => World.Device.SleepTimeout = SleepTimeout.NeverSleep;

    private IEnumerator BaslatOyunu() => GuardedSceneChange.Fallback(FallbackSeconds, () => World.Scenes.Load(SceneNames.Trainer));
}
