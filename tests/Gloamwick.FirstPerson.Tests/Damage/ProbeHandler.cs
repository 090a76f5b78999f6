// A damage handler that notes when Die was called, for the death-delay tests.
using Gloamwick.FirstPerson;

namespace Gloamwick.FirstPerson.Tests.Damage;

internal sealed class ProbeHandler : DamageHandler
{
    public List<double> DeathTimes { get; } = [];

    public override void Die()
    {
        DeathTimes.Add(World.Clock.Time);
        base.Die();
    }
}
