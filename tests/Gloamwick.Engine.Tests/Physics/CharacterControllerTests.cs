/*
 * Drives CharacterController through a real world and checks where the capsule ends up, which
 * sides it touched and whether it is grounded. Most tests build boxes on a PhysicsStage, add a
 * walker and step frames; Walker attaches SteadyWalk, which calls Move on each update, while a few
 * tests call Move or SimpleMove themselves. Expected positions come from the geometry: the
 * transform is the capsule's centre, 1 m above its feet, and the skin keeps it 0.08 m off
 * surfaces. Frames run at 60 a second, so distances follow from speed and frame count.
 */
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.Engine.Tests.Physics;

public sealed class CharacterControllerTests : IDisposable
{
    /// <summary>
    /// These restate the controller's own dimensions for the expected values. PhysicsStage.Player
    /// reads height and skinWidth from the controller instead, so a changed default there must be
    /// matched here.
    /// </summary>
    private const float Radius = 0.5f;
    private const float Skin = 0.08f;

    private readonly PhysicsStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Standing_on_a_floor_is_grounded_every_frame_and_stays_at_the_floor()
    {
        _stage.Floor();
        var player = Walker(new Vector3(0, 0, 0), Vector3.Zero);
        var groundedFrames = 0;

        for (var frame = 0; frame < 120; frame++)
        {
            _stage.Test.Step();
            // Counted on each frame because a controller that flickers between grounded and
            // airborne could still look right at the end.
            groundedFrames += player.isGrounded ? 1 : 0;
        }

        Assert.Equal(120, groundedFrames);
        // The centre rests at 1 + 0.08 = 1.08, compared to two decimals.
        Assert.Equal(1 + Skin, player.transform.position.Y, 2);
        Assert.Equal(CollisionFlags.Below, player.collisionFlags);
    }

