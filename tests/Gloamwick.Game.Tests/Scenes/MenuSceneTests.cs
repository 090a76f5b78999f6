// The main menu as its designer left it: every behaviour placed once with every reference it needs,
// every button bound to an operation its target has, the text controllers' labels named after their
// fields, and every panel and scene reachable by clicks a player can make.
using System.Collections;
using System.Reflection;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Combat;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes;
using Gloamwick.Game.Services;

namespace Gloamwick.Game.Tests.Scenes;

public sealed class MenuSceneTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case gets a rig of its
    /// own and no click or saved preference carries over into the next.
    /// </summary>
    private readonly MenuRig _menu = new();

    /// <summary>
    /// One theory case comes from each type here. The list is kept by hand and not read from the
    /// scene, so a behaviour newly placed in the menu goes unchecked until its type is added.
    /// </summary>
    public static TheoryData<Type> PlacedBehaviours() =>
    [
        typeof(MenuMain), typeof(MenuStoreSettings), typeof(ComfortSettings), typeof(BrightnessCalibration), typeof(DilMenu), typeof(AdsSave), typeof(HealtAds), typeof(HealtAdsVideo), typeof(FpsManagerMenu),
        typeof(MenuButtons), typeof(Diller), typeof(Info), typeof(DevamEt), typeof(CreditsClick),
        typeof(MenuStart), typeof(StartDemo), typeof(Next), typeof(LevelAtlama), typeof(Loading), typeof(NiceSceneTransition), typeof(SceneFadeButton),
        typeof(Banner), typeof(AdCanvas), typeof(OpenAdAktif), typeof(OpenAdStart), typeof(ReklamTriggerTwo),
        typeof(Notification), typeof(NotificationThr), typeof(NotificationFinal), typeof(ReklamButon), typeof(NewReklam),
    ];

    public void Dispose() => _menu.Dispose();

    [Theory]
    [MemberData(nameof(PlacedBehaviours))]
    public void Each_behaviour_of_the_menu_is_placed_once(Type behaviour)
    {
        _menu.Open();

        // The types are compared exactly, so a subclass does not stand in for its base.
        // Assert.Single fails on a missing behaviour as well as on one placed twice.
        Assert.Single(_menu.All<Behaviour>(), b => b.GetType() == behaviour);
    }

    [Fact]
    public void Every_reference_the_designer_sets_is_set()
    {
        _menu.Open();

        var empty = new List<string>();
        // The namespace filter keeps the engine's own components, such as Button and Text, out of
        // the check, since their fields may rightly be left empty.
        foreach (var behaviour in _menu.All<Behaviour>().Where(b => b.GetType().Namespace!.StartsWith("Gloamwick.Game", StringComparison.Ordinal)))
        {
            foreach (var field in behaviour.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                var value = field.GetValue(behaviour);
                // The order of the arms matters: a string is itself an IEnumerable, so it has to
                // be met first for an empty one to count as unset. An array fails on a single null
                // item but passes with no items at all, and a zero or a false falls to the last
                // arm and counts as set.
                var unset = value switch
                {
                    null => !field.FieldType.IsValueType,
                    string text => text.Length == 0,
                    IEnumerable items => items.Cast<object?>().Any(item => item is null),
                    _ => false,
                };
                if (unset)
                {
                    // The names are gathered instead of asserted one at a time, so a single run
                    // reports all the gaps in the scene.
                    empty.Add($"{behaviour.GetType().Name}.{field.Name} on '{behaviour.name}'");
                }
            }
        }

        Assert.Empty(empty);
    }

    [Fact]
    public void Every_button_is_bound_and_every_operation_it_calls_exists()
    {
        _menu.Open();
        var buttons = _menu.All<Button>();

        Assert.Empty(buttons.Where(b => b.onClick.GetPersistentEventCount() == 0).Select(b => b.name));

        // Press every one, its panels switched on, within one frame: no scene change can happen in
        // between, and a binding to an operation the target lacks is an error in the log.
        foreach (var button in buttons)
        {
            // An object is active only when its parents are too, so the walk switches on the
            // button and each ancestor up to the root. It is repeated for each button because an
            // earlier press may have closed the panel this one sits in.
            for (var at = button.transform; at is not null; at = at.parent)
            {
                at.gameObject.SetActive(true);
            }

            // Forced on so that a button the scene leaves disabled is pressed like the others.
            button.interactable = true;
            button.Press();
        }

        Assert.Empty(_menu.Test.LogLines("does not have"));
        // The first search finds bindings with no matching operation; this one finds operations
        // that exist but threw when they were called.
        Assert.Empty(_menu.Test.LogLines("Exception"));
    }

    [Theory]
    [InlineData(typeof(DilMenu))]
    [InlineData(typeof(Diller))]
    public void A_text_controller_owns_the_labels_named_after_its_fields(Type controller)
    {
        _menu.Open();
        // Single throws when the controller is absent or placed twice, so the names below are
        // checked against one certain instance.
        var texts = _menu.All<Behaviour>().Single(b => b.GetType() == controller);

        var fields = controller.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType == typeof(Text)).ToList();
        // Assert.All passes on an empty list, so without this line a controller whose labels
        // changed type would pass with nothing compared.
        Assert.NotEmpty(fields);
        Assert.All(fields, field => Assert.Equal(field.Name, ((Text)field.GetValue(texts)!).gameObject.name));
    }

    [Theory]
    [InlineData("StoreOpen", "StorePanel")]
    [InlineData("SettingsOpen", "SettingsPanel")]
    [InlineData("InfoOpen", "InfoPanel")]
    [InlineData("InfoOpen MaintenanceOpen", "MaintenancePanel")]
    [InlineData("CreditsOpen", "CreditsPanel")]
    [InlineData("ExitGame", "QuitPanel")]
    [InlineData("NotifiButon", "FollowPanel")]
    [InlineData("HospitalOpen", "HospitalMenu")]
    [InlineData("HospitalOpen ChapterSettings", "SettingsBtn")]
    [InlineData("HospitalOpen ChapterCredits", "CreditsBtn")]
    [InlineData("HospitalOpen ChapterCredits CreditsButonFinal", "CreditsFinal")]
    [InlineData("HospitalOpen ChapterCredits CreditsButonFinal CreFinalOpen", "FinalButon")]
    [InlineData("HospitalOpen ChapterQuit", "ChapterQuitPanel")]
    [InlineData("HospitalOpen ChapterPrivacyOpen", "ChapterPrivacy")]
    [InlineData("HospitalOpen NotifiOpen", "NotifiPanel")]
    [InlineData("HospitalOpen BannerButon", "Bannerim")]
    [InlineData("HospitalOpen InfoOpenClose", "InfoButon")]
    [InlineData("HospitalOpen PromoToggle", "RekButon")]
    [InlineData("HospitalOpen Floor1", "A")]
    [InlineData("HospitalOpen Floor1 NextA NextB", "C")]
    public void A_player_reaches_each_panel_by_clicks(string clicks, string shown)
    {
        _menu.Open();

        // The names are clicked from left to right, each on the screen the one before it left.
        // "HospitalOpen Floor1 NextA NextB" opens the chapters, shows panel A, and turns two pages
        // to reach C.
        foreach (var name in clicks.Split(' '))
        {
            // Click returns null when the click lands and otherwise the reason it did not, such as
            // "playButton is covered by a picture", so a failure here prints what stood in the
            // way.
            Assert.Null(_menu.Click(name));
        }

        // activeInHierarchy is read instead of activeSelf because a panel that is on under a
        // hidden parent is not seen by the player.
        Assert.True(_menu.Object(shown).activeInHierarchy, $"{shown} is shown");
    }

    [Theory]
    [InlineData("playButton", 1, SceneNames.Story)]
    [InlineData("HospitalOpen Floor1 NextA NextB NextC", 5, SceneNames.LevelOne)]
    [InlineData("HospitalOpen Play", 4, SceneNames.LevelTwo)]
    [InlineData("HospitalOpen PlayThree", 4, SceneNames.LevelFour)]
    [InlineData("InfoOpen MaintenanceOpen LevelA", 1, SceneNames.LevelA)]
    [InlineData("InfoOpen MaintenanceOpen LevelB", 1, SceneNames.LevelB)]
    [InlineData("InfoOpen MaintenanceOpen LevelC", 3, SceneNames.LevelC)]
    [InlineData("InfoOpen MaintenanceOpen Trainer", 4, SceneNames.Trainer)]
    public void A_player_reaches_each_scene_the_menu_leads_to(string clicks, double seconds, string scene)
    {
        _menu.Open();

        foreach (var name in clicks.Split(' '))
        {
            Assert.Null(_menu.Click(name));
        }

        // Each row carries its own wait, from 1 to 5 seconds, because some ways into a scene take
        // longer than others. A transition made slower needs a larger number in its row.
        _menu.Seconds(seconds);
        Assert.Equal(scene, _menu.World.Scenes.ActiveScene.name);
    }

    [Fact]
    public void The_chapters_play_on_a_first_game_opens_its_intro_panels_and_their_last_one_enters_the_first_floor()
    {
        _menu.Open();
        Assert.Null(_menu.Click("HospitalOpen"));
        Assert.Null(_menu.Click("ChapterPlay"));
        _menu.Seconds(6);

        // Still being in the menu after six seconds shows that this play opened the intro panels
        // and did not load a level by itself.
        Assert.Equal(SceneNames.Menu, _menu.World.Scenes.ActiveScene.name);
        Assert.True(_menu.Object("HospitalIntro").activeInHierarchy);
        Assert.True(_menu.Object("A").activeInHierarchy, "the intro opens on its first panel");
        foreach (var name in new[] { "NextA", "NextB", "NextC" })
        {
            Assert.Null(_menu.Click(name));
        }

        _menu.Seconds(5);
        Assert.Equal(SceneNames.LevelOne, _menu.World.Scenes.ActiveScene.name);
    }

    [Fact]
    public void On_a_first_launch_the_consent_panel_then_the_brightness_screen_then_the_chooser_then_the_promotion_stand_before_the_menu()
    {
        // With returning set to false the rig opens the menu as a first launch, where the screens
        // that the other tests never meet lie over the buttons.
        _menu.Open(returning: false);

        // The refused clicks prove the order as much as the accepted ones. Consent covers both the
        // play button and the brightness screen; once it is accepted, brightness still covers the
        // chooser; and after the chooser the promotion still covers play.
        Assert.Equal("playButton is covered by a picture", _menu.Click("playButton"));
        Assert.Equal("BrightnessDone is covered by a picture", _menu.Click("BrightnessDone"));
        Assert.Null(_menu.Click("PrivacyAccept"));
        Assert.Equal("ButonEnStart is covered by a picture", _menu.Click("ButonEnStart"));
        Assert.Null(_menu.Click("BrightnessDone"));
        Assert.Equal("playButton is covered by a picture", _menu.Click("playButton"));
        Assert.Null(_menu.Click("ButonEnStart"));
        Assert.Null(_menu.Click("NextEnableEN"));
        Assert.Equal("playButton is covered by a picture", _menu.Click("playButton"));
        Assert.Null(_menu.Click("PromotionClose"));
        Assert.Null(_menu.Click("playButton"));
        // The scene is read with no wait after the click, unlike in the tests above, so the change
        // has to be complete by the time Click returns.
        Assert.Equal(SceneNames.Story, _menu.World.Scenes.ActiveScene.name);
    }
}
