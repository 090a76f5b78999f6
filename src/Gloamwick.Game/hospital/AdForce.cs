// The thrown locker: the first time its object is switched on the device shakes, the locker's rigid
// body is pushed once with 700 along the locker's own forward axis (a plain force, so it acts for
// one physics step) and its gravity comes on, so it topples forward and falls.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.Game.Hospital;

public sealed class AdForce : Behaviour
{
    public const float Push = 700f;

    protected override void Start()
    {
        World.Device.Vibrate();
        var body = GetComponent<Rigidbody>()!;
        body.AddForce(transform.forward * Push, ForceMode.Force);
        body.useGravity = true;
    }
}
