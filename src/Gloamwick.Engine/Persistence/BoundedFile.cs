// Reads a file that anyone may have put in the data folder or named on the command line: only a
// regular file, and never more than the limit, whatever size it claims (a file can grow while read).
namespace Gloamwick.Engine.Persistence;

public enum BoundedReadStatus
{
    Read,
    Missing,

    /// <summary>A folder, a pipe or a device: nothing was opened.</summary>
    NotARegularFile,
    TooLarge,

    /// <summary>The disk or the file's permissions refused the read.</summary>
    Unreadable,
}

/// <summary>The outcome of <see cref="BoundedFile.Read"/>: the bytes, or why there are none.</summary>
public readonly record struct BoundedRead(BoundedReadStatus Status, byte[]? Bytes, FileKind Kind, string? Problem);

public static class BoundedFile
{
    private const int Chunk = 64 * 1024;

    public static BoundedRead Read(string path, long maxBytes)
    {
        ArgumentNullException.ThrowIfNull(path);
        var kind = FileKinds.Of(path);
        switch (kind)
        {
            case FileKind.Missing:
                return new(BoundedReadStatus.Missing, null, kind, "it does not exist");
            case FileKind.Folder:
                return new(BoundedReadStatus.NotARegularFile, null, kind, "it is a folder, not a regular file");
            case FileKind.PipeOrDevice:
                return new(BoundedReadStatus.NotARegularFile, null, kind, "it is not a regular file (a pipe or a device)");
        }

        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            var buffer = new byte[(int)Math.Min(Math.Max(SafeLength(stream), 0) + 1, maxBytes + 1)];
            var total = 0;
            while (true)
            {
                if (total == buffer.Length)
                {
                    if (total > maxBytes)
                    {
                        return new(BoundedReadStatus.TooLarge, null, kind, $"it is over the {maxBytes}-byte limit");
                    }

                    Array.Resize(ref buffer, (int)Math.Min((long)buffer.Length + Chunk, maxBytes + 1));
                }

                var read = stream.Read(buffer, total, buffer.Length - total);
                if (read == 0)
                {
                    return new(BoundedReadStatus.Read, buffer[..total], kind, null);
                }

                total += read;
            }
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return new(BoundedReadStatus.Missing, null, FileKind.Missing, "it does not exist");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new(BoundedReadStatus.Unreadable, null, kind, e.Message);
        }
    }

    /// <summary>True when the regular file can be opened and its first byte read (or it is empty).
    /// Never call it before <see cref="FileKinds.Of"/> said Regular: opening a pipe blocks.</summary>
    public static bool CanRead(string path)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
            Span<byte> first = stackalloc byte[1];
            _ = stream.Read(first);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The text without the UTF-8 byte-order mark some editors put first; the JSON reader
    /// refuses one.</summary>
    public static ReadOnlySpan<byte> SkipByteOrderMark(ReadOnlySpan<byte> bytes) =>
        bytes.StartsWith(Utf8ByteOrderMark) ? bytes[Utf8ByteOrderMark.Length..] : bytes;

    private static ReadOnlySpan<byte> Utf8ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private static long SafeLength(FileStream stream)
    {
        try
        {
            return stream.Length;
        }
        catch (IOException)
        {
            return 0;
        }
    }
}
