// A ghost that stares: every frame its object turns so that its forward axis points at the target.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Hospital;

public sealed class GhostLook : Behaviour
{
    public Transform Target = null!;

    protected override void Update() => transform.LookAt(Target.position);
}
