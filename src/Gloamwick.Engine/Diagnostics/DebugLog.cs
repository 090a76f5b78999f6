// The developer's log: plain text lines to log.txt in the data folder; warnings and errors are also
// echoed to standard error, so a player's terminal shows what went wrong and nothing else (ad-service
// calls, navigation bakes, "quit requested" stay in the file). Depends on nothing in the engine. A log
// file that cannot be opened leaves standard error alone carrying the warnings and errors; logging
// never throws into the game. Every message is one line, whatever the values in it hold (a newline in
// a name must not forge a line), and the file rolls over to log.txt.1 at its size, so a long session
// or a looping fault cannot fill the disk.
namespace Gloamwick.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public sealed class DebugLog : IDisposable
{
    /// <summary>The size at which log.txt becomes log.txt.1 and a new log.txt begins.</summary>
    public const long MaxFileBytes = 1024 * 1024;

    private const int RecentCapacity = 512;

    private readonly string? _filePath;
    private readonly TextWriter? _console;
    private readonly Queue<string> _recent = new();
    private StreamWriter? _file;
    private long _fileBytes;

    /// <param name="filePath">log file, appended to; null for none.</param>
    /// <param name="console">where warnings and errors are echoed (standard error in the game); null for none.</param>
    public DebugLog(string? filePath, TextWriter? console)
    {
        _console = console;
        if (filePath is null)
        {
            return;
        }

        _filePath = filePath;
        try
        {
            var folder = Path.GetDirectoryName(filePath);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            Open();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _console?.WriteLine($"warning: cannot open the log file {LogText.SingleLine(filePath)} ({LogText.SingleLine(e.Message)}); logging to standard error only");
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
        message = LogText.SingleLine(message);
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
            WriteToFile(line);
            if (level != LogLevel.Info)
            {
                _console?.WriteLine(line);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // A full disk must not stop the game; the line stays in memory.
        }

        LineWritten?.Invoke(level, line);
    }

    public void Dispose() => _file?.Dispose();

    private void Open()
    {
        var stream = new FileStream(_filePath!, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        _fileBytes = stream.Length;
        _file = new StreamWriter(stream) { AutoFlush = true };
    }

    private void WriteToFile(string line)
    {
        if (_file is null)
        {
            return;
        }

        var bytes = System.Text.Encoding.UTF8.GetByteCount(line) + Environment.NewLine.Length;
        if (_fileBytes > 0 && _fileBytes + bytes > MaxFileBytes)
        {
            _file.Dispose();
            _file = null;
            try
            {
                File.Move(_filePath!, _filePath + ".1", overwrite: true);
            }
            finally
            {
                // A refused rename lets the file grow one more round before the next try.
                Open();
                _fileBytes = 0;
            }
        }

        _file!.WriteLine(line);
        _fileBytes += bytes;
    }
}
