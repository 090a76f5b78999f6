// The recap's paging and its way out: one panel at a time with the page-turn sound on every press,
// and the last forward button storing the first play before it leaves for the tutorial at once, once
// however fast it is pressed, with the clock and the sound set back for the next scene.
using Gloamwick.Engine.Core;
using Gloamwick.Game.Campaign;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes;
using Gloamwick.Game.Tests.Menus;

namespace Gloamwick.Game.Tests.Campaign;

public sealed class StoryTests : IDisposable
{
    private readonly OpeningScenes _scenes;
    /// <summary>
    /// Set inside the scene's build callback, so it is null until OpeningScenes has built its
    /// scene. The fallback test points it at the Story of a second world.
    /// </summary>
    private Story _story = null!;

    public StoryTests() => _scenes = new OpeningScenes(world =>
    {
        _story = BehaviourFields.Place<Story>(world);
        _story.PanelA.SetActive(true);
    }, OpeningScenes.Campaign);

    public void Dispose() => _scenes.Dispose();

    [Theory]
    [InlineData("", "A")]
    [InlineData("PanelAbtn", "B")]
    [InlineData("PanelAbtn PanelBbtn", "C")]
    [InlineData("PanelAbtn PanelBBack", "A")]
    [InlineData("PanelAbtn PanelBbtn PanelCBack", "B")]
    [InlineData("PanelAbtn PanelBbtn PanelCBack PanelBBack", "A")]
    [InlineData("PanelAbtn PanelBbtn PanelCBack PanelBbtn", "C")]
    public void Paging_shows_exactly_one_panel_and_clicks_on_every_press(string presses, string shown)
    {
        foreach (var press in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Silencing the source first means that a playing sound afterwards can only come from
            // this press, not from the one before.
            _story.Next.Stop();
            typeof(Story).GetMethod(press)!.Invoke(_story, null);
            Assert.True(_story.Next.isPlaying, $"{press} plays the page turn");
            _scenes.Test.Step();
        }

        // The names of all active panels are joined, so two open panels give "AB" and none gives
        // an empty string. One comparison thus proves both which panel is open and that it is
        // alone.
        Assert.Equal(shown, string.Concat(Panels().Where(p => p.Panel.activeSelf).Select(p => p.Name)));
    }

    [Fact]
    public void The_last_forward_button_stores_the_first_play_and_reaches_the_tutorial_at_once_not_after_eight_seconds()
    {
        ToPanelC();
        var pressedAt = _scenes.World.Clock.Time;
        _story.PanelCbtn();

        Assert.Equal(1, _scenes.World.Preferences.GetInt(PreferenceKeys.FirstPlayCampaign));
        Assert.Equal(SceneNames.Trainer, _scenes.World.Preferences.GetString(PreferenceKeys.KaldigiLevelCampaign));
        Assert.True(_story.PanelD.activeSelf);
        Assert.False(_story.PanelC.activeSelf);
        Assert.Equal(OpeningScenes.UnderTest, _scenes.Scene);

        // Ten seconds runs past the eight-second fallback, so a second load from it would show up
        // in Loads and fail Assert.Single.
        _scenes.StepTo(pressedAt + 10);
        var (scene, loadedAt) = Assert.Single(_scenes.Loads);
        Assert.Equal(SceneNames.Trainer, scene);
        // The load may come at most one frame after the press; the extra 1e-6 only absorbs
        // floating-point rounding.
        Assert.InRange(loadedAt, pressedAt, pressedAt + TestWorld.FrameSeconds + 1e-6);
    }

    [Fact]
    public void Pressing_the_last_button_again_before_the_scene_goes_asks_for_the_tutorial_once()
    {
        ToPanelC();
        _story.PanelCbtn();
        // Stopped here so that the check below hears only the second and third presses, which must
        // stay silent.
        _story.Next.Stop();
        _story.PanelCbtn();
        _story.PanelCbtn();

        Assert.False(_story.Next.isPlaying);
        _scenes.Test.Step(60 * 10);
        Assert.Equal(SceneNames.Trainer, Assert.Single(_scenes.Loads).Scene);
    }

    [Fact]
    public void Leaving_with_the_clock_stopped_and_the_sound_down_gives_the_tutorial_both_back()
    {
        ToPanelC();
        // With the time scale at zero, a load that waited on game time would not come, yet one
        // step must be enough to reach the tutorial.
        _scenes.World.Clock.TimeScale = 0;
        _scenes.World.Audio.Listener.volume = 0;
        _scenes.World.Audio.Listener.pause = true;
        _story.PanelCbtn();
        _scenes.Test.Step();

        Assert.Equal(SceneNames.Trainer, _scenes.Scene);
        Assert.Equal(1, _scenes.World.Clock.TimeScale);
        Assert.Equal(1, _scenes.World.Audio.Listener.volume);
        Assert.False(_scenes.World.Audio.Listener.pause);
    }

    [Fact]
    public void The_fallback_loads_the_tutorial_eight_seconds_later_when_the_first_load_was_refused()
    {
        // Without the second argument this set of scenes completes no load of the tutorial, and
        // each refused request writes a log line with the scene's name.
        using var lone = new OpeningScenes(world =>
        {
            _story = BehaviourFields.Place<Story>(world);
            _story.PanelC.SetActive(true);
        });
        var pressedAt = lone.World.Clock.Time;
        _story.PanelCbtn();
        lone.StepTo(pressedAt + 7.9);
        // Counted just before the eight seconds are up, so the assertion needs exactly one further
        // request between 7.9 s and 8.1 s, whatever was logged earlier.
        var refusals = lone.Test.LogLines(SceneNames.Trainer).Count();
        lone.StepTo(pressedAt + 8.1);

        Assert.Equal(refusals + 1, lone.Test.LogLines(SceneNames.Trainer).Count());
        Assert.Empty(lone.Loads);
    }

    private void ToPanelC()
    {
        _story.PanelAbtn();
        _story.PanelBbtn();
        _scenes.Test.Step();
    }

    /// <summary>
    /// D is listed too, so a paging case that opened the closing panel would fail.
    /// </summary>
    private IEnumerable<(string Name, GameObject Panel)> Panels() =>
        [("A", _story.PanelA), ("B", _story.PanelB), ("C", _story.PanelC), ("D", _story.PanelD)];
}
