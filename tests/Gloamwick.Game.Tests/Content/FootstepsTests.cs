/*
 * Tests Footsteps through what is heard. Walk builds a walker, records the world's mix to a
 * temporary file while stepping, and reads it back once the recorder is closed; Onsets then counts
 * the sounds in it. The recorder must be in place before the first frame, and the file must be
 * finished before it is read.
 */
using System.Numerics;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.TestSupport.Sound;

namespace Gloamwick.Game.Tests.Content;

// Footsteps counted by ear: a walker moved at a steady speed, its mix recorded, each footfall an
// onset after a spell of silence.
public sealed class FootstepsTests
{
    /// <summary>
    /// At 2 m/s for 5 s the walk is 10 m: one step at about 0.47 m and six more strides of 1.4 m
    /// make 7. At 4 m/s, 8 m gives 1 + 5. At 0.3 m/s the 1.5 m would be enough for one step, so the
    /// zero shows that slow movement is silent.
    /// </summary>
    [Theory]
    // speed (m/s), seconds: a step a third of a stride (1.4 m) after setting off, then one a stride.
    [InlineData(2f, 5.0, 7)]
    [InlineData(4f, 2.0, 6)]
    [InlineData(0.3f, 5.0, 0)]
    public void A_step_sounds_every_stride_of_the_walk_and_none_while_shuffling(float speed, double seconds, int steps)
    {
        Assert.Equal(steps, Onsets(Walk(speed, seconds)));
    }

    [Fact]
    public void No_step_sounds_off_the_ground_while_the_clock_stands_still_or_on_a_teleport()
    {
        Assert.Equal(0, Onsets(Walk(2f, 3, airborne: true)));
        Assert.Equal(0, Onsets(Walk(2f, 3, timeScale: 0)));
        // The jump of 20 m is over 14 strides long, yet must not count as walking.
        Assert.Equal(0, Onsets(Walk(0f, 1, jumpTo: new Vector3(20, 0, 0))));
    }

    [Fact]
    public void The_four_footsteps_come_in_turn()
    {
        // The world is made here and handed to Walk because the clips searched for afterwards come
        // from its library.
        using var test = new TestWorld();
        var sound = Walk(2f, 5.0, test);

        // The first four footfalls, 0.7 s apart, come before 3 s.
        var heard = Enumerable.Range(0, 4).Select(step => sound.Find(SoundLibrary.Footstep(test.World, step), 0, 3).At).ToArray();

        // A clip that is not found has NaN as its time, so this comes before the order is
        // compared.
        Assert.All(heard, at => Assert.False(double.IsNaN(at)));
        Assert.True(heard[0] < heard[1] && heard[1] < heard[2] && heard[2] < heard[3], string.Join(", ", heard));
    }

    private static MixRecording Walk(float speed, double seconds, bool airborne = false, double timeScale = 1, Vector3? jumpTo = null)
    {
        using var test = new TestWorld();
        return Walk(speed, seconds, test, airborne, timeScale, jumpTo);
    }

    private static MixRecording Walk(float speed, double seconds, TestWorld test, bool airborne = false, double timeScale = 1, Vector3? jumpTo = null)
    {
        using var folder = new TempFolder();
        var world = test.World;
        var walker = world.CreateObject("Walker");
        if (airborne)
        {
            // Never moved, so never on the ground.
            walker.AddComponent<CharacterController>();
        }

        walker.AddComponent<Stride>().velocity = new Vector3(speed, 0, 0);
        Footsteps.AddTo(walker.transform);
        var path = folder.File("walk.wav");
        using (var recorder = new WavRecorder(path, WorldAudio.MixRate, WorldAudio.MixChannels, test.Log))
        {
            world.Audio.Recorder = recorder;
            test.FirstFrame();
            FrameClockMixer.Attach(world);
            world.Clock.TimeScale = timeScale;
            // Two steps pass first, so the jump happens to a walker already being followed and is
            // not taken as its starting place.
            test.Step(2);
            if (jumpTo is { } far)
            {
                walker.transform.position = far;
            }

            test.Step((int)(seconds * 60));
        }

        return MixRecording.Read(path);
    }

    /// <summary>Sounds that start after at least 50 ms below the silence floor.</summary>
    private static int Onsets(MixRecording sound)
    {
        var onsets = 0;
        // Starts at the threshold, so a sound at the very beginning counts as an onset.
        var quiet = 0.05;
        for (var at = 0.0; at + 0.01 <= sound.Seconds; at += 0.01)
        {
            if (sound.IsSilent(at, at + 0.01))
            {
                quiet += 0.01;
                continue;
            }

            if (quiet >= 0.05)
            {
                onsets++;
            }

            // Any audible 10 ms window starts the silence again from zero, so a 30 ms dip within
            // one footfall does not split it in two.
            quiet = 0;
        }

        return onsets;
    }

    private sealed class Stride : Behaviour
    {
        public Vector3 velocity;

        /// <summary>
        /// Moves the transform by scaled time, so a time scale of 0 holds the walker still while
        /// frames go on.
        /// </summary>
        protected override void Update() => transform.position += velocity * World.Clock.DeltaTime;
    }
}
