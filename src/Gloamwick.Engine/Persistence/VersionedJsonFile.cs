// One persisted file with its backup. Loading never throws and never loses a player's file:
// an unreadable main file is moved aside and the backup tried the same way; only when both fail
// does the caller start empty, as on a first launch. <name>.tmp is scratch from an unfinished
// write and is never read.
using System.Diagnostics.CodeAnalysis;
using Gloamwick.Engine.Diagnostics;

namespace Gloamwick.Engine.Persistence;

internal sealed class VersionedJsonFile<T>
    where T : class
{
    private const string StartingEmpty = "starting empty, as on a first launch";
    private const string TryingBackup = "trying the backup";

    private readonly string _label;
    private readonly VersionedJsonFormat<T> _format;
    private readonly DebugLog _log;
    private readonly TimeProvider _time;

    /// <param name="label">what the file is, for log lines ("preferences", "save slot 3").</param>
    public VersionedJsonFile(string label, string path, VersionedJsonFormat<T> format, DebugLog log, TimeProvider time)
    {
        _label = label;
        Path = path;
        BackupPath = path + ".bak";
        _format = format;
        _log = log;
        _time = time;
    }

    public string Path { get; }

    public string BackupPath { get; }

    /// <summary>The stored data, or null when there is none that can be read.</summary>
    public T? Load()
    {
        var hasBackup = File.Exists(BackupPath);
        if (File.Exists(Path))
        {
            if (TryRead(Path, hasBackup ? TryingBackup : StartingEmpty, out var data))
            {
                return data;
            }
        }
        else if (hasBackup)
        {
            // A crash between the two renames of a write leaves only the backup.
            _log.Info($"{_label} file '{Path}' is missing; using the backup '{BackupPath}'");
        }

        return hasBackup && TryRead(BackupPath, StartingEmpty, out var backup) ? backup : null;
    }

    /// <summary>Throws InvalidDataException for data that must not be written, IOException or
    /// UnauthorizedAccessException when the disk refuses.</summary>
    public void Save(T data) => AtomicFile.Write(Path, _format.Serialize(data));

    /// <summary>Removes the file and its backup, backup first: a crash in between leaves the file
    /// whole rather than bringing an older version back.</summary>
    public void Delete()
    {
        File.Delete(BackupPath);
        File.Delete(Path);
        if (System.IO.Path.GetDirectoryName(Path) is { } folder)
        {
            _ = DirectorySync.TrySync(folder);
        }
    }

    private bool TryRead(string path, string next, [NotNullWhen(true)] out T? data)
    {
        string problem;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (_format.CheckSize(stream.Length) is { } tooBig)
            {
                problem = tooBig;
                data = null;
            }
            else
            {
                var bytes = new byte[stream.Length];
                stream.ReadExactly(bytes);
                if (_format.TryParse(bytes, out data, out var parseProblem))
                {
                    return true;
                }

                problem = parseProblem;
            }
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            data = null;
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Locked or unreadable is not corrupt: leave the file where it is for the next launch.
            _log.Warning($"cannot read {_label} file '{path}' ({e.Message}); {next}");
            data = null;
            return false;
        }

        MoveAside(path, problem, next);
        return false;
    }

    private void MoveAside(string path, string problem, string next)
    {
        try
        {
            var aside = CorruptFile.MoveAside(path, _time.GetUtcNow());
            _log.Warning($"{_label} file '{path}' is corrupt ({problem}); moved it to '{aside}' and kept it; {next}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"{_label} file '{path}' is corrupt ({problem}); could not move it aside ({e.Message}); {next}");
        }
    }
}
