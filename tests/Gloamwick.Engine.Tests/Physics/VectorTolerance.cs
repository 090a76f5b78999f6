// Compares vectors within a distance, for positions the physics computes in floats.
using System.Numerics;

namespace Gloamwick.Engine.Tests.Physics;

public sealed class VectorTolerance(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

    public int GetHashCode(Vector3 obj) => 0;
}
