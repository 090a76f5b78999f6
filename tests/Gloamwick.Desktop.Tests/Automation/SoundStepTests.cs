/*
 * Plays the two sound steps on a stage of speakers that each loop a constant level. Speaker builds
 * such a source and leaves its start to StartAt, which compares real time with a chosen second in
 * Update. By choosing that second, a test decides whether the steps meet a sound at once, midway
 * or not at all.
 */
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;

namespace Gloamwick.Desktop.Tests.Automation;

// expect sound and expect silence against a stage with a steady sound whose start the test sets.
public sealed class SoundStepTests
{
    [Theory]
    [InlineData("expect sound Speaker", 0, "")]
    [InlineData("expect sound Quiet", 1, "line 1: expect sound Quiet: Quiet is not playing")]
    [InlineData("expect sound Bare", 1, "line 1: expect sound Bare: Bare has no sound source")]
    [InlineData("expect sound Hidden", 1, "line 1: expect sound Hidden: Hidden is switched off")]
    [InlineData("expect sound Nobody", 1, "line 1: expect sound Nobody: no object named Nobody")]
    public void Expect_sound_finds_a_playing_source_on_the_named_object(string line, int exitCode, string found)
    {
        using var run = new ScriptRun(world =>
        {
            Speaker(world, "Speaker", startAt: 0);
            // No clock reaches this time, so the source exists but stays silent.
            Speaker(world, "Quiet", startAt: double.MaxValue);
            world.CreateObject("Bare");
            Speaker(world, "Hidden", startAt: 0).gameObject.SetActive(false);
        });

        Assert.Equal(exitCode, run.Play(line));
        Assert.Equal(found, run.Errors.Trim());
    }

    /// <summary>
    /// The level of 0.5 is 20 * log10(0.5), about -6.0 dBFS. With frames of about 1/60 s, a start
    /// at 0 is heard in the first one, printed as 0.02 s, and a start at 0.49 in the one that ends
    /// at 0.50 s.
    /// </summary>
    [Theory]
    [InlineData(double.MaxValue, 0, "")]
    [InlineData(0.0, 1, "line 1: expect silence 1: the mix reached -6.0 dBFS within 0.02 s")]
    [InlineData(0.49, 1, "line 1: expect silence 1: the mix reached -6.0 dBFS within 0.50 s")]
    public void Expect_silence_listens_to_the_mix_for_that_many_seconds(double soundStartsAt, int exitCode, string found)
    {
        using var run = new ScriptRun(world => Speaker(world, "Speaker", soundStartsAt));

        Assert.Equal(exitCode, run.Play("expect silence 1"));
        Assert.Equal(found, run.Errors.Trim());
    }

    [Fact]
    public void Expect_silence_counts_the_sound_s_real_time_and_hears_the_pause_hold_a_playing_sound()
    {
        using var run = new ScriptRun(world =>
        {
            Speaker(world, "Speaker", startAt: 0);
            world.Audio.Listener.pause = true;
            // At this scale two seconds of game time would take 200 real ones, so the range below
            // shows that the step counts real time. The paused listener mutes the mix while the
            // source still counts as playing.
            world.Clock.TimeScale = 0.01;
        });

        Assert.Equal(0, run.Play("expect sound Speaker", "expect silence 2"));
        Assert.InRange(run.World.Clock.RealtimeSinceStartup, 1.99, 2.05);
    }

    /// <summary>A looping steady level of 0.5 that starts at that real time.</summary>
    private static AudioSource Speaker(World world, string name, double startAt)
    {
        var source = world.CreateObject(name).AddComponent<AudioSource>();
        source.clip = new AudioClip("level", Enumerable.Repeat(0.5f, 4800).ToArray(), WorldAudio.MixRate, 1);
        source.loop = true;
        // Leaves StartAt as the only thing that starts the sound.
        source.playOnAwake = false;
        source.gameObject.AddComponent<StartAt>().seconds = startAt;
        return source;
    }

    private sealed class StartAt : Engine.Core.Behaviour
    {
        public double seconds;

        protected override void Update()
        {
            var source = GetComponent<AudioSource>()!;
            // The isPlaying check keeps a running sound from being started afresh in each frame.
            if (!source.isPlaying && World.Clock.RealtimeSinceStartup >= seconds)
            {
                source.Play();
            }
        }
    }
}
