// The doctor's tunnels in a test world, as the player meets them: step into a volume, step out to
// the foot of the stairs, and find the level's objects whether shown or not. "LevelB" stands for the
// town (it only names itself), and the kit's room stands for any next level.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Scenes;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Campaign;
using Gloamwick.Game.Scenes;
using Gloamwick.Game.Scenes.Tunnels;
using Gloamwick.Game.Tests.Scenes;

namespace Gloamwick.Game.Tests.Campaign;

internal sealed class TunnelsStage : IDisposable
{
    public TunnelsStage()
    {
        Test = new TestWorld(new SceneCatalogue(
        [
            new SceneDefinition(SceneNames.LevelC, TunnelsScene.Build),
            new SceneDefinition(SceneNames.LevelB, world => world.CreateObject("Town")),
            new SceneDefinition(SceneNames.Kit, KitScene.Build),
        ]));
        World.Scenes.LoadImmediately(SceneNames.LevelC);
        Test.FirstFrame();
        Test.Step();
    }

    public TestWorld Test { get; }

    public World World => Test.World;

    public GameObject Player => World.FindWithTag(PlayerRig.PlayerTag)!;

    public TriggerLevelC Script => Player.GetComponent<TriggerLevelC>()!;

    public string Scene => World.Scenes.ActiveScene.name;

    /// <summary>Stands the player in the middle of the volume and lets the physics steps find it there.</summary>
    public void Enter(string volume)
    {
        var at = Any(volume)!.transform.position;
        Put(new Vector3(at.X, 0.05f, at.Z));
    }

    /// <summary>Back to the foot of the stairs, out of every volume.</summary>
    public void Away() => Put(new Vector3(0, 0.05f, 0.6f));

    public void Seconds(double seconds) => Test.Step((int)Math.Round(seconds * 60));

    public bool Shown(string name) => Any(name) is { activeInHierarchy: true };

    public bool Gone(string name) => Any(name) is null;

    /// <summary>The live object of that name in the loaded scene, shown or not.</summary>
    public GameObject? Any(string name) => SceneSearch.Any(World, name);

    public void Dispose() => Test.Dispose();

    public void Put(Vector3 feet)
    {
        Player.transform.position = feet;
        Test.Step(3);
    }
}
