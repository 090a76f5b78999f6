// The first launch's brightness screen ("BrightnessScreen" on its own canvas, over the language
// chooser and under the consent panel): black, the game's cross in a colour just above black, the
// line that asks for it to be barely visible, the slider and CONTINUE ("BrightnessDone").
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Device;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Menu;

internal static class BrightnessScreen
{
    public const int SortingOrder = 45;
    public const string Ask = "Move the slider until the symbol is barely visible.";

    public static BrightnessCalibration Build(World world)
    {
        var canvas = UiKit.Canvas(world, "BrightnessCanvas", SortingOrder);
        var screen = UiKit.Screen(world, canvas, "BrightnessScreen", new Color(0, 0, 0, 1)).gameObject;
        UiKit.Label(world, screen, "BrightnessTitle", "BRIGHTNESS", new Vector2(0, 380), new Vector2(1200, 90), UiTheme.HeadingSize).fontStyle = Engine.UI.FontStyle.Bold;
        var symbol = UiKit.Element(world, screen, "BrightnessSymbol", new Vector2(0, 80), new Vector2(260, 260));
        var bar = UiKit.Picture(world, symbol, "Upright", Vector2.Zero, new Vector2(70, 260), BrightnessCalibration.SymbolColour);
        var arm = UiKit.Picture(world, symbol, "Across", new Vector2(0, 40), new Vector2(220, 70), BrightnessCalibration.SymbolColour);
        UiKit.Label(world, screen, "BrightnessAsk", Ask, new Vector2(0, -140), new Vector2(1400, 70), UiTheme.BodySize).color = UiTheme.Muted;
        var slider = UiKit.Slider(world, screen, "BrightnessSlider", new Vector2(0, -240), new Vector2(800, 40), DeviceSettings.DarkestBrightness, DeviceSettings.BrightestBrightness, 1f);
        var done = UiKit.Button(world, screen, "BrightnessDone", "CONTINUE", new Vector2(0, -370), new Vector2(420, 96));

        var calibration = canvas.AddComponent<BrightnessCalibration>();
        calibration.screen = screen;
        calibration.symbol = [bar, arm];
        slider.onValueChanged.AddPersistentListener(calibration, nameof(BrightnessCalibration.BrightnessDegistir));
        done.Bind(calibration, nameof(BrightnessCalibration.Done));
        calibration.brightness = slider;
        return calibration;
    }
}
