// The campaign menu's panel controller: consent with its frozen clock, panels, the wipe and maintenance buttons.
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Tests.Menus;

/// <summary>
/// xUnit builds a new instance of this class for each test case, so no test sees the preferences or
/// the clock of another. The rig is made here but the menu scene starts with StartMenu, called
/// inside the tests; a preference written between the two stands for something an earlier launch
/// left behind.
/// </summary>
public sealed class MenuStoreSettingsTests : IDisposable
{
    private readonly MenuFlowRig _rig = new(BuildMenu);

    /// <summary>
    /// Looks the behaviour up again at each read, so it has to be read after StartMenu has brought
    /// the scene in. Tests that touch it more than once keep it in a local.
    /// </summary>
    private MenuStoreSettings Menu => _rig.Find<MenuStoreSettings>();

    private World World => _rig.World;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_first_launch_asks_for_consent_in_english_with_the_clock_frozen_and_the_music_off()
    {
        // No preference has been written before this call, which is what makes it a first launch.
        _rig.StartMenu();
        var menu = Menu;
        Assert.True(menu.PrivacyPanel.activeSelf);
        Assert.False(menu.MenuMusic.activeSelf);
        Assert.Equal(0, World.Clock.TimeScale);
        Assert.Equal("en", World.Preferences.GetString(PreferenceKeys.Dil));
        // Showing the panel is no answer: the flag stays 0 until PrivacyAccept writes 1, so an
        // unanswered question comes back at the next launch.
        Assert.Equal(0, World.Preferences.GetInt(PreferenceKeys.PrivacyPanel));
    }

