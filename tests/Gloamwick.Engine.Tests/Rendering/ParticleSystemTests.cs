/*
 * Checks how a particle system fills, ages and empties its pool, and how its particles change
 * colour, size and place. Most tests step an emitter by hand: Emitter builds one in the test's own
 * world, and Run advances it in frames of 1/60 s. The share passed to each step scales the births,
 * so a share of 0 lets particles age and die with none added. The last test leaves the stepping to
 * the world and its quality level instead.
 */
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Engine.Tests.Rendering;

public sealed class ParticleSystemTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly TestWorld _test = new();

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The expected count is rate times seconds times share, rounded down: 7 × 0.5 × 1 = 3.5 gives
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f, 1f, 10)]
    [InlineData(10f, 2.5f, 1f, 25)]
    [InlineData(30f, 1f, 0.5f, 15)]
    [InlineData(7f, 0.5f, 1f, 3)]
    [InlineData(10f, 1f, 0f, 0)]
    public void Particles_are_born_at_the_rate_times_the_share_over_time(float rate, float seconds, float share, int born)
    {
        // The long lifetime and large pool keep deaths and the capacity limit out of the count.
        var emitter = Emitter(rate, lifetime: 100f, capacity: 1000);

        Run(emitter, seconds, share);

        // Whole frames of 1/60 s add up to the time within a frame's births either way.
        Assert.InRange(emitter.Count, born - 1, born);
    }

    [Fact]
    public void A_particle_lives_its_lifetime_give_or_take_a_fifth_and_is_then_gone()
    {
        var emitter = Emitter(rate: 60f, lifetime: 2f, capacity: 1000);
        // Six frames of births, each particle with a lifetime between 1.6 s and 2.4 s.
        Run(emitter, 0.1f, 1f);
        var first = emitter.Count;

        // The oldest is now at most 1.55 s old, short of the shortest lifetime, so none may be
        // gone.
        Run(emitter, 1.45f, 0f);
        Assert.Equal(first, emitter.Count);

        // Even the youngest is now about 2.45 s old, past the longest lifetime of 2.4 s, so the
        // pool must be empty.
        Run(emitter, 1f, 0f);
        Assert.Equal(0, emitter.Count);
    }

    [Fact]
    public void A_full_pool_is_reused_without_growing_and_never_holds_more_than_its_capacity()
    {
        // This rate would keep about 250 particles alive, far more than 40, so the pool is full
        // whenever it is checked.
        var emitter = Emitter(rate: 500f, lifetime: 0.5f, capacity: 40);

        for (var second = 0; second < 6; second++)
        {
            Run(emitter, 1f, 1f);
            Assert.Equal(40, emitter.Capacity);
            Assert.Equal(40, emitter.Count);
        }

        // Those that died made room for new ones: every particle is younger than a lifetime and a fifth.
        foreach (var particle in emitter.Particles)
        {
            Assert.InRange(particle.Age, 0f, 0.6f);
        }
    }

    /// <summary>
    /// Age is a share of the lifetime. At 0.825 the red is 0.2 + 0.6 × 0.825 = 0.695, and the fade
    /// at the end is half done.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.2f, 0.0f)]
    [InlineData(0.5f, 0.5f, 1.0f)]
    [InlineData(0.25f, 0.35f, 1.0f)]
    [InlineData(1f, 0.8f, 0.0f)]
    [InlineData(0.825f, 0.695f, 0.5f)]
    public void The_colour_runs_from_start_to_end_and_fades_in_at_birth_and_out_at_death(float age, float red, float alpha)
    {
        var emitter = Emitter(rate: 1f, lifetime: 1f, capacity: 1);
        emitter.startColor = new Color(0.2f, 0f, 1f, 1f);
        emitter.endColor = new Color(0.8f, 1f, 0f, 1f);

        var colour = emitter.ColorAt(age);

        Assert.Equal(red, colour.r, 3);
        Assert.Equal(alpha, colour.a, 3);
    }

    /// <summary>
    /// Size runs in a straight line, 0.5 + 1.5 × 0.5 = 1.25 at mid-life, and an age past 1 keeps
    /// the end size.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(0.5f, 1.25f)]
    [InlineData(1f, 2f)]
    [InlineData(3f, 2f)]
    public void The_size_grows_from_start_to_end_over_its_life(float age, float size)
    {
        var emitter = Emitter(rate: 1f, lifetime: 1f, capacity: 1);
        emitter.startSize = 0.5f;
        emitter.endSize = 2f;

        Assert.Equal(size, emitter.SizeAt(age), 3);
    }

    [Fact]
    public void Gravity_pulls_a_particle_and_the_wind_carries_it()
    {
        // A pool of one and a long lifetime keep the same particle at index 0, so the two
        // positions read below belong to it.
        var emitter = Emitter(rate: 60f, lifetime: 100f, capacity: 1);
        emitter.gravity = new Vector3(0, -10f, 0);
        emitter.wind = new Vector3(2f, 0, 0);
        emitter.Step(Frame, Vector3.Zero, 1f);
        var born = emitter.Particles[0].Position;

        Run(emitter, 1f, 1f);

        var moved = emitter.Particles[0].Position - born;
        Assert.Equal(2f, moved.X, 1);
        // Free fall for 1 s at 10 m/s² is 5 m. Moving in 60 steps can give slightly more, about
        // 5.08 m, which the band allows.
        Assert.InRange(moved.Y, -5.3f, -4.8f);
    }

    [Fact]
    public void A_prewarmed_emitter_starts_full_with_particles_of_every_age()
    {
        var emitter = Emitter(rate: 10f, lifetime: 4f, capacity: 100);
        emitter.prewarm = true;

        emitter.Step(Frame, Vector3.Zero, 1f);

        // A full load is rate times lifetime, 10 × 4 = 40, and the first frame may add one.
        Assert.InRange(emitter.Count, 40, 41);
        Assert.Contains(emitter.Particles.ToArray(), p => p.Share > 0.5f);
    }

    [Fact]
    public void A_copy_made_by_instantiate_starts_empty_with_a_pool_of_its_own()
    {
        var original = Emitter(rate: 60f, lifetime: 10f, capacity: 50);
        Run(original, 0.5f, 1f);
        var before = original.Count;

        var copy = World.Instantiate(original.gameObject).GetComponent<ParticleSystem>()!;
        Assert.Equal(0, copy.Count);
        // Only the copy is stepped, so a pool shared with the original would show in the
        // original's count below.
        Run(copy, 0.2f, 1f);

        Assert.Equal(before, original.Count);
        Assert.InRange(copy.Count, 11, 12);
    }

    /// <summary>
    /// The lowest level gives 35 births in a second at a rate of 100, a share of 0.35; level 3
    /// gives the full rate.
    /// </summary>
    [Theory]
    [InlineData(0, 35)]
    [InlineData(3, 100)]
    public void The_world_steps_shown_emitters_at_the_share_of_the_quality_level(int level, int born)
    {
        World.Device.QualityLevel = level;
        var emitter = Emitter(rate: 100f, lifetime: 100f, capacity: 1000);
        var hidden = Emitter(rate: 100f, lifetime: 100f, capacity: 1000);
        // Hidden before the first frame, this emitter must never be stepped, although it is
        // otherwise like the other.
        hidden.gameObject.SetActive(false);
        _test.FirstFrame();

        _test.Step(60);

        Assert.InRange(emitter.Count, born - 2, born + 1);
        Assert.Equal(0, hidden.Count);
    }

    private ParticleSystem Emitter(float rate, float lifetime, int capacity)
    {
        var emitter = World.CreateObject("Emitter").AddComponent<ParticleSystem>();
        emitter.emissionRate = rate;
        emitter.lifetime = lifetime;
        emitter.maxParticles = capacity;
        return emitter;
    }

    private static void Run(ParticleSystem emitter, float seconds, float share)
    {
        // Rounding keeps a frame from being lost when the division falls just short of a whole
        // number; 0.1 s must give 6 frames.
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++)
        {
            emitter.Step(Frame, Vector3.Zero, share);
        }
    }
}
