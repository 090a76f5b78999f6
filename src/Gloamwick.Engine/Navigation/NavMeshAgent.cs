// A character that walks the walkable grid: given a destination it plans a path at once and, each
// frame after Update, moves its object along it at its speed in scaled game time, stands on the
// ground under it and turns to face its way at its angular speed. It stops when the rest of the path
// is within the stopping distance. A destination that cannot be reached is replaced by the nearest
// reachable place. Set again every frame (a creature chasing the player), a destination is only
// planned anew once it has moved more than RepathDistance from the planned one, after a new bake, or
// when something else has moved the agent; moving allocates nothing. Disabled, the agent halts where
// it is and drops its path. Limits: agents do not steer around one another; no acceleration.
using System.Numerics;

namespace Gloamwick.Engine.Navigation;

public sealed class NavMeshAgent : Core.Behaviour, Core.IFrameStepped
{
    /// <summary>How far a destination may drift from the planned one before the path is planned anew.</summary>
    public const float RepathDistance = 0.25f;

    /// <summary>The most the agent may stand from walkable ground and still find its way.</summary>
    public const float GroundSearchDistance = 2f;

    // Moves smaller than this between steps are the agent's own rounding, not someone moving it.
    private const float DisplacementSlack = 1e-3f;

    private Vector3 _destination;
    private Vector3[] _corners = [];
    private int _cornerCount;
    private int _next;
    private bool _planned;
    private Vector3 _plannedFor;
    private int _plannedVersion;
    private Vector3 _lastPosition;
    private bool _warnedOffGround;

    /// <summary>Metres per second.</summary>
    public float speed = 3.5f;

    /// <summary>Degrees per second the agent turns toward its way.</summary>
    public float angularSpeed = 120f;

    /// <summary>The agent stops this far from its destination along the path.</summary>
    public float stoppingDistance;

    /// <summary>Holds the agent where it is, keeping its path, until set false again.</summary>
    public bool isStopped;

    /// <summary>Where the agent was last sent.</summary>
    public Vector3 destination
    {
        get => _destination;
        set => SetDestination(value);
    }

    /// <summary>True while the agent has a path it has not finished.</summary>
    public bool hasPath => _next < _cornerCount;

    /// <summary>Metres left along the path; 0 with no path.</summary>
    public float remainingDistance { get; private set; }

    /// <summary>The agent's speed over the last frame, metres per second.</summary>
    public Vector3 velocity { get; private set; }

    /// <summary>Sends the agent; false if it stands nowhere near walkable ground or is switched off.</summary>
    public bool SetDestination(Vector3 target)
    {
        _destination = target;
        if (!isActiveAndEnabled)
        {
            return false;
        }

        var grid = World.Navigation.Grid;
        if (_planned && _plannedVersion == grid.Version && !Displaced() && Vector3.DistanceSquared(target, _plannedFor) <= RepathDistance * RepathDistance)
        {
            return true;
        }

        return Plan(grid, target);
    }

    /// <summary>Drops the path; the agent stands until sent again.</summary>
    public void ResetPath()
    {
        _planned = false;
        _cornerCount = 0;
        _next = 0;
        remainingDistance = 0;
        velocity = Vector3.Zero;
    }

    /// <summary>Moves the agent to the ground nearest the position at once, dropping its path.</summary>
    public bool Warp(Vector3 position)
    {
        ResetPath();
        var grid = World.Navigation.Grid;
        var node = grid.Nearest(position, GroundSearchDistance, -1);
        transform.position = node < 0 ? position : grid.StandingPoint(position, node);
        _lastPosition = transform.position;
        return node >= 0;
    }

    protected internal override void OnEnable()
    {
        _lastPosition = transform.position;
        World.Navigation.Add(this);
    }

    protected internal override void OnDisable()
    {
        World.Navigation.Remove(this);
        ResetPath();
    }

    void Core.IFrameStepped.Step(double seconds) => Step((float)seconds);

