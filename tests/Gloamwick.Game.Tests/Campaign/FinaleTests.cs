// The campaign's closing screens as the finale builds them, and the slideshow on its own: the credits'
// button at 3 s and its switch to the closing canvas, the closing film giving way at 9.5 s, the level
// exit that saves as the scene starts, offers its button while its rider is in the volume and rides
// out to "LevelA" 4.5 s after the press with "kaldigilevel" = "LevelB", the way back to the menu that
// leaves the hospital chapter's keys alone, and FinalFade's cycle 1, 2, 3, 1 with its fade in real
// time while the clock is frozen.
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Scenes;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Campaign;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Scenes;
using Gloamwick.Game.Scenes.Final;
using Gloamwick.Game.Tests.Scenes;

namespace Gloamwick.Game.Tests.Campaign;

/// <summary>
/// Runs the real finale scene frame by frame at sixty frames a second, so the step counts below are
/// moments in seconds times 60. Each test has a world of its own, already past its first frame.
/// </summary>
public sealed class FinaleTests : IDisposable
{
    /// <summary>
    /// Only the finale is built in full. The menu and LevelA hold one object each, which is enough
    /// for the tests that leave the finale to see which scene became active.
    /// </summary>
    private readonly TestWorld _test = new(
        new SceneCatalogue(
        [
            new SceneDefinition(SceneNames.Final, FinaleScene.Build),
            new SceneDefinition(SceneNames.Menu, world => world.CreateObject("MenuStandIn")),
            new SceneDefinition(SceneNames.LevelA, world => world.CreateObject("RideStandIn")),
        ]),
        resources: GameResources.Catalogue());

    public FinaleTests()
    {
        World.Scenes.LoadImmediately(SceneNames.Final);
        _test.FirstFrame();
    }

    private World World => _test.World;

    private string Scene => World.Scenes.ActiveScene.name;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_builder_gives_both_text_controllers_every_label()
    {
        // Reflection walks the public fields of both controllers, so a label added to either class
        // is checked without a change here, and the message names the field the builder left
        // empty.
        foreach (var behaviour in new Engine.Core.Behaviour[] { World.FindObjectOfType<FinalDil>()!, World.FindObjectOfType<FinalDilThr>()! })
        {
            Assert.All(behaviour.GetType().GetFields(), field => Assert.True(field.GetValue(behaviour) is not null, $"{behaviour.GetType().Name}.{field.Name} is not set"));
        }
    }

    [Fact]
    public void The_finale_starts_with_the_usual_gravity_after_the_tunnels_pipe()
    {
        // The pipe's gravity is put in force before the scene is loaded a second time, so the
        // usual value can't simply be left over from the first load.
        World.Physics.gravity = TriggerLevelC.PipeGravity;
        World.Scenes.LoadImmediately(SceneNames.Final);
        _test.Step();
        Assert.Equal(new System.Numerics.Vector3(0, -9.81f, 0), World.Physics.gravity);
    }

    [Fact]
    public void The_credits_offer_their_button_at_3_s_and_it_opens_the_closing_canvas()
    {
        // Three seconds are 180 frames: the button is still hidden after 178 and shown after 180.
        _test.Step(178);
        Assert.False(Shown("FinalButton"));
        _test.Step(2);
        Assert.True(Shown("FinalButton"));

        Press("FinalButton");
        Assert.False(Shown("FinalButton"));
        Assert.False(Shown("CreditsCanvas"));
        Assert.True(Shown("FinalCanvas"));
    }

    [Fact]
    public void The_teaser_gives_way_to_the_closing_canvas_and_its_music_at_9_5_s()
    {
        // 540 frames are 9 s, and 31 more make 571, one past the 570 of 9.5 s. The film's canvas
        // and its player must both be gone by then.
        _test.Step(60 * 9);
        Assert.True(Shown("VideoCanvas"));
        Assert.False(Shown("Music"));
        _test.Step(31);
        Assert.False(Shown("VideoCanvas"));
        Assert.False(Shown("VideoPlayer"));
        Assert.True(Shown("FinalCanvas"));
        Assert.True(Shown("Music"));
    }

    [Fact]
    public void The_level_exit_saves_as_the_scene_starts_though_the_player_never_reaches_it()
    {
        _test.Step();
        // Nobody has entered the exit's volume by this point, so a restore that succeeds shows
        // that the save was written by the scene's start. The steps after it let the restored
        // scene settle before it is read.
        Assert.True(World.Saves.Restore(1));
        _test.Step(2);
        Assert.Equal(SceneNames.Final, Scene);
        Assert.True(Shown("CreditsCanvas"));
    }

    [Fact]
    public void The_exit_button_follows_the_rider_in_its_volume_with_melisas_call()
    {
        // The test never moves the rider itself: opening the closing canvas brings the exit button
        // on, and going back to the credits takes it away. Three frames are left after each press
        // for the volume to notice the change.
        _test.Step(181);
        Assert.False(Shown("ExitButon"));
        Press("FinalButton");
        _test.Step(3);
        Assert.True(Shown("ExitButon"));
        Assert.True(SceneSearch.Any(World, "comeOn")!.GetComponent<AudioSource>()!.isPlaying);

        Press("CreditsButton");
        _test.Step(3);
        Assert.False(Shown("ExitButon"));
        Assert.True(Shown("CreditsCanvas"));
        Assert.True(Shown("FinalButton"));
    }

