using Gloamwick.Engine.Diagnostics;

namespace Gloamwick.Engine.Device;

/// <summary>Toasts for headless runs and tests: each message becomes one line in the log.</summary>
public sealed class LogToastDisplay : IToastDisplay
{
    private readonly DebugLog _log;

    public LogToastDisplay(DebugLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        _log = log;
    }

    public void Show(string message)
    {
        ArgumentNullException.ThrowIfNull(message);
        _log.Info("toast: " + LogText.SingleLine(message));
    }
}
