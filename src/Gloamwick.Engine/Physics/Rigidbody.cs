// SIGNATURES ONLY: the physics engineer implements this.
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Physics;

public sealed class Rigidbody : Component
{
    public float mass = 1;

    public bool isKinematic;

    public bool useGravity = true;

    public float drag;

    public Vector3 velocity { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => throw new NotImplementedException();

    /// <summary>A force along the object's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => throw new NotImplementedException();
}
