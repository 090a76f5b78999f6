// The ad panel and its promotion button. The panel never stays up: it is switched off in every
// frame. The button writes "TIKLANDI" to the log, sends the analytics service's tutorial-complete
// event and opens the store page of a further game of the maker. OpenAd, the scene's app-open hook
// object, is carried for the scene but not used here.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Services;

public sealed class AdCanvas : Behaviour
{
    public GameObject AdPanel = null!;
    public GameObject OpenAd = null!;

    protected override void Update() => AdPanel.SetActive(false);

    public void AdButton()
    {
        World.Log.Info("TIKLANDI");
        AdServices.Of(World).Analytics.LogTutorialComplete();
        OutsidePages.Open(World, OutsidePages.FurtherGameStorePage);
    }
}
