// Which Raylib key, mouse button and gamepad button is which of the game's keys. Raylib names pad
// buttons by position (the right cluster's bottom button is South: A on one maker's pad, Cross on
// another's), as GamepadButton does.
using Gloamwick.Engine.Input;
using Raylib_cs;
using PadButton = Raylib_cs.GamepadButton;

namespace Gloamwick.Desktop.Input;

/// <summary>
/// Translates Raylib's keys and buttons into the game's KeyCode values through tables built once,
/// when the class is first used. RaylibInputService calls ReadHeld and then ReadTapped before each
/// frame, filling two separate sets of one device snapshot. ReadHeld walks the tables and asks
/// Raylib about each entry, while ReadTapped starts from the key numbers Raylib queued and needs
/// the reverse lookup. Both only add to the caller's set, so it must start empty for the frame.
/// </summary>
internal static class RaylibDeviceKeys
{
    public const int Gamepad = 0;

    /// <summary>
    /// Must stay declared above ByRaylibKey: static fields initialise in textual order, and
    /// BuildLookup walks this array, which would still be null.
    /// </summary>
    private static readonly (KeyboardKey Device, KeyCode Game)[] Keyboard = BuildKeyboard();

    // The game's key for each Raylib key number, for the keys Raylib queues as pressed.
    private static readonly KeyCode[] ByRaylibKey = BuildLookup();

    private static readonly (MouseButton Device, KeyCode Game)[] Mouse =
    [
        (MouseButton.Left, KeyCode.Mouse0),
        (MouseButton.Right, KeyCode.Mouse1),
        (MouseButton.Middle, KeyCode.Mouse2),
    ];

    /// <summary>
    /// The bumpers are Raylib's Trigger1 buttons. The analogue triggers are absent here because
    /// RaylibInputService reads them as axes.
    /// </summary>
    private static readonly (PadButton Device, KeyCode Game)[] Pad =
    [
        (PadButton.RightFaceDown, Engine.Input.GamepadButton.South),
        (PadButton.RightFaceRight, Engine.Input.GamepadButton.East),
        (PadButton.RightFaceLeft, Engine.Input.GamepadButton.West),
        (PadButton.RightFaceUp, Engine.Input.GamepadButton.North),
        (PadButton.LeftTrigger1, Engine.Input.GamepadButton.LeftBumper),
        (PadButton.RightTrigger1, Engine.Input.GamepadButton.RightBumper),
        (PadButton.MiddleLeft, Engine.Input.GamepadButton.Back),
        (PadButton.MiddleRight, Engine.Input.GamepadButton.Start),
        (PadButton.LeftThumb, Engine.Input.GamepadButton.LeftStick),
        (PadButton.RightThumb, Engine.Input.GamepadButton.RightStick),
        (PadButton.LeftFaceUp, Engine.Input.GamepadButton.DpadUp),
        (PadButton.LeftFaceDown, Engine.Input.GamepadButton.DpadDown),
        (PadButton.LeftFaceLeft, Engine.Input.GamepadButton.DpadLeft),
        (PadButton.LeftFaceRight, Engine.Input.GamepadButton.DpadRight),
    ];

    /// <summary>Adds every key, mouse button and (if connected) first-gamepad button held now.</summary>
    public static void ReadHeld(ref KeySet held, bool gamepadConnected)
    {
        // Two device keys may share a game key: Return counts as held while either Enter or
        // KpEnter is down.
        foreach (var (device, game) in Keyboard)
        {
            if (Raylib.IsKeyDown(device))
            {
                held.Add(game);
            }
        }

        foreach (var (device, game) in Mouse)
        {
            if (Raylib.IsMouseButtonDown(device))
            {
                held.Add(game);
            }
        }

        if (!gamepadConnected)
        {
            return;
        }

        foreach (var (device, game) in Pad)
        {
            if (Raylib.IsGamepadButtonDown(Gamepad, device))
            {
                held.Add(game);
            }
        }
    }

    /// <summary>Adds the keys pressed since the last frame, from Raylib's queue, which keeps taps too short to be seen held.</summary>
    public static void ReadTapped(ref KeySet tapped)
    {
        // Each call takes one key off Raylib's queue and 0 means it is empty, so the loop must
        // call again on every pass, also after a key it ignores.
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            // The queue can hold keys the game has no use for: a number past the table would throw
            // when indexed, and an unmapped one reads as None.
            if (key > 0 && key < ByRaylibKey.Length && ByRaylibKey[key] != KeyCode.None)
            {
                tapped.Add(ByRaylibKey[key]);
            }
        }
    }

    private static KeyCode[] BuildLookup()
    {
        // One more than the highest key number, so that KeyboardMenu itself is a valid index.
        // Entries left unfilled keep the enum's zero value, which ReadTapped expects to be
        // KeyCode.None.
        var lookup = new KeyCode[(int)KeyboardKey.KeyboardMenu + 1];
        foreach (var (device, game) in Keyboard)
        {
            lookup[(int)device] = game;
        }

        return lookup;
    }

    private static (KeyboardKey, KeyCode)[] BuildKeyboard()
    {
        var keys = new List<(KeyboardKey, KeyCode)>();
        // Relies on both enums numbering the letters in an unbroken run: i = 2 pairs C with C. The
        // digits and function keys below rely on the same, so i = 11 there pairs F12 with F12.
        for (var i = 0; i < 26; i++)
        {
            keys.Add((KeyboardKey.A + i, KeyCode.A + i));
        }

        for (var i = 0; i < 10; i++)
        {
            keys.Add((KeyboardKey.Zero + i, KeyCode.Alpha0 + i));
        }

        for (var i = 0; i < 12; i++)
        {
            keys.Add((KeyboardKey.F1 + i, KeyCode.F1 + i));
        }

        keys.AddRange(
        [
            (KeyboardKey.Space, KeyCode.Space),
            (KeyboardKey.Enter, KeyCode.Return),
            (KeyboardKey.KpEnter, KeyCode.Return),
            (KeyboardKey.Escape, KeyCode.Escape),
            (KeyboardKey.Tab, KeyCode.Tab),
            (KeyboardKey.Backspace, KeyCode.Backspace),
            (KeyboardKey.LeftShift, KeyCode.LeftShift),
            (KeyboardKey.RightShift, KeyCode.RightShift),
            (KeyboardKey.LeftControl, KeyCode.LeftControl),
            (KeyboardKey.RightControl, KeyCode.RightControl),
            (KeyboardKey.LeftAlt, KeyCode.LeftAlt),
            (KeyboardKey.RightAlt, KeyCode.RightAlt),
            (KeyboardKey.Up, KeyCode.UpArrow),
            (KeyboardKey.Down, KeyCode.DownArrow),
            (KeyboardKey.Left, KeyCode.LeftArrow),
            (KeyboardKey.Right, KeyCode.RightArrow),
        ]);
        return [.. keys];
    }
}
