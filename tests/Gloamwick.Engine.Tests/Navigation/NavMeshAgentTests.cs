/*
 * Checks how a NavMeshAgent plans and walks: round, over or under obstacles, when stopped,
 * disabled or warped, and when there is nowhere to go. Each test lays out floor and boxes in a
 * NavScene, adds an agent, and sends it off with SetDestination, which plans at once so that
 * remainingDistance can be read before the first step. Walk then steps frames up to a limit and
 * hands the agent's position to a callback. Geometry and settings have to be in place before the
 * first SetDestination, because that call bakes the grid the plan is made from.
 */
using System.Numerics;
using Gloamwick.Engine.Navigation;

namespace Gloamwick.Engine.Tests.Navigation;

public sealed class NavMeshAgentTests : IDisposable
{
    /// <summary>
    /// Start and Goal are 8 apart with the origin between them, so a planned length of about 8
    /// means a straight walk and anything well above it a detour.
    /// </summary>
    private static readonly Vector3 Start = new(0, 0, -4);
    private static readonly Vector3 Goal = new(0, 0, 4);

    private readonly NavScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void An_agent_walks_round_a_wall_to_its_destination_and_never_through_it()
    {
        _scene.Floor(20, 20);
        _scene.Block("Wall", -5, 5, -0.2f, 0.2f, 2);
        var agent = _scene.Agent(Start);

        Assert.True(agent.SetDestination(Goal));
        var planned = agent.remainingDistance;
        var walked = 0f;
        var last = Start;
        var frames = _scene.Walk(agent, 600, position =>
        {
            // The wall's footprint grown by most of the agent's radius: its centre never comes that near.
            Assert.False(MathF.Abs(position.X) < 5.25f && MathF.Abs(position.Z) < 0.45f, $"the agent is in the wall at {position}");
            // A frame is a sixtieth of a second; the small extra allows for rounding. This catches
            // jumps that the position check alone would let through.
            Assert.True(Vector3.Distance(position, last) <= (agent.speed / 60f) + 1e-4f, "the agent moved faster than its speed");
            walked += Vector3.Distance(position, last);
            last = position;
        });

        Assert.InRange(frames, 1, 600);
        Assert.Equal(Goal, agent.transform.position);
        // Even a path touching the wall's bare end at x = 5 would be 2 × √(5² + 4²) = 12.8 long,
        // and the agent's radius adds some more.
        Assert.InRange(planned, 13f, 14.5f);
        // Each frame's move cuts across the corner it turns at, so the walk is a hair shorter than the plan.
        Assert.InRange(planned - walked, 0, 0.05f);
        Assert.Equal(0, agent.remainingDistance, 3);
        _scene.Test.Step();
        Assert.Equal(Vector3.Zero, agent.velocity);
    }

    /// <summary>
    /// The boxes are 10 wide and 2 deep. The kerb is low enough to step onto and the beam high
    /// enough to pass under, so both keep the straight 8. Round the crate, the bare corners alone
    /// make 2 × √(5² + 3²) + 2 = 13.7, and room for the agent's radius brings it to about 14.6.
    /// </summary>
    public static TheoryData<string, float, float, float, float> Obstacles => new()
    {
        // name, bottom, top, the planned length, the highest the agent stands
        { "kerb", 0f, 0.2f, 8f, 0.2f },
        { "crate", 0f, 1f, 14.6f, 0f },
        { "beam", 2f, 2.3f, 8f, 0f },
    };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_box_is_stepped_onto_walked_round_or_passed_under_by_its_height_above_the_floor(string name, float bottom, float top, float length, float highest)
    {
        _scene.Floor(20, 20);
        _scene.Box(name, new Vector3(0, (bottom + top) / 2, 0), new Vector3(10, top - bottom, 2));
        var agent = _scene.Agent(Start);

        agent.SetDestination(Goal);
        var planned = agent.remainingDistance;
        var standing = 0f;
        _scene.Walk(agent, 900, position => standing = MathF.Max(standing, position.Y));

        // The third argument is a tolerance of 0.3 here, being a float; in the next line it is an
        // int and means decimal places.
        Assert.Equal(length, planned, 0.3f);
        Assert.Equal(highest, standing, 3);
        Assert.Equal(Goal, agent.transform.position);
    }

    public static TheoryData<string, bool> Walls => new()
    {
        { "solid", true },
        { "trigger", false },
        { "switched off", false },
        { "on an inactive object", false },
        { "on a falling body", false },
        { "on another creature", false },
    };

