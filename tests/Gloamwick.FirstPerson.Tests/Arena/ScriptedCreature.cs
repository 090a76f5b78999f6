// A creature for the arena: walks straight at its target until within reach (a distance check, no
// physics), then strikes every strikeInterval game seconds by sending "Damage" 0.2 to the target,
// as the game's creatures do at their attack's strike. It stops once its own health is gone.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.FirstPerson;

namespace Gloamwick.FirstPerson.Tests.Arena;

internal sealed class ScriptedCreature : Behaviour
{
    public const double StrikeDamage = 0.2;

    public Transform? target;

    public float speed = 1.5f;

    public float reach = 2f;

    public float strikeInterval = 1.2f;

    private float _untilStrike;
    private DamageHandler? _health;

    public int strikes { get; private set; }

    protected override void Start() => _health = GetComponent<DamageHandler>();

    protected override void Update()
    {
        if (target is null || _health is { isAlive: false })
        {
            return;
        }

        var toTarget = (target.position - transform.position) with { Y = 0 };
        var distance = toTarget.Length();
        if (distance > reach)
        {
            var step = Math.Min(distance - reach, speed * World.Clock.DeltaTime);
            transform.position += Vector3.Normalize(toTarget) * step;
            _untilStrike = 0;
            return;
        }

        _untilStrike -= World.Clock.DeltaTime;
        if (_untilStrike > 1e-6f)
        {
            return;
        }

        target.gameObject.SendMessage("Damage", StrikeDamage, false);
        strikes++;
        _untilStrike = strikeInterval;
    }
}
