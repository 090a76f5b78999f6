/*
 * Tests the pair that leads to an app-open ad: OpenAdAktif switches its carrier on after two
 * seconds of game time, and OpenAdStart on that carrier asks for an ad when the application
 * returns to the foreground. The constructor only builds the objects; each test runs the first
 * frame itself, which lets one freeze the clock before the scene starts. Results are read from the
 * carrier's active flag and the recorder's calls.
 */
using Gloamwick.Engine.Core;
using Gloamwick.Game.Services;

namespace Gloamwick.Game.Tests.Services;

public sealed class OpenAdTests : IDisposable
{
    private readonly ServicesStage _stage = new();
    private readonly GameObject _hook;

    /// <summary>The scene's OpenAd object: OpenAdAktif switches on the carrier of OpenAdStart, switched off as designed.</summary>
    public OpenAdTests()
    {
        // Inactive before OpenAdStart is added, so that component stays asleep until OpenAdAktif
        // switches its object on.
        var carrier = _stage.Object("OpenAdStart", active: false);
        carrier.AddComponent<OpenAdStart>();
        _hook = _stage.Object("OpenAd");
        _hook.AddComponent<OpenAdAktif>().AktifObje = carrier;
    }

    private GameObject Carrier => _hook.GetComponent<OpenAdAktif>()!.AktifObje;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_carrier_comes_on_two_seconds_of_game_time_after_the_scene_starts()
    {
        _stage.Test.FirstFrame();
        // 119 frames are just short of two seconds at 60 a second; the 120th completes them.
        _stage.Test.Step(119);
        Assert.False(Carrier.activeSelf);
        _stage.Test.Step();
        Assert.True(Carrier.activeSelf);
    }

    [Fact]
    public void A_frozen_clock_holds_the_carrier_off()
    {
        _stage.World.Clock.TimeScale = 0;
        _stage.Test.FirstFrame();
        _stage.Test.Step(600);
        Assert.False(Carrier.activeSelf);

        _stage.World.Clock.TimeScale = 1;
        // The 600 frozen frames added nothing, so the whole 120 are needed from here.
        _stage.Test.Step(120);
        Assert.True(Carrier.activeSelf);
    }

    [Fact]
    public void Only_a_return_to_the_foreground_while_the_carrier_is_on_asks_for_an_app_open_ad()
    {
        _stage.Test.FirstFrame();
        // The carrier is still off, so this return must ask for nothing.
        PauseAndResume();
        Assert.Empty(_stage.Ads!.Calls);

        _stage.Test.Step(120);
        // Pausing and resuming are checked apart: only the resume makes the call.
        _stage.World.Application.SetPaused(true);
        Assert.Empty(_stage.Ads.Calls);
        _stage.World.Application.SetPaused(false);
        Assert.Equal(["show app-open ad if loaded"], _stage.Ads.Calls);

        PauseAndResume();
        Assert.Equal(2, _stage.Ads.Calls.Count);

        _hook.SetActive(false);
        Carrier.SetActive(false);
        PauseAndResume();
        // Still 2, one for each return made while the carrier was on.
        Assert.Equal(2, _stage.Ads.Calls.Count);
    }

    [Fact]
    public void Coming_back_from_the_home_screen_on_the_desktop_shows_nothing_and_says_none_is_loaded()
    {
        using var stage = new ServicesStage(recordAds: false);
        // Placed directly on an active object, so there is no two-second wait before it listens.
        stage.Behaviour<OpenAdStart>("OpenAdStart");
        stage.Test.FirstFrame();

        stage.World.Application.SetPaused(true);
        stage.World.Application.SetPaused(false);
        stage.Test.Step();

        Assert.Equal(["app-open ad: show asked; none is loaded on the desktop"], stage.Test.LogLines("app-open"));
        Assert.Empty(stage.Launcher.Starts);
    }

    private void PauseAndResume()
    {
        _stage.World.Application.SetPaused(true);
        _stage.World.Application.SetPaused(false);
    }
}
