/*
 * Checks how rigid bodies gain speed, move and come to rest, by placing them on a PhysicsStage,
 * advancing it a set number of fixed steps and comparing the result with values worked out by
 * hand. Forces and properties are set first and take effect during the steps that follow, so the
 * order of those calls matters. Pusher and GravityChanger act from inside the running world, where
 * a test method could not reach between two steps.
 */
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Scenes;
using Gloamwick.Engine.Time;

namespace Gloamwick.Engine.Tests.Physics;

public sealed class RigidbodyTests : IDisposable
{
    private const float Step = Clock.FixedDeltaTime;

    /// <summary>
    /// xUnit creates a new instance of the class for each case, so bodies and gravity settings do
    /// not carry over from one case to the next.
    /// </summary>
    private readonly PhysicsStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Both bodies receive the same total momentum. With 1 kg, 10 N and 25 steps of 0.02 s that is
    /// 5 m/s, but the pushed body has covered 1.3 m and the kicked one 2.5 m.
    /// </summary>
    [Theory]
    [InlineData(1f, 10f, 25)]
    [InlineData(4f, 10f, 25)]
    [InlineData(0.5f, 700f, 10)]
    public void A_steady_force_and_the_same_impulse_at_once_reach_the_same_speed_by_different_paths(float mass, float force, int steps)
    {
        var pushed = _stage.Body("Pushed", Vector3.Zero, mass);
        pushed.gameObject.AddComponent<Pusher>().force = new Vector3(force, 0, 0);
        // Ten units along Z keep the two bodies from touching.
        var kicked = _stage.Body("Kicked", new Vector3(0, 0, 10), mass);
        kicked.AddForce(new Vector3(force * Step * steps, 0, 0), ForceMode.Impulse);

        _stage.Steps(steps);

        var speed = force / mass * Step * steps;
        Assert.Equal(speed, pushed.velocity.X, 3);
        Assert.Equal(speed, kicked.velocity.X, 3);

        // The push builds up speed step by step; the kick has it from the first step.
        var pushedPath = force / mass * Step * Step * steps * (steps + 1) / 2;
        Assert.Equal(pushedPath, pushed.transform.position.X, 3);
        Assert.Equal(speed * Step * steps, kicked.transform.position.X, 3);
    }

    /// <summary>
    /// Force and Acceleration are spread over the 0.02 s step, Impulse and VelocityChange act
    /// whole; Force and Impulse are divided by the mass. One unit on 4 kg therefore gives 0.005,
    /// 0.02, 0.25 and 1.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 1f, 0.02f)]
    [InlineData(ForceMode.Force, 4f, 0.005f)]
    [InlineData(ForceMode.Acceleration, 4f, 0.02f)]
    [InlineData(ForceMode.Impulse, 4f, 0.25f)]
    [InlineData(ForceMode.VelocityChange, 4f, 1f)]
    public void Each_force_mode_changes_the_speed_as_its_name_says(ForceMode mode, float mass, float expected)
    {
        var body = _stage.Body("Body", Vector3.Zero, mass);

        body.AddForce(Vector3.UnitY, mode);
        _stage.Steps();
        Assert.Equal(expected, body.velocity.Y, 5);

        // A force lasts the one step it was given for.
        _stage.Steps(3);
        Assert.Equal(expected, body.velocity.Y, 5);
    }

    [Fact]
    public void A_relative_force_pushes_along_the_objects_own_axis()
    {
        var locker = _stage.Body("Locker", Vector3.Zero, 2);
        locker.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);

        locker.AddRelativeForce(new Vector3(0, 0, 700));
        _stage.Steps();

