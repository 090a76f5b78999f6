// Named actions bound to keys. An action is held while any of its keys is held, pressed in the frame
// one of its keys goes down while none was held before, released when the last one lets go. Asking
// for an action nobody bound is a script bug: it throws, and the frame loop logs it with the caller.
namespace Gloamwick.Engine.Input;

public sealed class ActionMap
{
    private readonly Dictionary<string, KeyCode[]> _bindings = new(StringComparer.Ordinal);

    // Each bound key's gamepad twin, made again on the first ask after a binding changes, so the UI's
    // per-frame asks are one lookup each rather than a walk over every binding.
    private readonly Dictionary<KeyCode, KeyCode> _twins = [];
    private bool _twinsStale = true;

    /// <summary>Binds an action to these keys, replacing what it was bound to.</summary>
    public void Bind(string action, params KeyCode[] keys)
    {
        ArgumentException.ThrowIfNullOrEmpty(action);
        ArgumentNullException.ThrowIfNull(keys);
        _bindings[action] = (KeyCode[])keys.Clone();
        _twinsStale = true;
    }

    public IReadOnlyList<KeyCode> KeysOf(string action) => Keys(action);

    public bool Has(string action) => _bindings.ContainsKey(action);

    /// <summary>The action's first keyboard or mouse key, or None.</summary>
    public KeyCode KeyboardKey(string action) => First(Keys(action), gamepad: false);

    /// <summary>The action's first gamepad button, or None.</summary>
    public KeyCode GamepadKey(string action) => First(Keys(action), gamepad: true);

    /// <summary>Binds the action's keyboard side to one key, keeping its gamepad buttons.</summary>
    public void BindKeyboard(string action, KeyCode key)
    {
        var pad = Keys(action).Where(GamepadButton.Is);
        _bindings[action] = [key, .. pad];
        _twinsStale = true;
    }

    /// <summary>
    /// The gamepad button that stands for a keyboard key: the first one bound to an action the key
    /// is bound to (Start for Esc, the back action's), or None. A key bound to no action has none.
    /// </summary>
    public KeyCode GamepadTwin(KeyCode key)
    {
        if (_twinsStale)
        {
            FindTwins();
        }

        return _twins.GetValueOrDefault(key, KeyCode.None);
    }

    // The first action (in binding order) that has a gamepad button gives its first one to each of its keys.
    private void FindTwins()
    {
        _twins.Clear();
        foreach (var keys in _bindings.Values)
        {
            var pad = First(keys, gamepad: true);
            if (pad == KeyCode.None)
            {
                continue;
            }

            foreach (var bound in keys)
            {
                _twins.TryAdd(bound, pad);
            }
        }

        _twinsStale = false;
    }

    private static KeyCode First(KeyCode[] keys, bool gamepad)
    {
        foreach (var key in keys)
        {
            if (GamepadButton.Is(key) == gamepad)
            {
                return key;
            }
        }

        return KeyCode.None;
    }

    internal KeyCode[] Keys(string action) =>
        _bindings.TryGetValue(action, out var keys)
            ? keys
            : throw new ArgumentException($"no input action is called '{action}'", nameof(action));
}
