// What a capsule sweep met first: how far along the sweep, the contact's normal facing the capsule,
// the contact point on the shape met, and the shape (to look at its surface near that point).
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Gloamwick.Engine.Physics;

internal readonly record struct SweepHit(float Distance, Vector3 Normal, Vector3 Point, RigidBodyShape? Shape, bool Overlapping);
