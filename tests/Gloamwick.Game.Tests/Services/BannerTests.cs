/*
 * Checks how Banner uses the banner service over its life: a view is created and hidden at start,
 * kept in the world's shared BannerSlot, and hidden again when the behaviour goes. Each test
 * builds its own ServicesStage, places banners, runs the first frame and compares the recorder's
 * ordered call list or, without the recorder, the log.
 */
using Gloamwick.Game.Content;
using Gloamwick.Game.Services;

namespace Gloamwick.Game.Tests.Services;

public sealed class BannerTests
{
    [Fact]
    public void At_start_the_banner_view_is_made_for_the_setting_s_unit_at_the_top_and_hidden_at_once_and_nothing_more_is_asked()
    {
        using var stage = new ServicesStage();
        stage.Behaviour<Banner>("Banner");
        stage.Test.FirstFrame();

        Assert.Equal(["create view 1 for example-banner-unit, Banner, Top", "hide view 1"], stage.Ads!.Calls);
        Assert.Same(stage.Ads.Views[0], stage.World.Shared<BannerSlot>().bannerView);

        stage.Test.Step(600);
        // The count stays at the two start-up calls, so no later frame reaches the service.
        Assert.Equal(2, stage.Ads.Calls.Count);
    }

    [Fact]
    public void The_unit_comes_from_the_settings_file_in_the_data_folder_when_it_names_one()
    {
        using var folder = new TempFolder();
        // Written before the stage opens the folder, so the override is there whenever the
        // settings are first read.
        File.WriteAllText(folder.File(GameSettings.FileName), """{ "ads": { "bannerAdUnit": "our-own-unit" } }""");
        using var stage = new ServicesStage(folder.Path);
        stage.Behaviour<Banner>("Banner");
        stage.Test.FirstFrame();

        Assert.Equal("our-own-unit", Assert.Single(stage.Ads!.Views).AdUnitId);
    }

    [Fact]
    public void Each_banner_that_starts_replaces_the_shared_view_and_each_that_goes_hides_the_current_one()
    {
        using var stage = new ServicesStage();
        var first = stage.Behaviour<Banner>("First");
        stage.Test.FirstFrame();
        stage.Behaviour<Banner>("Second");
        stage.Test.Step();
        Assert.Same(stage.Ads!.Views[1], stage.World.Shared<BannerSlot>().bannerView);

        stage.World.Destroy(first.gameObject);
        stage.Test.Step();

        // Destroying the first banner hides view 2, not its own view 1, because the hide goes
        // through the shared slot that the second banner has overwritten. That gives "hide view 2"
        // twice: once at the second start, once at the destroy.
        Assert.Equal(
            ["create view 1 for example-banner-unit, Banner, Top", "hide view 1", "create view 2 for example-banner-unit, Banner, Top", "hide view 2", "hide view 2"],
            stage.Ads.Calls);
    }

    [Fact]
    public void A_banner_that_never_woke_hides_nothing_when_it_goes()
    {
        using var stage = new ServicesStage();
        // Added to an inactive object, the component doesn't wake, so its destruction must leave
        // the call list empty.
        var sleeping = stage.Object("Banner", active: false).AddComponent<Banner>();
        stage.Test.FirstFrame();
        stage.World.Destroy(sleeping.gameObject);
        stage.Test.Step();
        Assert.Empty(stage.Ads!.Calls);
    }

    [Fact]
    public void On_the_desktop_the_banner_service_only_writes_what_it_was_asked_to_the_log()
    {
        using var stage = new ServicesStage(recordAds: false);
        stage.Behaviour<Banner>("Banner");
        stage.Test.FirstFrame();

        Assert.Equal(
            [
                "banner: view made for ad unit \"example-banner-unit\" (Banner, Top); no ad is requested on the desktop",
                "banner: view for ad unit \"example-banner-unit\" hidden",
            ],
            stage.Test.LogLines("banner:"));
        Assert.Empty(stage.Launcher.Starts);
    }
}
