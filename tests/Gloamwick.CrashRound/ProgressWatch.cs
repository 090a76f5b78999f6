// Watches a data folder while the game plays: every few milliseconds it reads the preferences and
// every save slot, notes each document that is not whole (a torn write would show here), and keeps
// each slot's checkpoints (and deletions) in the order they reached the disk and the latest preferences.
using System.Diagnostics;

namespace Gloamwick.CrashRound;

internal sealed class ProgressWatch : IDisposable
{
    private static readonly TimeSpan Period = TimeSpan.FromMilliseconds(2);

    private readonly string _folder;
    private readonly Thread _thread;
    private readonly Lock _lock = new();
    private readonly Dictionary<string, List<SlotState>> _slots = new(StringComparer.Ordinal);
    private readonly List<string> _torn = [];
    private readonly List<(int Count, TaskCompletionSource Done)> _waiting = [];
    private int _checkpoints;
    private PreferenceState _preferences = PreferenceState.Empty;
    private volatile bool _stopped;

    public ProgressWatch(string folder)
    {
        _folder = folder;
        _thread = new Thread(Run) { IsBackground = true, Name = "progress watch" };
        _thread.Start();
    }

    /// <summary>Each slot file's checkpoints, oldest first.</summary>
    public Dictionary<string, List<SlotState>> Slots()
    {
        lock (_lock)
        {
            return _slots.ToDictionary(slot => slot.Key, slot => slot.Value.ToList(), StringComparer.Ordinal);
        }
    }

    /// <summary>Done once <paramref name="count"/> checkpoints, of any slot, have reached the disk.</summary>
    public Task Reached(int count)
    {
        lock (_lock)
        {
            if (_checkpoints >= count)
            {
                return Task.CompletedTask;
            }

            var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            _waiting.Add((count, done));
            return done.Task;
        }
    }

    /// <summary>How many checkpoints, of every slot, have reached the disk.</summary>
    public int Checkpoints()
    {
        lock (_lock)
        {
            return _checkpoints;
        }
    }

    public PreferenceState Preferences()
    {
        lock (_lock)
        {
            return _preferences;
        }
    }

    public List<string> Torn()
    {
        lock (_lock)
        {
            return [.. _torn];
        }
    }

    /// <summary>Stops looking. No look follows the kill: what the disk holds after it is for the caller
    /// to judge against what the watch saw before.</summary>
    public void Dispose()
    {
        _stopped = true;
        _thread.Join();
    }

    private void Run()
    {
        while (!_stopped)
        {
            var started = Stopwatch.GetTimestamp();
            Look();
            var left = Period - Stopwatch.GetElapsedTime(started);
            if (left > TimeSpan.Zero)
            {
                Thread.Sleep(left);
            }
        }
    }

    private void Look()
    {
        var present = StoredFiles.In(_folder).ToList();
        lock (_lock)
        {
            // A slot gone with its backup was deleted by the game (a crash removes no file).
            foreach (var (name, seen) in _slots)
            {
                if (seen[^1] != SlotState.Deleted && !present.Contains(name) && !present.Contains(name + ".bak"))
                {
                    seen.Add(SlotState.Deleted);
                }
            }
        }

        foreach (var name in present)
        {
            var isSlot = StoredFiles.IsSlot(name);
            if (!isSlot && name != StoredFiles.Preferences)
            {
                continue;
            }

            byte[] bytes;
            try
            {
                bytes = File.ReadAllBytes(Path.Combine(_folder, name));
            }
            catch (FileNotFoundException)
            {
                continue;
            }

            lock (_lock)
            {
                if (StoredFiles.Problem(bytes) is { } problem)
                {
                    _torn.Add($"{name} read while the game played: {problem}");
                }
                else if (isSlot)
                {
                    Note(name, SlotState.Parse(bytes));
                }
                else
                {
                    _preferences = PreferenceState.Parse(bytes);
                }
            }
        }
    }

    private void Note(string name, SlotState state)
    {
        if (!_slots.TryGetValue(name, out var seen))
        {
            _slots[name] = seen = [];
        }

        if (seen.Count == 0 || seen[^1].Text != state.Text)
        {
            seen.Add(state);
            _checkpoints++;
            foreach (var (count, done) in _waiting)
            {
                if (count <= _checkpoints)
                {
                    done.TrySetResult();
                }
            }
        }
    }
}
