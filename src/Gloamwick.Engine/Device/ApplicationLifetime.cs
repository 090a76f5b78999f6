using Gloamwick.Engine.Diagnostics;

namespace Gloamwick.Engine.Device;

/// <summary>
/// The game's side of quitting and pausing. The host owns the window: it closes when
/// <see cref="Quitting"/> fires and reports focus loss through <see cref="SetPaused"/>.
/// </summary>
public sealed class ApplicationLifetime
{
    private readonly DebugLog _log;

    public ApplicationLifetime(DebugLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        _log = log;
    }

    /// <summary>Raised once, on the first <see cref="Quit"/>; the host closes the window.</summary>
    public event Action? Quitting;

    /// <summary>Raised with the new state each time the game goes from running to paused or back.</summary>
    public event Action<bool>? PauseChanged;

    public bool QuitRequested { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Asks the host to end the game. The menu's button may be pressed again while
    /// the window closes, so later calls do nothing rather than shut down twice.</summary>
    public void Quit()
    {
        if (QuitRequested)
        {
            return;
        }

        QuitRequested = true;
        _log.Info("quit requested");
        Quitting?.Invoke();
    }

    /// <summary>The host reports pause and resume; repeats of the current state are ignored.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        _log.Info(paused ? "paused" : "resumed");
        PauseChanged?.Invoke(paused);
    }
}
