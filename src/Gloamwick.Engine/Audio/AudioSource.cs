// A sound player on an object: a clip with volume, pitch, loop and mute, started by Play (or on
// enable, with playOnAwake), plus short one-shots over it. Heard only while enabled on a live, active
// object: switching it or its object off stops it, destroying it stops it for good. When sounds move
// on is the world's audio clock (WorldAudio). A voice cut off while it sounds (Stop, Pause, the clip
// changed, a restart, the object switched off or destroyed) fades out over the world's declick time
// instead of ending on a click. Limits: no 3D position, every source is heard alike; pitch 0..3 (no
// reverse); at most OneShotVoices one-shots at once, the oldest giving way.
namespace Gloamwick.Engine.Audio;

public sealed class AudioSource : Core.Behaviour
{
    public const int OneShotVoices = 6;
    public const float MaximumPitch = 3f;

    private const int Main = 0;

    private AudioVoice[] _voices = new AudioVoice[1 + OneShotVoices];
    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _loop;
    private bool _paused;
    private double _startAt;
    private int _nextOneShot;

    /// <summary>Starts the clip when the source is enabled on an active object (as a scene starts).</summary>
    public bool playOnAwake = true;

    /// <summary>Silences the source; it keeps playing, so unmuting resumes where the sound has got to.</summary>
    public bool mute;

