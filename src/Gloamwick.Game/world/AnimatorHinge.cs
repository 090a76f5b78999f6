// Turns its object about its vertical axis as its animator plays a state: over one pass of that
// state the object eases from where it was built to openAngle degrees further round, and stays
// there. The morgue door swings open this way, and the dark figure turns to look. In any other state
// (and while the animator is off and has not begun) the object stands as built.
using System.Numerics;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.WorldInteraction;

public sealed class AnimatorHinge : Behaviour
{
    public Animator animator = null!;
    public string state = "Open";
    public float openAngle = 90;

    private Quaternion _built;

    protected override void Awake() => _built = transform.localRotation;

    protected override void LateUpdate()
    {
        var info = animator.GetCurrentAnimatorStateInfo(0);
        var pass = info.IsName(state) ? Math.Clamp(info.normalizedTime, 0, 1) : 0;
        var eased = pass * pass * (3 - (2 * pass));
        transform.localRotation = _built * Quaternion.CreateFromAxisAngle(Vector3.UnitY, openAngle * eased * MathF.PI / 180);
    }
}
