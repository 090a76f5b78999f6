// The mover of a running game: the body's character controller.
using System.Numerics;
using Gloamwick.Engine.Physics;

namespace Gloamwick.FirstPerson;

public sealed class ControllerMover(CharacterController controller) : ICharacterMover
{
    public bool isGrounded => controller.isGrounded;

    public CollisionFlags Move(Vector3 motion) => controller.Move(motion);
}
