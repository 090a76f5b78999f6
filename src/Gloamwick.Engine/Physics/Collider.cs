// Base of the colliders that trigger callbacks name. The physics layer adds shapes, bodies and queries.
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Physics;

public abstract class Collider : Component
{
    public bool isTrigger;

    public bool enabled = true;
}