    [Theory]
    [MemberData(nameof(Walls))]
    public void Only_solid_colliders_that_stay_put_block_the_way(string kind, bool blocks)
    {
        _scene.Floor(20, 20);
        var wall = _scene.Block("Wall", -5, 5, -0.2f, 0.2f, 2);
        var collider = wall.GetComponent<Engine.Physics.BoxCollider>()!;
        // These changes come before the agent is sent off, so the first bake already sees them.
        // The "solid" row matches no case and leaves the wall as built.
        switch (kind)
        {
            case "trigger":
                collider.isTrigger = true;
                break;
            case "switched off":
                collider.enabled = false;
                break;
            case "on an inactive object":
                wall.SetActive(false);
                break;
            case "on a falling body":
                wall.AddComponent<Engine.Physics.Rigidbody>();
                break;
            case "on another creature":
                wall.AddComponent<NavMeshAgent>();
                break;
        }

        var agent = _scene.Agent(Start);
        agent.SetDestination(Goal);

        // The straight way is 8 and the way round is over 12.8, so 8.5 tells them apart.
        Assert.Equal(blocks, agent.remainingDistance > 8.5f);
    }

    [Fact]
    public void A_disabled_agent_halts_where_it_is_and_keeps_no_path()
    {
        _scene.Floor(20, 20);
        var agent = _scene.Agent(Start);
        agent.SetDestination(Goal);
        _scene.Test.Step(30);
        var halted = agent.transform.position;
        // Makes sure the agent was really under way; otherwise standing still afterwards would
        // prove nothing.
        Assert.True(halted.Z > Start.Z + 1);

        agent.enabled = false;
        _scene.Test.Step(60);

        Assert.Equal(halted, agent.transform.position);
        Assert.False(agent.hasPath);
        Assert.Equal(0, agent.remainingDistance);
        Assert.Equal(Vector3.Zero, agent.velocity);
        Assert.False(agent.SetDestination(Goal));

        // Back on, it waits to be sent again; sent, it goes on from where it halted.
        agent.enabled = true;
        _scene.Test.Step(10);
        Assert.Equal(halted, agent.transform.position);
        Assert.True(agent.SetDestination(Goal));
        // The new plan starts from where the agent stands and not from its old start.
        Assert.Equal(Vector3.Distance(halted, Goal), agent.remainingDistance, 3);
        _scene.Walk(agent, 300);
        Assert.Equal(Goal, agent.transform.position);
    }

    [Fact]
    public void A_stopped_agent_keeps_its_path_and_goes_on_when_let_go()
    {
        _scene.Floor(20, 20);
        var agent = _scene.Agent(Start);
        agent.SetDestination(Goal);
        _scene.Test.Step(10);

        agent.isStopped = true;
        var held = agent.transform.position;
        _scene.Test.Step(30);

        Assert.Equal(held, agent.transform.position);
        Assert.True(agent.hasPath);
        Assert.Equal(Vector3.Zero, agent.velocity);
        agent.isStopped = false;
        _scene.Test.Step();
        // One frame after being let go it is at full speed again, with no build-up.
        Assert.Equal(agent.speed, agent.velocity.Length(), 3);
    }

    [Theory]
    [InlineData(1.0)]
    [InlineData(0.5)]
    [InlineData(0.0)]
    public void An_agent_walks_its_speed_in_scaled_game_time(double timeScale)
    {
        _scene.Floor(20, 20);
        var agent = _scene.Agent(new Vector3(0, 0, -8));
        agent.SetDestination(new Vector3(0, 0, 8));
        _scene.World.Clock.TimeScale = timeScale;

        _scene.Test.Step(60);

        // Sixty frames are one real second, so at a scale of 0.5 the agent covers half its speed
        // and at 0 it stays put. Adding 8 turns its z into the distance walked from -8.
        Assert.Equal(agent.speed * timeScale, agent.transform.position.Z + 8, 3);
    }

    [Fact]
    public void An_agent_stops_its_stopping_distance_short_of_the_destination()
    {
        _scene.Floor(20, 20);
        var agent = _scene.Agent(Start);
        agent.stoppingDistance = 1.5f;

        agent.SetDestination(Goal);
        _scene.Walk(agent, 300);

        Assert.Equal(Goal.Z - 1.5f, agent.transform.position.Z, 3);
        // The remaining distance is counted to the destination itself, not to the stopping point,
        // so it ends at 1.5 and not at 0.
        Assert.Equal(1.5f, agent.remainingDistance, 3);
    }

    [Fact]
    public void An_agent_turns_toward_its_way_no_faster_than_its_angular_speed()
    {
        _scene.Floor(20, 20);
        var agent = _scene.Agent(Vector3.Zero);
        agent.SetDestination(new Vector3(8, 0, 0));

        _scene.Test.Step();
        // The heading in degrees from +Z toward +X, which is why X comes first. One frame at 120
        // degrees a second gives 2.
        var yaw = MathF.Atan2(agent.transform.forward.X, agent.transform.forward.Z) * 180 / MathF.PI;
        Assert.Equal(agent.angularSpeed / 60, yaw, 3);

        // A quarter turn at 120 degrees a second takes 0.75 s; then it faces along +X.
        _scene.Test.Step(45);
        Assert.Equal(1, agent.transform.forward.X, 3);
    }

