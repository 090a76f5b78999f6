// A test of a path through the engine's real physics (the character controller moving, rays and
// triggers). It runs where the physics is built in and skips, saying why, where it is not yet.
using Gloamwick.Engine.Physics;

namespace Gloamwick.FirstPerson.Tests.WithPhysics;

[AttributeUsage(AttributeTargets.Method)]
public sealed class PhysicsFactAttribute : FactAttribute
{
    private static readonly Lazy<bool> Present = new(Probe);

    public PhysicsFactAttribute()
    {
        if (!Present.Value)
        {
            Skip = "the engine's physics is not in this build yet";
        }
    }

    private static bool Probe()
    {
        using var test = new TestWorld();
        try
        {
            _ = test.World.CreateObject("Probe").AddComponent<CharacterController>().Move(System.Numerics.Vector3.Zero);
            return true;
        }
        catch (NotImplementedException)
        {
            return false;
        }
    }
}
