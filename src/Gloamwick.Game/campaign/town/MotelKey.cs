// Marks the motel key: the town's event script removes the object that carries it when the key turns
// in the motel's lock and again at the lift.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Campaign.Town;

public sealed class MotelKey : Behaviour
{
}
