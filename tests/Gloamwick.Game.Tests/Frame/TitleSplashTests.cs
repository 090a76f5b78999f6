/*
 * Checks that the title backdrop moves, stays within its bounds and allocates nothing per frame.
 * The constructor opens the real Boot scene for the test that compares the title with its
 * surroundings. The longer checks use SplashAlone, a world holding just the title card, so that no
 * scene change interrupts them.
 */
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Scenes;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Scenes;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Tests.Frame;

public sealed class TitleSplashTests : IDisposable
{
    private readonly TestWorld _test = new(GameScenes.Catalogue());

    public TitleSplashTests()
    {
        World.Scenes.LoadImmediately(SceneNames.Boot);
        _test.FirstFrame();
    }

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_title_stands_still_while_the_fog_and_embers_move()
    {
        var drift = World.FindObjectOfType<BackdropDrift>()!;
        var title = World.Find("BootCanvas")!.transform.Find("Label")!.gameObject.GetComponent<Text>()!;
        Assert.Equal("GLOAMWICK III", title.text);

        _test.Step(29);
        // Positions copies the coordinates at this moment, which gives the later comparison a
        // fixed starting point.
        var fogAt = Positions(drift.fogBands);
        var embersAt = Positions(drift.embers.Select(e => e.GetComponent<RectTransform>()!));
        var titleAt = title.GetComponent<RectTransform>()!.anchoredPosition;
        _test.Step(120);

        // Zip pairs bands by index, so both sides must list them in the same order. Two seconds of
        // drift have to move each band by more than 50 units.
        Assert.All(drift.fogBands.Zip(fogAt), pair => Assert.True(Vector2.Distance(pair.First.anchoredPosition, pair.Second) > 50, "each fog band has drifted"));
        Assert.All(drift.embers.Zip(embersAt), pair => Assert.NotEqual(pair.Second.Y, pair.First.GetComponent<RectTransform>()!.anchoredPosition.Y));
        Assert.Equal(titleAt, title.GetComponent<RectTransform>()!.anchoredPosition);
    }

    [Fact]
    public void Bands_and_embers_wrap_around_and_stay_on_the_backdrop()
    {
        using var test = SplashAlone();
        var drift = test.World.FindObjectOfType<BackdropDrift>()!;
        // One minute of frames gives slow movers time to reach an edge, where they must wrap
        // instead of running on.
        test.Step(60 * 60);

        Assert.All(drift.fogBands, band => Assert.InRange(band.anchoredPosition.X, -drift.fogSpan, drift.fogSpan));
        Assert.All(drift.embers, ember => Assert.InRange(ember.GetComponent<RectTransform>()!.anchoredPosition.Y, 0, drift.emberClimb));
    }

    [Fact]
    public void The_moving_backdrop_allocates_nothing_per_frame()
    {
        using var test = SplashAlone();
        // Ten frames run first so that one-time allocations at the start are not counted.
        test.Step(10);
        Assert.Equal(0, Allocations.InSteadyState(() => test.Step(), 20));
    }

    /// <summary>The title card in a scene of its own, with no StartScript to move on to the menu.</summary>
    private static TestWorld SplashAlone()
    {
        var test = new TestWorld(new SceneCatalogue([new SceneDefinition("Splash", w => TitleSplash.Build(w, "SplashCanvas"))]));
        test.World.Scenes.LoadImmediately("Splash");
        test.FirstFrame();
        return test;
    }

    /// <summary>
    /// ToArray forces the copy now; a lazy query would read the positions later, after the objects
    /// had moved, and find no difference.
    /// </summary>
    private static Vector2[] Positions(IEnumerable<RectTransform> places) => places.Select(p => p.anchoredPosition).ToArray();
}
