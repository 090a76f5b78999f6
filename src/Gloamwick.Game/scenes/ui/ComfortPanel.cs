// The player settings panel both settings panels open from the "PLAYER" button in their box's top
// left corner: brightness and volume sliders with their values, and the subtitles and touch-controls
// switches, over the settings panel it came from, and "KEYS" to the key-binding list; Esc or its
// close button goes back. ComfortSettings drives it.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Device;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Menus;

namespace Gloamwick.Game.Scenes.Ui;

/// <summary>
/// Build makes the open button in the settings panel's box and the panel itself on the canvas, then
/// hangs ComfortSettings on the panel. SliderRow and SwitchRow lay out one row each and return the
/// controls, which Build stores in that behaviour's fields. Sliders and switches call back into it
/// by method name, while opening and closing only switch the panel object on and off.
/// </summary>
public sealed record ComfortPanelParts(GameObject panel, Button open, ComfortSettings settings);

public static class ComfortPanel
{
    public const string PanelName = "ComfortPanel";
    public const string OpenName = "PlayerSettings";

    /// <summary>Builds the panel on <paramref name="canvas"/> and its open button in the box of <paramref name="settingsPanel"/>.</summary>
    public static ComfortPanelParts Build(World world, GameObject canvas, GameObject settingsPanel, AudioSource click)
    {
        // The anchor (0, 1) is also the pivot, so (20, -20) puts the button's own top left corner
        // 20 units in and 20 down from the box's.
        var open = UiKit.Button(world, UiKit.Box(settingsPanel), OpenName, "PLAYER", new Vector2(20, -20), new Vector2(240, 72), UiTheme.ButtonSize - 8, new Vector2(0, 1));

        var panel = UiKit.Panel(world, canvas, PanelName, new Vector2(1300, 640));
        var box = UiKit.Box(panel);
        var title = UiKit.Label(world, box, "ComfortTitle", "PLAYER SETTINGS", new Vector2(0, 240), new Vector2(1000, 80), UiTheme.HeadingSize);
        title.fontStyle = FontStyle.Bold;
        var settings = panel.AddComponent<ComfortSettings>();
        settings.ButtonSes = click;
        (settings.brightness, settings.brightnessText) = SliderRow(world, box, "Brightness", "BRIGHTNESS", 110, DeviceSettings.DarkestBrightness, DeviceSettings.BrightestBrightness);
        // Bound after SliderRow has set the starting value, which it does without notifying, so
        // building the panel never calls the handler.
        settings.brightness.onValueChanged.AddPersistentListener(settings, nameof(ComfortSettings.BrightnessDegistir));
        (settings.volume, settings.volumeText) = SliderRow(world, box, "Volume", "VOLUME", -10, 0, 1);
        settings.volume.onValueChanged.AddPersistentListener(settings, nameof(ComfortSettings.VolumeDegistir));
        settings.subtitlesText = SwitchRow(world, box, "Subtitles", "SUBTITLES", -130, settings, nameof(ComfortSettings.SubtitlesToggle));
        settings.touchText = SwitchRow(world, box, "TouchControls", "TOUCH CONTROLS", -250, settings, nameof(ComfortSettings.TouchToggle));

        // Shares the touch-controls row: the switch there ends at x = 120 + 130 = 250 and this
        // button starts at 450 - 120 = 330.
        var keys = UiKit.Button(world, box, "KeysOpen", "KEYS", new Vector2(450, -250), new Vector2(240, 84));
        // Adds the listener that opens the key list to this button, so none is bound here.
        KeyBindingsPanel.Build(world, canvas, keys, click);

        // Only this panel goes off; the settings panel beneath was never switched off, so it shows
        // again.
        UiKit.CloseButton(world, panel, "ComfortClose").onClick.AddSetActive(panel, false);
        open.onClick.AddSetActive(panel, true);
        panel.SetActive(false);
        return new ComfortPanelParts(panel, open, settings);
    }

    private static (Slider Slider, Text Value) SliderRow(World world, GameObject box, string name, string caption, float y, float min, float max)
    {
        UiKit.Label(world, box, name + "Caption", caption, new Vector2(-420, y), new Vector2(400, 70), UiTheme.BodySize, TextAnchor.MiddleLeft).fontStyle = FontStyle.Bold;
        // The last argument is the starting value, so the handle sits at max until something sets
        // it.
        var slider = UiKit.Slider(world, box, name + "Slider", new Vector2(120, y), new Vector2(560, 36), min, max, max);
        var value = UiKit.Label(world, box, name + "Value", "", new Vector2(500, y), new Vector2(180, 70), UiTheme.BodySize);
        return (slider, value);
    }

    /// <summary>
    /// The operation must name a method of the target, hence the nameof at the callers.
    /// </summary>
    private static Text SwitchRow(World world, GameObject box, string name, string caption, float y, Behaviour target, string operation)
    {
        UiKit.Label(world, box, name + "Caption", caption, new Vector2(-420, y), new Vector2(400, 70), UiTheme.BodySize, TextAnchor.MiddleLeft).fontStyle = FontStyle.Bold;
        var button = UiKit.Button(world, box, name + "Switch", ComfortSettings.OnWord, new Vector2(120, y), new Vector2(260, 84));
        button.onClick.AddPersistentListener(target, operation);
        // The button's words are on a child object, so the caller gets that Text to rewrite.
        return UiKit.LabelOf(button);
    }
}
