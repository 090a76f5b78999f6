// Lookups up an object's parents: a weapon's hit on a creature's arm reaches the damage handler on
// the creature's root, a pickup touched by the player's body finds the player. Walks parents only,
// so it allocates nothing.
using Gloamwick.Engine.Core;

namespace Gloamwick.FirstPerson;

public static class Hierarchy
{
    /// <summary>The first component of that type on the object or its nearest parent that has one.</summary>
    public static T? InParents<T>(Transform start) where T : class
    {
        ArgumentNullException.ThrowIfNull(start);
        for (var t = start; t is not null; t = t.parent)
        {
            if (t.gameObject.GetComponent<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
