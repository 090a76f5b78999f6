// A ward door whose button shows while the player's "Door2" sensor stands within 4 m before it;
// every press also brings the chair behind it (Sandalye) into the room.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Hospital;

public sealed class Door2 : RayShownDoor
{
    public const string Sensor = "Door2";

    public GameObject DoorButonTwo = null!;
    public GameObject Sandalye = null!;

    protected override GameObject DoorButton => DoorButonTwo;

    protected override string SensorTag => Sensor;

    public override void ChangeDoorState()
    {
        FlipWithSound();
        Sandalye.SetActive(true);
    }
}
