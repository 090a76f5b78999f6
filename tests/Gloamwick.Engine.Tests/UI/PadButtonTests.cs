// A shown button answers the gamepad: the pad twin of its key's action (Y for E) or a pad button of
// its own (A for Enter, which no action has), once a press, and a hidden one never does.
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;

namespace Gloamwick.Engine.Tests.UI;

public sealed class PadButtonTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(KeyCode.E, KeyCode.None, GamepadButton.North)]
    [InlineData(KeyCode.E, GamepadButton.North, GamepadButton.North)]
    [InlineData(KeyCode.Return, GamepadButton.South, GamepadButton.South)]
    public void A_shown_button_is_clicked_once_a_pad_press_and_a_hidden_one_never(KeyCode key, KeyCode pad, KeyCode pressed)
    {
        var shownClicks = Button("Shown", key, pad);
        var hiddenClicks = Button("Hidden", key, pad, shown: false);
        _test.FirstFrame();

        Press(pressed);
        Press(pressed);
        Press(key);

        Assert.Equal(3, shownClicks());
        Assert.Equal(0, hiddenClicks());
    }

    private Func<int> Button(string name, KeyCode key, KeyCode pad, bool shown = true)
    {
        var holder = _test.World.CreateObject(name);
        holder.AddComponent<Canvas>();
        var button = holder.AddComponent<Button>();
        button.key = key;
        button.padButton = pad;
        var count = 0;
        button.onClick.AddListener(() => count++);
        holder.SetActive(shown);
        return () => count;
    }

    private void Press(KeyCode key)
    {
        _test.World.Input.SetKey(key, true);
        _test.Step();
        _test.World.Input.SetKey(key, false);
        _test.Step();
    }
}
