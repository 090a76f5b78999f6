/*
 * Checks what a RenderFrame gathers from a world. Each test builds a small scene with the Mesh,
 * Lamp and Eye helpers, calls Collect, and then reads the frame's lists of solid and see-through
 * meshes, its lights or its camera effects. Collect sees the world as it stands at that moment, so
 * parents, colours and the quality level have to be set before it. xUnit makes a new instance of
 * the class for each case, so the world and the frame are not shared between tests.
 */
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Engine.Tests.Rendering;

public sealed class RenderFrameTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly RenderFrame _frame = new();

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Only_enabled_renderers_on_live_active_objects_are_drawn()
    {
        var shown = Mesh("Shown", MeshShape.Box, Vector3.Zero);
        Mesh("Disabled", MeshShape.Box, Vector3.Zero).enabled = false;
        Mesh("Inactive", MeshShape.Box, Vector3.Zero).gameObject.SetActive(false);
        var parent = World.CreateObject("Off");
        // UnderOff stays active itself; it has to be hidden by the state it inherits from its
        // parent.
        Mesh("UnderOff", MeshShape.Box, Vector3.Zero).transform.SetParent(parent.transform, false);
        parent.SetActive(false);
        // No frame runs between this Destroy and Collect, so a destroyed object has to drop out of
        // the drawing at once.
        World.Destroy(Mesh("Doomed", MeshShape.Box, Vector3.Zero).gameObject);
        shown.color = new Color(0.2f, 0.4f, 0.6f);

        _frame.Collect(World);

        // Five meshes were made, and the colour given to the first one tells which of them was
        // kept.
        var item = Assert.Single(_frame.Solid);
        Assert.Equal(shown.color, item.Color);
    }

    [Fact]
    public void A_child_mesh_is_placed_by_its_parents_and_stretched_by_its_size()
    {
        var prop = World.CreateObject("Bed");
        prop.transform.position = new Vector3(2, 0, 5);
        prop.transform.eulerAngles = new Vector3(0, 90, 0);
        prop.transform.localScale = new Vector3(2, 2, 2);
        var leg = Mesh("Leg", MeshShape.Box, new Vector3(0.5f, 0.25f, 1f));
        leg.size = new Vector3(0.1f, 0.5f, 0.1f);
        leg.transform.SetParent(prop.transform, false);

        _frame.Collect(World);

        var world = Assert.Single(_frame.Solid).World;
        var corner = new Vector3(0.5f, 0.5f, 0.5f);
        // The size stretches the mesh but not its transform, so it is applied to the corner first:
        // (0.5, 0.5, 0.5) becomes (0.05, 0.25, 0.05) in the leg's space. The leg's offset makes
        // that (0.55, 0.5, 1.05), the parent's scale doubles it to (1.1, 1, 2.1), and the quarter
        // turn and the move bring it to (4.1, 1, 3.9).
        var expected = leg.transform.TransformPoint(corner * leg.size);
        AssertClose(expected, Vector3.Transform(corner, world));
    }

    [Fact]
    public void A_capsule_is_a_cylinder_between_two_spheres_filling_its_size()
    {
        var capsule = Mesh("Bottle", MeshShape.Capsule, new Vector3(0, 1, 0));
        // Centred at height 1 and 2 tall, the capsule reaches from 0 to 2. Its caps have a radius
        // of 0.2, half the width, which leaves the cylinder the stretch from 0.2 to 1.8.
        capsule.size = new Vector3(0.4f, 2f, 0.4f);

        _frame.Collect(World);

        Assert.Equal([UnitMesh.Cylinder, UnitMesh.Sphere, UnitMesh.Sphere], _frame.Solid.Select(item => item.Mesh));
        var cylinder = _frame.Solid[0].World;
        AssertClose(new Vector3(0, 1.8f, 0), Vector3.Transform(new Vector3(0, 0.5f, 0), cylinder));
        // Taking the highest and lowest points of both spheres leaves open which of the two is
        // added first.
        var top = _frame.Solid.Skip(1).Max(item => Vector3.Transform(new Vector3(0, 0.5f, 0), item.World).Y);
        var bottom = _frame.Solid.Skip(1).Min(item => Vector3.Transform(new Vector3(0, -0.5f, 0), item.World).Y);
        Assert.Equal(2f, top, 4);
        Assert.Equal(0f, bottom, 4);
    }

    [Fact]
    public void See_through_colours_are_drawn_after_the_solid_meshes()
    {
        // The glass is made before the wall, so the order of creation cannot be what sorts them.
        Mesh("Glass", MeshShape.Box, Vector3.Zero).color = new Color(1, 1, 1, 0.4f);
        Mesh("Wall", MeshShape.Box, Vector3.Zero);

        _frame.Collect(World);

        Assert.Single(_frame.Solid);
        Assert.Equal(0.4f, Assert.Single(_frame.SeeThrough).Color.a);
    }

    [Fact]
    public void Objects_kept_across_loads_are_drawn_too()
    {
        World.DontDestroyOnLoad(Mesh("Lantern", MeshShape.Sphere, Vector3.Zero).gameObject);
        _frame.Collect(World);
        Assert.Equal(UnitMesh.Sphere, Assert.Single(_frame.Solid).Mesh);
    }

    [Fact]
    public void A_figure_is_drawn_as_many_parts_standing_where_its_object_is()
    {
        var body = World.CreateObject("Townsman");
        body.transform.position = new Vector3(3, 0, 4);
        body.AddComponent<CharacterFigure>();

        _frame.Collect(World);

        Assert.True(_frame.Solid.Count > 10, "a jointed figure, not a block");
        foreach (var part in _frame.Solid)
        {
            // A part's translation is its centre, so the ranges bound centres and not outlines:
            // half a unit either way from the object's X of 3 and Z of 4. A part left at the
            // world's origin would fail on X.
            var centre = part.World.Translation;
            Assert.InRange(centre.X, 2.5f, 3.5f);
            Assert.InRange(centre.Y, -0.05f, 1.8f);
            Assert.InRange(centre.Z, 3.5f, 4.5f);
        }
    }

    [Fact]
    public void Lamps_are_kept_nearest_the_camera_first_spot_and_point_lights_alike()
    {
        var eye = Eye(Vector3.Zero);
        for (var i = 0; i < 10; i++)
        {
            // Made from the farthest, at 10, to the nearest, at 1, so the expected order can only
            // come from sorting.
            Lamp(LightType.Point, new Vector3(0, 0, 10 - i));
        }

        var flashlight = Lamp(LightType.Spot, new Vector3(0.25f, -0.2f, 0));
        flashlight.transform.SetParent(eye.transform, true);
        Lamp(LightType.Spot, new Vector3(0, 2.5f, 0));
        Lamp(LightType.Spot, new Vector3(0, 0, 30));
        World.Device.QualityLevel = 1;

        _frame.Collect(World);

        // Level 1 allows four lights. The nearest four are the flashlight at about 0.32, the
        // points at 1 and 2, and the spot at 2.5; the point at 3 and the spot at 30 miss out. Both
        // types compete for the same places, which gives two of each here.
        Assert.Equal(QualityPreset.ForLevel(1).LightCount, _frame.SpotLights.Count + _frame.PointLights.Count);
        Assert.Equal([flashlight.transform.position, new Vector3(0, 2.5f, 0)], _frame.SpotLights.Select(light => light.Position));
        Assert.Equal([1f, 2f], _frame.PointLights.Select(light => light.Distance));
    }

    [Fact]
    public void No_more_spot_lights_are_kept_than_the_shader_takes()
    {
        Eye(Vector3.Zero);
        for (var i = 0; i < 5; i++)
        {
            Lamp(LightType.Spot, new Vector3(0, 0, 1 + i));
            Lamp(LightType.Point, new Vector3(0, 0, 10 + i));
        }

        World.Device.QualityLevel = 3;

        _frame.Collect(World);

        // Level 3 has room for eight lights, and by distance alone all five spots would come
        // before the points. Two spots are kept, and the three turned away use up no places: all
        // five points still fit, for seven lights in total.
        Assert.Equal([1f, 2f], _frame.SpotLights.Select(light => light.Distance));
        Assert.Equal([10f, 11f, 12f, 13f, 14f], _frame.PointLights.Select(light => light.Distance));
    }

    [Theory]
    [InlineData(LightType.Spot, true, false, true)]
    [InlineData(LightType.Spot, false, true, true)]
    [InlineData(LightType.Spot, false, false, false)]
    [InlineData(LightType.Point, true, true, false)]
    public void The_flashlight_and_spot_lamps_marked_for_it_cast_shadows(LightType type, bool carriedByCamera, bool marked, bool shadows)
    {
        var eye = Eye(Vector3.Zero);
        var lamp = Lamp(type, new Vector3(0.25f, -0.2f, 0));
        lamp.castsShadows = marked;
        if (carriedByCamera)
        {
            // Held in a hand below the camera's object, as a level's flashlight is.
            var hand = World.CreateObject("Hand");
            // The hand puts a step between the lamp and the camera, so looking only at the lamp's
            // direct parent would not find the camera.
            hand.transform.SetParent(eye.transform, false);
            lamp.transform.SetParent(hand.transform, true);
        }

        _frame.Collect(World);

        var item = Assert.Single(type == LightType.Spot ? _frame.SpotLights : _frame.PointLights);
        Assert.Equal(shadows, item.CastsShadows);
    }

    [Fact]
    public void A_quality_change_is_followed_on_the_next_frame()
    {
        Eye(Vector3.Zero);
        for (var i = 0; i < 10; i++)
        {
            Lamp(LightType.Point, new Vector3(i, 0, 0));
        }

        World.Device.QualityLevel = 0;
        _frame.Collect(World);
        Assert.Equal(2, _frame.PointLights.Count);
        World.Device.QualityLevel = 3;
        // The same frame is collected again, so its lists must be refilled and not added to: 2
        // lights left over plus 8 new ones would make 10.
        _frame.Collect(World);
        Assert.Equal(8, _frame.PointLights.Count);
        Assert.Equal(1f, _frame.Quality.ResolutionScale);
    }

    [Fact]
    public void A_lamp_gives_its_colour_times_intensity_along_its_forward_axis()
    {
        Eye(Vector3.Zero);
        var moon = Lamp(LightType.Directional, Vector3.Zero);
        moon.color = new Color(0.5f, 0.5f, 1f);
        moon.intensity = 2;
        // A pitch of 90 degrees turns the forward axis, +Z at rest, straight down.
        moon.transform.eulerAngles = new Vector3(90, 0, 0);
        // Two lamps that give no light, one switched off and one with zero intensity; neither may
        // take a place among the point lights.
        Lamp(LightType.Point, Vector3.One).enabled = false;
        Lamp(LightType.Point, Vector3.One).intensity = 0;

        _frame.Collect(World);

        var sun = Assert.IsType<LightItem>(_frame.Sun);
        // Blue is 1 times 2 and stays 2, so the product must not be clamped to 1.
        Assert.Equal(new Color(1f, 1f, 2f), sun.Color);
        AssertClose(-Vector3.UnitY, sun.Direction);
        Assert.Empty(_frame.PointLights);
    }

    [Fact]
    public void Only_the_enabled_effects_on_the_main_camera_are_in_the_frame()
    {
        var eye = Eye(Vector3.Zero);
        eye.gameObject.AddComponent<FogEffect>();
        eye.gameObject.AddComponent<GlitchEffect>().enabled = false;
        // This effect stays enabled, so only its being on another object can keep it out, while
        // the glitch is on the camera but disabled.
        World.CreateObject("Elsewhere").AddComponent<PlasmaEffect>();

        _frame.Collect(World);

        Assert.Same(eye, _frame.Camera);
        Assert.NotNull(_frame.Fog);
        Assert.Null(_frame.Glitch);
        Assert.Null(_frame.Plasma);
    }

    [Fact]
    public void Collecting_a_steady_scene_allocates_nothing()
    {
        Eye(new Vector3(0, 2, -5));
        for (var i = 0; i < 50; i++)
        {
            // The remainder runs through five mesh shapes, and the lamps alternate between types,
            // so the measured scene takes in many of the paths through Collect.
            Mesh("Prop", (MeshShape)(i % 5), new Vector3(i, 0, 0));
            Lamp(i % 2 == 0 ? LightType.Point : LightType.Spot, new Vector3(i, 3, 0));
        }

        World.CreateObject("Figure").AddComponent<CharacterFigure>().pose = FigurePoses.Run;
        // One collect before the measurement lets first-use work, such as growing lists, happen
        // outside it.
        _frame.Collect(World);

        Assert.Equal(0, Allocations.InSteadyState(() => _frame.Collect(World), 100));
    }

    /// <summary>
    /// The position is set while the object has no parent. A later SetParent with false keeps it as
    /// the offset from the new parent, which the bed test relies on.
    /// </summary>
    private MeshRenderer Mesh(string name, MeshShape shape, Vector3 position)
    {
        var prop = World.CreateObject(name);
        prop.transform.position = position;
        var renderer = prop.AddComponent<MeshRenderer>();
        renderer.shape = shape;
        return renderer;
    }

    private Light Lamp(LightType type, Vector3 position)
    {
        var lamp = World.CreateObject("Lamp");
        lamp.transform.position = position;
        var light = lamp.AddComponent<Light>();
        light.type = type;
        return light;
    }

    /// <summary>
    /// Lamp distances are measured from this camera, so the tests on light order make one first;
    /// most mesh tests collect without it.
    /// </summary>
    private Camera Eye(Vector3 position)
    {
        var eye = World.CreateObject("Main Camera");
        eye.tag = Camera.MainCameraTag;
        eye.transform.position = position;
        return eye.AddComponent<Camera>();
    }

    /// <summary>
    /// The tolerance absorbs float rounding, since the two points are often reached through
    /// different chains of multiplications.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
