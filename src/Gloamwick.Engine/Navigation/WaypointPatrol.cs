// Walks its object along a designer's waypoints, in order, at its speed in scaled game time: through
// the object's navigation agent when it has one (the agent finds the way round obstacles and the patrol
// sets the agent's speed), else straight from waypoint to waypoint, facing the way. Enabling the patrol
// starts or resumes the walk toward the waypoint it was heading for; disabling it stops the object
// where it stands. A waypoint the agent cannot reach, or one left empty, is passed over.
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Navigation;

public sealed class WaypointPatrol : Behaviour
{
    public Transform?[] waypoints = [];

    /// <summary>Metres per second.</summary>
    public float speed = 1.5f;

    public PatrolMode mode = PatrolMode.Loop;

    private int _step = 1;
    private bool _finished;

    /// <summary>The waypoint the object is heading for.</summary>
    public int currentWaypoint { get; private set; }

    protected internal override void OnDisable()
    {
        var agent = GetComponent<NavMeshAgent>();
        if (agent is not null && agent.isActiveAndEnabled)
        {
            agent.ResetPath();
        }
    }

    protected internal override void Update()
    {
        if (_finished || waypoints.Length == 0)
        {
            return;
        }

        var waypoint = waypoints[Math.Min(currentWaypoint, waypoints.Length - 1)];
        if (waypoint is null || !waypoint.IsAlive())
        {
            Advance();
            return;
        }

        var agent = GetComponent<NavMeshAgent>();
        if (agent is not null && agent.isActiveAndEnabled)
        {
            agent.speed = speed;

            // Already there, or no way there: on to the next one.
            if (!agent.SetDestination(waypoint.position) || !agent.hasPath)
            {
                Advance();
            }

            return;
        }

        WalkStraight(waypoint.position);
    }

    private void WalkStraight(Vector3 target)
    {
        var position = transform.position;
        var way = target - position;
        var distance = way.Length();
        var travel = speed * World.Clock.DeltaTime;
        if ((way.X * way.X) + (way.Z * way.Z) > 1e-8f)
        {
            transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(way.X, way.Z));
        }

        if (distance <= travel)
        {
            transform.position = target;
            Advance();
        }
        else
        {
            transform.position = position + (way / distance * travel);
        }
    }

    private void Advance()
    {
        var last = waypoints.Length - 1;
        switch (mode)
        {
            case PatrolMode.Loop:
                currentWaypoint = currentWaypoint >= last ? 0 : currentWaypoint + 1;
                break;
            case PatrolMode.PingPong:
                if (last == 0)
                {
                    break;
                }

                if (currentWaypoint + _step > last || currentWaypoint + _step < 0)
                {
                    _step = -_step;
                }

                currentWaypoint += _step;
                break;
            default:
                if (currentWaypoint >= last)
                {
                    _finished = true;
                }
                else
                {
                    currentWaypoint++;
                }

                break;
        }
    }
}
