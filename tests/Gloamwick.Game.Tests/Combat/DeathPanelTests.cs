/*
 * Checks the ways on from the death panel and the companion object that brings the ad hook back.
 * The constructor builds both panels, puts the three button components on one object under the
 * death panel, and then stops clock and sound as they stand after a death. The tests call a
 * component's method or report a closed video, and read which panel is active. The companion's
 * test depends on game time, so it sets the clock going itself.
 */
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Game.Combat;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Tests.Combat;

public sealed class DeathPanelTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly GameObject _deadPanel;
    private readonly GameObject _respawnPanel;
    private readonly GameObject _buttons;

    public DeathPanelTests()
    {
        _deadPanel = World.CreateObject("DeadPanel");
        _respawnPanel = World.CreateObject("RespawnPanel");
        _respawnPanel.SetActive(false);
        _buttons = World.CreateObject("DeadButtons");
        // As a child of the death panel the button object becomes inactive together with it.
        _buttons.transform.SetParent(_deadPanel.transform, false);
        var panel = _buttons.AddComponent<DeadPanel>();
        panel.DeadPanelim = _deadPanel;
        panel.RespawnPanel = _respawnPanel;
        var gecis = _buttons.AddComponent<DeadAdsGecis>();
        gecis.DeadPanel = _deadPanel;
        gecis.RespawnPanel = _respawnPanel;
        var ads = _buttons.AddComponent<DeadAds>();
        ads.DeadPanel = _deadPanel;
        ads.RespawnPanel = _respawnPanel;
        // The first frame runs while the clock still goes, so the components have started before
        // the freeze.
        _test.FirstFrame();

        // The player's death has frozen the game behind the panel.
        World.Clock.TimeScale = 0;
        World.Audio.Listener.volume = 0;
    }

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The first two strings must match the case labels below exactly; the third matches none and
    /// is handled by the default branch.
    /// </summary>
    public static TheoryData<string> WaysOn => ["DeadPanel.RespawnAcil", "DeadAdsGecis.ReklamAcildi", "DeadAds, a rewarded video that paid"];

    [Theory]
    [MemberData(nameof(WaysOn))]
    public void Each_way_on_swaps_the_death_panel_for_the_respawn_panel_and_leaves_the_clock_frozen(string way)
    {
        switch (way)
        {
            case "DeadPanel.RespawnAcil":
                _buttons.GetComponent<DeadPanel>()!.RespawnAcil();
                break;
            case "DeadAdsGecis.ReklamAcildi":
                _buttons.GetComponent<DeadAdsGecis>()!.ReklamAcildi();
                break;
            default:
                _buttons.GetComponent<DeadAds>()!.RewardedVideoClosed(rewarded: true);
                // The paid video is given one frame to take effect before the panels are read;
                // that frame must do its work even though the time scale is 0.
                _test.Step();
                break;
        }

        Assert.False(_deadPanel.activeSelf);
        Assert.True(_respawnPanel.activeSelf);
        Assert.Equal(0, World.Clock.TimeScale);
        Assert.Equal(0, World.Audio.Listener.volume);
    }

    [Fact]
    public void The_rewarded_video_buttons_only_ask_and_the_death_panel_stays()
    {
        var ads = _buttons.GetComponent<DeadAds>()!;

        ads.RequestRewarded();
        ads.ShowRewarded();
        _test.Step(60);

        Assert.True(_deadPanel.activeSelf);
        Assert.False(_respawnPanel.activeSelf);
        // Requesting and showing each count as one ask, hence 2, though only ShowRewarded is
        // expected in the log. Neither may open the respawn panel, since only a video that paid
        // does that.
        Assert.Equal(2, World.Shared<RewardedVideo>().Asks);
        Assert.Single(_test.LogLines("DeadAds.ShowRewarded on 'DeadButtons'"));
    }

    [Fact]
    public void A_video_closed_without_the_reward_leaves_the_death_panel_and_is_forgotten()
    {
        var ads = _buttons.GetComponent<DeadAds>()!;
        ads.RewardedVideoClosed(rewarded: false);
        // Several frames are run so that a refused reward acted on late would also be noticed.
        _test.Step(3);

        Assert.True(_deadPanel.activeSelf);
        Assert.False(_respawnPanel.activeSelf);
    }

    [Fact]
    public void The_death_panels_companion_marks_the_interstitial_and_brings_the_ad_hook_back_after_5_s_of_game_time()
    {
        World.Clock.TimeScale = 1;
        var openAd = World.CreateObject("OpenAd");
        openAd.SetActive(false);
        var companion = World.CreateObject("DeadAdsAktif");
        // The object is switched off before AdsDead is added, so OpenAd is already set when the
        // activation below sets the component going.
        companion.SetActive(false);
        companion.AddComponent<AdsDead>().OpenAd = openAd;

        companion.SetActive(true);
        _test.Step();
        Assert.Equal(1, World.Shared<InterstitialMoments>().Count);

        // The wait counts from the frame stepped above: 150 + 149 + 1 = 300 running frames make
        // five seconds, and the 600 frozen ones in between add nothing.
        _test.Step(150);
        World.Clock.TimeScale = 0;
        _test.Step(600);
        Assert.False(openAd.activeSelf, "the frozen clock holds it");

        World.Clock.TimeScale = 1;
        _test.Step(149);
        Assert.False(openAd.activeSelf);
        _test.Step();
        Assert.True(openAd.activeSelf);
        // Bringing the hook back must not mark a second interstitial.
        Assert.Equal(1, World.Shared<InterstitialMoments>().Count);
    }
}