    [Fact]
    public void Riding_again_writes_the_town_as_the_level_left_and_loads_the_ride_4_5_s_later()
    {
        _test.Step(181);
        Press("FinalButton");
        _test.Step(3);
        Press("ExitButon");
        _test.Step();

        // The preference is written within a frame of the press, long before the scene changes,
        // and it names LevelB although the scene loaded next is LevelA.
        Assert.Equal(SceneNames.LevelB, World.Preferences.GetString(PreferenceKeys.KaldigiLevelChapter));
        Assert.Null(SceneSearch.Any(World, "OpenAd"));
        Assert.True(Shown("LoadPanel"));
        // With the step after the press this makes 261 frames, or 4.35 s, and the next 15 make
        // 276, or 4.6 s, so the load falls between them, around 4.5 s.
        _test.Step(60 * 4 + 20);
        Assert.Equal(SceneNames.Final, Scene);
        _test.Step(15);
        Assert.Equal(SceneNames.LevelA, Scene);
    }

    [Theory]
    [InlineData("MainButton")]
    [InlineData("MainMenuButton")]
    public void The_way_back_to_the_menu_writes_none_of_the_hospital_chapters_keys(string button)
    {
        // Both keys get values beforehand, so that a write on the way out would show as a changed
        // value.
        World.Preferences.SetInt(PreferenceKeys.FirstPlayChapter, 1);
        World.Preferences.SetString(PreferenceKeys.KaldigiLevelChapter, SceneNames.LevelThree);
        // MainMenuButton can be pressed only once the closing canvas is open, which takes the 3 s
        // wait and FinalButton. MainButton is there from the start.
        if (button == "MainMenuButton")
        {
            _test.Step(181);
            Press("FinalButton");
        }

        Press(button);
        Assert.True(_test.StepUntil(() => Scene == SceneNames.Menu, 600) > 0);

        Assert.Equal(1, World.Preferences.GetInt(PreferenceKeys.FirstPlayChapter));
        Assert.Equal(SceneNames.LevelThree, World.Preferences.GetString(PreferenceKeys.KaldigiLevelChapter));
        Assert.False(World.Preferences.HasKey(PreferenceKeys.MenuStartCredits));
    }

    /// <summary>
    /// An object that doesn't exist counts as not shown, and so does one whose parent is hidden, so
    /// a false result doesn't tell hidden from destroyed.
    /// </summary>
    private bool Shown(string name) => SceneSearch.Any(World, name) is { activeInHierarchy: true };

    /// <summary>
    /// Checks that the button is visible before pressing it, so a test can't take a way that the
    /// screen doesn't offer at that moment.
    /// </summary>
    private void Press(string name)
    {
        var button = SceneSearch.Any(World, name)!;
        Assert.True(button.activeInHierarchy, name + " is not shown");
        button.GetComponent<Button>()!.Press();
    }
}

public sealed class FinalFadeTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly FinalFade _fade;
    private readonly Image _image;

    /// <summary>
    /// Builds the slideshow without the finale scene. The image starts with no sprite, and the
    /// pictures and FadeTime are set before the first frame runs.
    /// </summary>
    public FinalFadeTests()
    {
        var canvas = _test.World.CreateObject("Background");
        _image = canvas.AddComponent<Image>();
        _fade = _test.World.CreateObject("FinalFade").AddComponent<FinalFade>();
        _fade.canvas = canvas;
        _fade.background1 = new Sprite("one");
        _fade.background2 = new Sprite("two");
        _fade.background3 = new Sprite("three");
        _fade.FadeTime = 2;
        _test.FirstFrame();
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Every_6_s_the_next_picture_comes_1_2_3_and_1_again_invisible_until_the_first()
    {
        Assert.Equal(0, _image.canvasRenderer.GetAlpha());
        var seen = new List<string?>();
        // Each round reads the picture at frame 359 of its 6 s and then steps the frame that
        // changes it. Four rounds therefore see nothing, one, two and three, and the last step
        // brings one back.
        for (var change = 0; change < 4; change++)
        {
            _test.Step(359);
            seen.Add(_image.sprite?.name);
            _test.Step();
        }

        Assert.Equal([null, "one", "two", "three"], seen);
        Assert.Equal("one", _image.sprite!.name);
    }

    [Fact]
    public void The_fade_runs_on_real_time_while_the_frozen_clock_holds_the_next_change()
    {
        _test.Step(360);
        Assert.Equal("one", _image.sprite!.name);
        _test.World.Clock.TimeScale = 0;
        // With FadeTime at 2 the alpha is about half after 30 frames and full after 61, so the
        // fade takes about one second, and it does so with TimeScale at 0.
        _test.Step(30);
        Assert.InRange(_image.canvasRenderer.GetAlpha(), 0.45f, 0.55f);
        _test.Step(31);
        Assert.Equal(1, _image.canvasRenderer.GetAlpha());

        // Twenty real seconds would cover three changes, yet none comes. The clock was frozen
        // right at a change, so a whole 6 s is still to run once it is released.
        _test.Step(60 * 20);
        Assert.Equal("one", _image.sprite!.name);
        _test.World.Clock.TimeScale = 1;
        _test.Step(360);
        Assert.Equal("two", _image.sprite!.name);
    }

    [Fact]
    public void A_picture_that_is_none_of_the_three_leads_back_to_the_first()
    {
        _image.sprite = new Sprite("stranger");
        _fade.ChangeBackground();
        Assert.Equal("one", _image.sprite!.name);
        // ChangeBackground is called directly, with no waiting: from one, three more calls go
        // through two and three and back to one.
        _fade.ChangeBackground();
        _fade.ChangeBackground();
        _fade.ChangeBackground();
        Assert.Equal("one", _image.sprite!.name);
    }
}
