// The game's key-value settings (volume, sensitivity, first-play flags): whole numbers, decimal
// numbers and texts under case-sensitive keys, kept in preferences.json. The world flushes after
// every frame, so a flush with nothing changed must cost nothing, and a write the disk refuses is
// retried after a pause that doubles up to a minute rather than on every frame.
using Gloamwick.Engine.Diagnostics;

namespace Gloamwick.Engine.Persistence;

public sealed class Preferences
{
    internal const string FileName = "preferences.json";

    internal static readonly VersionedJsonFormat<PreferencesData> Format = new(
        version: 1,
        maxBytes: 1024 * 1024,
        PersistenceJsonContext.Default.PreferencesDocument,
        data => data.FindProblem());

    // Bitwise, so -0 replaces 0 and a NaN set twice does not count as a change.
    private static readonly EqualityComparer<float> SameFloat =
        EqualityComparer<float>.Create((a, b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b));

    private static readonly TimeSpan FirstPause = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LongestPause = TimeSpan.FromMinutes(1);

    private readonly PreferencesData _data;
    private readonly VersionedJsonFile<PreferencesData>? _file;
    private readonly DebugLog? _log;
    private readonly TimeProvider _time;
    private bool _flushFailing;
    private TimeSpan _pause;
    private DateTimeOffset _retryAt;

    private Preferences(PreferencesData data, VersionedJsonFile<PreferencesData>? file, DebugLog? log, TimeProvider time)
    {
        _data = data;
        _file = file;
        _log = log;
        _time = time;
    }

    /// <summary>True when there are changes the next <see cref="Flush"/> will write.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>Reads preferences.json from the folder (or its backup); starts empty when neither can be read.</summary>
    public static Preferences Load(string folder, DebugLog log) => Load(folder, log, TimeProvider.System);

    internal static Preferences Load(string folder, DebugLog log, TimeProvider time)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(log);
        var file = new VersionedJsonFile<PreferencesData>("preferences", Path.Combine(folder, FileName), Format, log, time);
        return new Preferences(file.Load() ?? new PreferencesData(), file, log, time);
    }

    /// <summary>Preferences that never touch the disk, for tests and tools.</summary>
    public static Preferences InMemory() => new(new PreferencesData(), null, null, TimeProvider.System);

    public int GetInt(string key, int defaultValue = 0) => _data.Ints.GetValueOrDefault(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => _data.Floats.GetValueOrDefault(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => _data.Strings.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value) => Set(_data.Ints, key, value, EqualityComparer<int>.Default);

    /// <summary>Stores a finite decimal; NaN or an infinity (a slider gone wrong) is refused with a log
    /// line and the stored value stays: read back as a look speed it would throw the player's body out
    /// of the physics on every frame.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            _log?.Warning($"preferences: refused to store {value} under '{key}'; a decimal must be finite");
            return;
        }

        Set(_data.Floats, key, value, SameFloat);
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(_data.Strings, key, value, StringComparer.Ordinal);
    }

    public bool HasKey(string key) =>
        _data.Ints.ContainsKey(key) || _data.Floats.ContainsKey(key) || _data.Strings.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (RemoveEverywhere(key))
        {
            IsDirty = true;
        }
    }

    /// <summary>Wipes every key.</summary>
    public void DeleteAll()
    {
        if (_data.Ints.Count + _data.Floats.Count + _data.Strings.Count == 0)
        {
            return;
        }

        _data.Ints.Clear();
        _data.Floats.Clear();
        _data.Strings.Clear();
        IsDirty = true;
    }

    /// <summary>Writes the changes, if any. Never throws: a failed write is logged once until a write
    /// succeeds again, and the changes stay dirty so a later flush retries once the pause is over.</summary>
    public void Flush()
    {
        if (IsDirty && (!_flushFailing || _time.GetUtcNow() >= _retryAt))
        {
            Write();
        }
    }

    /// <summary>The last chance before the game quits: writes the changes even during a pause.</summary>
    internal void FlushBeforeQuit()
    {
        if (IsDirty)
        {
            Write();
        }
    }

    private void Write()
    {
        if (_file is null)
        {
            IsDirty = false;
            return;
        }

        try
        {
            _file.Save(_data);
            IsDirty = false;
            _flushFailing = false;
        }
        catch (Exception e)
        {
            // One line per run of failures keeps a full disk or a folder in the way from flooding the log.
            if (!_flushFailing)
            {
                _log?.Warning($"preferences were not written to '{_file.Path}' ({e.Message}); will retry later");
                _pause = FirstPause;
            }
            else
            {
                _pause = _pause * 2 < LongestPause ? _pause * 2 : LongestPause;
            }

            _flushFailing = true;
            _retryAt = _time.GetUtcNow() + _pause;
        }
    }

    private void Set<TValue>(Dictionary<string, TValue> kind, string key, TValue value, IEqualityComparer<TValue> same)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (kind.TryGetValue(key, out var current) && same.Equals(current, value))
        {
            return;
        }

        RemoveEverywhere(key);
        kind[key] = value;
        IsDirty = true;
    }

    private bool RemoveEverywhere(string key) =>
        _data.Ints.Remove(key) | _data.Floats.Remove(key) | _data.Strings.Remove(key);
}
