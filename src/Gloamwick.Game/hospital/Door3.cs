// A door whose button shows while a body stands in its volume; a press swings it with its sound.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Hospital;

public sealed class Door3 : VolumeShownDoor
{
    public GameObject DoorButonThree = null!;

    protected override GameObject DoorButton => DoorButonThree;
}
