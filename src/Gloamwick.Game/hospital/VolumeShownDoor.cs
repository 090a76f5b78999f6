// A door whose button is shown while a body is in the door's trigger volume: any body entering
// shows it, any body leaving hides it; no tag or name is tested.
using Gloamwick.Engine.Physics;

namespace Gloamwick.Game.Hospital;

public abstract class VolumeShownDoor : ButtonDoor
{
    protected override void OnTriggerEnter(Collider other) => DoorButton.SetActive(true);

    protected override void OnTriggerExit(Collider other) => DoorButton.SetActive(false);
}
