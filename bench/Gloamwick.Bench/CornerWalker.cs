// The benchmark's agents: walk to a far corner of the arena, then to the next one, for ever.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Navigation;

namespace Gloamwick.Bench;

public sealed class CornerWalker : Behaviour
{
    private static readonly Vector3[] Corners = [new(-24, 0, -24), new(24, 0, -24), new(24, 0, 24), new(-24, 0, 24)];

    public int corner;

    private NavMeshAgent _agent = null!;

    protected override void Start()
    {
        _agent = GetComponent<NavMeshAgent>()!;
        _agent.SetDestination(Corners[corner % Corners.Length]);
    }

    protected override void Update()
    {
        if (!_agent.hasPath || _agent.remainingDistance < 0.5f)
        {
            corner++;
            _agent.SetDestination(Corners[corner % Corners.Length]);
        }
    }
}
