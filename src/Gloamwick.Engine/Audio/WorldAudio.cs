// The world's sound: its listener, the sources that may be heard (enabled, on live and active
// objects: they join on OnEnable and leave on OnDisable), and the mixer that sums them into the
// output's buffer. Main thread only: the host mixes after the frame, never from the device's thread.
//
// The play clock: sounds move on in real time (unscaled: a time scale of 0 does not hold a sound;
// the pause menu sets Listener.pause). While an output is attached (the host streaming to a sound
// device), the samples it takes are the clock, so what is heard and where sources are agree to the
// sample. Without one (headless, or no sound device), the frame's real time moves every source on,
// caught up whenever a source or the listener is asked or changed, so a clip still ends on time.
// Where no device takes the sound but the mix is wanted (a recording, a script that listens), a
// FrameClockMixer attaches an output and mixes by the frame's real time instead.
//
// No cut is heard as a click: a change of the listener's volume or pause glides over DeclickSeconds
// (the pause holds the sources once the glide has reached silence), and a voice cut off while it
// sounds fades out over the same few milliseconds (FadingVoices). Sounds that add up past full scale
// are turned down together (Limiting) rather than clipped flat, which a player hears as crackle.
using Gloamwick.Engine.Diagnostics;
using Gloamwick.Engine.Time;

namespace Gloamwick.Engine.Audio;

public sealed class WorldAudio
{
    private readonly Clock _clock;
    private readonly List<AudioSource> _sources = [];
    private readonly FadingVoices _fading = new();
    private double _syncedAt;
    private float _heardGain;
    private float _limit = 1f;

    internal WorldAudio(World world)
    {
        _clock = world.Clock;
        Log = world.Log;
        _syncedAt = _clock.RealtimeSinceStartup;
        Listener = new AudioListener(this);
    }

    /// <summary>The rate the game mixes at, with a sound device or without one.</summary>
    public const int MixRate = 48000;

    /// <summary>The game mixes in stereo.</summary>
    public const int MixChannels = 2;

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

    /// <summary>How much has been mixed and how loud it was.</summary>
    public MixMeter Meter { get; } = new();

    /// <summary>Where every mixed buffer is also written, while the game's sound is being recorded.</summary>
    public WavRecorder? Recorder { get; set; }

    /// <summary>Sample frames per second of the attached output; 0 while none is attached.</summary>
    public int OutputSampleRate { get; private set; }

    /// <summary>Channels of the attached output (1 or 2); 0 while none is attached.</summary>
    public int OutputChannels { get; private set; }

    public bool HasOutput => OutputChannels > 0;

    /// <summary>How long a cut or a change of the listener's volume takes to glide, in seconds (0: at once).</summary>
    public double DeclickSeconds
    {
        get;
        set => field = double.IsNaN(value) ? 0 : Math.Clamp(value, 0, 0.1);
    } = 0.005;

    /// <summary>Whether a mix louder than <see cref="LimitCeiling"/> is turned down as a whole (at once,
    /// then back up over <see cref="LimitRecoverySeconds"/>) instead of being clipped sample by sample.</summary>
    public bool Limiting { get; set; } = true;

    public const float LimitCeiling = 0.98f;

    public const double LimitRecoverySeconds = 0.25;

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
        _heardGain = TargetGain;
    }

    /// <summary>Hands the clock back to the frame's real time.</summary>
    public void DetachOutput()
    {
        OutputSampleRate = 0;
        OutputChannels = 0;
        _fading.Clear();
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
        var channels = OutputChannels;
        var frames = output.Length / channels;
        var target = TargetGain;
        var glide = GlidePerFrame;

        // Paused, the sources sound (and move on) only while the glide down to silence lasts.
        var sounding = frames;
        if (Listener.pause)
        {
            sounding = _heardGain <= 0f ? 0 : Math.Min(frames, (int)Math.Ceiling(_heardGain / glide));
        }

        if (sounding > 0)
        {
            var heard = output[..(sounding * channels)];
            for (var i = 0; i < _sources.Count; i++)
            {
                _sources[i].Render(heard, channels, OutputSampleRate);
            }

            _fading.Render(heard, channels);
        }

        var gain = _heardGain;
        var limit = Limiting ? _limit : 1f;
        var recovery = (float)(1 / (LimitRecoverySeconds * OutputSampleRate));
        for (var frame = 0; frame < frames; frame++)
        {
            gain = gain < target ? Math.Min(target, gain + glide) : Math.Max(target, gain - glide);
            var first = frame * channels;
            if (Limiting)
            {
                var peak = 0f;
                for (var channel = 0; channel < channels; channel++)
                {
                    peak = Math.Max(peak, Math.Abs(output[first + channel] * gain));
                }

                var room = peak > LimitCeiling ? LimitCeiling / peak : 1f;
                limit = room < limit ? room : Math.Min(room, limit + recovery);
            }

            for (var channel = 0; channel < channels; channel++)
            {
                output[first + channel] = Math.Clamp(output[first + channel] * gain * limit, -1f, 1f);
            }
        }

        _heardGain = gain;
        _limit = limit;
        Meter.Add(output, channels);
        Recorder?.Write(output);
    }

    /// <summary>Frames a glide or a fade takes at the output's rate; 0 without an output or with declicking off.</summary>
    internal int DeclickFrames => HasOutput ? (int)Math.Round(DeclickSeconds * OutputSampleRate) : 0;

    private float TargetGain => Listener.pause ? 0f : Listener.volume * playerVolume;

    private float GlidePerFrame => DeclickFrames > 0 ? 1f / DeclickFrames : float.PositiveInfinity;

    /// <summary>Plays a copy of a voice just cut off on for a few milliseconds, fading to silence.</summary>
    internal void FadeOut(in AudioVoice voice, float gain, double step, bool loop)
    {
        // Under a pause that has already reached silence nothing is heard that could click.
        var frames = DeclickFrames;
        var silenced = Listener.pause && _heardGain <= 0f;
        if (frames > 0 && gain > 0f && voice.Active && !silenced)
        {
            _fading.Add(voice, gain, step, loop, frames);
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
