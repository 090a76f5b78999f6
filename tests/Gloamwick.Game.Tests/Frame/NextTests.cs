/*
 * Drives the chapter intro from its first panel to the load of LevelOne and checks the panels,
 * labels, click sound and timing. The constructor loads a small scene made by BuildIntro, which
 * fills _panels, and then records later loads with their clock time in _loads. Press acts as the
 * player's tap: it presses a button, checks the sound and runs one frame. The tests press A, B and
 * C in that order, since each button becomes visible when the one before it is pressed.
 */
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Scenes;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Tests.Frame;

public sealed class NextTests : IDisposable
{
    private const string Intro = "ChapterIntro";

    private readonly TestWorld _test;
    private readonly List<(string Scene, double Time)> _loads = [];
    /// <summary>
    /// Filled by BuildIntro while the constructor loads the scene, so it is set before a test body
    /// runs.
    /// </summary>
    private ChapterIntroPanels _panels = null!;

    public NextTests()
    {
        _test = new TestWorld(ChapterScenes.Catalogue(new SceneDefinition(Intro, BuildIntro)));
        World.Scenes.LoadImmediately(Intro);
        // Attached after the intro has loaded, which keeps the intro out of _loads. Times are
        // rounded to six decimals because the clock adds up fractions of a second.
        World.Scenes.SceneLoaded += scene => _loads.Add((scene.name, Math.Round(World.Clock.Time, 6)));
        _test.FirstFrame();
    }

    private World World => _test.World;

    private Next Next => World.FindObjectOfType<Next>()!;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_forward_buttons_show_panel_a_b_and_c_in_turn_each_with_the_click()
    {
        Assert.Equal([true, false, false], Shown());
        Assert.Equal([true, false, false], ButtonsShown());

        Press(_panels.NextA);
        Assert.Equal([false, true, false], Shown());
        Assert.Equal([false, true, false], ButtonsShown());

        Press(_panels.NextB);
        Assert.Equal([false, false, true], Shown());
        Assert.Equal([false, false, true], ButtonsShown());
    }

    [Fact]
    public void The_last_button_marks_the_chapter_and_reaches_level_one_four_and_a_half_seconds_later_once()
    {
        Press(_panels.NextA);
        Press(_panels.NextB);
        // Counted after the first two presses, so the difference of one belongs to the last button
        // alone.
        var moments = World.Shared<InterstitialMoments>().Count;
        // Taken before the press, because Press also runs a frame and would move the clock by a
        // sixtieth of a second.
        var pressedAt = World.Clock.Time;
        Press(_panels.NextC);

        Assert.Equal(1, World.Preferences.GetInt(PreferenceKeys.FirstPlayChapter));
        Assert.True(Next.LoadPanel.activeSelf);
        Assert.Equal(moments + 1, World.Shared<InterstitialMoments>().Count);

        // The load is due after 4.5 seconds, or 270 frames. Running 480 leaves time for a second
        // load to show up in the list.
        _test.Step(60 * 8);
        Assert.Equal([(SceneNames.LevelOne, Math.Round(pressedAt + 4.5, 6))], _loads);
    }

    [Fact]
    public void With_the_clock_frozen_the_last_button_shows_the_loading_panel_and_loads_nothing()
    {
        Press(_panels.NextA);
        Press(_panels.NextB);
        World.Clock.TimeScale = 0;
        Press(_panels.NextC);
        // Thirty seconds' worth of frames pass without scaled time, so the panel appears at once
        // but the delay before the load does not run down.
        _test.Step(60 * 30);
        Assert.True(Next.LoadPanel.activeSelf);
        Assert.Empty(_loads);

        // The frozen press is not lost: once time runs again, the same pending load completes
        // without another tap.
        World.Clock.TimeScale = 1;
        _test.Step(60 * 8);
        Assert.Equal(SceneNames.LevelOne, Assert.Single(_loads).Scene);
    }

    [Theory]
    [InlineData("A", "TextAA,TextAB")]
    [InlineData("B", "TextBA,TextBB,TextBC,TextBD,TextBE,TextBF,TextBG,TextBH,TextBK,TextBL")]
    [InlineData("C", "TextCA,TextCB,TextCC,TextCD,TextCE,TextCF,TextCG,TextCH,TextCK")]
    public void Each_panel_carries_the_dialogue_labels_the_story_text_controller_names(string panel, string names)
    {
        // Anything other than "A" or "B" falls to panel C, so a new panel letter in the data needs
        // its own case here.
        var owner = panel switch { "A" => _panels.A, "B" => _panels.B, _ => _panels.C };
        foreach (var name in names.Split(','))
        {
            var label = _panels.Labels[name];
            Assert.Equal(name, label.gameObject.name);
            // Being a descendant matters because showing or hiding the panel must carry its labels
            // along.
            Assert.True(label.transform.IsChildOf(owner.transform), $"{name} lies in panel {panel}");
            Assert.False(string.IsNullOrWhiteSpace(label.text), $"{name} has its designer text");
        }

        Assert.Equal("Tap to continue..", _panels.Labels[ChapterIntro.DevamTextName].text);
        Assert.Equal("Melisa: Come on Verara let's get out of this damned place..", _panels.Labels["TextAB"].text);
        Assert.Equal("Okay, I will be waiting you here.", _panels.Labels["TextCK"].text);
        // The rows above name 2, 10 and 9 labels, 21 in all, so exactly one label lies outside
        // them. Adding a label means changing this count and the matching row.
        Assert.Equal(22, _panels.Labels.Count);
    }

    private void Press(Engine.UI.Button button)
    {
        // The sound of the press before may still be playing; stopping it makes isPlaying prove
        // that this button started it.
        Next.butonSound.Stop();
        button.Press();
        Assert.True(Next.butonSound.isPlaying, $"{button.name} clicks");
        _test.Step();
    }

    /// <summary>
    /// The order is A, B, C, matching the expected arrays; ButtonsShown uses the same order.
    /// </summary>
    private bool[] Shown() => [_panels.A.activeSelf, _panels.B.activeSelf, _panels.C.activeSelf];

    private bool[] ButtonsShown() => [_panels.NextA.gameObject.activeSelf, _panels.NextB.gameObject.activeSelf, _panels.NextC.gameObject.activeSelf];

    private void BuildIntro(World world)
    {
        var canvas = UiKit.Canvas(world, "IntroCanvas");
        _panels = ChapterIntro.Build(world, canvas);
        var loadPanel = LoadingPanel.Build(world, canvas, "LoadPanel", "PLEASE WAIT LOADING...", string.Empty);
        var click = world.CreateObject("Click").AddComponent<AudioSource>();
        // Keeps the source silent on load, so the click is heard through a button press.
        click.playOnAwake = false;
        click.clip = SoundLibrary.Get(world, GameSound.Click);
        // Comes last because it takes the panels, the loading panel and the click source built
        // above.
        ChapterIntro.AddNext(world.CreateObject("Next"), _panels, loadPanel, click);
    }
}
