/*
 * Drives AdCanvas through a ServicesStage. The constructor places the behaviour, hands it its two
 * objects and runs the first frame, so a test begins with a canvas that has already started. From
 * there the tests step the world or call AdButton and read the effects from the stage: active
 * flags, recorded calls, opened addresses and log lines. The desktop test builds its own stage
 * without the recorder to see what is logged.
 */
using Gloamwick.Game.Services;

namespace Gloamwick.Game.Tests.Services;

public sealed class AdCanvasTests : IDisposable
{
    private readonly ServicesStage _stage = new();
    private readonly AdCanvas _canvas;

    public AdCanvasTests()
    {
        _canvas = _stage.Behaviour<AdCanvas>("AdCanvas");
        _canvas.AdPanel = _stage.Object("AdPanel");
        _canvas.OpenAd = _stage.Object("OpenAd");
        _stage.Test.FirstFrame();
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_ad_panel_is_off_after_the_first_frame_and_vanishes_again_the_frame_after_it_is_switched_on()
    {
        Assert.False(_canvas.AdPanel.activeSelf);

        _canvas.AdPanel.SetActive(true);
        _stage.Test.Step();

        Assert.False(_canvas.AdPanel.activeSelf);
        Assert.True(_canvas.OpenAd.activeSelf, "the hook object is not the panel's to switch");
    }

    [Fact]
    public void The_button_logs_TIKLANDI_then_sends_the_tutorial_event_and_opens_the_further_game_s_page()
    {
        var calls = _stage.Ads!.Calls;
        // Emptied so start-up calls don't count; the handler below then adds log lines to this
        // same list, which puts log and analytics in one order.
        calls.Clear();
        _stage.Test.Log.LineWritten += (_, line) => calls.Add("log " + line);

        _canvas.AdButton();

        Assert.Equal(["log TIKLANDI", "tutorial complete"], calls);
        Assert.Equal([_stage.Address(OutsidePages.FurtherGameStorePage)], _stage.Opened);
    }

    [Fact]
    public void On_the_desktop_the_tutorial_event_is_the_analytics_service_s_own_name_in_the_log()
    {
        using var stage = new ServicesStage(recordAds: false);
        var canvas = stage.Behaviour<AdCanvas>("AdCanvas");
        canvas.AdPanel = stage.Object("AdPanel");
        canvas.OpenAd = stage.Object("OpenAd");
        stage.Test.FirstFrame();

        canvas.AdButton();

        Assert.Equal(["analytics: event tutorial_complete"], stage.Test.LogLines("analytics:"));
    }

    [Fact]
    public void Keeping_the_panel_off_every_frame_allocates_nothing()
    {
        // Thirty frames run first so that first-use allocations stay out of the measurement.
        _stage.Test.Step(30);
        Assert.Equal(0, Allocations.InSteadyState(() => _stage.Test.Step(), 200));
    }
}
