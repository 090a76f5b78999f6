// The world's navigation (world.Navigation): the walkable grid, baked from the scene's colliders on
// first use after a scene load (or at once when asked, after the designer moves a door or a wall),
// one pathfinder for every agent, and the agents' walk, stepped after Update with the frame's scaled
// seconds, before the animators, so a creature's pose follows this frame's move.
using System.Numerics;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Time;

namespace Gloamwick.Engine.Navigation;

public sealed class NavigationSystem : IWorldSystem
{
    private readonly World _world;
    private readonly Clock _clock;
    private readonly SteppedList<NavMeshAgent> _agents = new();
    private readonly List<Bounds> _solids = [];
    private NavGrid? _grid;
    private int _bakes;

    internal NavigationSystem(World world)
    {
        _world = world;
        _clock = world.Clock;
        world.Scenes.SceneLoaded += _ => _grid = null;
    }

    /// <summary>The body the grid is baked for; changes count from the next bake.</summary>
    public NavBakeSettings Settings { get; } = new();

    /// <summary>The walkable grid of the loaded scenes, baked now if the scene changed since the last bake.</summary>
    public NavGrid Grid => _grid ?? Bake();

    internal GridPathfinder Pathfinder { get; } = new();

    /// <summary>Bakes the grid again from the colliders as they are now; agents plan their paths anew.</summary>
    public NavGrid Bake()
    {
        var baked = NavGridBaker.Bake(_world, Settings, _solids);
        baked.Version = ++_bakes;
        _grid = baked;
        return baked;
    }

    /// <summary>The nearest point an agent could stand on within maxDistance of the position.</summary>
    public bool SamplePosition(Vector3 position, out Vector3 onGround, float maxDistance)
    {
        var found = Grid;
        var node = found.Nearest(position, maxDistance, -1);
        onGround = node < 0 ? position : found.Centre(node);
        return node >= 0;
    }

    public void BeginFrame()
    {
    }

    public void FixedStep()
    {
    }

    public void AfterUpdate() => _agents.StepAll(_world.Lifecycle, _clock.PreciseDeltaTime, "navigation step");

    internal void Add(NavMeshAgent agent) => _agents.Add(agent);

    internal void Remove(NavMeshAgent agent) => _agents.Remove(agent);
}
