// A world with sources on objects, simple clips whose every sample is known (a steady level, a
// ramp), and an output the test itself drains, so the mixer's numbers can be checked exactly; the
// declicking glides and the limiter are off unless a test turns them on.
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Tests.Audio;

internal sealed class AudioFixture : IDisposable
{
    private readonly TestWorld _test = new();

    /// <summary>Every change is heard at once here (no declicking glide, no limiter), so each sample can be foretold.</summary>
    public AudioFixture()
    {
        Audio.DeclickSeconds = 0;
        Audio.Limiting = false;
    }

    public TestWorld Test => _test;

    public World World => _test.World;

    public WorldAudio Audio => World.Audio;

    public static AudioClip Level(float value, int frames, int frequency = 1000) =>
        new("level", Enumerable.Repeat(value, frames).ToArray(), frequency, 1);

    /// <summary>Sample i is i / frames: 0 at the start, rising towards 1 at the end.</summary>
    public static AudioClip Ramp(int frames, int frequency = 1000) =>
        new("ramp", Enumerable.Range(0, frames).Select(i => (float)i / frames).ToArray(), frequency, 1);

    /// <summary>A source set up while its object is off, then switched on, as a scene builder does it.</summary>
    public AudioSource Source(AudioClip? clip, bool loop = false, bool playOnAwake = true, float volume = 1f)
    {
        var holder = World.CreateObject("speaker");
        holder.SetActive(false);
        var source = holder.AddComponent<AudioSource>();
        source.clip = clip;
        source.loop = loop;
        source.playOnAwake = playOnAwake;
        source.volume = volume;
        holder.SetActive(true);
        return source;
    }

    /// <summary>Mixes the next frames of the given output (attached on first use) and returns them.</summary>
    public float[] Mix(int frames, int channels = 1, int rate = 1000)
    {
        if (!Audio.HasOutput)
        {
            Audio.AttachOutput(rate, channels);
        }

        var buffer = new float[frames * Audio.OutputChannels];
        Audio.Mix(buffer);
        return buffer;
    }

    public void Dispose() => _test.Dispose();
}
