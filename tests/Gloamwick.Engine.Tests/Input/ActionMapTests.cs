/*
 * Checks how InputState turns key changes into named actions through its ActionMap. Tests feed
 * keys in with SetKey, read the result with GetButton, GetButtonDown and GetButtonUp, and call
 * ClearEdges to stand for the end of a frame. A hold outlasts ClearEdges while the down and up
 * edges do not, so the place of that call decides what the next assertion means. Later tests
 * change the bindings and read them back through KeysOf and GamepadTwin.
 */
using Gloamwick.Engine.Input;

namespace Gloamwick.Engine.Tests.Input;

public sealed class ActionMapTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one starts with no key
    /// held and the default bindings, even after another test has rebound an action.
    /// </summary>
    private readonly InputState _input = new();

    /// <summary>
    /// One row per pair of action and key, so Run has three rows and each of its keys is tried
    /// alone.
    /// </summary>
    public static TheoryData<string, KeyCode> DefaultBindings => new()
    {
        { InputActions.Run, KeyCode.LeftShift },
        { InputActions.Run, KeyCode.RightShift },
        { InputActions.Run, GamepadButton.LeftStick },
        { InputActions.Jump, KeyCode.Space },
        { InputActions.Jump, GamepadButton.South },
        { InputActions.Crouch, KeyCode.C },
        { InputActions.Crouch, GamepadButton.East },
        { InputActions.Fire, KeyCode.Mouse0 },
        { InputActions.Fire, GamepadButton.RightTrigger },
        { InputActions.Aim, KeyCode.Mouse1 },
        { InputActions.Aim, GamepadButton.LeftTrigger },
        { InputActions.Reload, KeyCode.R },
        { InputActions.Reload, GamepadButton.West },
        { InputActions.Use, KeyCode.E },
        { InputActions.Use, GamepadButton.North },
        { InputActions.Flashlight, KeyCode.X },
        { InputActions.Flashlight, GamepadButton.DpadUp },
        { InputActions.Back, KeyCode.Escape },
        { InputActions.Back, GamepadButton.Start },
    };

    [Theory]
    [MemberData(nameof(DefaultBindings))]
    public void Each_bound_key_starts_holds_and_ends_its_action(string action, KeyCode key)
    {
        Assert.False(_input.GetButton(action));

        _input.SetKey(key, true);
        Assert.True(_input.GetButton(action));
        Assert.True(_input.GetButtonDown(action));
        Assert.False(_input.GetButtonUp(action));

        _input.ClearEdges();
        Assert.True(_input.GetButton(action));
        Assert.False(_input.GetButtonDown(action));

        _input.SetKey(key, false);
        Assert.False(_input.GetButton(action));
        Assert.True(_input.GetButtonUp(action));
    }

    [Theory]
    [MemberData(nameof(DefaultBindings))]
    public void A_key_drives_no_other_action(string action, KeyCode key)
    {
        _input.SetKey(key, true);
        // Holds only while no default key serves two actions; a shared key would fail here.
        foreach (var other in AllActions.Where(a => a != action))
        {
            Assert.False(_input.GetButton(other), $"{key} also drives {other}");
        }
    }

    [Fact]
    public void A_second_key_of_a_held_action_neither_restarts_nor_ends_it()
    {
        _input.SetKey(KeyCode.LeftShift, true);
        _input.ClearEdges();

        // Shift already holds the action, so the stick button becomes a second holder without a
        // down edge. Run ends only when the last of the two is let go.
        _input.SetKey(GamepadButton.LeftStick, true);
        Assert.False(_input.GetButtonDown(InputActions.Run));
        _input.ClearEdges();

        _input.SetKey(KeyCode.LeftShift, false);
        Assert.True(_input.GetButton(InputActions.Run));
        Assert.False(_input.GetButtonUp(InputActions.Run));
        _input.ClearEdges();

        _input.SetKey(GamepadButton.LeftStick, false);
        Assert.True(_input.GetButtonUp(InputActions.Run));
    }

    [Fact]
    public void Swapping_keys_within_one_frame_is_not_a_new_press()
    {
        _input.SetKey(KeyCode.Space, true);
        _input.ClearEdges();

        // For a moment no jump key is down, but the action was held when the frame began and is
        // held again now, so neither edge may show.
        _input.SetKey(KeyCode.Space, false);
        _input.SetKey(GamepadButton.South, true);
        Assert.True(_input.GetButton(InputActions.Jump));
        Assert.False(_input.GetButtonDown(InputActions.Jump));
        Assert.False(_input.GetButtonUp(InputActions.Jump));
    }

    [Fact]
    public void A_tap_inside_one_frame_both_starts_and_ends_the_action()
    {
        // Both changes arrive before ClearEdges. Nothing is held at the end, yet both edges must
        // stay readable or a quick tap would be lost.
        _input.SetKey(KeyCode.E, true);
        _input.SetKey(KeyCode.E, false);

        Assert.False(_input.GetButton(InputActions.Use));
        Assert.True(_input.GetButtonDown(InputActions.Use));
        Assert.True(_input.GetButtonUp(InputActions.Use));
    }

    [Fact]
    public void An_unbound_action_is_refused_by_name()
    {
        var error = Assert.Throws<ArgumentException>(() => _input.GetButton("Fire1"));
        Assert.Contains("'Fire1'", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Rebinding_replaces_the_keys_and_does_not_keep_the_callers_array()
    {
        var keys = new[] { KeyCode.F };
        _input.Actions.Bind(InputActions.Use, keys);
        // Changing the array after Bind must not move the binding to G, so the map cannot go on
        // reading the caller's array.
        keys[0] = KeyCode.G;

        _input.SetKey(KeyCode.E, true);
        Assert.False(_input.GetButton(InputActions.Use));
        _input.SetKey(KeyCode.F, true);
        Assert.True(_input.GetButton(InputActions.Use));
        Assert.Equal([KeyCode.F], _input.Actions.KeysOf(InputActions.Use));
    }

    [Fact]
    public void A_keys_gamepad_twin_follows_the_bindings_as_they_change()
    {
        var actions = _input.Actions;
        Assert.Equal(GamepadButton.Start, actions.GamepadTwin(KeyCode.Escape));
        Assert.Equal(GamepadButton.North, actions.GamepadTwin(KeyCode.E));
        Assert.Equal(KeyCode.None, actions.GamepadTwin(KeyCode.F));

        // BindKeyboard swaps the keyboard key and leaves the pad button, so F takes over North as
        // its twin. Bind, further down, replaces the whole list, and with no pad button left the
        // twin is None.
        actions.BindKeyboard(InputActions.Use, KeyCode.F);
        Assert.Equal(GamepadButton.North, actions.GamepadTwin(KeyCode.F));
        Assert.Equal(KeyCode.None, actions.GamepadTwin(KeyCode.E));

        actions.Bind(InputActions.Use, KeyCode.F);
        Assert.Equal(KeyCode.None, actions.GamepadTwin(KeyCode.F));
    }

    [Fact]
    public void Each_input_state_has_its_own_map()
    {
        var other = new InputState();
        _input.Actions.Bind(InputActions.Jump, KeyCode.J);
        Assert.Equal([KeyCode.Space, GamepadButton.South], other.Actions.KeysOf(InputActions.Jump));
    }

    /// <summary>
    /// Kept by hand: an action left out here escapes the check that a key drives no other action.
    /// </summary>
    private static readonly string[] AllActions =
    [
        InputActions.Run, InputActions.Jump, InputActions.Crouch, InputActions.Fire, InputActions.Aim,
        InputActions.Reload, InputActions.Use, InputActions.Flashlight, InputActions.Back,
    ];
}
