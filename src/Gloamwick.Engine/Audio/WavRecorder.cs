// Writes the game's final mix to a 16-bit PCM WAV file as it is mixed (WorldAudio.Recorder). The
// samples stream into "<file>.tmp"; Complete writes the lengths into the header, flushes the file
// to the disk and renames it over the target, as every file of the game is written, so a crash
// leaves no torn recording under the target's name. A disk that refuses (full, removed) ends the
// recording with one log line; the game goes on. Limits: a WAV holds at most 4 GiB (some six hours
// at 48 kHz stereo); past that the recording stops with a log line.
using System.Buffers.Binary;
using Gloamwick.Engine.Diagnostics;
using Gloamwick.Engine.Persistence;

namespace Gloamwick.Engine.Audio;

public sealed class WavRecorder : IDisposable
{
    public const int HeaderBytes = 44;
    private const int BytesPerSample = 2;

    private readonly DebugLog _log;
    private readonly string _temporary;
    private FileStream? _stream;
    private byte[] _scratch = new byte[WorldAudio.MixRate / 10 * WorldAudio.MixChannels * BytesPerSample];
    private long _dataBytes;

    /// <summary>Starts a recording; throws IOException or UnauthorizedAccessException when the file cannot be made.</summary>
    public WavRecorder(string path, int sampleRate, int channels, DebugLog log)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        ArgumentNullException.ThrowIfNull(log);
        Path = System.IO.Path.GetFullPath(path);
        SampleRate = sampleRate;
        Channels = channels;
        _log = log;
        _temporary = Path + ".tmp";
        if (System.IO.Path.GetDirectoryName(Path) is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
        }

        _stream = new FileStream(_temporary, FileMode.Create, FileAccess.Write, FileShare.None);
        _stream.Write(Header(0));
    }

    /// <summary>The finished recording's full path.</summary>
    public string Path { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Sample frames written so far.</summary>
    public long Frames => _dataBytes / (BytesPerSample * Channels);

    /// <summary>Appends interleaved samples (whole frames, -1..1; louder ones are held at full scale).</summary>
    public void Write(ReadOnlySpan<float> samples)
    {
        if (_stream is null)
        {
            return;
        }

        var bytes = samples.Length * BytesPerSample;
        if (HeaderBytes + _dataBytes + bytes > uint.MaxValue)
        {
            Abandon("the recording reached the largest size a WAV file can hold; it ends here");
            return;
        }

        if (_scratch.Length < bytes)
        {
            _scratch = new byte[bytes];
        }

        for (var i = 0; i < samples.Length; i++)
        {
            var sample = (short)Math.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(_scratch.AsSpan(i * BytesPerSample), sample);
        }

        try
        {
            _stream.Write(_scratch, 0, bytes);
            _dataBytes += bytes;
        }
        catch (IOException e)
        {
            Abandon($"the disk refused the recording: {e.Message}");
        }
    }

    /// <summary>Finishes the file and puts it in place; false (with a log line) when the disk refused.</summary>
    public bool Complete()
    {
        var stream = _stream;
        if (stream is null)
        {
            return false;
        }

        _stream = null;
        try
        {
            using (stream)
            {
                stream.Position = 0;
                stream.Write(Header(_dataBytes));
                stream.Flush(flushToDisk: true);
            }

            File.Move(_temporary, Path, overwrite: true);
            if (System.IO.Path.GetDirectoryName(Path) is { } folder)
            {
                _ = DirectorySync.TrySync(folder);
            }

            _log.Info($"sound: {Frames / (double)SampleRate:0.00} s of the mix written to {Path}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"sound: the recording {Path} could not be finished: {e.Message}");
            return false;
        }
    }

    public void Dispose() => Complete();

    private void Abandon(string why)
    {
        _log.Error($"sound: {why} ({Path})");
        Complete();
    }

    private byte[] Header(long dataBytes)
    {
        var header = new byte[HeaderBytes];
        var span = header.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteUInt32LittleEndian(span[4..], (uint)(36 + dataBytes));
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteUInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[22..], (ushort)Channels);
        BinaryPrimitives.WriteUInt32LittleEndian(span[24..], (uint)SampleRate);
        BinaryPrimitives.WriteUInt32LittleEndian(span[28..], (uint)(SampleRate * Channels * BytesPerSample));
        BinaryPrimitives.WriteUInt16LittleEndian(span[32..], (ushort)(Channels * BytesPerSample));
        BinaryPrimitives.WriteUInt16LittleEndian(span[34..], BytesPerSample * 8);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteUInt32LittleEndian(span[40..], (uint)dataBytes);
        return header;
    }
}