    [Fact]
    public void A_destination_in_a_shut_room_brings_the_agent_to_the_nearest_place_outside_it()
    {
        // Four walls that meet at the corners, with outer faces 2 from the middle. The ground
        // inside is cut off from the agent.
        _scene.Floor(20, 20);
        _scene.Block("North", -2, 2, 1.8f, 2, 2.5f);
        _scene.Block("South", -2, 2, -2, -1.8f, 2.5f);
        _scene.Block("East", 1.8f, 2, -2, 2, 2.5f);
        _scene.Block("West", -2, -1.8f, -2, 2, 2.5f);
        var agent = _scene.Agent(new Vector3(0, 0, -6));

        // Nearer the south wall, so the nearest place outside is south of the room.
        Assert.True(agent.SetDestination(new Vector3(0, 0, -1)));
        var frames = _scene.Walk(agent, 600, position => Assert.False(MathF.Abs(position.X) < 2 && MathF.Abs(position.Z) < 2, $"the agent got into the room at {position}"));

        Assert.InRange(frames, 1, 600);
        // Just outside the south wall's outer face at z = -2, with room for the agent's radius.
        Assert.InRange(agent.transform.position.Z, -2.6f, -2.2f);
        Assert.InRange(agent.transform.position.X, -0.2f, 0.2f);
    }

    [Fact]
    public void A_diagonal_move_never_squeezes_between_two_blocks_that_touch_at_a_corner()
    {
        // A staircase of cells on the diagonal x = z, touching only at their corners, open at the far end.
        _scene.World.Navigation.Settings.AgentRadius = 0.05f;
        _scene.Box("Floor", new Vector3(2.5f, -0.1f, 2.5f), new Vector3(5, 0.2f, 5));
        for (var cell = 0; cell < 16; cell++)
        {
            var at = (cell + 0.5f) * 0.25f;
            _scene.Box("Stone", new Vector3(at, 0.5f, at), new Vector3(0.25f, 1, 0.25f));
        }

        var agent = _scene.Agent(new Vector3(1.5f, 0, 0.5f));
        agent.SetDestination(new Vector3(0.5f, 0, 1.5f));
        // The side of the line x = z the agent was last seen on: 1 where x is larger, as at the
        // start, and -1 at the goal.
        var side = 1f;
        _scene.Walk(agent, 900, position =>
        {
            var now = MathF.Sign(position.X - position.Z);
            // Zero means exactly on the line, which belongs to neither side, so the last known
            // side is kept. A change of side is allowed only beyond the last stone, which ends at
            // x = z = 4.
            if (now != 0 && now != side)
            {
                Assert.True(position.X > 4 && position.Z > 4, $"the agent crossed the stones at {position}");
                side = now;
            }
        });

        // Shows that the agent did cross; one that never moved would have passed the check in the
        // callback.
        Assert.Equal(-1f, side);
        Assert.Equal(new Vector3(0.5f, 0, 1.5f), agent.transform.position);
    }

    [Fact]
    public void Warp_puts_the_agent_on_the_ground_at_once_and_drops_its_path()
    {
        _scene.Floor(20, 20);
        _scene.Block("Kerb", 2, 4, 2, 4, 0.2f);
        var agent = _scene.Agent(Start);
        agent.SetDestination(Goal);

        // Asked for at y = 1, the agent lands on the kerb's top at 0.2, so the height comes from
        // the ground and not from the argument.
        Assert.True(agent.Warp(new Vector3(3, 1, 3)));

        Assert.Equal(new Vector3(3, 0.2f, 3), agent.transform.position);
        Assert.False(agent.hasPath);
        // Had the old path survived, the agent would now walk off toward Goal.
        _scene.Test.Step(10);
        Assert.Equal(new Vector3(3, 0.2f, 3), agent.transform.position);
    }

    /// <summary>
    /// One case has no floor at all and the other has one too far away to reach. Both must fail in
    /// the same way, without an exception.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_agent_far_from_any_ground_stays_put_and_says_so_once(bool floorElsewhere)
    {
        if (floorElsewhere)
        {
            _scene.Floor(4, 4);
        }

        var agent = _scene.Agent(new Vector3(30, 0, 30));

        // Sent again in each frame, as a game would do: each call must return false, but the log
        // may hold only one line about it.
        for (var frame = 0; frame < 10; frame++)
        {
            Assert.False(agent.SetDestination(Vector3.Zero));
            _scene.Test.Step();
        }

        Assert.Equal(new Vector3(30, 0, 30), agent.transform.position);
        Assert.Single(_scene.Test.LogLines("no walkable ground near"));
    }
}
