// A creature of the town: stands until the player comes within its attack distance, then runs at the
// player along the walkable grid, attacks closer than 3 units, and lands a strike of 0.2 health if the
// player is still within 3 units when the attack animation reaches its strike (EndAttack). Each hit
// of the player's weapons plays the hit reaction and stops it until the reaction's end (OnHitEnd);
// hits while it is in its "Attack" state are ignored. Dead, it stops colliding and is removed 6 s of
// game time later. Needs on its own object an Animator (parameters "Attack", "IsFollow", "Die";
// states "Attack", "Hit") and a NavMeshAgent, whose enabled state is the creature's "may act" flag;
// its first AudioSource carries the death sound. Content/Characters/Creature makes the whole creature.
using System.Collections;
using System.Numerics;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Navigation;
using Gloamwick.Engine.Physics;
using Gloamwick.FirstPerson;

namespace Gloamwick.Game.Combat;

public sealed class DamageHandler_Monster : DamageHandler
{
    /// <summary>Closer than this the creature attacks; it strikes only a player still closer at the strike.</summary>
    public const float StrikeDistance = 3f;

    public const double StrikeDamage = 0.2;

    public const float HitStart = 0.35f;

    public const float RemovalDelay = 6f;

    public const string AttackParameter = "Attack";
    public const string FollowParameter = "IsFollow";
    public const string DieTrigger = "Die";
    public const string AttackState = "Attack";
    public const string HitState = "Hit";

    // Boxed once: every strike sends the same amount.
    private static readonly object StrikeAmount = StrikeDamage;

    private Animator _animator = null!;
    private NavMeshAgent _agent = null!;
    private bool _died;

    public GameObject Player = null!;

    public float AttackDistance = 10f;

    public AudioSource damageSound = null!;

    public AudioSource enemySound = null!;

    public AudioSource attackSound = null!;

    /// <summary>A hit: ignored when dead or mid-attack; otherwise the health drops, the hit reaction plays and the creature stands until it ends.</summary>
    public override void Damage(DamageInfo damageInfo)
    {
        if (!(currentHealth > 0) || _animator.GetCurrentAnimatorStateInfo(0).IsName(AttackState))
        {
            return;
        }

        base.Damage(damageInfo);
        _animator.Play(HitState, 0, HitStart);
        _agent.enabled = false;
        attackSound.Play();
    }

    /// <summary>The hit reaction's end event: the creature may act again, unless it has died meanwhile.</summary>
    public void OnHitEnd()
    {
        if (!_died)
        {
            _agent.enabled = true;
        }
    }

    /// <summary>The attack animation's strike event: lands on a player still within reach.</summary>
    public void EndAttack()
    {
        if (DistanceToPlayer() >= StrikeDistance)
        {
            return;
        }

        Player.SendMessage("Damage", StrikeAmount, requireReceiver: false);
        damageSound.Play();
        World.Device.Vibrate();
    }

    /// <summary>The death, when the base's delay has passed: the death cry, no more acting or colliding, the fall, removal 6 s later.</summary>
    public override void Die()
    {
        if (!isActiveAndEnabled)
        {
            return;
        }

        _died = true;
        // The death cry is the base's, pitched to the clock it dies in.
        if (audioSource is { } voice && voice.IsAlive() && deathSound is not null)
        {
            voice.pitch = (float)World.Clock.TimeScale;
        }

        base.Die();

        _agent.enabled = false;
        _animator.SetBool(FollowParameter, false);
        _animator.SetBool(AttackParameter, false);
        if (GetComponent<Collider>() is { } body)
        {
            Destroy(body);
        }

        _animator.SetTrigger(DieTrigger);
        enemySound.enabled = false;
        StartCoroutine(DieDestroy(), nameof(DieDestroy));
    }

    protected override void Awake()
    {
        base.Awake();
        _agent = GetComponent<NavMeshAgent>()!;
        _animator = GetComponent<Animator>()!;
    }

    /// <summary>The chase and attack decision, made afresh every frame while the creature may act.</summary>
    protected override void Update()
    {
        if (!_agent.enabled)
        {
            return;
        }

        var distance = DistanceToPlayer();
        if (distance < AttackDistance)
        {
            _agent.SetDestination(Player.transform.position);
            _animator.SetBool(AttackParameter, false);
            _animator.SetBool(FollowParameter, true);
            enemySound.enabled = true;
        }
        else
        {
            _animator.SetBool(AttackParameter, false);
            _animator.SetBool(FollowParameter, false);
            _agent.SetDestination(transform.position);
            enemySound.enabled = false;
        }

        // The destination stays on the player: an attacking creature keeps pressing on.
        if (distance < StrikeDistance)
        {
            _animator.SetBool(AttackParameter, true);
            _animator.SetBool(FollowParameter, false);
        }
    }

    private float DistanceToPlayer() => Vector3.Distance(Player.transform.position, transform.position);

    private IEnumerator DieDestroy()
    {
        yield return Wait.Seconds(RemovalDelay);
        Destroy(gameObject);
    }
}