        // Forward (+Z) turned a quarter about the vertical is +X: 700 N for one step on 2 kg.
        Assert.Equal(new Vector3(7, 0, 0), locker.velocity, new VectorTolerance(1e-3f));
    }

    [Theory]
    [InlineData(true, false, -9.81f * 0.02f * 30)]
    [InlineData(false, false, 0f)]
    [InlineData(true, true, 0f)]
    public void Gravity_pulls_a_body_that_uses_it_and_is_not_kinematic(bool useGravity, bool kinematic, float speed)
    {
        var body = _stage.Body("Bag", new Vector3(0, 50, 0), gravity: useGravity);
        body.isKinematic = kinematic;

        _stage.Steps(30);

        Assert.Equal(speed, body.velocity.Y, 3);
        // Thirty steps of free fall cover about 1.8 m, from 50 to roughly 48.2, so 49 separates a
        // falling body from a still one.
        Assert.Equal(useGravity && !kinematic, body.transform.position.Y < 49);
    }

    [Fact]
    public void A_body_dropped_on_a_floor_comes_to_rest_on_it()
    {
        _stage.Floor();
        var crate = _stage.Box("Crate", new Vector3(0, 3, 0), Vector3.One).gameObject.AddComponent<Rigidbody>();

        _stage.Steps(200);

        // Half the crate's unit height above a floor whose top is at zero, compared to one decimal
        // because contacts settle only approximately.
        Assert.Equal(0.5f, crate.transform.position.Y, 1);
        Assert.True(crate.velocity.Length() < 0.05f);
    }

    [Fact]
    public void Turning_gravity_on_later_drops_a_body_that_had_fallen_asleep()
    {
        var head = _stage.Body("Head", new Vector3(0, 10, 0));
        // Four seconds without gravity or forces let the body go to sleep at its starting height.
        _stage.Steps(200);
        Assert.Equal(10, head.transform.position.Y, 4);

        head.useGravity = true;
        // The small upward part lasts a single step, so gravity still has to win over the ten
        // steps; the large Z part shows that forces reach the woken body too.
        head.AddForce(new Vector3(1, 1, 700));
        _stage.Steps(10);

        Assert.True(head.transform.position.Y < 10);
        Assert.True(head.transform.position.Z > 1);
    }

    [Fact]
    public void A_kinematic_body_follows_its_transform_and_pushes_nothing_into_it()
    {
        var platform = _stage.Box("Platform", Vector3.Zero, new Vector3(2, 0.2f, 2)).gameObject.AddComponent<Rigidbody>();
        platform.isKinematic = true;
        // Even a large impulse must leave a kinematic body where its transform says.
        platform.AddForce(new Vector3(0, 1000, 0), ForceMode.Impulse);
        _stage.Steps(5);
        Assert.Equal(Vector3.Zero, platform.transform.position);

        platform.transform.position = new Vector3(0, 0, 6);
        // The physics takes over the new transform during a step. The ray then comes down at z =
        // 6, well clear of the platform's old place, so a hit proves that the collider moved.
        _stage.Steps();

        Assert.True(_stage.Physics.Raycast(new Vector3(0, 5, 6), -Vector3.UnitY, out var hit));
        Assert.Same(platform, hit.rigidbody);
    }

    [Fact]
    public void Drag_slows_a_moving_body()
    {
        var free = _stage.Body("Free", Vector3.Zero);
        var dragged = _stage.Body("Dragged", new Vector3(0, 0, 5));
        dragged.drag = 2;
        free.velocity = dragged.velocity = new Vector3(5, 0, 0);

        _stage.Steps(50);

        Assert.Equal(5, free.velocity.X, 3);
        // One second at drag 2 would leave about 5 * e^-2 = 0.68 under smooth decay. The wide
        // range accepts other ways of stepping the drag, but neither no slowing nor a full stop.
        Assert.InRange(dragged.velocity.X, 0.5f, 2.5f);
    }

    [Fact]
    public void A_body_moved_by_the_game_carries_on_from_where_it_was_put()
    {
        var body = _stage.Body("Body", Vector3.Zero);
        body.velocity = new Vector3(1, 0, 0);
        _stage.Steps(10);

        body.transform.position = new Vector3(0, 0, 20);
        _stage.Steps(10);

        // The 0.2 gained before the move is dropped with the old position; the speed survives it
        // and adds 1 * 0.02 * 10 = 0.2 from the new one.
        Assert.Equal(new Vector3(0.2f, 0, 20), body.transform.position, new VectorTolerance(1e-3f));
    }

    [Fact]
    public void World_gravity_set_in_one_scene_holds_in_the_next()
    {
        using var stage = new PhysicsStage(new SceneCatalogue(
        [
            new SceneDefinition("LevelC", world => world.CreateObject("Pipe").AddComponent<GravityChanger>()),
            new SceneDefinition("LevelB", world =>
            {
                var bag = PhysicsStage.Box(world, "Bag", new Vector3(0, 100, 0), Vector3.One).gameObject.AddComponent<Rigidbody>();
                bag.useGravity = true;
            }),
        ]));
        stage.World.Scenes.LoadImmediately("LevelC");
        // Start has to run before the new gravity can be read.
        stage.Steps();
        Assert.Equal(new Vector3(0, -14, -1), stage.Physics.gravity);

        stage.World.Scenes.Load("LevelB");
        // Load is carried out during this step, so the bag can be looked up only afterwards.
        stage.Steps();
        var bag = stage.World.Find("Bag")!.GetComponent<Rigidbody>()!;
        stage.Steps(10);

        Assert.Equal(new Vector3(0, -14, -1), stage.Physics.gravity);
        // Ten steps give (0, -2.8, -0.2). One more step of gravity would add 0.28 downwards, far
        // beyond the tolerance, so the step that loaded the scene must not have accelerated the
        // bag.
        Assert.Equal(new Vector3(0, -14, -1) * Step * 10, bag.velocity, new VectorTolerance(1e-3f));
    }

    [Fact]
    public void A_removed_rigid_body_leaves_its_colliders_standing_still()
    {
        var body = _stage.Body("Crate", new Vector3(0, 10, 0), gravity: true);
        _stage.Steps(5);
        var height = body.transform.position.Y;

        // Destroys the component alone; the object and its collider stay in the world.
        _stage.World.Destroy(body);
        _stage.Steps(20);

        // Compared exactly, since a collider without a body must not drift at all.
        Assert.Equal(height, body.transform.position.Y);
        Assert.True(_stage.Physics.Raycast(new Vector3(0, 20, 0), -Vector3.UnitY, out var hit));
        Assert.Equal("Crate", hit.collider.name);
        Assert.Null(hit.rigidbody);
    }

    /// <summary>Pushes its body every physics step.</summary>
    private sealed class Pusher : Behaviour
    {
        public Vector3 force;

        /// <summary>
        /// A force is used up by one step, so a steady push has to be given again in each
        /// FixedUpdate. The object must carry a Rigidbody.
        /// </summary>
        protected internal override void FixedUpdate() => GetComponent<Rigidbody>()!.AddForce(force);
    }

    /// <summary>The pipe section's volume: sets the world's gravity once.</summary>
    private sealed class GravityChanger : Behaviour
    {
        protected internal override void Start() => World.Physics.gravity = new Vector3(0, -14, -1);
    }
}
