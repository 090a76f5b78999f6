// The campaign menu's health counter and its play, continue and town fallback.
using Gloamwick.Engine.Device;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Tests.Menus;

/// <summary>
/// The counter lives in the preferences and so outlasts each menu scene, while the menu object is
/// rebuilt on every StartMenu. Tests therefore compare the shown text with the stored number
/// separately. Play takes one from the counter when it is above zero, then picks its path from
/// FirstPlayCampaign.
/// </summary>
public sealed class MenuMainTests : IDisposable
{
    private readonly MenuFlowRig _rig = new(world => BehaviourFields.Place<MenuMain>(world).playButton.gameObject.SetActive(true));

    /// <summary>
    /// Found anew on each access, because a restarted menu is a different object. Once Play has led
    /// to another scene there is no menu left to find.
    /// </summary>
    private MenuMain Menu => _rig.Find<MenuMain>();

    private int StoredHealth => _rig.World.Preferences.GetInt(PreferenceKeys.Can);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_first_launch_sets_up_twelve_plays_shows_them_and_keeps_the_screen_awake()
    {
        _rig.StartMenu();
        Assert.Equal("12", Menu.HealtText.text);
        Assert.Equal(12, StoredHealth);
        Assert.Equal(1, _rig.World.Preferences.GetInt(PreferenceKeys.IlkAcilis));
        Assert.Equal(SleepTimeout.NeverSleep, _rig.World.Device.SleepTimeout);
    }

    /// <summary>
    /// IlkAcilis is set to 1 beforehand so that the first-launch setup does not overwrite the
    /// counter with twelve. A negative counter is shown as it is, not raised to zero.
    /// </summary>
    [Theory]
    [InlineData(5, "5")]
    [InlineData(0, "0")]
    [InlineData(-3, "-3")]
    public void A_later_launch_shows_the_stored_counter(int stored, string shown)
    {
        _rig.World.Preferences.SetInt(PreferenceKeys.IlkAcilis, 1);
        _rig.World.Preferences.SetInt(PreferenceKeys.Can, stored);
        _rig.StartMenu();
        Assert.Equal(shown, Menu.HealtText.text);
        Assert.Equal(stored, StoredHealth);
    }

    /// <summary>
    /// Each round restarts the menu, so the count must be carried by the preferences: the first
    /// play shows 11 and the twelfth shows 0. Play only requests the scene, which is why a step
    /// comes before the scene check.
    /// </summary>
    [Fact]
    public void Twelve_plays_from_a_first_launch_each_cost_one_and_the_thirteenth_is_refused()
    {
        for (var play = 1; play <= 12; play++)
        {
            _rig.StartMenu();
            Menu.Play();
            Assert.Equal((12 - play).ToString(System.Globalization.CultureInfo.InvariantCulture), Menu.HealtText.text);
            Assert.True(Menu.LoadingPanel.activeSelf);
            _rig.Test.Step();
            Assert.Equal(SceneNames.Story, _rig.Scene);
        }

        _rig.StartMenu();
        var menu = Menu;
        Assert.Equal("0", menu.HealtText.text);
        menu.Play();
        Assert.True(menu.NoticePanel.activeSelf);
        Assert.False(menu.playButton.interactable);
        Assert.False(menu.LoadingPanel.activeSelf);
        // Ten seconds is longer than the eight-second town fallback, so a refused play that had
        // still started that timer would be caught.
        _rig.Test.Step(600);
        Assert.Empty(_rig.Loads);
        Assert.Equal(0, StoredHealth);
    }

    /// <summary>
    /// From twelve, taking 12 leaves 0 and taking 20 leaves -8, since nothing stops at zero. The
    /// refused play must not take one more, so the stored value stays at 12 minus the amount taken.
    /// </summary>
    [Theory]
    [InlineData(12, "0")]
    [InlineData(20, "-8")]
    public void Health_taken_away_to_nothing_or_below_refuses_the_next_play(int taken, string shown)
    {
        _rig.StartMenu();
        Menu.CanEksilt(taken);
        Assert.Equal(shown, Menu.HealtText.text);

        Menu.Play();
        Assert.False(Menu.playButton.interactable);
        Assert.True(Menu.NoticePanel.activeSelf);
        Assert.Equal(12 - taken, StoredHealth);
        _rig.Test.Step();
        Assert.Equal(SceneNames.Menu, _rig.Scene);
    }

    [Fact]
    public void Collected_health_above_nothing_gives_the_play_button_back()
    {
        _rig.StartMenu();
        var menu = Menu;
        menu.CanEksilt(12);
        // This play is refused at 0 and turns the button off, which gives CanEkle something to
        // restore. With 2 added the next play is allowed and leaves 1.
        menu.Play();
        menu.ToplaPanel.SetActive(true);

        menu.CanEkle(2);
        Assert.Equal("2", menu.HealtText.text);
        Assert.Equal(2, StoredHealth);
        Assert.True(menu.playButton.interactable);
        Assert.False(menu.ToplaPanel.activeSelf);
        Assert.True(menu.toplaSound.isPlaying);

        menu.Play();
        _rig.Test.Step();
        Assert.Equal(SceneNames.Story, _rig.Scene);
        Assert.Equal(1, StoredHealth);
    }

