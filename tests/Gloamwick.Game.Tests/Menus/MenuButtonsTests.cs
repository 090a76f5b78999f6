// The earlier chapter's menu: play and continue behind the loading panel, its panels and the back key,
// the quality buttons, the privacy and quit buttons.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Tests.Menus;

/// <summary>
/// Every test builds the menu through MenuFlowRig, whose StartMenu clears the load list, so scenes
/// loaded during preparation are not counted. Game time runs at 60 steps a second, so Step(60 * 10)
/// covers ten seconds, well past the five-second delay, and a second, unwanted load or press would
/// show up too.
/// </summary>
public sealed class MenuButtonsTests : IDisposable
{
    private readonly MenuFlowRig _rig = new(BuildMenu);

    private MenuButtons Menu => _rig.Find<MenuButtons>();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Play_on_a_first_game_hides_the_ads_shows_the_loading_panel_and_opens_the_chapters_intro_once_after_five_seconds()
    {
        _rig.StartMenu();
        var menu = Menu;
        // Taken after the menu has started, so the expected rise of one belongs to Play alone.
        var moments = _rig.InterstitialMoments;
        var doorPresses = new List<double>();
        // BuildMenu already makes this door open the intro panels. The extra listener records when
        // the door is pressed, which shows both that Play presses it from code and that it does so
        // once.
        menu.StoryDoor.onClick.AddListener(() => doorPresses.Add(_rig.World.Clock.Time));

        menu.Play();
        Assert.True(menu.butonSound.isPlaying);
        Assert.Equal(SceneNames.LevelOne, _rig.World.Preferences.GetString(PreferenceKeys.KaldigiLevelChapter));
        // The app-open object must be destroyed, while the ad panel is only switched off.
        Assert.False(menu.OpenAd.IsAlive());
        Assert.False(menu.AdPanel.activeSelf);
        Assert.True(menu.LoadPanel.activeSelf);
        Assert.Equal(moments + 1, _rig.InterstitialMoments);

        _rig.Test.Step(60 * 10);
        Assert.Empty(_rig.Loads);
        Assert.Single(doorPresses);
        Assert.Equal(5.0, doorPresses[0], 2);
        Assert.True(menu.StoryIntro.activeSelf, "the intro panels are open");
        Assert.False(menu.LoadPanel.activeSelf);
    }

    /// <summary>
    /// Two different saves are prepared: LevelB in slot 1, which the campaign uses, and the rig's
    /// saved scene in the chapter's own slot. If Play read the wrong slot, LevelB would appear in
    /// the load list instead of the saved scene. A stored FirstPlayChapter of 1 is what selects the
    /// continue path.
    /// </summary>
    [Fact]
    public void Play_on_a_continue_restores_the_chapters_slot_not_the_campaigns_five_seconds_later_once()
    {
        _rig.World.Scenes.LoadImmediately(SceneNames.LevelB);
        _rig.World.Saves.Save(1);
        _rig.SaveAGame(Game.Hospital.ChapterSave.Slot);
        _rig.World.Preferences.SetInt(PreferenceKeys.FirstPlayChapter, 1);
        _rig.StartMenu();
        var menu = Menu;

        menu.Play();
        Assert.True(menu.butonSound.isPlaying);
        Assert.False(menu.OpenAd.IsAlive());
        Assert.True(menu.LoadPanel.activeSelf);
        _rig.Test.Step(60 * 10);
        Assert.Equal([(MenuFlowRig.SavedScene, 5.0)], _rig.Loads);
        Assert.Equal(string.Empty, _rig.World.Preferences.GetString(PreferenceKeys.KaldigiLevelChapter));
    }

    /// <summary>
    /// The same continue path with nothing saved: the load still comes at five seconds, but falls
    /// back to LevelOne.
    /// </summary>
    [Fact]
    public void Play_on_a_continue_with_an_empty_slot_starts_the_chapter_from_its_first_floor_once()
    {
        _rig.World.Preferences.SetInt(PreferenceKeys.FirstPlayChapter, 1);
        _rig.StartMenu();

        Menu.Play();
        _rig.Test.Step(60 * 10);
        Assert.Equal([(SceneNames.LevelOne, 5.0)], _rig.Loads);
    }

