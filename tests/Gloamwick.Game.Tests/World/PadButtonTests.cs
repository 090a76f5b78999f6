/*
 * Checks that a pad button clicks the UI button on its own object, and only while that object is
 * active. Both buttons listen to the same pad button, so one press tests the shown and the hidden
 * one together.
 */
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Tests.WorldInteraction;

public sealed class PadButtonTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_pad_button_clicks_its_shown_button_once_per_press_and_a_hidden_one_never()
    {
        var shown = Button("Shown", KeyCode.E, out var shownClicks);
        var hidden = Button("Hidden", KeyCode.F, out var hiddenClicks);
        hidden.gameObject.SetActive(false);
        _test.FirstFrame();

        Press(GamepadButton.North);
        Press(GamepadButton.North);
        Assert.Equal(2, shownClicks());
        Assert.Equal(0, hiddenClicks());

        Press(KeyCode.E);
        Assert.Equal(3, shownClicks());
        Assert.NotNull(shown);
    }

    private Button Button(string name, KeyCode key, out Func<int> clicks)
    {
        var holder = _test.World.CreateObject(name);
        holder.AddComponent<Canvas>();
        var button = holder.AddComponent<Button>();
        button.key = key;
        holder.AddComponent<PadButton>().pad = GamepadButton.North;
        var count = 0;
        button.onClick.AddListener(() => count++);
        // Reads the variable that the listener increments, so the caller gets the current count at
        // each call.
        clicks = () => count;
        return button;
    }

    /// <summary>
    /// The released frame matters: without it a second press would look like one long hold.
    /// </summary>
    private void Press(KeyCode key)
    {
        _test.World.Input.SetKey(key, true);
        _test.Step();
        _test.World.Input.SetKey(key, false);
        _test.Step();
    }
}
