/*
 * Checks the waypoint patrol both on plain objects, which it moves straight to each point, and on
 * objects with a navigation agent, which it steers around obstacles. Patrol builds the component
 * with marker objects as waypoints, and Visit steps the world and records an index when the patrol
 * moves on from it. Time advances only through the scene's steps, so distances follow from speed
 * and frame count. The scene is created for each test and disposed after it.
 */
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Navigation;

namespace Gloamwick.Engine.Tests.Navigation;

public sealed class WaypointPatrolTests : IDisposable
{
    /// <summary>
    /// The first leg from the origin runs along Z alone and the second along X alone, which lets
    /// the speed and facing test check one axis at a time.
    /// </summary>
    private static readonly Vector3[] Route = [new(0, 0, 3), new(3, 0, 3), new(3, 0, 0)];

    private readonly NavScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Ping-pong turns at an end without visiting it twice: 0, 1, 2, then 1. Once lists three
    /// entries because nothing follows the last waypoint.
    /// </summary>
    public static TheoryData<PatrolMode, int[]> Orders => new()
    {
        { PatrolMode.Loop, [0, 1, 2, 0, 1, 2, 0] },
        { PatrolMode.PingPong, [0, 1, 2, 1, 0, 1, 2] },
        { PatrolMode.Once, [0, 1, 2] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void A_patrol_without_an_agent_walks_straight_to_each_waypoint_in_order(PatrolMode mode, int[] order)
    {
        var walker = _scene.World.CreateObject("Melisa");
        var patrol = Patrol(walker, mode);

        var visited = Visit(patrol, order.Length, 2400);

        Assert.Equal(order, visited);
        if (mode == PatrolMode.Once)
        {
            // Two further seconds show that a finished patrol stays on its last point instead of
            // starting again.
            _scene.Test.Step(120);
            Assert.Equal(Route[2], walker.transform.position);
        }
    }

    [Fact]
    public void A_patrol_walks_at_its_speed_and_faces_its_way()
    {
        var walker = _scene.World.CreateObject("Melisa");
        Patrol(walker, PatrolMode.Loop).speed = 1.5f;

        // One second at 1.5 units a second covers 1.5 units of the first leg, which is 3 long.
        _scene.Test.Step(60);

        Assert.Equal(0, walker.transform.position.X);
        Assert.Equal(1.5f, walker.transform.position.Z, 4);
        // After 150 frames the walker has covered 3.75 units, so it is past the corner at 3 and
        // faces along X.
        _scene.Test.Step(90);
        Assert.Equal(1, walker.transform.forward.X, 3);
    }

    [Fact]
    public void A_patrol_with_an_agent_leads_it_round_obstacles_to_each_waypoint_in_order()
    {
        _scene.Floor(20, 20);
        // The block sits across the diagonal from the origin to (3, 0, 3), the first leg of this
        // test's own route, so a straight walk would cross it.
        _scene.Block("Well", 0.8f, 2.2f, 0.8f, 2.2f, 1.2f);
        var agent = _scene.Agent(Vector3.Zero);
        var patrol = Patrol(agent.gameObject, PatrolMode.Loop);
        patrol.waypoints = [Waypoint(new Vector3(3, 0, 3)), Waypoint(new Vector3(0, 0, 3)), Waypoint(Vector3.Zero)];
        patrol.speed = 2f;

        var visited = new List<int>();
        var steps = 0;
        var last = patrol.currentWaypoint;
        while (visited.Count < 4 && steps++ < 2400)
        {
            _scene.Test.Step();
            var position = agent.transform.position;
            // The forbidden square is the block widened by 0.2 on each side, so cutting a corner
            // too closely fails as well.
            Assert.False(position.X > 0.6f && position.X < 2.4f && position.Z > 0.6f && position.Z < 2.4f, $"the agent walked through the well at {position}");
            if (patrol.currentWaypoint != last)
            {
                // The index changes in the same frame the agent arrives, so the position must
                // match the waypoint exactly.
                Assert.Equal(patrol.waypoints[last]!.position, position);
                visited.Add(last);
                last = patrol.currentWaypoint;
            }
        }

        Assert.Equal([0, 1, 2, 0], visited);
        Assert.Equal(2f, agent.speed);
    }

    [Fact]
    public void Disabling_the_patrol_stops_the_walk_where_it_stands_and_enabling_it_carries_on()
    {
        _scene.Floor(20, 20);
        var agent = _scene.Agent(Vector3.Zero);
        var patrol = Patrol(agent.gameObject, PatrolMode.Loop);
        // Disabled before the first step, so the patrol never gets to give the agent a
        // destination.
        patrol.enabled = false;
        _scene.Test.Step(30);
        Assert.Equal(Vector3.Zero, agent.transform.position);

        patrol.enabled = true;
        _scene.Test.Step(40);
        patrol.enabled = false;
        var stopped = agent.transform.position;
        _scene.Test.Step(60);

        Assert.True(stopped.Z > 0.9f);
        Assert.Equal(stopped, agent.transform.position);
        // Disabling must also drop the agent's path; otherwise the agent could walk on without the
        // patrol.
        Assert.False(agent.hasPath);
        patrol.enabled = true;
        // Waypoint 0 was not yet reached when the patrol stopped, so it must still come first.
        Assert.Equal([0, 1], Visit(patrol, 2, 600));
    }

    private WaypointPatrol Patrol(GameObject walker, PatrolMode mode)
    {
        var patrol = walker.AddComponent<WaypointPatrol>();
        patrol.waypoints = [.. Route.Select(Waypoint)];
        patrol.mode = mode;
        return patrol;
    }

    private Transform Waypoint(Vector3 position)
    {
        var marker = _scene.World.CreateObject("Waypoint");
        marker.transform.position = position;
        return marker.transform;
    }

    /// <summary>Steps until that many waypoints are reached, checking the walker stands on each as it is reached.</summary>
    private List<int> Visit(WaypointPatrol patrol, int count, int limit)
    {
        var visited = new List<int>();
        var last = patrol.currentWaypoint;
        for (var frame = 0; frame < limit && visited.Count < count; frame++)
        {
            _scene.Test.Step();
            // A Once patrol keeps its index at 2 after arriving, so the last visit is recognised
            // by position instead. That condition stays true on later frames, so a count above 3
            // would record waypoint 2 repeatedly.
            if (patrol.currentWaypoint != last || (patrol.mode == PatrolMode.Once && last == Route.Length - 1 && patrol.transform.position == Route[last]))
            {
                Assert.Equal(patrol.waypoints[last]!.position, patrol.transform.position);
                visited.Add(last);
                last = patrol.currentWaypoint;
            }
        }

        return visited;
    }
}
