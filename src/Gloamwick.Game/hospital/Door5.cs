// A door whose button shows while a body stands in its volume; every frame it stands open it
// switches the bucket behind it (Kova) on, and nothing switches the bucket off again.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Hospital;

public sealed class Door5 : VolumeShownDoor
{
    public GameObject DoorButonFive = null!;
    public GameObject Kova = null!;

    protected override GameObject DoorButton => DoorButonFive;

    protected override void Update()
    {
        base.Update();
        if (open)
        {
            Kova.SetActive(true);
        }
    }
}
