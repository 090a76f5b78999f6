// A world with a menu scene built by the test and the scenes the menu leads to, recording every
// scene that comes in with the game time it came at. "LevelC" stands for a saved game's scene.
using Gloamwick.Engine;
using Gloamwick.Engine.Platform;
using Gloamwick.Engine.Scenes;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Tests.Menus;

internal sealed class MenuFlowRig : IDisposable
{
    public const string SavedScene = SceneNames.LevelC;

    public MenuFlowRig(Action<World> buildMenu, IProcessLauncher? launcher = null, string? dataFolder = null)
    {
        Test = new TestWorld(
            new SceneCatalogue(
            [
                new SceneDefinition(SceneNames.Menu, buildMenu),
                Empty(SceneNames.Story),
                Empty(SceneNames.LevelB),
                Empty(SceneNames.LevelC),
                Empty(SceneNames.LevelOne),
            ]),
            dataFolder: dataFolder,
            launcher: launcher,
            resources: GameResources.Catalogue());
        World.Scenes.SceneLoaded += scene => Loads.Add((scene.name, Math.Round(World.Clock.Time, 6)));
    }

    public TestWorld Test { get; }

    public World World => Test.World;

    /// <summary>Scenes that came in since the menu started, with the game time of each.</summary>
    public List<(string Scene, double Time)> Loads { get; } = [];

    public string Scene => World.Scenes.ActiveScene.name;

    public int InterstitialMoments => World.Shared<InterstitialMoments>().Count;

    /// <summary>Plays up to a save in the saved game's scene, as a checkpoint would (the campaign's slot 1 unless told).</summary>
    public void SaveAGame(int slot = 1)
    {
        World.Scenes.LoadImmediately(SavedScene);
        World.Saves.Save(slot);
    }

    /// <summary>Loads the menu and runs its first frame, so every behaviour of it has started.</summary>
    public void StartMenu()
    {
        World.Scenes.LoadImmediately(SceneNames.Menu);
        Test.FirstFrame();
        Loads.Clear();
    }

    public T Find<T>()
        where T : class => World.FindObjectOfType<T>()!;

    public void Dispose() => Test.Dispose();

    private static SceneDefinition Empty(string name) => new(name, _ => { });
}
