// A room with a floor (top at y = 0) for the full paths: the player made by the game's rig on the
// real physics, boxes placed in one call, frames stepped one by one.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Physics;

namespace Gloamwick.FirstPerson.Tests.WithPhysics;

internal sealed class PhysicsArena : IDisposable
{
    private readonly TestWorld _test = new();

    public PhysicsArena()
    {
        Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(60, 1, 60));
        Parts = PlayerRig.Create(World, new Vector3(0, 0.05f, 0));
        _test.FirstFrame();
        Step(30);
    }

    public World World => _test.World;

    public PlayerParts Parts { get; }

    public BoxCollider Box(string name, Vector3 centre, Vector3 size, bool trigger = false)
    {
        var box = World.CreateObject(name).AddComponent<BoxCollider>();
        box.transform.position = centre;
        box.size = size;
        box.isTrigger = trigger;
        return box;
    }

    public void Step(int frames = 1) => _test.Step(frames);

    public void Dispose() => _test.Dispose();
}
