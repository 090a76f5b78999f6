// The main menu's settings: the four graphics quality buttons (each one's own text is its label,
// which the quality behaviour turns yellow for the chosen level) and the four language buttons.
// Languages are named in their own tongue, so they read the same whatever is chosen.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Menu;

internal sealed record SettingsPanel(
    GameObject Panel,
    Button Low,
    Button Medium,
    Button High,
    Button Ultra,
    Button Tr,
    Button En,
    Button Es,
    Button Ru,
    Button Close);

internal static class SettingsPanelBuilder
{
    public static readonly string[] LanguageNames = ["TÜRKÇE", "ENGLISH", "ESPAÑOL", "РУССКИЙ"];

    public static SettingsPanel Build(World world, GameObject canvas)
    {
        var panel = UiKit.Panel(world, canvas, "SettingsPanel", new Vector2(1300, 700));
        var box = UiKit.Box(panel);
        var close = UiKit.CloseButton(world, panel, "SettingsClose");

        UiKit.Label(world, box, "GraphicText", "GRAPHIC SETTINGS", new Vector2(0, 250), new Vector2(1000, 80), UiTheme.HeadingSize);
        var quality = new Button[4];
        string[] names = ["LowText", "MediumText", "HighText", "UltraText"];
        string[] words = ["LOW", "MEDIUM", "HIGH", "ULTRA"];
        for (var i = 0; i < quality.Length; i++)
        {
            quality[i] = UiKit.TextButton(world, box, names[i], words[i], new Vector2(-435 + (i * 290), 140), new Vector2(270, 90));
        }

        UiKit.Picture(world, box, "Divider", new Vector2(0, 40), new Vector2(1160, 4), UiTheme.PanelEdge);
        UiKit.Label(world, box, "LanguageText", "LANGUAGES", new Vector2(0, -50), new Vector2(1000, 80), UiTheme.HeadingSize);
        var languages = new Button[4];
        string[] codes = ["Tr", "En", "Es", "Ru"];
        for (var i = 0; i < languages.Length; i++)
        {
            languages[i] = UiKit.Button(world, box, "Language" + codes[i], LanguageNames[i], new Vector2(-435 + (i * 290), -170), new Vector2(270, 90), UiTheme.ButtonSize - 6);
        }

        panel.SetActive(false);
        return new SettingsPanel(panel, quality[0], quality[1], quality[2], quality[3], languages[0], languages[1], languages[2], languages[3], close);
    }
}
