// Plays the world's sound through the system's sound device: opens it when the window starts and
// streams the world's mix (WorldAudio.Mix) into a Raylib audio stream after every frame, on the main
// thread, into one buffer made at start. Without a sound device (a server, a container, Xvfb) the
// game goes on silent: one line in the world's log, and the world's frame clock keeps sounds moving;
// when the mix is still wanted (a recording, a script that listens), a FrameClockMixer computes it.
// Limits: 48 kHz stereo float; two buffers of 2,048 frames (about 85 ms in flight), so a frame that
// takes longer than about 40 ms leaves a gap in the sound.
using Gloamwick.Desktop.Host;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Raylib_cs;

namespace Gloamwick.Desktop.Audio;

/// <param name="mixWithoutDevice">Compute the mix by the frame clock when no device opens, even without a recording.</param>
internal sealed unsafe class RaylibAudioService(bool mixWithoutDevice) : IWindowService
{
    public const int SampleRate = WorldAudio.MixRate;
    public const int Channels = WorldAudio.MixChannels;
    public const int BufferFrames = 2048;

    // Raylib keeps two buffers per stream; both may have played out between two frames.
    private const int BuffersPerStream = 2;

    private readonly float[] _buffer = new float[BufferFrames * Channels];
    private World? _world;
    private AudioStream _stream;

    public void Start(World world)
    {
        QuietStandardError.Around(Raylib.InitAudioDevice);
        if (!Raylib.IsAudioDeviceReady())
        {
            world.Log.Warning("sound: no audio device could be opened; the game goes on without sound");
            MixByFrameClock(world);
            return;
        }

        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        _stream = Raylib.LoadAudioStream(SampleRate, 32, Channels);
        if (!Raylib.IsAudioStreamValid(_stream))
        {
            world.Log.Warning("sound: the audio device would not take a stream; the game goes on without sound");
            Raylib.CloseAudioDevice();
            MixByFrameClock(world);
            return;
        }

        world.Audio.AttachOutput(SampleRate, Channels);
        _world = world;
        Raylib.PlayAudioStream(_stream);
    }

    public void BeforeFrame(World world)
    {
    }

    public void AfterFrame(World world)
    {
        if (_world is null)
        {
            return;
        }

        for (var i = 0; i < BuffersPerStream && Raylib.IsAudioStreamProcessed(_stream); i++)
        {
            world.Audio.Mix(_buffer);
            fixed (float* samples = _buffer)
            {
                Raylib.UpdateAudioStream(_stream, samples, BufferFrames);
            }
        }
    }

    public void Dispose()
    {
        if (_world is null)
        {
            return;
        }

        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _world.Audio.DetachOutput();
        _world = null;
    }

    private void MixByFrameClock(World world)
    {
        if (mixWithoutDevice || world.Audio.Recorder is not null)
        {
            FrameClockMixer.Attach(world);
        }
    }
}
