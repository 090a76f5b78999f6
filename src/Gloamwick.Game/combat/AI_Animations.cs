// A scripted threat's animation cues from its trigger volume: the player coming in sets the trigger
// "Attack", any body going out sets "run". Killer(name) sets any trigger by name, for an animation
// event or a message. Needs an Animator and a trigger collider on its own object.
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.FirstPerson;

namespace Gloamwick.Game.Combat;

public sealed class AI_Animations : Behaviour
{
    public const string AttackTrigger = "Attack";
    public const string RunTrigger = "run";

    private Animator _animator = null!;
    private bool attackAnim;

    /// <summary>True from the player coming into the volume until a body leaves it.</summary>
    public bool isAttacking => attackAnim;

    public void Killer(string direction) => _animator.SetTrigger(direction);

    protected override void Start() => _animator = GetComponent<Animator>()!;

    protected override void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!other.gameObject.CompareTag(PlayerRig.PlayerTag))
        {
            return;
        }

        attackAnim = true;
        _animator.SetTrigger(AttackTrigger);
    }

    protected override void OnTriggerExit(Collider other)
    {
        attackAnim = false;
        _animator.SetTrigger(RunTrigger);
    }
}