    [Fact]
    public void A_player_dropped_above_the_floor_falls_then_lands_grounded()
    {
        _stage.Floor();
        var player = Walker(new Vector3(0, 3, 0), Vector3.Zero);

        _stage.Test.Step();
        Assert.False(player.isGrounded);

        // Falling 3 m under SteadyWalk's gravity of 20 takes about sqrt(6 / 20) = 0.55 s, some 33
        // frames. The bound of 10 rules out a snap to the floor, and 120 leaves ample time to
        // land.
        Assert.True(_stage.Test.StepUntil(() => player.isGrounded, 120) > 10);
        Assert.Equal(1 + Skin, player.transform.position.Y, 2);
    }

    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(4f, 1f)]
    [InlineData(8f, 1f)]
    [InlineData(8f, 0.05f)]
    [InlineData(40f, 0.05f)]
    public void A_wall_stops_the_player_at_any_speed_without_tunnelling(float speed, float thickness)
    {
        _stage.Floor();
        // Adding half the thickness to the centre keeps the near face at x = 5 in every case. At
        // speed 40 one frame covers 0.67 m, over thirteen times the 0.05 m wall, so checking only
        // the end position of a move would miss it.
        _stage.Box("Wall", new Vector3(5 + (thickness / 2), 2, 0), new Vector3(thickness, 4, 10));
        var player = Walker(Vector3.Zero, new Vector3(speed, 0, 0));
        var touchedSide = false;

        for (var frame = 0; frame < 180; frame++)
        {
            _stage.Test.Step();
            // The flags describe a single move, so side contact is gathered over the whole run.
            touchedSide |= (player.collisionFlags & CollisionFlags.Sides) != 0;
            Assert.True(player.transform.position.X < 5, $"through the wall at frame {frame}");
        }

        Assert.True(touchedSide);
        // 5 - 0.5 - 0.08 = 4.42. Even at speed 2 the three seconds allow 6 m, enough to reach the
        // wall.
        Assert.Equal(5 - Radius - Skin, player.transform.position.X, 2);
        Assert.True(player.isGrounded);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(45f)]
    public void Walking_into_a_wall_at_45_degrees_slides_along_it_at_the_share_of_speed_along_the_wall(float wallYaw)
    {
        // Either the wall is square and the walk diagonal, or the wall turned and the walk straight.
        const float speed = 4;
        _stage.Floor();
        var wall = _stage.Box("Wall", Vector3.Zero, new Vector3(1, 4, 40));
        var along = Vector3.UnitZ;
        var walk = Vector3.Normalize(new Vector3(1, 0, 1)) * speed;
        if (wallYaw != 0)
        {
            // The wall turns by -45 degrees, so its long side runs along (-0.71, 0, 0.71) while
            // the walk goes straight down +X. Both cases therefore meet the wall at the same
            // angle.
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -wallYaw * MathF.PI / 180);
            wall.transform.rotation = turn;
            along = Vector3.Transform(along, turn);
            walk = new Vector3(speed, 0, 0);
        }

        // The wall's face towards the player, and the way along it the walk leads.
        var normal = Vector3.Cross(Vector3.UnitY, along);
        // The cross product may point either way, so the normal is flipped to face against the
        // walk and the wall direction to lead with it. The signs of the later dot products depend
        // on this.
        normal = Vector3.Dot(normal, walk) > 0 ? -normal : normal;
        along = Vector3.Dot(along, walk) < 0 ? -along : along;
        // Half the wall's thickness plus radius and skin, 1.08 m from its centre line, so the
        // walker starts already touching and slides from the outset.
        var start = normal * (0.5f + Radius + Skin);
        wall.transform.position = new Vector3(0, 2, 0);
        var player = Walker(start, walk);
        // SteadyWalk takes up its speed only once an earlier move has left it grounded. Measuring
        // from after this step makes the next 60 frames one full second of walking.
        _stage.Test.Step();
        var first = player.transform.position;

        _stage.Test.Step(60);

        var moved = player.transform.position - first;
        // One second at 4 m/s, with the share cos 45 along the wall, gives 2.83 m. The next check
        // shows no drift into or away from the wall.
        Assert.Equal(speed * MathF.Sqrt(0.5f), Vector3.Dot(moved, along), 1);
        Assert.Equal(0, Vector3.Dot(moved, normal), 2);
        Assert.Equal(speed * MathF.Sqrt(0.5f), player.velocity.Length(), 1);
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.25f, true)]
    [InlineData(0.45f, false)]
    [InlineData(0.6f, false)]
    [InlineData(1.5f, false)]
    public void A_ledge_up_to_the_step_offset_is_stepped_onto_and_a_taller_one_stops_the_player(float height, bool climbs)
    {
        _stage.Floor();
        // The ledge is 20 m long and centred at x = 12, so its near face is at x = 2.
        _stage.Box("Ledge", new Vector3(12, height / 2, 0), new Vector3(20, height, 20));
        var player = Walker(Vector3.Zero, new Vector3(4, 0, 0));

        _stage.Test.Step(120);

        // Takes the centre height back to the feet, so 0 means standing on the floor and height
        // means standing on the ledge.
        var feet = player.transform.position.Y - 1 - Skin;
        if (climbs)
        {
            Assert.Equal(height, feet, 2);
            Assert.True(player.transform.position.X > 4);
        }
        else
        {
            // Stopped where the capsule's rounded foot meets the ledge's edge.
            Assert.Equal(0, feet, 2);
            // The range is 1.41 to 1.6. An edge 0.45 high lies below the centre of the foot's
            // curve, 0.5 above the feet, so the capsule gets slightly closer than to a flat wall.
            Assert.InRange(player.transform.position.X, 2 - Radius - Skin - 0.01f, 2 - 0.4f);
        }

        Assert.True(player.isGrounded);
    }

    [Theory]
    [InlineData(0.2f, 0.3f, 4f)]
    [InlineData(0.25f, 0.25f, 8f)]
    public void A_flight_of_stairs_is_climbed_step_by_step(float riser, float tread, float speed)
    {
        _stage.Floor();
        const int steps = 10;
        for (var i = 1; i <= steps; i++)
        {
            var height = riser * i;
            // Stair i has its front at 2 + tread * (i - 1), since the centre is 5 m beyond it.
            // With a tread of 0.3 the fronts stand at 2, 2.3 and so on to 4.7, and the long boxes
            // overlap to leave no gaps.
            _stage.Box($"Stair {i}", new Vector3(2 + (tread * (i - 1)) + 5, height / 2, 0), new Vector3(10, height, 4));
        }

        var player = Walker(Vector3.Zero, new Vector3(speed, 0, 0));

        // Ten metres of walking: up the flight and along the top step, which runs on to x = 12.
        _stage.Test.Step((int)(10 / speed * 60));

        Assert.Equal(riser * steps, player.transform.position.Y - 1 - Skin, 2);
        Assert.True(player.transform.position.X > 2 + (tread * steps));
        Assert.True(player.isGrounded);
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(60f, false)]
    public void Slopes_within_the_limit_are_walked_up_and_steeper_ones_are_walls(float degrees, bool climbs)
    {
        _stage.Floor();
        var angle = degrees * MathF.PI / 180;
        // The ramp's surface normal, used below to go from the top face to the box's centre.
        var up = new Vector3(-MathF.Sin(angle), MathF.Cos(angle), 0);
        var length = 12f;
        var ramp = _stage.Box("Ramp", Vector3.Zero, new Vector3(length, 0.4f, 6));
        ramp.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        // Places the lower end of the top face at (2, 0), level with the floor so no lip blocks
        // the walker. The centre lies half the length up the slope, less half the 0.4 thickness
        // along the normal.
        ramp.transform.position = new Vector3(2 + (length / 2 * MathF.Cos(angle)), length / 2 * MathF.Sin(angle), 0) - (up * 0.2f);
        var player = Walker(Vector3.Zero, new Vector3(3, 0, 0));

        _stage.Test.Step(150);

        var feet = player.transform.position.Y - 1 - Skin;
        if (climbs)
        {
            // In 150 frames at speed 3 the walker can cover 7.5 m, and feet above 2 m on a 30
            // degree slope means it passed x = 5.4.
            Assert.True(feet > 2, $"feet at {feet}");
            Assert.True(player.isGrounded);
        }
        else
        {
            Assert.True(feet < 0.35f, $"feet at {feet}");
            Assert.True(player.transform.position.X < 2);
        }
    }

    [Fact]
    public void Simple_move_walks_at_the_speed_on_the_ground_and_falls_under_the_worlds_gravity_off_it()
    {
        _stage.Floor();
        _stage.Physics.gravity = new Vector3(0, -14, 0);
        var player = _stage.Player(new Vector3(0, 0, 0));
        // The upward 5 must have no effect: the player is still at floor height after a second.
        player.gameObject.AddComponent<SimpleWalk>().speed = new Vector3(3, 5, 0);

        _stage.Test.Step(60);
        Assert.True(player.isGrounded);
        Assert.Equal(3, player.velocity.X, 2);
        Assert.Equal(1 + Skin, player.transform.position.Y, 2);

        // Off the end of the floor, which stops at x = 100: the fall speeds up as the world's gravity says.
        player.transform.position = new Vector3(101, 1 + Skin, 0);
        _stage.Test.Step(30);
        Assert.False(player.isGrounded);
        // Half a second at 14 gives -7. Comparing whole numbers leaves room for a frame's worth of
        // gravity, about 0.23.
        Assert.Equal(-14 * 30 / 60f, player.velocity.Y, 0);
    }

    [Fact]
    public void A_jump_into_a_ceiling_stops_under_it_and_says_above()
    {
        _stage.Floor();
        _stage.Box("Ceiling", new Vector3(0, 3.5f, 0), new Vector3(10, 1, 10));
        var player = _stage.Player(Vector3.Zero);
        _stage.Test.Step();

        // Move is called directly, so the returned flags belong to this one upward displacement
        // with no downward pull mixed in.
        var flags = player.Move(new Vector3(0, 2, 0));

        Assert.Equal(CollisionFlags.Above, flags);
        // The ceiling's underside is at y = 3, so the centre stops at 1.92, having risen 0.84 of
        // the 2 m asked for.
        Assert.Equal(3 - 1 - Skin, player.transform.position.Y, 2);
    }

    [Fact]
    public void A_controller_overlapping_a_wall_is_pushed_out_on_its_next_move()
    {
        _stage.Floor();
        var player = Walker(Vector3.Zero, Vector3.Zero);
        _stage.Test.Step(5);

        // A door swings shut into the player.
        _stage.Box("Door", new Vector3(0.8f, 2, 0), new Vector3(1, 4, 4));
        _stage.Test.Step(2);

        // The door's near face is at 0.8 - 0.5 = 0.3, inside the capsule's radius. The walker's
        // speed is zero, but SteadyWalk still calls Move for gravity, and that move pushes it out
        // to -0.28.
        Assert.Equal(0.3f - Radius - Skin, player.transform.position.X, 2);
        Assert.True(player.isGrounded);
    }

    [Fact]
    public void The_controllers_own_object_never_blocks_it()
    {
        _stage.Floor();
        var player = Walker(Vector3.Zero, new Vector3(4, 0, 0));
        var shield = _stage.World.CreateObject("Shield").AddComponent<BoxCollider>();
        // Passing false keeps the local pose, so the shield sits at the player's own centre.
        shield.transform.SetParent(player.transform, false);
        player.gameObject.AddComponent<BoxCollider>().size = new Vector3(3, 1, 3);

        _stage.Test.Step(30);

        // 30 frames at 4 m/s make 2 m; the range allows for a first frame spent only settling on
        // the floor.
        Assert.InRange(player.transform.position.X, 1.8f, 2.1f);
    }

    [Fact]
    public void A_switched_off_controller_does_not_move_and_says_so_once()
    {
        var player = _stage.Player(Vector3.Zero);
        player.enabled = false;

        player.Move(new Vector3(1, 0, 0));
        player.Move(new Vector3(1, 0, 0));

        Assert.Equal(0, player.transform.position.X);
        Assert.Single(_stage.Test.LogLines("CharacterController.Move on 'Player' ignored"));
    }

    [Fact]
    public void A_ray_meets_the_player_and_a_rigid_body_falls_onto_it()
    {
        _stage.Floor();
        var player = Walker(Vector3.Zero, Vector3.Zero);
        var crate = _stage.Box("Crate", new Vector3(0, 4, 0), new Vector3(0.5f, 0.5f, 0.5f)).gameObject.AddComponent<Rigidbody>();
        // Steps, unlike Test.Step, advances frames of exactly one physics step, which is what the
        // falling crate needs.
        _stage.Steps(100);

        Assert.True(_stage.Physics.Raycast(new Vector3(-5, 1, 0), Vector3.UnitX, out var hit));
        Assert.Same(player, hit.collider);
        // The capsule's top is at 2.08 and the crate's half height is 0.25, so it rests near 2.33.
        Assert.InRange(crate.transform.position.Y, 2.1f, 2.5f);
    }

    /// <summary>A player walking at a steady speed the way the game's keyboard controller does, with gravity 20.</summary>
    private CharacterController Walker(Vector3 feet, Vector3 speed)
    {
        var controller = _stage.Player(feet);
        controller.gameObject.AddComponent<SteadyWalk>().speed = speed;
        return controller;
    }

    private sealed class SimpleWalk : Behaviour
    {
        public Vector3 speed;

        /// <summary>
        /// SimpleMove takes a speed, not a displacement, so there is no multiplication by the frame
        /// time.
        /// </summary>
        protected internal override void Update() => GetComponent<CharacterController>()!.SimpleMove(speed);
    }

    private sealed class SteadyWalk : Behaviour
    {
        public Vector3 speed;
        /// <summary>
        /// Carries the fall speed from frame to frame, and the walking speed while airborne.
        /// </summary>
        private Vector3 _moveDirection;

        protected internal override void Update()
        {
            var controller = GetComponent<CharacterController>()!;
            // Reads the result of an earlier Move, since this frame's comes last. Taking speed
            // afresh also clears the fall speed built up in the air.
            if (controller.isGrounded)
            {
                _moveDirection = speed;
            }

            // Applied on the ground too, so each move presses slightly down and can find the floor
            // again. Frame time enters twice: 20 / 60 = 0.33 m/s of speed, then about 0.006 m of
            // displacement.
            _moveDirection.Y -= 20 * World.Clock.DeltaTime;
            controller.Move(_moveDirection * World.Clock.DeltaTime);
        }
    }
}
