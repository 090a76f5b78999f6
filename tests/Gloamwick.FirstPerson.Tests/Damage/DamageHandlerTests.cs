/*
 * Drives damage handlers in a test world and checks their health, healing, death timing and death
 * sound. Handler makes the usual object, with a maximum of 100 and the wanted delays set before it
 * wakes, and ProbeHandler's Die notes the game time of each death. A test of delayed death runs
 * the first frame, deals the fatal hit, then steps frames until the death is due. With a longest
 * delay of zero, death is expected before Damage returns, so no frame is stepped.
 */
using Gloamwick.Engine.Audio;
using Gloamwick.FirstPerson.Tests.Fakes;

namespace Gloamwick.FirstPerson.Tests.Damage;

public sealed class DamageHandlerTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Hits apply in order from a health of 100: 20 leaves 80, then -50 would give 130 and is held
    /// at 100. After a hit of 100 the health is 0, and the -40 that follows must not bring it back.
    /// </summary>
    [Theory]
    [InlineData("one hit", new float[] { 30 }, 70)]
    [InlineData("hits add up", new float[] { 30, 25 }, 45)]
    [InlineData("never below zero", new float[] { 150 }, 0)]
    [InlineData("a negative hit heals, never above the maximum", new float[] { 20, -50 }, 100)]
    [InlineData("nothing after the health is gone", new float[] { 100, -40 }, 0)]
    public void Damage_lowers_the_health_within_zero_and_the_maximum(string why, float[] hits, float expected)
    {
        var handler = Handler(maxDelay: 0);
        foreach (var amount in hits)
        {
            handler.Damage(new DamageInfo(amount, null));
        }

        Assert.True(Math.Abs(expected - handler.currentHealth) < 1e-4, $"{why}: {handler.currentHealth}");
        Assert.Equal(expected > 0, handler.isAlive);
    }

    [Fact]
    public void The_health_is_full_when_the_object_wakes_up()
    {
        // The 3 is set before the object wakes, so waking must overwrite it with the maximum of
        // 40.
        var handler = Spawn.With<ProbeHandler>(_test.World, "Crate", h => (h.maxHealth, h.currentHealth) = (40, 3));

        Assert.Equal(40, handler.currentHealth);
    }

    [Fact]
    public void Death_comes_once_between_the_minimum_and_maximum_delay_of_game_time()
    {
        // A fixed seed draws the same delay on each run.
        _test.World.Shared<GameRandom>().Source = new Random(11);
        var handler = Handler(minDelay: 1, maxDelay: 2);
        _test.FirstFrame();

        handler.Damage(new DamageInfo(100, null));
        // This hit lands while the death is pending and must not cause a second one.
        handler.Damage(new DamageInfo(5, null));
        _test.Step(180);

        var death = Assert.Single(handler.DeathTimes);
        // A death is carried out on a frame, so it may come up to one frame after the 2-second
        // limit.
        Assert.InRange(death, 1, 2 + TestWorld.FrameSeconds);
        Assert.True(handler.isDying);
    }

    [Fact]
    public void Death_delays_vary_between_their_bounds()
    {
        _test.World.Shared<GameRandom>().Source = new Random(5);
        var handlers = Enumerable.Range(0, 12).Select(_ => Handler(minDelay: 0.5f, maxDelay: 1.5f)).ToList();
        _test.FirstFrame();
        handlers.ForEach(h => h.Damage(new DamageInfo(100, null)));
        _test.Step(100);

        var deaths = handlers.Select(h => Assert.Single(h.DeathTimes)).ToList();
        Assert.All(deaths, t => Assert.InRange(t, 0.5, 1.5 + TestWorld.FrameSeconds));
        // A constant delay would leave no gap between the first and last death.
        Assert.True(deaths.Max() - deaths.Min() > 0.3, "the delays should not all be the same");
    }

    [Fact]
    public void A_frozen_clock_holds_a_pending_death_until_it_runs_again()
    {
        var handler = Handler(minDelay: 1, maxDelay: 1);
        _test.FirstFrame();
        _test.World.Clock.TimeScale = 0;

        handler.Damage(new DamageInfo(100, null));
        _test.Step(600);
        Assert.Empty(handler.DeathTimes);
        Assert.False(handler.isAlive);

        _test.World.Clock.TimeScale = 1;
        // None of the 1-second delay may pass during the 600 frozen frames, so it still has to run
        // in full.
        _test.Step(61);
        Assert.Single(handler.DeathTimes);
    }

    [Fact]
    public void Without_a_delay_death_comes_within_the_fatal_hit_even_on_a_frozen_clock()
    {
        var handler = Handler(maxDelay: 0);
        _test.World.Clock.TimeScale = 0;

        handler.Damage(new DamageInfo(100, null));

        Assert.Single(handler.DeathTimes);
    }

    [Fact]
    public void The_death_sound_plays_on_the_objects_first_audio_source()
    {
        var clip = new AudioClip("Scream", new float[4800], 48000, 1);
        var handler = Spawn.With<ProbeHandler>(_test.World, "Creature", h =>
        {
            // A source that played on waking would make the isPlaying check below prove nothing.
            h.gameObject.AddComponent<AudioSource>().playOnAwake = false;
            h.deathSound = clip;
        });
        var second = handler.gameObject.AddComponent<AudioSource>();

        handler.Damage(new DamageInfo(500, null));

        Assert.True(handler.GetComponent<AudioSource>()!.isPlaying);
        Assert.False(second.isPlaying);
    }

    [Fact]
    public void Dying_without_an_audio_source_is_silent_and_logs_nothing()
    {
        var handler = Handler(maxDelay: 0);
        handler.deathSound = new AudioClip("Scream", new float[480], 48000, 1);

        handler.Damage(new DamageInfo(100, null));

        Assert.Single(handler.DeathTimes);
        Assert.Empty(_test.LogLines("Error"));
    }

    [Theory]
    [InlineData(60, 25, 25, 85)]
    [InlineData(90, 25, 10, 100)]
    [InlineData(60, -5, 0, 60)]
    public void Healing_gives_health_up_to_the_maximum(float health, float amount, float given, float after)
    {
        var handler = Handler(maxDelay: 0);
        // A health of 90 is reached by a hit of 10; healing 25 then returns 10, the part that
        // fitted, not the amount asked for.
        handler.Damage(new DamageInfo(100 - health, null));

        Assert.Equal(given, handler.Heal(amount), 3);
        Assert.Equal(after, handler.currentHealth, 3);
    }

    [Fact]
    public void The_dead_are_not_healed()
    {
        // The 2-second delay keeps Die from running, so healing must be refused while death is
        // still pending.
        var handler = Handler(minDelay: 2, maxDelay: 2);
        _test.FirstFrame();
        handler.Damage(new DamageInfo(100, null));

        Assert.Equal(0, handler.Heal(50));
        Assert.False(handler.isAlive);
    }

    /// <summary>
    /// The values are set before the object wakes, since that is when the health is filled from
    /// maxHealth.
    /// </summary>
    private ProbeHandler Handler(float minDelay = 0, float maxDelay = 0) =>
        Spawn.With<ProbeHandler>(_test.World, "Creature", h => (h.maxHealth, h.minDeathDelay, h.maxDeathDelay) = (100, minDelay, maxDelay));
}
