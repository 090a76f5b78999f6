// A level scene in a test world (the kit's test room unless another is named), with what the tests
// do in it as a player would: stand at a spot facing a thing, press the interface's buttons, and find
// objects whether shown or not.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Scenes;
using Gloamwick.TestSupport.Fakes;

namespace Gloamwick.Game.Tests.Scenes;

internal sealed class KitStage : IDisposable
{
    private readonly string _scene;

    public KitStage(string scene = KitScene.Name)
    {
        _scene = scene;
        Test = new TestWorld(GameScenes.Catalogue(), toasts: Toasts);
        Load();
    }

    public TestWorld Test { get; }

    public World World => Test.World;

    public RecordingToastDisplay Toasts { get; } = new();

    public GameObject Player => World.FindWithTag(PlayerRig.PlayerTag)!;

    public void Load()
    {
        World.Scenes.LoadImmediately(_scene);
        Test.FirstFrame();
        Test.Step();
    }

    /// <summary>Puts the player at the marker's place, facing the target across the ground, and lets a frame see it.</summary>
    public void StandAt(string spot, string facing)
    {
        var player = Player.transform;
        var at = Any(spot)!.transform.position;
        player.position = new Vector3(at.X, player.position.Y, at.Z);
        var target = Any(facing)!.transform.position;
        player.LookAt(new Vector3(target.X, player.position.Y, target.Z));
        Test.Step();
    }

    public void Press(string button)
    {
        var found = Any(button) ?? throw new InvalidOperationException($"no {button}");
        Assert.True(found.activeInHierarchy, $"{button} is not shown");
        found.GetComponent<Button>()!.Press();
    }

    /// <summary>Presses E for a frame, as a keyboard player uses what the crosshair is on (the use button is a touch control).</summary>
    public void Use()
    {
        World.Input.SetKey(Engine.Input.KeyCode.E, true);
        Test.Step();
        World.Input.SetKey(Engine.Input.KeyCode.E, false);
    }

    public bool Shown(string name) => Any(name) is { activeInHierarchy: true };

    /// <summary>The live object of that name in the loaded scene, shown or not.</summary>
    public GameObject? Any(string name) => SceneSearch.Any(World, name);

    public void Dispose() => Test.Dispose();
}
