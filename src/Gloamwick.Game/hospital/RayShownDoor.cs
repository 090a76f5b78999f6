// A door that shows its button while the player stands before it: every physics step it looks out
// along its own forward axis; a hit on a collider bearing the door's tag within 4 m shows the button,
// any other hit hides it, and a miss leaves it as it was. The player carries the tagged sensor.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Hospital;

public abstract class RayShownDoor : ButtonDoor
{
    public const float Reach = 4f;

    /// <summary>The tag of the sensor the door's ray looks for.</summary>
    protected abstract string SensorTag { get; }

    protected override void FixedUpdate()
    {
        if (World.Physics.Raycast(transform.position, transform.forward, out var hit))
        {
            DoorButton.SetActive(hit.distance <= Reach && hit.collider.CompareTag(SensorTag));
        }
    }
}
