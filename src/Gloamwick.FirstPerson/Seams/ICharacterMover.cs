// What the player body asks of the physics to move: slide by an offset and say whether it stands on
// something. The game moves a CharacterController (ControllerMover); tests record the offsets.
using System.Numerics;
using Gloamwick.Engine.Physics;

namespace Gloamwick.FirstPerson;

public interface ICharacterMover
{
    /// <summary>Touched the ground in the last move.</summary>
    bool isGrounded { get; }

    CollisionFlags Move(Vector3 motion);
}
