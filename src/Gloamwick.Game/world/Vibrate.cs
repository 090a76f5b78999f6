// Shakes the device once when its object starts (on the desktop: a camera shake and a gamepad rumble).
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.WorldInteraction;

public sealed class Vibrate : Behaviour
{
    protected override void Start() => World.Device.Vibrate();
}
