// One persisted file with its backup. Loading never throws and never loses a player's file:
// an unreadable main file is moved aside and the backup tried the same way; only when both fail
// does the caller start empty, as on a first launch. A file that cannot be read at all (its
// permissions, a folder in its place) is left where it is. <name>.tmp is scratch from an unfinished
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
        var hasBackup = FileKinds.Of(BackupPath) != FileKind.Missing;
        if (FileKinds.Of(Path) != FileKind.Missing)
        {
            if (TryRead(Path, hasBackup ? TryingBackup : StartingEmpty, out var data))
            {
                return data;
            }
        }
        else if (hasBackup)
        {
            // Left by a build that renamed the main file away before putting the new one in place.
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
        data = null;
        var read = BoundedFile.Read(path, _format.MaxBytes);
        string problem;
        switch (read.Status)
        {
            case BoundedReadStatus.Missing:
                return false;
            case BoundedReadStatus.Unreadable:
            case BoundedReadStatus.NotARegularFile when read.Kind == FileKind.Folder:
                // Locked, unreadable or a folder is not corrupt: leave it where it is; the writer will
                // not replace it either.
                _log.Warning($"cannot read {_label} file '{path}' ({read.Problem}); left it where it is; {next}");
                return false;
            case BoundedReadStatus.Read:
                if (_format.TryParse(read.Bytes!, out data, out var parseProblem))
                {
                    return true;
                }

                problem = parseProblem;
                break;
            default:
                problem = read.Problem!;
                break;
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