    /// <summary>One frame's walk (NavigationSystem calls it).</summary>
    internal void Step(float seconds)
    {
        if (_planned)
        {
            var grid = World.Navigation.Grid;
            if (_plannedVersion != grid.Version || Displaced())
            {
                Plan(grid, _destination);
            }
        }

        if (!hasPath || isStopped || seconds <= 0)
        {
            velocity = Vector3.Zero;
            return;
        }

        var start = transform.position;
        var position = start;
        var travel = MathF.Min(speed * seconds, remainingDistance - stoppingDistance);
        while (travel > 0 && _next < _cornerCount)
        {
            var corner = _corners[_next];
            var offset = new Vector2(corner.X - position.X, corner.Z - position.Z);
            var across = offset.Length();
            if (across <= travel)
            {
                position = corner;
                travel -= across;
                _next++;
            }
            else
            {
                var along = offset / across * travel;
                position = new Vector3(position.X + along.X, position.Y, position.Z + along.Y);
                travel = 0;
            }
        }

        position.Y = World.Navigation.Grid.SurfaceNear(position);
        remainingDistance = Remaining(position);
        if (remainingDistance <= stoppingDistance + 1e-4f)
        {
            // Arrived: with no stopping distance, exactly on the destination rather than a rounding short of it.
            if (stoppingDistance <= 0)
            {
                position = _corners[_cornerCount - 1];
                remainingDistance = 0;
            }

            _next = _cornerCount;
        }

        transform.position = position;
        _lastPosition = position;

        velocity = (position - start) / seconds;
        Turn(position - start, seconds);
    }

    private bool Plan(NavGrid grid, Vector3 target)
    {
        var position = transform.position;
        _lastPosition = position;
        var start = grid.Nearest(position, GroundSearchDistance, -1);
        if (start < 0)
        {
            ResetPath();
            if (!_warnedOffGround)
            {
                _warnedOffGround = true;
                World.Log.Warning($"The agent '{gameObject.name}' stands at {position} with no walkable ground near; it stays where it is.");
            }

            return false;
        }

        _warnedOffGround = false;

        // Unreachable ground (another island, inside an obstacle) gives way to the nearest reachable place.
        var span = MathF.Max(grid.Width, grid.Depth) * grid.CellSize;
        var goal = grid.Nearest(target, GroundSearchDistance, grid.Region(start));
        if (goal < 0)
        {
            goal = grid.Nearest(target, span, grid.Region(start));
        }

        var pathfinder = World.Navigation.Pathfinder;
        if (goal < 0 || !pathfinder.Search(grid, start, goal))
        {
            ResetPath();
            return false;
        }

        _cornerCount = pathfinder.Corners(grid, grid.StandingPoint(target, goal), ref _corners);
        _next = 0;
        _planned = true;
        _plannedFor = target;
        _plannedVersion = grid.Version;
        remainingDistance = Remaining(position);
        if (remainingDistance <= stoppingDistance + 1e-4f)
        {
            _next = _cornerCount;
        }

        return true;
    }

    private float Remaining(Vector3 position)
    {
        var total = 0f;
        for (var i = _next; i < _cornerCount; i++)
        {
            total += Vector2.Distance(new Vector2(position.X, position.Z), new Vector2(_corners[i].X, _corners[i].Z));
            position = _corners[i];
        }

        return total;
    }

    private bool Displaced() => Vector3.DistanceSquared(transform.position, _lastPosition) > DisplacementSlack * DisplacementSlack;

    /// <summary>Turns about the vertical toward the way walked, no faster than the angular speed.</summary>
    private void Turn(Vector3 way, float seconds)
    {
        if ((way.X * way.X) + (way.Z * way.Z) < 1e-10f)
        {
            return;
        }

        var forward = transform.forward;
        var facing = MathF.Atan2(forward.X, forward.Z);
        var wanted = MathF.Atan2(way.X, way.Z);
        var turn = MathF.IEEERemainder(wanted - facing, 2 * MathF.PI);
        var most = angularSpeed * MathF.PI / 180f * seconds;
        var yaw = facing + Math.Clamp(turn, -most, most);
        transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
    }
}
