// `--audio-out FILE.wav`: the game's final mix (every playing source, the listener's volume and
// pause applied) written to a 16-bit WAV at the mix rate, headless in step with the frames, in the
// window as the sound device (or, without one, the frame clock) takes it. The file is finished and
// renamed into place when the run ends.
using System.CommandLine;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;

namespace Gloamwick.Desktop.Audio;

internal static class AudioOut
{
    public static Option<string?> CreateOption() => new("--audio-out")
    {
        Description = "Write the game's mixed sound to this 16-bit WAV file (48 kHz stereo), headless or in the window.",
    };

    /// <summary>Runs <paramref name="run"/> (told whether a recording is on) with the world's mix
    /// recorded into <paramref name="path"/> (nothing recorded when null), finishing the file when it
    /// returns; exit code 2, with the reason on <paramref name="errors"/>, when the file cannot be made.</summary>
    public static int WhileRecording(World world, string? path, TextWriter errors, Func<bool, int> run)
    {
        ArgumentNullException.ThrowIfNull(run);
        if (!TryRecord(world, path, errors, out var recorder))
        {
            return ExitCodes.Usage;
        }

        using (recorder)
        {
            return run(recorder is not null);
        }
    }

    /// <summary>Starts recording the world's mix into <paramref name="path"/> (nothing to do when null);
    /// false, with the reason on <paramref name="errors"/>, when the file cannot be made.</summary>
    private static bool TryRecord(World world, string? path, TextWriter errors, out WavRecorder? recorder)
    {
        recorder = null;
        if (path is null)
        {
            return true;
        }

        try
        {
            recorder = new WavRecorder(path, WorldAudio.MixRate, WorldAudio.MixChannels, world.Log);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            errors.WriteLine($"cannot write the sound to {path}: {e.Message}");
            return false;
        }

        world.Audio.Recorder = recorder;
        return true;
    }
}
