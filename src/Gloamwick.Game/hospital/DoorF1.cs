// A door whose button shows while a body stands in its volume; a press swings it with its sound.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Hospital;

public sealed class DoorF1 : VolumeShownDoor
{
    public GameObject DoorButonOne = null!;

    protected override GameObject DoorButton => DoorButonOne;
}