    /// <summary>
    /// Only 0 (a first game) and 1 (a continue) have a path in Play. For 2 and -1 even the click
    /// sound, the ad changes and the loading panel must be left out, so each of them is checked.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void Play_with_any_other_firstplay_does_nothing_at_all(int firstplay)
    {
        _rig.World.Preferences.SetInt(PreferenceKeys.FirstPlayChapter, firstplay);
        _rig.StartMenu();
        var menu = Menu;
        var moments = _rig.InterstitialMoments;

        menu.Play();
        _rig.Test.Step(60 * 10);
        Assert.False(menu.butonSound.isPlaying);
        Assert.True(menu.OpenAd.IsAlive());
        Assert.True(menu.AdPanel.activeSelf);
        Assert.False(menu.LoadPanel.activeSelf);
        Assert.Equal(moments, _rig.InterstitialMoments);
        Assert.Empty(_rig.Loads);
    }

    [Fact]
    public void The_final_credits_button_resets_the_chapter_and_reloads_the_menu_after_five_seconds()
    {
        // All three preferences start away from their reset values, so the assertions below cannot
        // pass unless the button really writes them.
        _rig.World.Preferences.SetInt(PreferenceKeys.FirstPlayChapter, 1);
        _rig.World.Preferences.SetInt(PreferenceKeys.MenuStartCredits, 1);
        _rig.World.Preferences.SetString(PreferenceKeys.KaldigiLevelChapter, SceneNames.LevelFour);
        _rig.StartMenu();
        var menu = Menu;
        var moments = _rig.InterstitialMoments;

        menu.finalmainmenubuton();
        Assert.Equal(0, _rig.World.Preferences.GetInt(PreferenceKeys.FirstPlayChapter));
        Assert.Equal(0, _rig.World.Preferences.GetInt(PreferenceKeys.MenuStartCredits));
        // HasKey separates a stored 0 from a deleted key; the credits flag has to remain present.
        Assert.True(_rig.World.Preferences.HasKey(PreferenceKeys.MenuStartCredits));
        Assert.Equal(SceneNames.LevelOne, _rig.World.Preferences.GetString(PreferenceKeys.KaldigiLevelChapter));
        Assert.False(menu.AdPanel.activeSelf);
        Assert.True(menu.LoadPanel.activeSelf);
        Assert.True(menu.OpenAd.IsAlive(), "this change keeps the app-open hook");
        Assert.Equal(moments + 1, _rig.InterstitialMoments);

        _rig.Test.Step(60 * 10);
        Assert.Equal([(SceneNames.Menu, 5.0)], _rig.Loads);
    }

    /// <summary>
    /// Open and close methods are called by name and the panel field is read by name, so one test
    /// body serves four panels. The last argument says whether opening clicks: the quit dialog
    /// opens silently, yet closing it does click.
    /// </summary>
    [Theory]
    [InlineData(nameof(MenuButtons.SettingsButon), nameof(MenuButtons.SettingsBack), nameof(MenuButtons.SettingsBtn), true)]
    [InlineData(nameof(MenuButtons.CreditsButon), nameof(MenuButtons.CreditsBack), nameof(MenuButtons.CreditsBtn), true)]
    [InlineData(nameof(MenuButtons.CreditsButonFinal), nameof(MenuButtons.CreditsBackFinal), nameof(MenuButtons.CreditsBtnFinal), true)]
    [InlineData(nameof(MenuButtons.QuitButton), nameof(MenuButtons.QuitNo), nameof(MenuButtons.QuitPanel), false)]
    public void A_panel_hides_the_ad_panel_while_it_is_open_and_shows_it_again_when_closed(string open, string close, string panelField, bool openClicks)
    {
        _rig.StartMenu();
        var menu = Menu;
        var panel = BehaviourFields.Get<GameObject>(menu, panelField);

        menu.SendMessage(open);
        Assert.True(panel.activeSelf);
        Assert.False(menu.AdPanel.activeSelf);
        Assert.Equal(openClicks, menu.butonSound.isPlaying);

        // Stopped here so that the sound found playing after the close was started by the close
        // method.
        menu.butonSound.Stop();
        menu.SendMessage(close);
        Assert.False(panel.activeSelf);
        Assert.True(menu.AdPanel.activeSelf);
        Assert.True(menu.butonSound.isPlaying);
    }