    /// <summary>The clip Play starts. Changing it while that clip plays stops it.</summary>
    public AudioClip? clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value))
            {
                return;
            }

            if (_voices[Main].Active)
            {
                SyncAudio();
                Cut(Main);
            }

            _clip = value;
        }
    }

    /// <summary>0..1; values outside are brought within.</summary>
    public float volume
    {
        get => _volume;
        set => _volume = Clamp(value, 1f);
    }

    /// <summary>Playback speed, 0..3: 2 is an octave up and twice as fast; 0 holds the sound silent.</summary>
    public float pitch
    {
        get => _pitch;
        set
        {
            SyncAudio();
            _pitch = Clamp(value, MaximumPitch);
        }
    }

    public bool loop
    {
        get => _loop;
        set
        {
            SyncAudio();
            _loop = value;
        }
    }

    /// <summary>True while the clip or a one-shot plays and the source is not paused.</summary>
    public bool isPlaying
    {
        get
        {
            SyncAudio();
            if (_paused)
            {
                return false;
            }

            foreach (var voice in _voices)
            {
                if (voice.Active)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Seconds into the clip. Set before Play, it is where Play starts.</summary>
    public float time
    {
        get
        {
            SyncAudio();
            ref var main = ref _voices[Main];
            return main.Active ? (float)(main.Position / main.Clip!.frequency) : (float)_startAt;
        }
        set
        {
            SyncAudio();
            ref var main = ref _voices[Main];
            var seconds = float.IsNaN(value) ? 0 : Math.Max(0, value);
            if (main.Active)
            {
                main.Position = Math.Min(seconds * main.Clip!.frequency, main.Clip.samples - 1);
            }
            else
            {
                _startAt = seconds;
            }
        }
    }

    /// <summary>Plays the clip from the start (or from a time set beforehand), unpausing the source.</summary>
    public void Play()
    {
        if (!CanPlay(nameof(Play)))
        {
            return;
        }

        if (_clip is null)
        {
            Cut(Main);
            _paused = false;
            return;
        }

        Cut(Main);
        _paused = false;
        var start = Math.Min(_startAt * _clip.frequency, _clip.samples - 1);
        _startAt = 0;
        _voices[Main].Start(_clip, 1f, start);
    }

    /// <summary>Plays a clip once over whatever plays, at this source's volume times the scale.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null)
        {
            World.Log.Warning($"PlayOneShot on '{name}' was given no clip");
            return;
        }

        if (!CanPlay(nameof(PlayOneShot)))
        {
            return;
        }

        var slot = FreeOneShot();
        Cut(slot);
        _voices[slot].Start(oneShot, Clamp(volumeScale, 1f));
    }

    /// <summary>Stops the clip and the one-shots; the next Play starts from the beginning.</summary>
    public void Stop()
    {
        if (IsAttached)
        {
            SyncAudio();
        }

        for (var i = 0; i < _voices.Length; i++)
        {
            Cut(i);
        }

        _paused = false;
        _startAt = 0;
    }

    /// <summary>Holds every sound of the source where it is until UnPause or Play.</summary>
    public void Pause()
    {
        SyncAudio();
        if (!_paused)
        {
            // The held voices stay where they are; copies of them fade out.
            for (var i = 0; i < _voices.Length; i++)
            {
                FadeCopy(i);
            }
        }

        _paused = true;
    }

    public void UnPause()
    {
        SyncAudio();
        _paused = false;
    }

    protected internal override void OnEnable()
    {
        World.Audio.Add(this);
        if (playOnAwake && _clip is not null)
        {
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        Stop();
        World.Audio.Remove(this);
    }

    protected internal override void OnDestroy()
    {
        Stop();
        World.Audio.Remove(this);
    }

    private protected override void ResetEngineState()
    {
        base.ResetEngineState();

        // A copy made by Instantiate starts silent with voices of its own.
        _voices = new AudioVoice[1 + OneShotVoices];
        _paused = false;
        _nextOneShot = 0;
    }

    /// <summary>Adds this source's sound for the next output frames and moves it on by them.</summary>
    internal void Render(Span<float> output, int outputChannels, int outputRate)
    {
        if (_paused || _pitch <= 0f)
        {
            return;
        }

        var gain = mute ? 0f : _volume;
        var frames = output.Length / outputChannels;
        for (var i = 0; i < _voices.Length; i++)
        {
            ref var voice = ref _voices[i];
            if (!voice.Active)
            {
                continue;
            }

            var step = _pitch * (double)voice.Clip!.frequency / outputRate;
            var loops = i == Main && _loop;
            var voiceGain = gain * voice.Scale;
            if (voiceGain > 0f)
            {
                voice.Render(output, outputChannels, step, voiceGain, loops);
            }
            else
            {
                voice.Advance(frames * step, loops);
            }
        }
    }

    /// <summary>Moves the source on by real seconds, silently (no output attached).</summary>
    internal void Advance(double seconds)
    {
        if (_paused || _pitch <= 0f)
        {
            return;
        }

        for (var i = 0; i < _voices.Length; i++)
        {
            ref var voice = ref _voices[i];
            if (voice.Active)
            {
                voice.Advance(seconds * _pitch * voice.Clip!.frequency, i == Main && _loop);
            }
        }
    }

    /// <summary>Stops a voice; one that was being heard fades out rather than ending on a click.</summary>
    private void Cut(int index)
    {
        if (!_paused)
        {
            FadeCopy(index);
        }

        _voices[index].Stop();
    }

    private void FadeCopy(int index)
    {
        ref var voice = ref _voices[index];
        if (!voice.Active || !voice.Heard || mute || _pitch <= 0f || !IsAttached)
        {
            return;
        }

        var audio = World.Audio;
        if (audio.HasOutput)
        {
            audio.FadeOut(voice, _volume * voice.Scale, _pitch * (double)voice.Clip!.frequency / audio.OutputSampleRate, index == Main && _loop);
        }
    }

    private bool CanPlay(string what)
    {
        if (!isActiveAndEnabled)
        {
            World.Log.Warning($"{what} on '{name}' ignored: the audio source is disabled or its object is inactive");
            return false;
        }

        SyncAudio();
        return true;
    }

    private void SyncAudio()
    {
        if (IsAttached && !IsDestroyed)
        {
            World.Audio.Sync();
        }
    }

    private int FreeOneShot()
    {
        for (var i = Main + 1; i < _voices.Length; i++)
        {
            if (!_voices[i].Active)
            {
                return i;
            }
        }

        // All busy: the one started longest ago gives way, in turn.
        var slot = Main + 1 + _nextOneShot;
        _nextOneShot = (_nextOneShot + 1) % OneShotVoices;
        return slot;
    }

    private static float Clamp(float value, float maximum) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, maximum);
}
