// A mover for tests: says grounded or not as told, records every motion and moves the object by it,
// never below the floor while grounded.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.FirstPerson;

namespace Gloamwick.FirstPerson.Tests.Fakes;

internal sealed class RecordingMover(Transform body) : ICharacterMover
{
    public bool isGrounded { get; set; } = true;

    public CollisionFlags Answer { get; set; } = CollisionFlags.Below;

    public float Floor { get; set; }

    public List<Vector3> Motions { get; } = [];

    /// <summary>Off, only the last motion is kept, so a long run allocates nothing.</summary>
    public bool Recording { get; set; } = true;

    public Vector3 Latest { get; private set; }

    public Vector3 Last => Motions[^1];

    public CollisionFlags Move(Vector3 motion)
    {
        Latest = motion;
        if (Recording)
        {
            Motions.Add(motion);
        }

        var moved = body.position + motion;
        body.position = isGrounded && moved.Y < Floor ? moved with { Y = Floor } : moved;
        return Answer;
    }
}
