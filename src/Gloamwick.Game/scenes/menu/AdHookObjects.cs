// The objects through which the menu would reach the ad services, laid out as the other scenes have
// them: the app-open hook "OpenAd" with its carrier (switched on a little after the start), the
// banner slot, the ad panel (kept hidden) and the maker's promotion tile beside it, a volume on the
// camera's path that marks an interstitial moment, and the fade-to-black transition.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Menu;

internal sealed record AdHookObjects(
    GameObject OpenAd,
    GameObject OpenAdCarrier,
    GameObject Banner,
    GameObject AdPanel,
    Button AdPromo,
    GameObject InterstitialVolume);

internal static class AdHookObjectsBuilder
{
    public static AdHookObjects Build(World world, MenuCanvases canvases, GameObject camera)
    {
        var openAd = world.CreateObject("OpenAd");
        var carrier = world.CreateObject("OpenAdStart");
        carrier.transform.SetParent(openAd.transform, false);
        carrier.SetActive(false);

        var banner = world.CreateObject("Banner");

        var adPanel = UiKit.Picture(world, canvases.Ads, "AdPanel", new Vector2(0, 40), new Vector2(728, 90), UiTheme.Panel, new Vector2(0.5f, 0)).gameObject;
        adPanel.SetActive(false);
        var corner = new Vector2(1, 0);
        var promo = UiKit.Button(world, canvases.Main, "AdPromo", "TARNWELL GAMES  →", new Vector2(-230, 40), new Vector2(420, 64), 30, corner);

        // The camera carries a small body so the volume on its sway notices it passing.
        var body = camera.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        camera.AddComponent<SphereCollider>().radius = 0.3f;
        var volume = world.CreateObject("ReklamTrigger");
        volume.transform.position = new Vector3(2.2f, 3f, -6f);
        var trigger = volume.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = new Vector3(1.2f, 4f, 6f);

        // The menu's fade to black; the maintenance panel's jumps reach it through SceneFadeButton.
        // No fade in: the first launch's consent panel stops the clock, and with it any fade.
        FadeOverlay.Build(world, fadeIn: false);

        return new AdHookObjects(openAd, carrier, banner, adPanel, promo, volume);
    }
}
