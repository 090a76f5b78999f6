// Marks the object that stood for the platform's game services in the mobile build; it does nothing.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.WorldInteraction;

public sealed class GameServices : Behaviour
{
}
