/*
 * Checks what DrawQueue keeps, in which order, with which lamps and at which level of detail,
 * without opening a window. A test puts meshes and lamps into the lists, calls Fill, which hands
 * them to the queue with one fixed camera, and reads the queue's spans and counters. xUnit makes a
 * new instance for each case, so the lists and the queue start empty. The silhouette test alone
 * skips this path and calls a static method.
 */
using System.Numerics;
using Gloamwick.Desktop.Rendering;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Desktop.Tests.Rendering;

public sealed class DrawQueueTests
{
    /// <summary>
    /// With 60 degrees of view, 720 rows give 360 / tan 30° = about 623 pixels to a metre seen from
    /// one metre away. The detail rows rest on this figure.
    /// </summary>
    private const int ViewHeight = 720;
    private const float FieldOfView = 60f;

    // The camera stands at the origin looking down +Z, as the game's axes have it.
    private static readonly Matrix4x4 CameraWorld = Matrix4x4.Identity;

    private readonly List<DrawItem> _solid = [];
    private readonly List<DrawItem> _seeThrough = [];
    private readonly List<LightItem> _points = [];
    private readonly List<LightItem> _spots = [];
    private readonly DrawQueue _queue = new();

    /// <summary>
    /// At 10 m the view reaches about 10.3 m to each side. The box of 10 m at x = 12 has its middle
    /// outside but starts at x = 7, so it must stay. The floor's box encloses the camera, so a test
    /// of its centre alone would lose it.
    /// </summary>
    public static TheoryData<string, Vector3, float, bool> Placements => new()
    {
        { "straight ahead", new Vector3(0, 0, 10), 1f, true },
        { "behind the camera", new Vector3(0, 0, -5), 1f, false },
        { "past the far plane", new Vector3(0, 0, 120), 1f, false },
        { "far off to the side", new Vector3(40, 0, 10), 1f, false },
        { "its middle out of view, its edge in it", new Vector3(12, 0, 10), 10f, true },
        { "a floor the camera stands on", new Vector3(0, -1.6f, 0), 30f, true },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Only_meshes_wholly_outside_the_view_are_left_out(string what, Vector3 position, float size, bool drawn)
    {
        _solid.Add(Item(UnitMesh.Box, position, size));

        Fill();

        Assert.True(drawn == (_queue.SolidCount == 1), $"{what}: drawn {_queue.SolidCount == 1}");
        // The one mesh is either drawn or counted as culled, never both.
        Assert.Equal(drawn ? 0 : 1, _queue.Culled);
    }

    /// <summary>
    /// The reach is 30 m here. The last row is only 28 m deep, but its centre is √(14² + 28²) =
    /// 31.3 m from the eye and the box extends at most 0.87 m from it, so it lies wholly outside. A
    /// check of depth alone would keep it.
    /// </summary>
    public static TheoryData<string, Vector3, float, bool> PastTheReach => new()
    {
        { "well inside", new Vector3(0, 0, 20), 1f, true },
        { "its near edge inside", new Vector3(0, 0, 31), 2f, true },
        { "wholly past it straight ahead", new Vector3(0, 0, 32), 1f, false },
        { "wholly past it towards the view's edge, though nearer than the far plane", new Vector3(14, 0, 28), 1f, false },
    };

    [Theory]
    [MemberData(nameof(PastTheReach))]
    public void Meshes_wholly_farther_than_the_view_reaches_in_any_direction_are_left_out(string what, Vector3 position, float size, bool drawn)
    {
        _solid.Add(Item(UnitMesh.Box, position, size));

        Fill(reach: 30f);

        Assert.True(drawn == (_queue.SolidCount == 1), $"{what}: drawn {_queue.SolidCount == 1}");
    }

    /// <summary>
    /// Near solid meshes go first so that the depth test can reject what they hide; see-through
    /// ones must blend over what is already behind them. Both lists are given the same unsorted
    /// depths.
    /// </summary>
    [Fact]
    public void Opaque_meshes_go_nearest_first_and_see_through_ones_farthest_first()
    {
        foreach (var z in new[] { 20f, 4f, 40f, 9f })
        {
            _solid.Add(Item(UnitMesh.Box, new Vector3(0, 0, z), 1f));
            _seeThrough.Add(Item(UnitMesh.Box, new Vector3(0, 0, z), 1f) with { Color = new Color(1, 1, 1, 0.5f) });
        }

        Fill();

        Assert.Equal([4f, 9f, 20f, 40f], Depths(_queue.Solid));
        Assert.Equal([40f, 20f, 9f, 4f], Depths(_queue.SeeThrough));
    }

    /// <summary>
    /// Strict order by distance would give sphere, box, sphere. Differences this small must not
    /// split the two spheres, so the box comes first although a sphere is nearer.
    /// </summary>
    [Fact]
    public void Within_one_stretch_of_distance_meshes_of_one_kind_are_drawn_together()
    {
        _solid.Add(Item(UnitMesh.Sphere, new Vector3(-1, 0, 10.1f), 1f));
        _solid.Add(Item(UnitMesh.Box, new Vector3(0, 0, 10.2f), 1f));
        _solid.Add(Item(UnitMesh.Sphere, new Vector3(1, 0, 10.3f), 1f));

        Fill();

        Assert.Equal([UnitMesh.Box, UnitMesh.Sphere, UnitMesh.Sphere], Meshes(_queue.Solid));
    }

    /// <summary>
    /// A bit's place is the lamp's index in its own list. Lamp 1 is 20 m away and stays out, yet
    /// lamp 2 keeps bit 2, which gives 101.
    /// </summary>
    [Fact]
    public void A_mesh_names_the_lamps_whose_range_reaches_it_and_no_others()
    {
        _points.Add(Lamp(new Vector3(0, 0, 14), range: 3f));
        _points.Add(Lamp(new Vector3(0, 0, 30), range: 5f));
        _points.Add(Lamp(new Vector3(3, 0, 10), range: 1.5f));
        _spots.Add(Lamp(Vector3.Zero, range: 16f));
        _solid.Add(Item(UnitMesh.Box, new Vector3(0, 0, 10), 2f));

        Fill();

        var draw = Assert.Single(_queue.Solid.ToArray());
        // Lamp 0 is 4 m off with 3 m of range and a mesh of 1.7 m reach; lamp 2 is 3 m off with 1.5 + 1.7.
        Assert.Equal(0b101, draw.PointMask);
        Assert.Equal(0b1, draw.SpotMask);
    }

    [Fact]
    public void A_spot_light_names_only_the_meshes_its_cone_reaches()
    {
        _spots.Add(Lamp(new Vector3(0, 0, 4), range: 16f));
        _solid.Add(Item(UnitMesh.Box, new Vector3(0, 0, 10), 1f));
        _solid.Add(Item(UnitMesh.Box, new Vector3(6, 0, 6), 1f));

        Fill();

        // Both are within range; the second stands 72 degrees off the lamp's axis, its cone 26 degrees wide each way.
        var draws = _queue.Solid.ToArray();
        // The draws are found by their X, so the test does not depend on the queue's order.
        Assert.Equal(0b1, draws.Single(draw => draw.World.Translation.X == 0).SpotMask);
        Assert.Equal(0, draws.Single(draw => draw.World.Translation.X == 6).SpotMask);
    }

    /// <summary>
    /// The size is the full width, so 0.4 means a radius of 0.2 m, and 0.2 × 623 / 3 gives the 42
    /// pixels. The tiny sphere appears both far away and close by, which shows that pixels decide
    /// and not distance. The box stays a box however small it gets.
    /// </summary>
    public static TheoryData<UnitMesh, float, float, UnitMesh> Details => new()
    {
        // Radius on screen: 0.2 m at 3 m is 42 pixels, at 6 m 21, at 12 m 10, at 60 m 2; 0.025 m at 3 m is 5.
        { UnitMesh.Sphere, 0.4f, 3f, UnitMesh.Sphere },
        { UnitMesh.Sphere, 0.4f, 6f, UnitMesh.MediumSphere },
        { UnitMesh.Sphere, 0.4f, 12f, UnitMesh.CoarseSphere },
        { UnitMesh.Sphere, 0.4f, 60f, UnitMesh.TinySphere },
        { UnitMesh.Sphere, 0.05f, 3f, UnitMesh.TinySphere },
        { UnitMesh.Cylinder, 0.3f, 40f, UnitMesh.CoarseCylinder },
        { UnitMesh.Cylinder, 3f, 40f, UnitMesh.Cylinder },
        { UnitMesh.Box, 0.05f, 60f, UnitMesh.Box },
    };

    [Theory]
    [MemberData(nameof(Details))]
    public void Round_meshes_take_the_detail_their_size_on_screen_needs(UnitMesh mesh, float size, float distance, UnitMesh drawn)
    {
        _solid.Add(Item(mesh, new Vector3(0, 0, distance), size));

        Fill();

        Assert.Equal(drawn, Assert.Single(_queue.Solid.ToArray()).Mesh);
    }

    /// <summary>
    /// The change to the tiny sphere lies somewhere between 6 and 10 texels. Cylinders stop at the
    /// coarse form even at 2 texels, and boxes and cones are returned unchanged.
    /// </summary>
    public static TheoryData<UnitMesh, float, UnitMesh> Silhouettes => new()
    {
        // A shadow map's blended edge hides any detail past the coarse form; a sphere a few texels
        // round takes the tiny one, as it would on screen.
        { UnitMesh.Sphere, 200f, UnitMesh.CoarseSphere },
        { UnitMesh.Sphere, 10f, UnitMesh.CoarseSphere },
        { UnitMesh.Sphere, 6f, UnitMesh.TinySphere },
        { UnitMesh.Cylinder, 200f, UnitMesh.CoarseCylinder },
        { UnitMesh.Cylinder, 2f, UnitMesh.CoarseCylinder },
        { UnitMesh.Box, 2f, UnitMesh.Box },
        { UnitMesh.Cone, 200f, UnitMesh.Cone },
    };

    [Theory]
    [MemberData(nameof(Silhouettes))]
    public void A_shadow_caster_takes_at_most_the_coarse_form_and_the_tiny_sphere_when_small_in_the_map(UnitMesh mesh, float radiusTexels, UnitMesh drawn) =>
        Assert.Equal(drawn, DrawQueue.Silhouette(mesh, radiusTexels));

    [Fact]
    public void Filling_a_steady_frame_allocates_nothing()
    {
        for (var i = 0; i < 200; i++)
        {
            // Integer division sets rows of twenty, 3 m apart, from 2 m to 29 m deep, with the
            // mesh kinds mixed.
            _solid.Add(Item((UnitMesh)(i % 4), new Vector3((i % 20) - 10, 0, 2 + (i / 20 * 3)), 0.8f));
            // These run from 3 m to 202 m, so the steady frame also has meshes to leave out past
            // the far plane.
            _seeThrough.Add(Item(UnitMesh.Sphere, new Vector3(i % 7, 1, 3 + i), 0.3f));
        }

        _points.Add(Lamp(new Vector3(0, 2, 8), 6f));
        // One fill goes ahead of the measurement, so memory taken only the first time is not
        // counted.
        Fill();

        Assert.Equal(0, Allocations.InSteadyState(() => Fill(), 50));
    }

    /// <param name="reach">how far the view reaches round the eye; the far plane stays at 100 m.</param>
    private void Fill(float reach = 100f)
    {
        var projection = ViewMatrices.Projection(FieldOfView, 16f / 9f, 0.1f, 100f);
        // System.Numerics multiplies row vectors, so the view stands to the left of the
        // projection. The eye and its direction are passed separately and must agree with
        // CameraWorld.
        _queue.Fill(new FrameContent(_solid, _seeThrough, _points, _spots, null, null), ViewMatrices.View(CameraWorld) * projection, Vector3.Zero, Vector3.UnitZ, ViewMatrices.PixelsPerMetre(FieldOfView, ViewHeight), reach);
    }

    /// <summary>
    /// Scaling comes before moving; the other way round, the position would be scaled too.
    /// </summary>
    private static DrawItem Item(UnitMesh mesh, Vector3 position, float size) =>
        new(mesh, Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(position), Color.White, Color.Black);

    /// <summary>
    /// The arccosine of 0.9 is about 26 degrees, the half-width the cone test counts on. Spots are
    /// built with the point type as well, so the list a lamp is put in decides its mask. The last
    /// value is its distance from the camera at the origin.
    /// </summary>
    private static LightItem Lamp(Vector3 position, float range) => new(LightType.Point, position, Vector3.UnitZ, Color.White, range, 0.9f, position.Length());

    /// <summary>
    /// LINQ does not work on a span, hence the loop. Z equals the distance from the eye only
    /// because the ordering test keeps its meshes on the axis.
    /// </summary>
    private static float[] Depths(ReadOnlySpan<QueuedDraw> draws)
    {
        var depths = new float[draws.Length];
        for (var i = 0; i < draws.Length; i++)
        {
            depths[i] = draws[i].World.Translation.Z;
        }

        return depths;
    }

    private static UnitMesh[] Meshes(ReadOnlySpan<QueuedDraw> draws)
    {
        var meshes = new UnitMesh[draws.Length];
        for (var i = 0; i < draws.Length; i++)
        {
            meshes[i] = draws[i].Mesh;
        }

        return meshes;
    }
}
