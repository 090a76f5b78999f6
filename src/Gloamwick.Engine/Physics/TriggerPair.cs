// One trigger touching one other collider. The trigger comes first; when both are triggers, the one
// registered first, so each touching pair has exactly one key however it was found.
namespace Gloamwick.Engine.Physics;

internal readonly record struct TriggerPair(Collider Trigger, Collider Other)
{
    public static TriggerPair Of(Collider a, Collider b) =>
        a.isTrigger && (!b.isTrigger || a.Order < b.Order) ? new(a, b) : new(b, a);

    public bool Involves(Collider collider) => Trigger == collider || Other == collider;

    /// <summary>A trigger of the pair is being destroyed: nobody hears of the pair again.</summary>
    public bool TriggerGone => (Trigger.isTrigger && !Trigger.IsAlive()) || (Other.isTrigger && !Other.IsAlive());
}