    [Fact]
    public void While_the_consent_panel_is_open_no_timer_runs_and_accepting_lets_them_run()
    {
        _rig.StartMenu();
        var fired = 0;
        SimpleTimer.Create(1, () => fired++);
        // At 60 steps a second this is 30 s of frames against a timer of 1 s. The count stays at 0
        // because the timer runs on game time, and a time scale of 0 holds that still.
        _rig.Test.Step(60 * 30);
        Assert.Equal(0, fired);

        var menu = Menu;
        menu.PrivacyAccept();
        Assert.Equal(1, World.Preferences.GetInt(PreferenceKeys.PrivacyPanel));
        Assert.False(menu.PrivacyPanel.activeSelf);
        Assert.True(menu.MenuMusic.activeSelf);
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.True(menu.Buttons.isPlaying);
        // With the scale back at 1, these 60 steps make up the timer's one second. A count of
        // exactly 1 also shows that the 1800 frozen steps were not saved up and paid out now.
        _rig.Test.Step(60);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void A_later_launch_hides_the_consent_panel_and_leaves_the_clock_language_and_music_alone()
    {
        // Both values have to be stored before StartMenu, because the scene start is what reads
        // them. "ru" is chosen to differ from the "en" of a first launch, so an overwrite would
        // show.
        World.Preferences.SetInt(PreferenceKeys.PrivacyPanel, 1);
        World.Preferences.SetString(PreferenceKeys.Dil, "ru");
        _rig.StartMenu();
        var menu = Menu;
        Assert.False(menu.PrivacyPanel.activeSelf);
        Assert.True(menu.MenuMusic.activeSelf);
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.Equal("ru", World.Preferences.GetString(PreferenceKeys.Dil));
    }

    // Quitting from the panel, or closing the window while it shows, is no consent.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_the_game_with_the_consent_panel_open_asks_again_at_the_next_launch(bool quitFromThePanel)
    {
        // Declared ahead of both rigs and so disposed after them: the folder is all that the two
        // launches share.
        using var folder = new TempFolder();
        // The end of this block disposes the first rig before the second opens the same folder. In
        // the false case that disposal is itself the closing of the window, with no call to
        // PrivacyQuit.
        using (var first = new MenuFlowRig(BuildMenu, dataFolder: folder.Path))
        {
            first.StartMenu();
            Assert.True(first.Find<MenuStoreSettings>().PrivacyPanel.activeSelf);
            if (quitFromThePanel)
            {
                first.Find<MenuStoreSettings>().PrivacyQuit();
                Assert.True(first.World.Application.QuitRequested);
            }
        }

        using var next = new MenuFlowRig(BuildMenu, dataFolder: folder.Path);
        next.StartMenu();
        Assert.True(next.Find<MenuStoreSettings>().PrivacyPanel.activeSelf);
        Assert.Equal(0, next.World.Clock.TimeScale);
    }

    [Fact]
    public void Once_accepted_the_next_launch_does_not_ask_again()
    {
        using var folder = new TempFolder();
        using (var first = new MenuFlowRig(BuildMenu, dataFolder: folder.Path))
        {
            first.StartMenu();
            first.Find<MenuStoreSettings>().PrivacyAccept();
        }

        // A separate world with nothing carried over in memory, so the consent can reach it
        // through the data folder alone.
        using var next = new MenuFlowRig(BuildMenu, dataFolder: folder.Path);
        next.StartMenu();
        Assert.False(next.Find<MenuStoreSettings>().PrivacyPanel.activeSelf);
        Assert.Equal(1, next.World.Clock.TimeScale);
    }

    /// <summary>
    /// Rows hold member names, because the methods are run through SendMessage and the panel is
    /// read through BehaviourFields. With nameof, a rename that misses a row fails to compile
    /// instead of failing at run time.
    /// </summary>
    [Theory]
    [InlineData(nameof(MenuStoreSettings.StoreOpen), nameof(MenuStoreSettings.StoreClose), nameof(MenuStoreSettings.StorePanel))]
    [InlineData(nameof(MenuStoreSettings.SettingsOpen), nameof(MenuStoreSettings.SettingsClose), nameof(MenuStoreSettings.SettingsPanel))]
    [InlineData(nameof(MenuStoreSettings.InfoOpen), nameof(MenuStoreSettings.InfoClose), nameof(MenuStoreSettings.InfoPanel))]
    [InlineData(nameof(MenuStoreSettings.CreditsOpen), nameof(MenuStoreSettings.CreditsClose), nameof(MenuStoreSettings.CreditsPanel))]
    public void Each_panel_opens_and_closes_with_a_click(string open, string close, string panelField)
    {
        _rig.StartMenu();
        var menu = Menu;
        var panel = BehaviourFields.Get<GameObject>(menu, panelField);

        menu.SendMessage(open);
        Assert.True(panel.activeSelf);
        Assert.True(menu.Buttons.isPlaying);
        // Silences the click of the opening; otherwise the last assertion could pass on a sound
        // still playing from before the close.
        menu.Buttons.Stop();
        menu.SendMessage(close);
        Assert.False(panel.activeSelf);
        Assert.True(menu.Buttons.isPlaying);
    }

    [Fact]
    public void After_the_final_credits_the_credits_canvas_and_the_way_back_come_up()
    {
        _rig.StartMenu();
        var menu = Menu;
        // Switched on by hand, so that finding it off afterwards is the work of CreFinalOpen and
        // not its starting state.
        menu.CreditsFinal.SetActive(true);
        menu.CreFinalOpen();
        Assert.False(menu.CreditsFinal.activeSelf);
        Assert.True(menu.CreditsCanvas.activeSelf);
        Assert.True(menu.FinalButon.activeSelf);
        Assert.True(menu.Buttons.isPlaying);
    }

    [Fact]
    public void The_wipe_leaves_only_turkish_at_ultra_quality_and_keeps_the_saved_game()
    {
        _rig.SaveAGame();
        // Gives each known key a stored value through the setter of its own kind, so a missing key
        // after the wipe proves a removal. The language gets "ru", which differs from the "tr"
        // that the wipe writes.
        foreach (var key in PreferenceKeys.All)
        {
            switch (key.Kind)
            {
                case PreferenceKind.WholeNumber: World.Preferences.SetInt(key.Name, 1); break;
                case PreferenceKind.DecimalNumber: World.Preferences.SetFloat(key.Name, 1); break;
                default: World.Preferences.SetString(key.Name, "ru"); break;
            }
        }

        _rig.StartMenu();
        // Starts from the other end of the scale, so the 3 found afterwards must come from
        // DeleteAll.
        World.Device.QualityLevel = 0;
        Menu.DeleteAll();

        Assert.Equal("tr", World.Preferences.GetString(PreferenceKeys.Dil));
        Assert.Equal(3, World.Device.QualityLevel);
        // The language key is left out because the wipe stores it again. The key's name is passed
        // as the message, so a failure tells which key survived.
        Assert.All(PreferenceKeys.All.Where(k => k.Name != PreferenceKeys.Dil), key => Assert.False(World.Preferences.HasKey(key.Name), key.Name));
        Assert.True(World.Saves.HasSave(1));
    }

    [Fact]
    public void The_delete_button_empties_the_save_slot_and_keeps_the_preferences()
    {
        _rig.SaveAGame();
        World.Preferences.SetInt(PreferenceKeys.FirstPlayCampaign, 1);
        _rig.StartMenu();
        // LoadButton is the delete button of this test: after the call slot 1 holds no save, while
        // the preference set above still reads 1.
        Menu.LoadButton();
        Assert.False(World.Saves.HasSave(1));
        Assert.Equal(1, World.Preferences.GetInt(PreferenceKeys.FirstPlayCampaign));
    }

    [Fact]
    public void The_scene_button_goes_to_the_town_at_the_end_of_the_frame()
    {
        _rig.StartMenu();
        // The call just asks for the scene. The old one is still current on the next line, and the
        // change comes with the following step, so code after such a call still runs in the menu.
        Menu.SceneButton();
        Assert.Equal(SceneNames.Menu, _rig.Scene);
        _rig.Test.Step();
        Assert.Equal([SceneNames.LevelB], _rig.Loads.Select(l => l.Scene));
    }

    [Fact]
    public void Back_from_the_final_credits_resets_the_chapter_and_brings_the_menu_in_behind_the_loading_screen()
    {
        World.Preferences.SetInt(PreferenceKeys.PrivacyPanel, 1);
        World.Preferences.SetInt(PreferenceKeys.FirstPlayChapter, 1);
        World.Preferences.SetInt(PreferenceKeys.MenuStartCredits, 1);
        _rig.StartMenu();
        // Counted after the start of the menu, so the comparison below covers the one moment that
        // MainMenuFinal adds.
        var moments = _rig.InterstitialMoments;

        Menu.MainMenuFinal();
        Assert.Equal(0, World.Preferences.GetInt(PreferenceKeys.FirstPlayChapter));
        Assert.Equal(0, World.Preferences.GetInt(PreferenceKeys.MenuStartCredits));
        // GetInt also gives 0 for a key that was never stored, so HasKey is needed to tell a
        // written 0 from a removed key.
        Assert.True(World.Preferences.HasKey(PreferenceKeys.MenuStartCredits));
        Assert.Equal(SceneNames.LevelOne, World.Preferences.GetString(PreferenceKeys.KaldigiLevelChapter));
        Assert.Equal(moments + 1, _rig.InterstitialMoments);

        // Held before the scene change and read again after it: the loading screen outlives the
        // scene it was opened in.
        var screen = LoadingEkrani.instance!;
        Assert.True(screen.gameObject.activeSelf);
        // 20 steps are a third of a second, too early for the load. The 120 that follow bring the
        // total to 140, about 2.3 s, by which time the scene has loaded and the screen has faded.
        _rig.Test.Step(20);
        Assert.Empty(_rig.Loads);
        _rig.Test.Step(120);
        Assert.Equal([SceneNames.Menu], _rig.Loads.Select(l => l.Scene));
        Assert.False(screen.gameObject.activeSelf, "the screen has faded out over the new menu");
    }

    /// <summary>
    /// The music is switched on in the design, so a first launch that finds it off shows that the
    /// menu silenced it, and a later launch that finds it on shows that it was left alone.
    /// </summary>
    private static void BuildMenu(World world) => BehaviourFields.Place<MenuStoreSettings>(world).MenuMusic.SetActive(true);
}
