// Marks an object whose state a save slot records: alive or destroyed, switched on or off, position
// and rotation, plus whatever its behaviours that implement ISaveState add (the player's health).
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Persistence;

public sealed class SaveableObject : Component
{
    /// <summary>Identity within the scene; left empty, the object's path in the hierarchy is used.</summary>
    public string saveId = string.Empty;
}
