// The player's key bindings in keybindings.json in the data folder, kept like the preferences: a
// write goes to a temporary file and is renamed over the old one with the previous kept as .bak, and
// a file that cannot be read is moved aside (the backup is tried next, then the defaults stand).
// Only the keyboard side of an action is the player's; its gamepad buttons stay as the game binds
// them. An action the file names that the game no longer has is skipped.
using Gloamwick.Engine.Diagnostics;
using Gloamwick.Engine.Input;

namespace Gloamwick.Engine.Persistence;

public sealed class KeyBindingsFile
{
    public const string FileName = "keybindings.json";

    private static readonly VersionedJsonFormat<KeyBindingsData> Format = new(
        version: 1,
        maxBytes: 64 * 1024,
        KeyBindingsJsonContext.Default.KeyBindingsDocument,
        data => data.FindProblem());

    private readonly VersionedJsonFile<KeyBindingsData> _file;
    private readonly DebugLog _log;

    public KeyBindingsFile(string folder, DebugLog log)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(log);
        _log = log;
        _file = new VersionedJsonFile<KeyBindingsData>("key bindings", Path.Combine(folder, FileName), Format, log, TimeProvider.System);
    }

    /// <summary>Binds the stored keyboard keys into the map; with no readable file the map stays as it is.</summary>
    public void ApplyTo(ActionMap actions)
    {
        ArgumentNullException.ThrowIfNull(actions);
        if (_file.Load() is not { } data)
        {
            return;
        }

        foreach (var (action, name) in data.Keys)
        {
            if (actions.Has(action))
            {
                actions.BindKeyboard(action, Enum.Parse<KeyCode>(name));
            }
        }
    }

    /// <summary>Stores the keyboard key of each of these actions; false (and a log line) when the disk refuses.</summary>
    public bool Save(ActionMap actions, IEnumerable<string> rebindable)
    {
        ArgumentNullException.ThrowIfNull(actions);
        ArgumentNullException.ThrowIfNull(rebindable);
        var data = new KeyBindingsData();
        foreach (var action in rebindable)
        {
            data.Keys[action] = actions.KeyboardKey(action).ToString();
        }

        try
        {
            _file.Save(data);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            _log.Warning($"the key bindings could not be saved: {e.Message}");
            return false;
        }
    }

    /// <summary>Forgets the player's bindings (the file and its backup): the game's own stand at the next start.</summary>
    public void Delete()
    {
        try
        {
            _file.Delete();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"the key bindings could not be removed: {e.Message}");
        }
    }
}
