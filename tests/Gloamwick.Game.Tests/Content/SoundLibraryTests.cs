/*
 * Checks that a sound is made once per world and then shared, and that a looping clip joins its
 * end to its start when mixed. Sharing is tested by reference and likeness by comparing samples.
 * Each test opens its own TestWorld, and the mixer test reads the output around the point where
 * the second round begins.
 */
using Gloamwick.Engine.Audio;
using Gloamwick.Game.Content.Sounds;

namespace Gloamwick.Game.Tests.Content;

public sealed class SoundLibraryTests
{
    [Fact]
    public void A_world_makes_each_sound_once_and_another_world_makes_its_own_alike()
    {
        using var first = new TestWorld();
        using var second = new TestWorld();

        var thunder = SoundLibrary.Get(first.World, GameSound.Thunder);
        Assert.Same(thunder, SoundLibrary.Get(first.World, GameSound.Thunder));

        var again = SoundLibrary.Get(second.World, GameSound.Thunder);
        Assert.NotSame(thunder, again);
        Assert.Equal(thunder.Data.ToArray(), again.Data.ToArray());
    }

    [Theory]
    [InlineData(0, GameSound.Footstep1)]
    [InlineData(3, GameSound.Footstep4)]
    [InlineData(4, GameSound.Footstep1)]
    [InlineData(9, GameSound.Footstep2)]
    public void Footsteps_come_round_in_turn(int step, GameSound expected)
    {
        // The step wraps round the four footsteps: step 9 leaves 1 after two full rounds, which is
        // Footstep2.
        using var test = new TestWorld();
        Assert.Same(SoundLibrary.Get(test.World, expected), SoundLibrary.Footstep(test.World, step));
    }

    [Fact]
    public void The_looping_hum_plays_through_the_mixer_without_a_jump_at_the_seam()
    {
        using var test = new TestWorld();
        var hum = SoundLibrary.Get(test.World, GameSound.EngineHum);
        var engine = test.World.CreateObject("motorcycle").AddComponent<AudioSource>();
        engine.clip = hum;
        engine.loop = true;
        engine.Play();
        test.World.Audio.AttachOutput(hum.frequency, 1);

        // Two rounds and 100 samples more, in one channel at the clip's own rate, so
        // output[hum.samples] is the first sample of the second round.
        var output = new float[(hum.samples * 2) + 100];
        test.World.Audio.Mix(output);

        var seam = hum.samples;
        var samples = ClipMeasure.Channel(hum, 0);
        Assert.True(Math.Abs(output[seam] - output[seam - 1]) <= ClipMeasure.LargestStep(samples));
        Assert.Equal(samples[..100], output[seam..(seam + 100)]);
        Assert.True(engine.isPlaying);
    }
}
