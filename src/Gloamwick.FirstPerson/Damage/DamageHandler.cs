// The health of anything that can be hurt: creatures, friends and the player derive from it. It keeps
// the maximum and the current health (full when the object wakes up), lowers it by each hit (never
// below zero, never above the maximum), and when the health is gone waits a random time between the
// minimum and maximum death delay, in game time, then calls Die once. The death sound plays on the
// object's first audio source, found at wake-up.
// Subclasses that override Awake call base.Awake(); those that override Damage call base.Damage to
// lose the health. A frozen clock (time scale 0) holds a pending death; switching the object off
// before the delay ends cancels it.
using System.Collections;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;

namespace Gloamwick.FirstPerson;

public class DamageHandler : Behaviour
{
    /// <summary>Health this close to zero counts as none, so five strikes of 0.2 empty a health of 1.</summary>
    public const float HealthEpsilon = 1e-4f;

    public float maxHealth = 100f;

    public float currentHealth;

    /// <summary>Game seconds from the health running out to Die: a random time between the two.</summary>
    public float minDeathDelay;

    public float maxDeathDelay;

    public AudioClip? deathSound;

    private bool _deathPending;

    /// <summary>The object's first audio source at wake-up, where the death sound plays; may be absent.</summary>
    protected AudioSource? audioSource { get; private set; }

    /// <summary>True while there is health left.</summary>
    public bool isAlive => currentHealth > 0;

    /// <summary>True from the moment the health ran out: Die has been called or is waiting for its delay.</summary>
    public bool isDying => _deathPending;

    /// <summary>Takes the hit's amount from the health (a negative amount gives health back, up to the maximum).</summary>
    public virtual void Damage(DamageInfo damageInfo)
    {
        if (_deathPending)
        {
            return;
        }

        SetHealth(currentHealth - damageInfo.amount);
        if (currentHealth > 0)
        {
            return;
        }

        _deathPending = true;
        var delay = World.Shared<GameRandom>().Range(minDeathDelay, maxDeathDelay);
        if (delay > 0)
        {
            StartCoroutine(DieAfter(delay), nameof(DieAfter));
        }
        else
        {
            Die();
        }
    }

    /// <summary>Gives health back, up to the maximum; the dead are not healed. Returns the health given.</summary>
    public float Heal(float amount)
    {
        if (!isAlive || _deathPending || !(amount > 0))
        {
            return 0;
        }

        var before = currentHealth;
        SetHealth(currentHealth + amount);
        return currentHealth - before;
    }

    /// <summary>The death: plays the death sound once on the object's audio source.</summary>
    public virtual void Die()
    {
        if (audioSource is { } source && deathSound is not null && source.IsAlive())
        {
            source.PlayOneShot(deathSound);
        }
    }

    protected override void Awake()
    {
        currentHealth = maxHealth;
        audioSource = GetComponent<AudioSource>();
    }

    private void SetHealth(float value)
    {
        var health = Math.Clamp(value, 0, Math.Max(0, maxHealth));
        currentHealth = health <= HealthEpsilon * Math.Max(1f, maxHealth) ? 0 : health;
    }

    private IEnumerator DieAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Die();
    }
}
