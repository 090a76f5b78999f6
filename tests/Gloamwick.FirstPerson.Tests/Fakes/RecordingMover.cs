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

    public Vector3 Last => Motions[^1];

    public CollisionFlags Move(Vector3 motion)
    {
        Motions.Add(motion);
        var moved = body.position + motion;
        body.position = isGrounded && moved.Y < Floor ? moved with { Y = Floor } : moved;
        return Answer;
    }
}
