// A world for the campaign's opening behaviours: the scene under test, built by the test, and the
// scenes it may lead to, each holding one object named after it. Records every scene load with the
// game time it took effect at.
using Gloamwick.Engine;
using Gloamwick.Engine.Scenes;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Tests.Campaign;

internal sealed class OpeningScenes : IDisposable
{
    public const string UnderTest = "UnderTest";

    private readonly TestWorld _test;

    /// <param name="leadsTo">the scenes the catalogue holds besides the one under test.</param>
    public OpeningScenes(Action<World> build, params string[] leadsTo)
    {
        _test = new TestWorld(new SceneCatalogue(
        [
            new SceneDefinition(UnderTest, build),
            .. leadsTo.Select(name => new SceneDefinition(name, (World world) => world.CreateObject(name))),
        ]));
        World.Scenes.LoadImmediately(UnderTest);
        World.Scenes.SceneLoaded += scene => Loads.Add((scene.name, Math.Round(World.Clock.Time, 6)));
        _test.FirstFrame();
    }

    public static string[] Campaign => [SceneNames.Menu, SceneNames.Trainer, SceneNames.LevelA, SceneNames.LevelB];

    public World World => _test.World;

    public TestWorld Test => _test;

    public List<(string Scene, double Time)> Loads { get; } = [];

    public string Scene => World.Scenes.ActiveScene.name;

    /// <summary>Steps whole frames until that much game time has passed since the start.</summary>
    public void StepTo(double seconds)
    {
        while (World.Clock.Time < seconds - 1e-9)
        {
            _test.Step();
        }
    }

    public void Dispose() => _test.Dispose();
}
