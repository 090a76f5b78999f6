// A ward door whose button shows while the player's "Door1" sensor stands within 4 m before it.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Hospital;

public sealed class Door1 : RayShownDoor
{
    public const string Sensor = "Door1";

    public GameObject DoorButonOne = null!;

    protected override GameObject DoorButton => DoorButonOne;

    protected override string SensorTag => Sensor;
}
