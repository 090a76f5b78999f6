/*
 * Tests a scene change that shows a loading panel, waits five seconds of game time and then runs
 * the given action, with a second try if no scene was loaded. The constructor builds a small menu
 * holding the panel and a Leaver, and records each later scene load with its time. Tests call
 * Leave, step the clock and then read that record.
 */
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Scenes;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Tests.Frame;

public sealed class GuardedSceneChangeTests : IDisposable
{
    private readonly TestWorld _test;
    private readonly List<(string Scene, double Time)> _loads = [];
    private readonly GameObject _panel;
    private readonly Leaver _leaver;

    public GuardedSceneChangeTests()
    {
        _test = new TestWorld(new SceneCatalogue([new SceneDefinition("Menu", BuildMenu), new SceneDefinition("Story", _ => { })]));
        World.Scenes.LoadImmediately("Menu");
        // Subscribed after the menu is loaded, so the record holds only changes that a test
        // causes.
        World.Scenes.SceneLoaded += scene => _loads.Add((scene.name, World.Clock.Time));
        _test.FirstFrame();
        _panel = World.Scenes.ActiveScene.GetRootGameObjects().Single(o => o.name == "LoadPanel");
        _leaver = World.FindObjectOfType<Leaver>()!;
    }

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_panel_and_the_hook_come_at_once_and_the_scene_changes_once_at_the_timer()
    {
        var momentsBefore = World.Shared<InterstitialMoments>().Count;
        _leaver.Leave(() => World.Scenes.Load("Story"));

        Assert.True(_panel.activeSelf);
        Assert.Equal(momentsBefore + 1, World.Shared<InterstitialMoments>().Count);
        Assert.Empty(_loads);

        // 299 steps of a sixtieth come to about 4.98 s; the 300th reaches five seconds.
        _test.Step(299);
        Assert.Empty(_loads);
        _test.Step();
        Assert.Equal([("Story", 5.0)], _loads.Select(l => (l.Scene, Math.Round(l.Time, 6))));

        // Ten more seconds pass the moment of the fallback, which must not load the scene again.
        _test.Step(600);
        Assert.Single(_loads);
    }

    [Fact]
    public void When_the_change_does_not_happen_the_fallback_tries_again_a_second_later()
    {
        var attempts = new List<double>();
        _leaver.Leave(() => attempts.Add(Math.Round(World.Clock.Time, 6)));
        // Eight seconds leave room for a third try at 7 s, which must not come.
        _test.Step(60 * 8);
        Assert.Equal([5.0, 6.0], attempts);
        Assert.True(_panel.activeSelf, "nothing loaded, so the player is left on the loading panel");
    }

    [Fact]
    public void Requested_with_the_clock_frozen_it_waits_until_the_clock_runs_again()
    {
        World.Clock.TimeScale = 0;
        _leaver.Leave(() => World.Scenes.Load("Story"));
        _test.Step(60 * 60);
        Assert.Empty(_loads);

        World.Clock.TimeScale = 1;
        // The full 300 steps are still needed: none of the frozen hour of frames counts towards
        // the timer.
        _test.Step(300);
        Assert.Single(_loads);
    }

    [Fact]
    public void At_a_hundredth_of_the_speed_it_takes_a_hundred_times_as_long()
    {
        World.Clock.TimeScale = 0.01;
        _leaver.Leave(() => World.Scenes.Load("Story"));
        // Each step adds 0.01/60 s, so five seconds take 30,000 steps. The 6000 steps further down
        // add one more second, enough to reach the fallback.
        _test.Step(29_999);
        Assert.Empty(_loads);
        _test.Step();
        Assert.Single(_loads);
        _test.Step(6000);
        Assert.Single(_loads);
    }

    private static void BuildMenu(World world)
    {
        var panel = world.CreateObject("LoadPanel");
        panel.SetActive(false);
        world.CreateObject("Menu").AddComponent<Leaver>().LoadPanel = panel;
    }

    private sealed class Leaver : Behaviour
    {
        public GameObject LoadPanel = null!;

        public void Leave(Action change) => GuardedSceneChange.AfterTimer(this, LoadPanel, 5, change, "LevelGec");
    }
}
