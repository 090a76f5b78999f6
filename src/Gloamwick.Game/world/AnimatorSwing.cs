// Swings its object like a pendulum about its own x axis while its animator runs: one swing to each
// side per pass of the animator's state, amplitude degrees out. When the animator is switched off the
// swing lets go of the object where it is, so physics can take it (the body bag that drops).
using System.Numerics;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.WorldInteraction;

public sealed class AnimatorSwing : Behaviour
{
    public Animator animator = null!;
    public float amplitude = 12;

    private Quaternion _built;

    protected override void Awake() => _built = transform.localRotation;

    protected override void LateUpdate()
    {
        if (!animator.enabled || !animator.IsAlive())
        {
            return;
        }

        var pass = animator.GetCurrentAnimatorStateInfo(0).normalizedTime;
        var angle = amplitude * MathF.Sin(MathF.Tau * pass) * MathF.PI / 180;
        transform.localRotation = _built * Quaternion.CreateFromAxisAngle(Vector3.UnitX, angle);
    }
}
