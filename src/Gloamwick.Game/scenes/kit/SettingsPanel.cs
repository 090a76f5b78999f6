// The in-level settings panel: four quality buttons and the two fog buttons (FpsManager), the look
// sensitivity slider and, in the campaign, the smoothing slider (SliderScript; the earlier chapter's
// SliderScriptThr has the sensitivity only), each slider with its value label, and a close button
// (Escape), and the "PLAYER" button to the player settings (ComfortPanel). Labels carry the text tables' names: "GraphicText", "LowText".."UltraText",
// "FogSetting", "Off", "On", "FogInfo", "sensText". The panel starts switched off.
using System.Globalization;
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Kit;

public static class SettingsPanel
{
    public const string PanelName = "SettingsPanel";
    public const float SensitivityMin = 0.5f;
    public const float SensitivityMax = 10f;
    public const float SmoothingMin = 0f;
    public const float SmoothingMax = 50f;

    private static readonly string[] QualityNames = ["Low", "Medium", "High", "Ultra"];
    private static readonly string[] QualityWords = ["LOW", "MEDIUM", "HIGH", "ULTRA"];
    private static readonly string[] QualityOperations = [nameof(FpsManager.LowSetting), nameof(FpsManager.MediumSetting), nameof(FpsManager.HighSetting), nameof(FpsManager.UltraSetting)];

    /// <summary>Builds the panel and binds it: quality and fog to <paramref name="manager"/>, the sliders to <paramref name="look"/> (a SliderScript or SliderScriptThr).</summary>
    public static SettingsPanelParts Build(World world, GameObject canvas, FpsManager manager, Behaviour look, Behaviour closer, string closeOperation)
    {
        ArgumentNullException.ThrowIfNull(manager);
        var withSmoothing = look is SliderScript;
        var panel = UiKit.Panel(world, canvas, PanelName, new Vector2(1500, withSmoothing ? 830 : 710));
        var box = UiKit.Box(panel);
        var top = withSmoothing ? 340 : 280;
        KitUi.Title(world, box, "GraphicText", "GRAPHIC SETTINGS", top);

        var quality = new List<Button?>();
        for (var i = 0; i < QualityNames.Length; i++)
        {
            quality.Add(KitUi.Bound(world, box, QualityNames[i], QualityWords[i], new Vector2(-495 + (i * 330), top - 125), new Vector2(300, 92), manager, QualityOperations[i]));
        }

        KitUi.Title(world, box, "FogSetting", "FOG SETTING", top - 250, UiTheme.BodySize);
        var fog = new List<Button?>
        {
            KitUi.Bound(world, box, "FogOff", "OFF", new Vector2(-165, top - 350), new Vector2(300, 92), manager, nameof(FpsManager.FogDisable), "Off"),
            KitUi.Bound(world, box, "FogOn", "ON", new Vector2(165, top - 350), new Vector2(300, 92), manager, nameof(FpsManager.FogEnable), "On"),
        };
        KitUi.Line(world, box, "FogInfo", "NOTE: SWITCHING OFF THE FOG SETTING MAY PROVIDE PERFORMANCE INCREASE.", new Vector2(0, top - 445), 1300, 30).color = UiTheme.Muted;

        var (sensitivity, sensitivityValue) = SliderRow(world, box, "sensText", "SENSITIVITY", "SensSlider", "SensValue", top - 560, SensitivityMin, SensitivityMax, 2f);
        sensitivity.onValueChanged.AddPersistentListener(look, nameof(SliderScript.SensDegistir));
        Slider? smoothing = null;
        Text? smoothingValue = null;
        if (look is SliderScript sliders)
        {
            (smoothing, smoothingValue) = SliderRow(world, box, "SmoothText", "SMOOTHNESS", "SmoothSlider", "SmoothValue", top - 680, SmoothingMin, SmoothingMax, sliders.hassasspeed);
            smoothing.onValueChanged.AddPersistentListener(sliders, nameof(SliderScript.SmoothDegistir));
        }

        var close = UiKit.CloseButton(world, panel, "SettingsClose");
        close.onClick.AddPersistentListener(closer, closeOperation);
        ComfortPanel.Build(world, canvas, panel, manager.ButtonSes);
        manager.buttons = quality;
        manager.buttonss = fog;
        panel.SetActive(false);
        return new SettingsPanelParts(panel, quality, fog, sensitivity, sensitivityValue, smoothing, smoothingValue, close);
    }

    /// <summary>A caption at the left, the slider in the middle and its value at the right.</summary>
    private static (Slider Slider, Text Value) SliderRow(World world, GameObject box, string captionName, string caption, string sliderName, string valueName, float y, float min, float max, float value)
    {
        var label = UiKit.Label(world, box, captionName, caption, new Vector2(-500, y), new Vector2(400, 70), UiTheme.BodySize, TextAnchor.MiddleLeft);
        label.fontStyle = FontStyle.Bold;
        var slider = UiKit.Slider(world, box, sliderName, new Vector2(110, y), new Vector2(700, 36), min, max, value);
        var shown = UiKit.Label(world, box, valueName, value.ToString("0.0", CultureInfo.InvariantCulture), new Vector2(600, y), new Vector2(160, 70), UiTheme.BodySize);
        return (slider, shown);
    }
}
