// A swinging door the player turns with an on-screen door button (ChangeDoorState); the door
// decides when its button is shown. Each door names its button field as the scene knows it.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Hospital;

public abstract class ButtonDoor : SwingingDoor
{
    /// <summary>The door's on-screen button, whatever its field is called.</summary>
    protected abstract GameObject DoorButton { get; }

    public virtual void ChangeDoorState() => FlipWithSound();
}
