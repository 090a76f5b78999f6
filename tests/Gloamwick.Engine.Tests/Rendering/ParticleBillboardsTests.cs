/*
 * Checks which billboards RenderFrame.Collect makes from a world's particle systems, and whether
 * each lands in the Added or the Blended list. The constructor sets up the main camera, and the
 * tests then place emitters in front of it along +Z. Glows are collected without being stepped,
 * while dust, smoke and rain must first be given a particle through Born. Collect comes last, once
 * the scene is complete.
 */
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Engine.Tests.Rendering;

public sealed class ParticleBillboardsTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly RenderFrame _frame = new();

    public ParticleBillboardsTests()
    {
        // The camera keeps its default placement, which the tests treat as the origin looking
        // along +Z, so an emitter's Z is its distance from the eye.
        var eye = World.CreateObject("Main Camera");
        eye.tag = Camera.MainCameraTag;
        eye.AddComponent<Camera>();
    }

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_glow_is_one_added_soft_spot_wider_than_its_bulb_drawn_towards_the_camera()
    {
        Glow(new Vector3(0, 0, 8), 0.25f);

        _frame.Collect(World);

        var spot = Assert.Single(_frame.Billboards.Added);
        Assert.Empty(_frame.Billboards.Blended);
        Assert.Equal(0.25f * ParticleBillboards.HaloScale, spot.Width, 3);
        // A smaller Z is nearer the eye, so the halo must stand in front of its bulb.
        Assert.True(spot.Position.Z < 8f, $"the halo stands at {spot.Position}, not in front of its bulb");
        // A zero axis marks a billboard that is not stretched; a streak carries its direction of
        // travel instead.
        Assert.Equal(Vector3.Zero, spot.Axis);
    }

    /// <summary>
    /// With the window at +Z from the eye, facing -Z looks back at the camera, +X is side-on and +Z
    /// faces away.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -1f, true)]
    [InlineData(1f, 0f, 0f, false)]
    [InlineData(0f, 0f, 1f, false)]
    public void A_window_glows_towards_the_way_it_faces_and_not_side_on_or_from_behind(float x, float y, float z, bool seen)
    {
        Glow(new Vector3(0, 0, 8), 0.3f).facing = new Vector3(x, y, z);

        _frame.Collect(World);

        Assert.Equal(seen, _frame.Billboards.Added.Count == 1);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(3f, true)]
    public void A_halo_fades_out_as_the_eye_comes_up_to_it(float distance, bool seen)
    {
        Glow(new Vector3(0, 0, distance), 0.25f);

        _frame.Collect(World);

        // A halo that has faded out is left off the list altogether, not added with no strength.
        Assert.Equal(seen, _frame.Billboards.Added.Count == 1);
    }

    [Fact]
    public void A_far_glow_keeps_a_halo_that_covers_a_fixed_share_of_its_distance()
    {
        Glow(new Vector3(0, 0, 200), 0.25f);

        _frame.Collect(World);

        var spot = Assert.Single(_frame.Billboards.Added);
        // The least width grows with distance: 200 m times the minimum angle. The 1% of slack
        // leaves room for a halo drawn slightly nearer than its bulb.
        Assert.True(spot.Width >= 200 * ParticleBillboards.HaloMinimumAngle * 0.99f, $"{spot.Width} m across at 200 m");
    }

    [Fact]
    public void Dust_lit_by_a_spot_light_shows_only_inside_its_beam()
    {
        var beam = World.CreateObject("Flashlight").AddComponent<Light>();
        beam.type = LightType.Spot;
        beam.range = 10f;
        beam.spotAngle = 40f;
        // Only this mote is in the beam, straight ahead at 3 m. The next is about 53 degrees off
        // the axis, too far for a 40 degree beam, and the last, at 12 m, is beyond the range of 10
        // m.
        var inBeam = Dust(new Vector3(0, 0, 3));
        var beside = Dust(new Vector3(4, 0, 3));
        var beyond = Dust(new Vector3(0, 0, 12));

        _frame.Collect(World);

        var spot = Assert.Single(_frame.Billboards.Added);
        Assert.Equal(inBeam.Particles[0].Position, spot.Position);
        // The two unseen motes do exist, so it is the light that leaves them out and not a missing
        // birth.
        Assert.Equal(1, beside.Count);
        Assert.Equal(1, beyond.Count);
    }

    [Fact]
    public void Smoke_is_blended_and_rain_is_a_streak_along_its_fall()
    {
        var smoke = Emitter(new Vector3(0, 0, 5));
        smoke.blend = ParticleBlend.Alpha;
        var rain = Emitter(new Vector3(1, 0, 5));
        rain.blend = ParticleBlend.Alpha;
        rain.shape = ParticleShape.Streak;
        rain.direction = -Vector3.UnitY;
        // Without spread the drop keeps exactly to its direction, so the streak's axis can be held
        // against straight down.
        rain.spread = 0f;
        rain.startSpeed = 8f;
        rain.startSize = rain.endSize = 0.012f;
        Born(smoke);
        Born(rain);

        _frame.Collect(World);

        Assert.Empty(_frame.Billboards.Added);
        Assert.Equal(2, _frame.Billboards.Blended.Count);
        var streak = Assert.Single(_frame.Billboards.Blended, b => b.Axis != Vector3.Zero);
        Assert.True(streak.Axis.Y < -0.99f, $"the streak runs along {streak.Axis}");
        Assert.True(streak.Length > streak.Width * 5, $"{streak.Length} m long, {streak.Width} m wide");
    }

    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(3f, true)]
    public void Smoke_fades_out_as_the_eye_comes_into_it(float distance, bool seen)
    {
        var smoke = Emitter(new Vector3(0, 0, distance));
        smoke.blend = ParticleBlend.Alpha;
        // The puff is 0.5 m across, so at 0.2 m the eye is already inside its radius of 0.25 m.
        smoke.startSize = smoke.endSize = 0.5f;
        Born(smoke);

        _frame.Collect(World);

        Assert.Equal(seen, _frame.Billboards.Blended.Count == 1);
    }

    [Fact]
    public void Rain_under_a_roof_is_not_seen()
    {
        var outside = Emitter(new Vector3(-2, 0, 5));
        var inside = Emitter(new Vector3(2, 0, 5));
        foreach (var rain in new[] { outside, inside })
        {
            rain.blend = ParticleBlend.Alpha;
            // Both emitters get the same shelter, from X 0 to 4 and Z 3 to 8. It holds the one at
            // X = 2 and not the one at X = -2, so position alone decides.
            rain.shelters = [Engine.Physics.Bounds.FromMinMax(new Vector3(0, -1, 3), new Vector3(4, 3, 8))];
            Born(rain);
        }

        _frame.Collect(World);

        var drop = Assert.Single(_frame.Billboards.Blended);
        Assert.Equal(outside.Particles[0].Position, drop.Position);
    }

    private ParticleSystem Glow(Vector3 at, float size)
    {
        var glow = World.CreateObject("Bulb").AddComponent<ParticleSystem>();
        glow.transform.position = at;
        glow.startSize = size;
        glow.startColor = new Color(1f, 0.8f, 0.5f);
        return glow;
    }

    private ParticleSystem Dust(Vector3 at)
    {
        var dust = Emitter(at);
        dust.litBySpot = true;
        Born(dust);
        return dust;
    }

    /// <summary>
    /// One birth a second into a pool of one makes each emitter yield a single, predictable
    /// particle once Born has stepped it.
    /// </summary>
    private ParticleSystem Emitter(Vector3 at)
    {
        var emitter = World.CreateObject("Emitter").AddComponent<ParticleSystem>();
        emitter.transform.position = at;
        emitter.emissionRate = 1f;
        emitter.lifetime = 10f;
        emitter.maxParticles = 1;
        emitter.spread = 0f;
        return emitter;
    }

    /// <summary>One particle at the emitter, half-way through its life, where it is at full strength.</summary>
    private static void Born(ParticleSystem emitter)
    {
        // One second at a rate of 1 and a full share gives the one birth. The second step has a
        // share of 0, so it only ages the particle.
        emitter.Step(1f, emitter.transform.position, 1f);
        emitter.Step(4f, emitter.transform.position, 0f);
    }
}
