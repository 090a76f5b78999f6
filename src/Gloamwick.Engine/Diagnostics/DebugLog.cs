// The developer's log: plain text lines to log.txt in the data folder; warnings and errors are also
// echoed to standard error, so a player's terminal shows what went wrong and nothing else (ad-service
// calls, navigation bakes, "quit requested" stay in the file). Depends on nothing in the engine. A log file that cannot be opened leaves standard error alone
// carrying the lines; logging never throws into the game.
namespace Gloamwick.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public sealed class DebugLog : IDisposable
{
    private const int RecentCapacity = 512;

    private readonly StreamWriter? _file;
    private readonly TextWriter? _console;
    private readonly Queue<string> _recent = new();

    /// <param name="filePath">log file, appended to; null for none.</param>
    /// <param name="console">where warnings and errors are echoed (standard error in the game); null for none.</param>
    public DebugLog(string? filePath, TextWriter? console)
    {
        _console = console;
        if (filePath is null)
        {
            return;
        }

        try
        {
            var folder = Path.GetDirectoryName(filePath);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            _file = new StreamWriter(new FileStream(filePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite))
            {
                AutoFlush = true,
            };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _console?.WriteLine($"warning: cannot open the log file {filePath} ({e.Message}); logging to standard error only");
        }
    }

    /// <summary>A log for tests and tools: keeps lines in memory only.</summary>
    public static DebugLog InMemory() => new(null, null);

    /// <summary>The last lines written, oldest first; tests read them.</summary>
    public IReadOnlyCollection<string> RecentLines => _recent;

    public event Action<LogLevel, string>? LineWritten;

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Write(LogLevel level, string message)
    {
        var line = level switch
        {
            LogLevel.Warning => "warning: " + message,
            LogLevel.Error => "error: " + message,
            _ => message,
        };
        if (_recent.Count == RecentCapacity)
        {
            _recent.Dequeue();
        }

        _recent.Enqueue(line);
        try
        {
            _file?.WriteLine(line);
            if (level != LogLevel.Info)
            {
                _console?.WriteLine(line);
            }
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // A full disk must not stop the game; the line stays in memory.
        }

        LineWritten?.Invoke(level, line);
    }

    public void Dispose() => _file?.Dispose();
}
