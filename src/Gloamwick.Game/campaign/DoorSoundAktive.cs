// Marks a door-sound volume; it reacts to nothing.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Campaign;

public sealed class DoorSoundAktive : Behaviour
{
}
