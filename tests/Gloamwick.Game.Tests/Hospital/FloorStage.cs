// One of the hospital's floors in a test world, with what the tests do there as a player would:
// stand at a marker facing a thing, press the display's buttons, and find objects shown or not.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Scenes;
using Gloamwick.TestSupport.Fakes;

namespace Gloamwick.Game.Tests.Hospital;

internal sealed class FloorStage : IDisposable
{

    public FloorStage(string floor)
    {
        Test = new TestWorld(GameScenes.Catalogue(), toasts: new RecordingToastDisplay(), resources: GameResources.Catalogue());
        World.Scenes.LoadImmediately(floor);
        Test.FirstFrame();
        Test.Step();
    }

    public TestWorld Test { get; }

    public World World => Test.World;

    public GameObject Player => World.FindWithTag(PlayerRig.PlayerTag)!;

    /// <summary>Puts the player at the marker, facing the target across the ground, and lets a few frames see it.</summary>
    public void StandAt(string spot, string facing)
    {
        var player = Player.transform;
        var at = Any(spot)!.transform.position;
        player.position = new Vector3(at.X, player.position.Y, at.Z);
        Face(facing);
    }

    public void Face(string facing)
    {
        var player = Player.transform;
        var target = Any(facing)!.transform.position;
        player.LookAt(new Vector3(target.X, player.position.Y, target.Z));
        Test.Step(3);
    }

    public void Press(string button)
    {
        var found = Any(button) ?? throw new InvalidOperationException($"no {button}");
        Assert.True(found.activeInHierarchy, $"{button} is not shown");
        found.GetComponent<Button>()!.Press();
    }

    public bool Shown(string name) => Any(name) is { activeInHierarchy: true };

    public T Component<T>(string name)
        where T : class => Any(name)!.GetComponent<T>()!;

    /// <summary>The live object of that name in the loaded scene, shown or not.</summary>
    public GameObject? Any(string name)
    {
        foreach (var root in World.Scenes.ActiveScene.GetRootGameObjects())
        {
            if (Search(root.transform, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public void Dispose() => Test.Dispose();

    private static GameObject? Search(Transform at, string name)
    {
        if (!at.gameObject.IsAlive())
        {
            return null;
        }

        if (at.gameObject.name == name)
        {
            return at.gameObject;
        }

        for (var i = 0; i < at.childCount; i++)
        {
            if (Search(at.GetChild(i), name) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
