// The world's sound: its listener, the sources that may be heard (enabled, on live and active
// objects: they join on OnEnable and leave on OnDisable), and the mixer that sums them into the
// output's buffer. Main thread only: the host mixes after the frame, never from the device's thread.
//
// The play clock: sounds move on in real time (unscaled: a time scale of 0 does not hold a sound;
// the pause menu sets Listener.pause). While an output is attached (the host streaming to a sound
// device), the samples it takes are the clock, so what is heard and where sources are agree to the
// sample. Without one (headless, or no sound device), the frame's real time moves every source on,
// caught up whenever a source or the listener is asked or changed, so a clip still ends on time.
using Gloamwick.Engine.Diagnostics;
using Gloamwick.Engine.Time;

namespace Gloamwick.Engine.Audio;

public sealed class WorldAudio
{
    private readonly Clock _clock;
    private readonly List<AudioSource> _sources = [];
    private double _syncedAt;

    internal WorldAudio(World world)
    {
        _clock = world.Clock;
        Log = world.Log;
        _syncedAt = _clock.RealtimeSinceStartup;
        Listener = new AudioListener(this);
    }

    public AudioListener Listener { get; }

    /// <summary>
    /// The player's volume from the settings, 0..1, over everything heard; apart from the listener's,
    /// which the game's own pauses and death panels set and reset.
    /// </summary>
    public float playerVolume
    {
        get;
        set => field = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    } = 1f;

    /// <summary>Sample frames per second of the attached output; 0 while none is attached.</summary>
    public int OutputSampleRate { get; private set; }

    /// <summary>Channels of the attached output (1 or 2); 0 while none is attached.</summary>
    public int OutputChannels { get; private set; }

    public bool HasOutput => OutputChannels > 0;

    internal DebugLog Log { get; }

    /// <summary>From now on the output's mixing moves the sounds on; see the banner.</summary>
    public void AttachOutput(int sampleRate, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "the output is mono or stereo");
        }

        Sync();
        OutputSampleRate = sampleRate;
        OutputChannels = channels;
    }

    /// <summary>Hands the clock back to the frame's real time.</summary>
    public void DetachOutput()
    {
        OutputSampleRate = 0;
        OutputChannels = 0;
        _syncedAt = _clock.RealtimeSinceStartup;
    }

    /// <summary>
    /// Fills an interleaved buffer (whole frames of OutputChannels samples) with the next stretch of
    /// sound and moves every playing source on by it. Samples are kept within -1..1. Allocates nothing.
    /// </summary>
    public void Mix(Span<float> output)
    {
        if (!HasOutput)
        {
            throw new InvalidOperationException("attach an output before mixing: without one the frame clock moves the sounds on");
        }

        output.Clear();
        if (Listener.pause)
        {
            return;
        }

        for (var i = 0; i < _sources.Count; i++)
        {
            _sources[i].Render(output, OutputChannels, OutputSampleRate);
        }

        var volume = Listener.volume * playerVolume;
        for (var i = 0; i < output.Length; i++)
        {
            output[i] = Math.Clamp(output[i] * volume, -1f, 1f);
        }
    }

    internal void Add(AudioSource source)
    {
        Sync();
        if (!_sources.Contains(source))
        {
            _sources.Add(source);
        }
    }

    internal void Remove(AudioSource source)
    {
        Sync();
        _sources.Remove(source);
    }

    /// <summary>Without an output, moves every source on by the real time since the last catch-up.</summary>
    internal void Sync()
    {
        if (HasOutput)
        {
            return;
        }

        var now = _clock.RealtimeSinceStartup;
        var elapsed = now - _syncedAt;
        _syncedAt = now;
        if (elapsed <= 0 || Listener.pause)
        {
            return;
        }

        for (var i = 0; i < _sources.Count; i++)
        {
            _sources[i].Advance(elapsed);
        }
    }
}
