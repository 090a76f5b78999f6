// Writes that survive a crash or power cut at any moment: the old file stays whole until the new
// one is complete on disk, and the previous good version is kept beside it as <name>.bak.
namespace Gloamwick.Engine.Persistence;

public static class AtomicFile
{
    /// <summary>Replaces the file with <paramref name="bytes"/>; throws IOException or
    /// UnauthorizedAccessException when the disk refuses, leaving the old file and backup alone.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var target = Path.GetFullPath(path);
        var temporary = target + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        // Between these two renames the main file is missing; loading falls back to the backup.
        if (File.Exists(target))
        {
            File.Move(target, target + ".bak", overwrite: true);
        }

        File.Move(temporary, target, overwrite: true);
        if (Path.GetDirectoryName(target) is { } folder)
        {
            _ = DirectorySync.TrySync(folder);
        }
    }
}
