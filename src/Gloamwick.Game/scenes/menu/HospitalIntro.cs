// The hospital chapter's intro, opened by its first floor: three panels of the talk in which
// Verara and Melisa decide to visit another hospital. A tap anywhere goes on (each panel's forward
// button covers the screen under its words); the last one enters the first floor. Its labels belong
// to the intro's own text controller, which also has three language buttons here.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Menu;

internal sealed record HospitalIntro(
    GameObject Root,
    GameObject A,
    Button NextA,
    GameObject B,
    Button NextB,
    GameObject C,
    Button NextC,
    IReadOnlyDictionary<string, Text> Labels,
    IReadOnlyList<Button> Languages,
    Button Back);

internal static class HospitalIntroBuilder
{
    public static readonly string[] PanelA = ["TextAA", "TextAB"];
    public static readonly string[] PanelB = ["TextBA", "TextBB", "TextBC", "TextBD", "TextBE", "TextBF", "TextBG", "TextBH", "TextBK", "TextBL"];
    public static readonly string[] PanelC = ["TextCA", "TextCB", "TextCC", "TextCD", "TextCE", "TextCF", "TextCG", "TextCH", "TextCK"];

    public static HospitalIntro Build(World world, GameObject canvas, IReadOnlyDictionary<string, string> designerTexts)
    {
        var root = UiKit.Element(world, canvas, "HospitalIntro", Vector2.Zero, Vector2.Zero);
        root.GetComponent<RectTransform>()!.Stretch();
        var shade = root.AddComponent<Image>();
        shade.color = new Color(0.01f, 0.012f, 0.015f, 0.97f);
        shade.raycastTarget = true;

        var labels = new Dictionary<string, Text>();
        var (nextA, a) = Panel(world, root, "NextA", "A", PanelA, labels, designerTexts);
        var (nextB, b) = Panel(world, root, "NextB", "B", PanelB, labels, designerTexts);
        var (nextC, c) = Panel(world, root, "NextC", "C", PanelC, labels, designerTexts);
        nextB.gameObject.SetActive(false);
        b.SetActive(false);
        nextC.gameObject.SetActive(false);
        c.SetActive(false);

        var devam = UiKit.Label(world, root, "DevamText", Designer(designerTexts, "DevamText"), new Vector2(0, -470), new Vector2(1400, 70), UiTheme.BodySize - 4);
        devam.color = UiTheme.Muted;
        labels["DevamText"] = devam;

        var languages = new List<Button>();
        string[] codes = ["Tr", "En", "Es"];
        for (var i = 0; i < codes.Length; i++)
        {
            languages.Add(UiKit.Button(world, root, "Intro" + codes[i], codes[i].ToUpperInvariant(), new Vector2(-330 + (i * 120), -40), new Vector2(100, 64), UiTheme.BodySize - 4, new Vector2(1, 1)));
        }

        var back = UiKit.Button(world, root, "IntroBack", "←", new Vector2(40, -40), new Vector2(120, 72), UiTheme.HeadingSize, new Vector2(0, 1));
        root.SetActive(false);
        return new HospitalIntro(root, a, nextA, b, nextB, c, nextC, labels, languages, back);
    }

    /// <summary>A panel's forward button over the whole screen, then the panel's lines of talk above it.</summary>
    private static (Button, GameObject) Panel(World world, GameObject root, string next, string name, string[] fields, Dictionary<string, Text> labels, IReadOnlyDictionary<string, string> designerTexts)
    {
        var forward = UiKit.Picture(world, root, next, Vector2.Zero, Vector2.Zero, new Color(0, 0, 0, 0), catchesPointer: true);
        forward.GetComponent<RectTransform>()!.Stretch();
        var button = forward.gameObject.AddComponent<Button>();
        button.targetGraphic = forward;
        UiKit.Label(world, forward.gameObject, next + "Arrow", "→", new Vector2(-80, 60), new Vector2(120, 90), UiTheme.TitleSize, anchor: new Vector2(1, 0)).color = UiTheme.Accent;

        var panel = UiKit.Element(world, root, name, new Vector2(0, 20), new Vector2(1640, 860));
        var lineHeight = Math.Min(150f, 860f / fields.Length);
        var top = (lineHeight * fields.Length / 2) - (lineHeight / 2);
        for (var i = 0; i < fields.Length; i++)
        {
            var label = UiKit.Label(world, panel, fields[i], Designer(designerTexts, fields[i]), new Vector2(0, top - (i * lineHeight)), new Vector2(1600, lineHeight - 6), UiTheme.BodySize, TextAnchor.MiddleLeft);
            label.resizeTextForBestFit = true;
            label.resizeTextMaxSize = fields.Length > 2 ? 34 : UiTheme.HeadingSize;
            label.resizeTextMinSize = 22;
            labels[fields[i]] = label;
        }

        return (button, panel);
    }

    private static string Designer(IReadOnlyDictionary<string, string> texts, string field) =>
        texts.TryGetValue(field, out var text) ? text : string.Empty;
}