    /// <summary>
    /// Opening the three panels hides the ad panel, and unlike the panels' own back buttons the
    /// back key does not bring it back. The quit dialog is opened as well to show that the key
    /// passes over it.
    /// </summary>
    [Fact]
    public void The_back_key_closes_the_settings_and_credits_panels_and_leaves_the_ad_panel_hidden()
    {
        _rig.StartMenu();
        var menu = Menu;
        menu.SettingsButon();
        menu.CreditsButon();
        menu.QuitButton();

        PressBack();
        Assert.False(menu.SettingsBtn.activeSelf);
        Assert.False(menu.CreditsBtn.activeSelf);
        Assert.True(menu.QuitPanel.activeSelf, "the back key leaves the quit dialog alone");
        Assert.False(menu.AdPanel.activeSelf);
    }

    [Fact]
    public void The_back_key_with_no_panel_open_changes_nothing()
    {
        _rig.StartMenu();
        var menu = Menu;
        PressBack();
        Assert.False(menu.SettingsBtn.activeSelf);
        Assert.False(menu.CreditsBtn.activeSelf);
        Assert.True(menu.AdPanel.activeSelf);
        Assert.False(menu.butonSound.isPlaying);
    }

    /// <summary>
    /// Covers two kinds of missing panel: a field set to null and a reference to a destroyed
    /// object. The frame after Destroy lets the destruction finish before the key is pressed. A
    /// failure would be noticed as a log line naming MenuButtons.
    /// </summary>
    [Fact]
    public void The_back_key_skips_panels_the_designer_left_empty_or_that_are_gone()
    {
        _rig.StartMenu();
        var menu = Menu;
        menu.SettingsBtn = null!;
        _rig.World.Destroy(menu.CreditsBtn);
        _rig.Test.Step();

        PressBack();
        PressBack();
        Assert.DoesNotContain(_rig.Test.Log.RecentLines, line => line.Contains(nameof(MenuButtons), StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(nameof(MenuButtons.Low), 0)]
    [InlineData(nameof(MenuButtons.Medium), 1)]
    [InlineData(nameof(MenuButtons.High), 2)]
    [InlineData(nameof(MenuButtons.Ultra), 3)]
    public void A_quality_button_sets_the_level_for_this_run_without_storing_it(string button, int level)
    {
        _rig.StartMenu();
        // Starts from a level other than the expected one: 3 when the button should give 0,
        // otherwise 0. Without this, the Low button could pass without doing anything.
        _rig.World.Device.QualityLevel = level == 0 ? 3 : 0;

        Menu.SendMessage(button);
        Assert.Equal(level, _rig.World.Device.QualityLevel);
        Assert.True(Menu.butonSound.isPlaying);
        Assert.False(_rig.World.Preferences.HasKey(PreferenceKeys.Quality));
    }

    [Fact]
    public void Agreeing_hides_the_privacy_panel_and_quit_yes_quits()
    {
        _rig.StartMenu();
        var menu = Menu;
        menu.PrivacyPanel.SetActive(true);
        menu.PrivacyAgree();
        Assert.False(menu.PrivacyPanel.activeSelf);
        Assert.True(menu.butonSound.isPlaying);
        Assert.False(_rig.World.Application.QuitRequested);

        menu.QuitYes();
        Assert.True(_rig.World.Application.QuitRequested);
    }

    /// <summary>
    /// Wires the story door to the intro panels, which the first-game test depends on. Both ad
    /// objects are switched on explicitly so that hiding or destroying them is a change the tests
    /// can see.
    /// </summary>
    private static void BuildMenu(Engine.World world)
    {
        var menu = BehaviourFields.Place<MenuButtons>(world);
        menu.StoryDoor.onClick.AddSetActive(menu.StoryIntro, true);
        menu.AdPanel.SetActive(true);
        menu.OpenAd.SetActive(true);
    }

    /// <summary>
    /// Holds the key for one frame and releases it for another, so calling this twice gives two
    /// separate presses rather than one long one.
    /// </summary>
    private void PressBack()
    {
        _rig.World.Input.SetKey(KeyCode.Escape, true);
        _rig.Test.Step();
        _rig.World.Input.SetKey(KeyCode.Escape, false);
        _rig.Test.Step();
    }
}
