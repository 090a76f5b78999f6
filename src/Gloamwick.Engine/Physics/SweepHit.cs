// What a capsule sweep met first: how far along the sweep, and the surface's normal facing the capsule.
using System.Numerics;

namespace Gloamwick.Engine.Physics;

internal readonly record struct SweepHit(float Distance, Vector3 Normal, bool Overlapping);
