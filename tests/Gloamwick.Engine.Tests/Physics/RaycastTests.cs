/*
 * Checks what PhysicsWorld.Raycast meets and what it reports: distance limits, layers, triggers,
 * shapes, changes to colliders, scene loading and allocation. Most tests place colliders on a
 * fresh PhysicsStage, cast from the origin along an axis and compare the nearest collider or its
 * distance with a value worked out from the geometry. Where two colliders stand in line, the
 * nearer one is the one under question and the farther shows that the ray went on. Some tests cast
 * without stepping the world first, so those results must not depend on a step having run.
 */
using System.Numerics;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Scenes;

namespace Gloamwick.Engine.Tests.Physics;

public sealed class RaycastTests : IDisposable
{
    private readonly PhysicsStage _stage = new();

    private PhysicsWorld Physics => _stage.Physics;

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(5f, true)]
    [InlineData(4.99f, false)]
    [InlineData(5.01f, true)]
    [InlineData(float.PositiveInfinity, true)]
    [InlineData(0f, false)]
    public void A_wall_at_exactly_the_maximum_distance_is_hit(float maxDistance, bool hits)
    {
        // Wall's near face at x = 5.
        _stage.Box("Wall", new Vector3(5.5f, 0, 0), new Vector3(1, 4, 4));

        // The limits sit either side of the face at 5: exactly 5 counts as a hit, 4.99 falls
        // short, and infinity is accepted as no limit.
        var found = Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit, maxDistance);

        Assert.Equal(hits, found);
        if (hits)
        {
            Assert.Equal("Wall", hit.collider.name);
            Assert.Equal(5, hit.distance, 4);
            // Point and normal are compared within a small tolerance because they come from float
            // arithmetic; the normal faces back along the ray.
            Assert.Equal(new Vector3(5, 0, 0), hit.point, new VectorTolerance(1e-4f));
            Assert.Equal(-Vector3.UnitX, hit.normal, new VectorTolerance(1e-4f));
        }
    }

    [Fact]
    public void A_ray_from_inside_a_collider_passes_out_of_it_to_the_next()
    {
        _stage.Box("Crate", Vector3.Zero, new Vector3(2, 2, 2));
        _stage.Box("Wall", new Vector3(6, 0, 0), new Vector3(2, 4, 4));

        // The ray starts at the centre of the crate and leaves it at x = 1, which is not reported.
        // The first hit is the wall's face at 6 - 1 = 5.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));

        Assert.Equal("Wall", hit.collider.name);
        Assert.Equal(5, hit.distance, 4);
    }

    [Theory]
    [InlineData(LayerMask.DefaultRaycastLayers, "Wall")]
    [InlineData(LayerMask.AllLayers, "Haze")]
    [InlineData(1 << LayerMask.IgnoreRaycast, "Haze")]
    public void An_ignore_raycast_volume_lets_default_rays_through(int mask, string expected)
    {
        var haze = _stage.Box("Haze", new Vector3(2, 0, 0), new Vector3(1, 4, 4));
        // A layer is an index from 0 to 31, whereas a mask has one bit per layer, hence the shift
        // in the third case. The haze's face at 1.5 is in front of the wall's at 5.5, so a mask
        // that includes its layer reports the haze.
        haze.gameObject.layer = LayerMask.NameToLayer("Ignore Raycast");
        _stage.Box("Wall", new Vector3(6, 0, 0), new Vector3(1, 4, 4));

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit, 100, mask));
        Assert.Equal(expected, hit.collider.name);
    }

    [Theory]
    [InlineData(new[] { "Water" }, "Pool")]
    [InlineData(new[] { "Default" }, "Wall")]
    [InlineData(new[] { "UI" }, null)]
    public void The_layer_mask_picks_the_layers_a_ray_meets(string[] layers, string? expected)
    {
        var pool = _stage.Box("Pool", new Vector3(2, 0, 0), new Vector3(1, 4, 4));
        pool.gameObject.layer = LayerMask.Water;
        _stage.Box("Wall", new Vector3(6, 0, 0), new Vector3(1, 4, 4));

        // Each case names a single layer. Nothing here is on UI, so that ray passes both boxes.
        var found = Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit, 100, LayerMask.GetMask(layers));

        // A miss becomes null, so hit.collider is read only after a hit and one comparison serves
        // all three cases.
        Assert.Equal(expected, found ? hit.collider.name : null);
    }

    [Theory]
    [InlineData(true, "Station")]
    [InlineData(false, "Wall")]
    public void Triggers_answer_rays_unless_the_world_says_otherwise(bool hitTriggers, string expected)
    {
        _stage.Box("Station", new Vector3(2, 0, 0), new Vector3(1, 4, 4), trigger: true);
        _stage.Box("Wall", new Vector3(6, 0, 0), new Vector3(1, 4, 4));
        // The setting belongs to the world, not to a single cast. The trigger stands in front, so
        // turning it off lets the ray go on to the wall.
        Physics.queriesHitTriggers = hitTriggers;

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));
        Assert.Equal(expected, hit.collider.name);
    }

    [Fact]
    public void The_hit_reports_the_rigid_bodys_object_for_a_collider_under_it()
    {
        var door = _stage.World.CreateObject("Door");
        door.transform.position = new Vector3(4, 0, 0);
        var body = door.AddComponent<Rigidbody>();
        body.isKinematic = true;
        var handle = _stage.World.CreateObject("Handle");
        // Passing false keeps the handle's local pose, which puts it at the door's position, x =
        // 4.
        handle.transform.SetParent(door.transform, false);
        handle.AddComponent<BoxCollider>();

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));

        // The collider is the handle itself, while rigidbody and transform come from the door that
        // carries the body. The handle's box is one unit wide, so its face is at 4 - 0.5 = 3.5.
        Assert.Equal("Handle", hit.collider.name);
        Assert.Same(body, hit.rigidbody);
        Assert.Same(door.transform, hit.transform);
        Assert.Equal(3.5f, hit.distance, 4);
    }

    [Theory]
    [InlineData(45f, 1f, 4.2929f)]
    [InlineData(0f, 3f, 3.5f)]
    public void Turned_and_scaled_boxes_are_hit_where_they_are_drawn(float yawDegrees, float scale, float distance)
    {
        var pillar = _stage.Box("Pillar", new Vector3(5, 0, 0), Vector3.One);
        // Turned by 45 degrees, the unit box shows the ray an edge half a diagonal from its
        // centre: 5 - 0.7071 = 4.2929. Scaled by 3 without a turn, its half width is 1.5, giving
        // 3.5. No step runs before the cast, so the query must see the new pose itself.
        pillar.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180);
        pillar.transform.localScale = new Vector3(scale);

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));
        Assert.Equal(distance, hit.distance, 3);
    }

    [Theory]
    [InlineData(0, 0, 3.5f)]
    [InlineData(0, 2, 4f)]
    [InlineData(1, 1, 3.5f)]
    [InlineData(1, 0, 4f)]
    [InlineData(2, 2, 3.5f)]
    [InlineData(2, 1, 4f)]
    public void Capsules_stand_along_their_axis_and_are_hit_on_their_surfaces(int direction, int rayAxis, float distance)
    {
        var capsule = _stage.World.CreateObject("Capsule").AddComponent<CapsuleCollider>();
        capsule.transform.position = new Vector3(5, 5, 5);
        capsule.radius = 1;
        // The height includes the rounded ends, so the capsule reaches 1.5 from its centre along
        // its axis and 1 across it. A ray down the axis meets it at 5 - 1.5 = 3.5, one from the
        // side at 5 - 1 = 4.
        capsule.height = 3;
        capsule.direction = direction;
        var axis = rayAxis switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };

        // Starts five units short of the centre on the chosen axis and level with it on the other
        // two, so the distances compare directly.
        Assert.True(Physics.Raycast(new Vector3(5) - (axis * 5), axis, out var hit));
        Assert.Equal(distance, hit.distance, 3);
    }

    [Fact]
    public void A_sphere_grows_with_the_largest_axis_of_its_scale()
    {
        var ball = _stage.Ball("Ball", new Vector3(5, 0, 0), radius: 0.5f);
        ball.transform.localScale = new Vector3(1, 4, 2);

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));
        // The largest scale, 4, gives a radius of 2 and a hit at 3. The ray runs along X, whose
        // own scale of 1 would give 4.5, so the result shows that the sphere stays round.
        Assert.Equal(3, hit.distance, 3);
    }

    [Fact]
    public void A_collider_moved_by_its_transform_is_met_where_it_went()
    {
        var wall = _stage.Box("Wall", new Vector3(5, 0, 0), new Vector3(1, 4, 4));
        // Lets the world run with the wall in its first place, so the later move has to replace a
        // known position.
        _stage.Steps();

        wall.transform.position = new Vector3(0, 0, 8);
        _stage.Steps();

        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out _));
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        // The wall is 4 deep along Z, so from 8 its near face is at 6.
        Assert.Equal(6f, hit.distance, 4);
    }

    [Fact]
    public void A_box_made_bigger_is_met_at_its_new_size()
    {
        var wall = _stage.Box("Wall", new Vector3(5, 0, 0), new Vector3(1, 4, 4));
        _stage.Steps();

        wall.size = new Vector3(3, 4, 4);
        wall.center = new Vector3(-1, 0, 0);
        _stage.Steps();

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));
        // The centre moves to 5 - 1 = 4 and the half width becomes 1.5, giving 2.5. Either change
        // alone would give 3.5, so the number proves that both were taken up.
        Assert.Equal(2.5f, hit.distance, 4);
    }

    [Theory]
    [InlineData("destroy the collider")]
    [InlineData("destroy the object")]
    [InlineData("switch the collider off")]
    [InlineData("switch the object off")]
    public void A_collider_taken_away_stops_answering_rays_at_once(string how)
    {
        var wall = _stage.Box("Wall", new Vector3(5, 0, 0), new Vector3(1, 4, 4));
        _stage.Steps();
        // Shows that the ray does meet the wall beforehand, so the later misses are due to the
        // removal.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out _));

        switch (how)
        {
            case "destroy the collider":
                _stage.World.Destroy(wall);
                break;
            case "destroy the object":
                _stage.World.Destroy(wall.gameObject);
                break;
            case "switch the collider off":
                wall.enabled = false;
                break;
            // Serves "switch the object off"; a new case text without its own label would also
            // land here.
            default:
                wall.gameObject.SetActive(false);
                break;
        }

        // Within the same frame, before any step.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out _));
        // Further frames must not bring the collider back, for instance when pending destruction
        // is carried out.
        _stage.Steps(2);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out _));
    }

    [Fact]
    public void A_copy_made_by_instantiate_answers_rays_beside_its_original()
    {
        var wall = _stage.Box("Wall", new Vector3(5, 0, 0), new Vector3(1, 4, 4));
        var copy = _stage.World.Instantiate(wall.gameObject);
        // Moved onto the other axis so that one ray can meet only the original and the other only
        // the copy.
        copy.transform.position = new Vector3(0, 0, 5);
        _stage.Steps();

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var along));
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var across));
        // Compares the instances, since a name alone might not tell the copy from the original.
        Assert.Same(wall, along.collider);
        Assert.Same(copy.GetComponent<BoxCollider>(), across.collider);
    }

    [Fact]
    public void A_scene_answers_rays_only_while_it_is_loaded_and_kept_objects_go_on_answering()
    {
        // Uses its own stage because the shared one is built without a scene catalogue.
        using var stage = new PhysicsStage(new SceneCatalogue(
        [
            new SceneDefinition("Town", world =>
            {
                PhysicsStage.Box(world, "Fountain", new Vector3(5, 0, 0), Vector3.One);
                // The lantern stands on the Z axis, away from the other objects, so a separate ray
                // can follow it through the change of scene.
                world.DontDestroyOnLoad(PhysicsStage.Box(world, "Lantern", new Vector3(0, 0, 5), Vector3.One).gameObject);
            }),
            new SceneDefinition("Tunnel", world => PhysicsStage.Box(world, "Pipe", new Vector3(3, 0, 0), Vector3.One)),
        ]));
        stage.World.Scenes.LoadImmediately("Town");
        stage.Steps();
        Assert.True(stage.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var before));
        Assert.Equal("Fountain", before.collider.name);

        var loading = stage.World.Scenes.LoadAsync("Tunnel")!;
        // Holds the second scene back from taking over. The pipe's face at 2.5 is nearer than the
        // fountain's at 4.5, so if the waiting scene already answered rays, the next cast would
        // report the pipe.
        loading.allowSceneActivation = false;
        stage.Steps(3);
        Assert.True(stage.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var whileStaged));
        Assert.Equal("Fountain", whileStaged.collider.name);

        loading.allowSceneActivation = true;
        // With activation allowed, these frames let the switch finish before the rays are cast.
        stage.Steps(2);
        Assert.True(stage.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var after));
        Assert.Equal("Pipe", after.collider.name);
        Assert.True(stage.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var kept));
        Assert.Equal("Lantern", kept.collider.name);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(float.NaN, 0, 0)]
    public void A_ray_without_a_direction_meets_nothing(float x, float y, float z)
    {
        _stage.Box("Wall", new Vector3(5, 0, 0), new Vector3(1, 4, 4));

        // A zero or NaN direction cannot be normalised; the call must return false without
        // throwing and leave no collider in the hit.
        Assert.False(Physics.Raycast(Vector3.Zero, new Vector3(x, y, z), out var hit));
        Assert.Null(hit.collider);
    }

    [Fact]
    public void A_thousand_ray_casts_allocate_nothing()
    {
        for (var i = 0; i < 40; i++)
        {
            // Spreads the walls over x from 5 to 44 and z from -3 to 3, with every fifth one a
            // trigger, so the casts meet a varied set.
            _stage.Box($"Wall {i}", new Vector3(5 + i, 0, (i % 7) - 3), new Vector3(0.5f, 4, 1), trigger: i % 5 == 0);
        }

        _stage.Steps(2);
        var hits = 0;
        // The local function is called directly and never turned into a delegate, so capturing
        // hits adds no heap allocation to the measurement.
        void Cast(int count)
        {
            for (var i = 0; i < count; i++)
            {
                // The sideways part runs from -0.3 to 0.3 in thirteen steps, which gives rays of
                // different, non-unit directions.
                var direction = new Vector3(1, 0, ((i % 13) - 6) / 20f);
                if (Physics.Raycast(Vector3.Zero, direction, out _, 60))
                {
                    hits++;
                }
            }
        }

        // A first round takes any one-time allocations, such as those of a first call, before
        // counting starts.
        Cast(100);
        // Counts this thread only, so work on other threads does not disturb the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Cast(1000);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Out of 1,100 casts over both rounds more than 1,000 must hit, so the zero below covers
        // the path that finds and reports a collider, not just misses.
        Assert.True(hits > 1000);
        Assert.Equal(0, allocated);
    }
}
