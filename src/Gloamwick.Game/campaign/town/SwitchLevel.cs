// The lift's switch: when the lever body tagged "Switch" is pushed into this volume, the lever goes,
// the lift-arm icon and the portal dialog go, the tool chest opens, station R and the way down into
// the tunnels come up, and the interstitial moment is marked with the app-open hook off for 7 s.
// Other bodies do nothing; a contact with no "Switch" object left in the scene writes a line and
// changes nothing.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Campaign.Town;

public sealed class SwitchLevel : Behaviour
{
    public const string SwitchTag = "Switch";
    public const double OpenAdPause = 7;

    public GameObject SceneLevelC = null!;
    public GameObject LeverImage = null!;
    public GameObject TriggerRActive = null!;
    public GameObject ToolOpen = null!;
    public GameObject ToolClose = null!;
    public GameObject DialogPortal = null!;
    public GameObject OpenAd = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!other.CompareTag(SwitchTag))
        {
            return;
        }

        if (World.FindWithTag(SwitchTag) is not { } lever)
        {
            World.Log.Warning($"SwitchLevel on '{name}': no object tagged \"{SwitchTag}\" is left; the switch does nothing.");
            return;
        }

        World.Destroy(lever);
        World.Destroy(LeverImage);
        World.Destroy(ToolClose);
        World.Destroy(DialogPortal);
        ToolOpen.SetActive(true);
        TriggerRActive.SetActive(true);
        SceneLevelC.SetActive(true);
        OpenAd.SetActive(false);
        var openAd = OpenAd;
        SimpleTimer.Create(OpenAdPause, () => openAd.SetActive(true));
        AdManager.ShowAd();
    }
}
