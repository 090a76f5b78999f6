// Writes that survive a crash or power cut at any moment: a main file stands on disk at every
// instant (the old one until the new one, complete and flushed, is renamed over it), and the
// previous good version is kept beside it as <name>.bak. What the game cannot read is never
// written over: it may be a player's only copy.
namespace Gloamwick.Engine.Persistence;

public static class AtomicFile
{
    private const string TemporarySuffix = ".tmp";

    /// <summary>Replaces the file with <paramref name="bytes"/>; throws IOException or
    /// UnauthorizedAccessException when the disk refuses, when a folder stands in the file's place,
    /// or when the file there cannot be read, leaving the old file and backup alone.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var target = Path.GetFullPath(path);
        var kind = FileKinds.Of(target);
        switch (kind)
        {
            case FileKind.Folder:
                throw new IOException($"'{target}' is a folder, so the file cannot be written in its place");
            case FileKind.Unknown:
            case FileKind.Regular when !BoundedFile.CanRead(target):
                throw new UnauthorizedAccessException($"'{target}' cannot be read, so it is not written over");
        }

        var temporary = target + TemporarySuffix;
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (kind == FileKind.Regular)
        {
            KeepBackup(target, target + ".bak");
        }

        File.Move(temporary, target, overwrite: true);
        if (Path.GetDirectoryName(target) is { } folder)
        {
            _ = DirectorySync.TrySync(folder);
        }
    }

    /// <summary>Removes the temporaries of writes a crash cut short (save_slot_1.json.tmp); loading
    /// never reads them. Returns how many went.</summary>
    public static int RemoveLeftovers(string folder)
    {
        var removed = 0;
        try
        {
            foreach (var path in Directory.EnumerateFiles(folder, "*.json" + TemporarySuffix))
            {
                if (FileKinds.Of(path) == FileKind.Regular)
                {
                    File.Delete(path);
                    removed++;
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover that stays is harmless: the next write replaces it.
        }

        return removed;
    }

    // The backup is the current file under a second name (or a copy of it), made before the rename,
    // so the main file never goes missing. A backup the game cannot read is left as it is.
    private static void KeepBackup(string target, string backup)
    {
        switch (FileKinds.Of(backup))
        {
            case FileKind.Folder or FileKind.Unknown:
            case FileKind.Regular when !BoundedFile.CanRead(backup):
                return;
            case FileKind.Missing:
                break;
            default:
                File.Delete(backup);
                break;
        }

        if (!HardLink.TryCreate(target, backup))
        {
            File.Copy(target, backup, overwrite: true);
        }
    }
}
