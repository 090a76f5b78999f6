// A scripted threat's walk: every frame its navigation agent is sent to where the target stands (a
// ghost walking off, a creature that only follows). Needs a NavMeshAgent on its own object.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Navigation;

namespace Gloamwick.Game.Combat;

public sealed class AI_System : Behaviour
{
    private NavMeshAgent _agent = null!;

    public Transform target = null!;

    protected override void Start() => _agent = GetComponent<NavMeshAgent>()!;

    protected override void Update() => _agent.SetDestination(target.position);
}
