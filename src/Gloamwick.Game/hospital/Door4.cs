// A door whose button shows while a body stands in its volume; a press swings it with its sound.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Hospital;

public sealed class Door4 : VolumeShownDoor
{
    public GameObject DoorButonFour = null!;

    protected override GameObject DoorButton => DoorButonFour;
}
