// Watches a data folder while the game plays: every few milliseconds it reads the preferences and
// every save slot, notes each document that is not whole (a torn write would show here), and keeps
// each slot's checkpoints in the order they reached the disk and the latest preferences.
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

    /// <summary>One last look, then no more; call it once the game has ended.</summary>
    public void Dispose()
    {
        _stopped = true;
        _thread.Join();
        Look();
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
        foreach (var name in StoredFiles.In(_folder))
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
        }
    }
}