    /// <summary>
    /// The button returns only when the total is above zero: -5 + 2 = -3 and -2 + 2 = 0 both fail
    /// that test. The sum is stored and shown all the same, but the collect panel stays open and no
    /// sound plays.
    /// </summary>
    [Theory]
    [InlineData(-5, 2, "-3")]
    [InlineData(-2, 2, "0")]
    public void Collected_health_that_leaves_nothing_is_stored_and_shown_but_the_play_button_stays_off(int before, int added, string shown)
    {
        _rig.World.Preferences.SetInt(PreferenceKeys.IlkAcilis, 1);
        _rig.World.Preferences.SetInt(PreferenceKeys.Can, before);
        _rig.StartMenu();
        var menu = Menu;
        menu.Play();
        menu.ToplaPanel.SetActive(true);

        menu.CanEkle(added);
        Assert.Equal(shown, menu.HealtText.text);
        Assert.Equal(before + added, StoredHealth);
        Assert.False(menu.playButton.interactable);
        Assert.True(menu.ToplaPanel.activeSelf);
        Assert.False(menu.toplaSound.isPlaying);
    }

    [Fact]
    public void A_first_game_goes_to_the_story_at_the_end_of_the_frame_and_remembers_it()
    {
        _rig.StartMenu();
        Menu.Play();
        Assert.Equal(SceneNames.Story, _rig.World.Preferences.GetString(PreferenceKeys.KaldigiLevelCampaign));
        _rig.Test.Step();
        Assert.Equal([SceneNames.Story], _rig.Loads.Select(l => l.Scene));
        _rig.Test.Step(600);
        Assert.Single(_rig.Loads);
    }

    /// <summary>
    /// The save is in slot 1 and leads to its scene within one frame. The ten seconds that follow
    /// outlast the eight-second fallback, so a timer that survived the menu would add LevelB to the
    /// list.
    /// </summary>
    [Fact]
    public void A_continue_with_a_saved_game_goes_to_its_scene_at_once_and_the_town_fallback_ends_with_the_menu()
    {
        _rig.SaveAGame();
        _rig.World.Preferences.SetInt(PreferenceKeys.FirstPlayCampaign, 1);
        _rig.StartMenu();

        Menu.Play();
        Assert.Equal(11, StoredHealth);
        _rig.Test.Step();
        Assert.Equal(MenuFlowRig.SavedScene, _rig.Scene);
        _rig.Test.Step(60 * 10);
        Assert.Equal([MenuFlowRig.SavedScene], _rig.Loads.Select(l => l.Scene));
        Assert.Equal(string.Empty, _rig.World.Preferences.GetString(PreferenceKeys.KaldigiLevelCampaign));
    }

    [Fact]
    public void A_continue_with_an_empty_slot_keeps_the_menu_and_goes_to_the_town_eight_seconds_later()
    {
        _rig.World.Preferences.SetInt(PreferenceKeys.FirstPlayCampaign, 1);
        _rig.StartMenu();

        Menu.Play();
        // 479 steps at 60 a second make about 7.98 seconds, one frame short of the fallback; the
        // next step reaches exactly 8.0.
        _rig.Test.Step(479);
        Assert.Empty(_rig.Loads);
        Assert.True(Menu.LoadingPanel.activeSelf);
        _rig.Test.Step();
        Assert.Equal([(SceneNames.LevelB, 8.0)], _rig.Loads);
        _rig.Test.Step(600);
        Assert.Single(_rig.Loads);
    }

    /// <summary>
    /// Unlike the chapter's menu, which ignores such values, this one has already taken a play (12
    /// to 11) and shown the loading panel before the value matters. The twenty seconds show that
    /// not even the town fallback is started.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void Any_other_firstPlay_spends_the_play_and_stays_on_the_loading_panel(int firstPlay)
    {
        _rig.World.Preferences.SetInt(PreferenceKeys.FirstPlayCampaign, firstPlay);
        _rig.StartMenu();

        Menu.Play();
        _rig.Test.Step(60 * 20);
        Assert.Empty(_rig.Loads);
        Assert.True(Menu.LoadingPanel.activeSelf);
        Assert.Equal(11, StoredHealth);
        Assert.Equal(string.Empty, _rig.World.Preferences.GetString(PreferenceKeys.KaldigiLevelCampaign));
    }

    [Fact]
    public void The_notice_and_quit_dialog_buttons_switch_their_panels_and_quit_quits()
    {
        _rig.StartMenu();
        var menu = Menu;
        menu.NoticePanel.SetActive(true);
        menu.NoticeClose();
        Assert.False(menu.NoticePanel.activeSelf);

        // ExitGame only opens the dialog and Resume closes it; the quit request must come from
        // Quit alone, so it is checked before and after.
        menu.ExitGame();
        Assert.True(menu.QuitPanel.activeSelf);
        menu.Resume();
        Assert.False(menu.QuitPanel.activeSelf);
        Assert.False(_rig.World.Application.QuitRequested);

        menu.Quit();
        Assert.True(_rig.World.Application.QuitRequested);
    }
}
