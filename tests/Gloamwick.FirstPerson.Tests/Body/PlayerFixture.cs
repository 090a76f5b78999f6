// A player made by the game's rig in a test world, moved by a recording mover and looking for
// ceilings with a ray caster over collider boxes: no physics needed.
using Gloamwick.Engine;
using Gloamwick.FirstPerson.Tests.Fakes;

namespace Gloamwick.FirstPerson.Tests.Body;

internal sealed class PlayerFixture : IDisposable
{
    private readonly TestWorld _test = new();

    public PlayerFixture(float yaw = 0)
    {
        Parts = PlayerRig.Create(World, System.Numerics.Vector3.Zero, yaw);
        Mover = new RecordingMover(Parts.player.transform);
        Parts.body.Mover = Mover;
        Parts.body.RayCaster = Rays;
        Parts.pistol.RayCaster = Rays;
        _test.FirstFrame();
    }

    public World World => _test.World;

    public TestWorld Test => _test;

    public PlayerParts Parts { get; }

    public FirstPersonBody Body => Parts.body;

    public RecordingMover Mover { get; }

    public BoundsRayCaster Rays { get; } = new();

    public void Step(int frames = 1) => _test.Step(frames);

    public void Dispose() => _test.Dispose();
}
