// The player's health. A creature's strike arrives as the message "Damage" with a bare number
// (SendMessage("Damage", 0.2) takes 0.2 of the player's health of 1); weapons and scripts may also
// call Damage(DamageInfo). Keeps a health display that drains smoothly towards the health (and fills
// a bar, if one is set), the death state, and the switch that lets the player move, look and shoot:
// dying turns it off. The game extends this with its death panel: an override of Die calls
// base.Die() first. A subclass must not declare another one-argument Damage, or the message would
// find that one instead of Damage(double).
using System.Numerics;
using Gloamwick.Engine.UI;

namespace Gloamwick.FirstPerson;

public class PlayerDamageHandler : DamageHandler
{
    /// <summary>The health shown, which follows the real health at this share of the maximum per real second.</summary>
    public float healthDisplay;

    public float healthDisplaySpeed = 1.5f;

    /// <summary>A bar whose right edge stands at the shown share of the maximum health; may be absent.</summary>
    public Image? healthBar;

    public bool isDead;

    private bool _allowWithoutInput = true;
    private MobileInput? _input;

    public PlayerDamageHandler() => maxHealth = 1f;

    /// <summary>Whether gameplay input reaches the body, the look and the weapons (the player's MobileInput).</summary>
    public bool allowGameplayInput
    {
        get => Input is { } input ? input.allowGameplayInput : _allowWithoutInput;
        set
        {
            _allowWithoutInput = value;
            if (Input is { } input)
            {
                input.allowGameplayInput = value;
            }
        }
    }

    private MobileInput? Input => _input ??= GetComponentInChildren<MobileInput>();

    /// <summary>The receiver of the "Damage" message: a decimal amount, double or float.</summary>
    public void Damage(double amount) => Damage(new DamageInfo((float)amount, null));

    /// <summary>The player's own death steps: the death state, no more gameplay input, the death sound.</summary>
    public override void Die()
    {
        isDead = true;
        allowGameplayInput = false;
        base.Die();
    }

    protected override void Awake()
    {
        base.Awake();
        healthDisplay = currentHealth;
        ShowBar();
    }

    protected override void Update()
    {
        var step = healthDisplaySpeed * Math.Max(maxHealth, 0) * World.Clock.UnscaledDeltaTime;
        healthDisplay = healthDisplay < currentHealth
            ? Math.Min(currentHealth, healthDisplay + step)
            : Math.Max(currentHealth, healthDisplay - step);
        ShowBar();
    }

    private void ShowBar()
    {
        if (healthBar?.GetComponent<RectTransform>() is not { } bar)
        {
            return;
        }

        var share = maxHealth > 0 ? Math.Clamp(healthDisplay / maxHealth, 0, 1) : 0;
        bar.anchorMin = Vector2.Zero;
        bar.anchorMax = new Vector2(share, 1);
    }
}
