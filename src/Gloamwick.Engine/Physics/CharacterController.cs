// SIGNATURES ONLY: the physics engineer implements this.
using System.Numerics;

namespace Gloamwick.Engine.Physics;

public sealed class CharacterController : Collider
{
    public Vector3 center;

    public float radius = 0.5f;

    public float height = 2f;

    /// <summary>Ledges up to this height are stepped over.</summary>
    public float stepOffset = 0.3f;

    /// <summary>Slopes steeper than this many degrees are walls.</summary>
    public float slopeLimit = 45f;

    public float skinWidth = 0.08f;

    public bool isGrounded => throw new NotImplementedException();

    /// <summary>The speed of the last Move.</summary>
    public Vector3 velocity => throw new NotImplementedException();

    public override Bounds bounds => throw new NotImplementedException();

    /// <summary>Moves by the offset, sliding along solid colliders; no gravity of its own.</summary>
    public CollisionFlags Move(Vector3 motion) => throw new NotImplementedException();

    /// <summary>Moves at the speed for this frame with the world's gravity; true when grounded.</summary>
    public bool SimpleMove(Vector3 speed) => throw new NotImplementedException();
}
