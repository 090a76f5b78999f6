// Base of the colliders: solid or trigger, with a world-space box around it. The physics world
// carries the shapes, bodies and queries.
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Physics;

public abstract class Collider : Component
{
    public bool isTrigger;

    public bool enabled = true;

    /// <summary>The rigid body on this object or a parent, if any.</summary>
    public Rigidbody? attachedRigidbody
    {
        get
        {
            for (var t = transform; t is not null; t = t.parent)
            {
                if (t.gameObject.GetComponent<Rigidbody>() is { } body)
                {
                    return body;
                }
            }

            return null;
        }
    }

    /// <summary>The world-space box around the collider.</summary>
    public abstract Bounds bounds { get; }
}
