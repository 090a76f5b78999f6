// The tutorial's instruction panels on "TrainerCanvas", each named as the Trainer field that holds it:
// the welcome, the control panel with its two dark overlays (the left half to move and run, the right
// half to look), the door, radar, weapon, shooting and out-of-bullets panels, the finish panel with
// its start button, and the arrow at the pause button. Labels carry the names of TrainerDil's fields;
// the key caps beside them name the desktop's controls (ControlGlyphs switches them to the pad's).
// Every close button is named after its operation and pressed by Enter or the pad's A.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Scenes.Kit;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Tutorial;

public static class TrainerPanels
{
    public const string CanvasName = "TrainerCanvas";
    public const int SortingOrder = 12;

    private static readonly Color Shade = new(0f, 0f, 0f, 0.82f);
    private static readonly Color CapFace = new(0.85f, 0.8f, 0.72f, 1f);

    public static TrainerPanelParts Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var canvas = UiKit.Canvas(world, CanvasName, SortingOrder);
        var buttons = new Dictionary<string, Button>(StringComparer.Ordinal);
        var caps = new List<(Text Cap, string Keys, string Pad)>();

        var welcome = Instruction(world, canvas, "TrainerPanel", "TrainerText", "Hi! You will learn how to play in this episode. Let's get started..", "TrainerClose", buttons);

        var control = UiKit.Layer(world, canvas, "ControlPanel");
        var left = Overlay(world, control, "BlackLeft", leftClear: true);
        Row(world, left, "HareketText", "Use this area to move.", new Vector2(-480, 120), caps, "W A S D", "L-STICK");
        Row(world, left, "KosmaText", "Use this button to run fast.", new Vector2(-480, -60), caps, "SHIFT", "L-STICK PRESS");
        Close(world, left, "LeftClose", new Vector2(-480, -300), buttons);
        var right = Overlay(world, control, "BlackRight", leftClear: false);
        Row(world, right, "GozatText", "Use this area to browse around.", new Vector2(480, 60), caps, "MOUSE", "R-STICK");
        Close(world, right, "RightClose", new Vector2(480, -300), buttons);
        right.SetActive(false);
        control.SetActive(false);

        var door = Instruction(world, canvas, "DoorPanel", "DoorText", "Use this button to open-close the doors.", "DoorClose", buttons);
        Cap(world, UiKit.Box(door), "DoorCap", new Vector2(0, -10), caps, "E", "Y");

        // Beside the radar, over a light shade, so the radar it speaks of stays in sight.
        var radar = Instruction(world, canvas, "RadarPanel", "RadarText", "You can see objects and missions on the radar.", "RadarClose", buttons, new Vector2(260, -40));
        radar.GetComponent<Image>()!.color = new Color(0, 0, 0, 0.2f);
        Arrow(world, radar, "RadarArrow", new Vector2(-450, 120), towardsRight: false);

        var gun = UiKit.Panel(world, canvas, "GunPanel", new Vector2(1500, 820));
        var gunBox = UiKit.Box(gun);
        var rows = new (string Name, string Words, string Keys, string Pad)[]
        {
            ("SilahText", "HIDING AND SHOWING WEAPON", "—", "—"),
            ("SarjorText", "RELOADED", "R", "X"),
            ("ZiplaText", "JUMP", "SPACE", "A"),
            ("NisanText", "AIM", "RIGHT MOUSE", "LT"),
            ("AtesText", "FIRE", "LEFT MOUSE", "RT"),
            ("SaglikText", "HEALTH & AMMUNITION", "TOP OF SCREEN", "TOP OF SCREEN"),
        };
        for (var i = 0; i < rows.Length; i++)
        {
            var (name, words, keys, pad) = rows[i];
            var y = 300 - (i * 100);
            Cap(world, gunBox, name + "Cap", new Vector2(-400, y), caps, keys, pad);
            KitUi.Line(world, gunBox, name, words, new Vector2(230, y), 860, UiTheme.BodySize - 4).alignment = TextAnchor.MiddleLeft;
        }

        Close(world, gunBox, "GunClose", new Vector2(0, -330), buttons);
        gun.SetActive(false);

        var shot = Instruction(world, canvas, "ShotPanel", "HedefText", "AIM & SHOOT THE TARGET!", "ShotClose", buttons);
        Cap(world, UiKit.Box(shot), "AimCap", new Vector2(-170, -10), caps, "RIGHT MOUSE", "LT");
        Cap(world, UiKit.Box(shot), "FireCap", new Vector2(170, -10), caps, "LEFT MOUSE", "RT");

        var bullets = Instruction(world, canvas, "BulletPanel", "MermiTwoText", "You need more bullets to hit the target. The store on the pause panel gives you more.", "BulletClose", buttons);
        KitUi.Title(world, UiKit.Box(bullets), "MermiText", "WARNING!", 190).color = UiTheme.Accent;

        var skip = Instruction(world, canvas, "SkipPanel", "SkipText", "IF YOU READY, LET'S GET STARTED!", "SkipTrainer", buttons);
        UiKit.LabelOf(buttons["SkipTrainer"]).text = "START";

        var arrow = UiKit.Element(world, canvas, "PauseArrow", new Vector2(-170, -150), new Vector2(200, 200), new Vector2(1, 1));
        Arrow(world, arrow, "PauseArrowMark", new Vector2(0, 20), towardsRight: true);
        Cap(world, arrow, "PauseCap", new Vector2(0, -90), caps, "ESC", "START");
        arrow.SetActive(false);

        var glyphs = canvas.AddComponent<ControlGlyphs>();
        glyphs.caps = [.. caps.Select(c => c.Cap)];
        glyphs.keys = [.. caps.Select(c => c.Keys)];
        glyphs.pads = [.. caps.Select(c => c.Pad)];

        foreach (var panel in new[] { door, radar, shot, bullets, skip })
        {
            panel.SetActive(false);
        }

        return new TrainerPanelParts(canvas, welcome, control, left, right, door, radar, gun, shot, bullets, skip, arrow, buttons, glyphs);
    }

    /// <summary>A modal panel with its sentence, room for a key cap, and its close button under them.</summary>
    private static GameObject Instruction(World world, GameObject canvas, string name, string textName, string words, string close, Dictionary<string, Button> buttons, Vector2? place = null)
    {
        var panel = UiKit.Panel(world, canvas, name, new Vector2(1300, 560), place);
        var box = UiKit.Box(panel);
        var line = KitUi.Line(world, box, textName, words, new Vector2(0, 110), 1180);
        line.resizeTextForBestFit = true;
        line.resizeTextMinSize = UiTheme.BodySize - 14;
        line.resizeTextMaxSize = UiTheme.BodySize;
        Close(world, box, close, new Vector2(0, -180), buttons);
        return panel;
    }

    /// <summary>A dark overlay over one half of the screen, pointing out the other half with a red edge.</summary>
    private static GameObject Overlay(World world, GameObject control, string name, bool leftClear)
    {
        var overlay = UiKit.Layer(world, control, name);
        var dark = UiKit.Picture(world, overlay, "Shade", new Vector2(leftClear ? 480 : -480, 0), new Vector2(960, 1080), Shade, catchesPointer: true);
        dark.name = name + "Shade";
        UiKit.Picture(world, overlay, "Edge", new Vector2(0, 0), new Vector2(8, 1080), UiTheme.Accent);
        return overlay;
    }

    /// <summary>A key cap and the sentence beside it, on a plate so it reads over the game.</summary>
    private static void Row(World world, GameObject overlay, string name, string words, Vector2 centre, List<(Text, string, string)> caps, string keys, string pad)
    {
        var plate = UiKit.Picture(world, overlay, name + "Plate", centre, new Vector2(860, 150), new Color(0, 0, 0, 0.7f)).gameObject;
        Cap(world, plate, name + "Cap", new Vector2(-250, 0), caps, keys, pad);
        KitUi.Line(world, plate, name, words, new Vector2(170, 0), 500, UiTheme.BodySize - 6).alignment = TextAnchor.MiddleLeft;
    }

    /// <summary>A red arrow pointing up and to one side, stepped from squares: its shaft and the two strokes of its head.</summary>
    private static void Arrow(World world, GameObject parent, string name, Vector2 centre, bool towardsRight)
    {
        var arrow = UiKit.Element(world, parent, name, centre, new Vector2(160, 160));
        var side = towardsRight ? 1 : -1;
        for (var i = 0; i < 7; i++)
        {
            var along = (i - 3) * 18f;
            UiKit.Picture(world, arrow, "Shaft", new Vector2(side * along, along), new Vector2(22, 22), UiTheme.Accent);
        }

        for (var i = 1; i < 4; i++)
        {
            UiKit.Picture(world, arrow, "Head", new Vector2(side * (54 - (i * 18)), 54), new Vector2(22, 22), UiTheme.Accent);
            UiKit.Picture(world, arrow, "Head", new Vector2(side * 54, 54 - (i * 18)), new Vector2(22, 22), UiTheme.Accent);
        }
    }

    /// <summary>A pale key cap showing a control's name.</summary>
    private static void Cap(World world, GameObject parent, string name, Vector2 centre, List<(Text, string, string)> caps, string keys, string pad)
    {
        var face = UiKit.Picture(world, parent, name, centre, new Vector2(300, 70), CapFace).gameObject;
        var label = UiKit.Label(world, face, name + "Label", keys, Vector2.Zero, new Vector2(290, 64), 30);
        label.color = new Color(0.08f, 0.05f, 0.05f, 1f);
        label.fontStyle = FontStyle.Bold;
        caps.Add((label, keys, pad));
    }

    private static void Close(World world, GameObject box, string name, Vector2 position, Dictionary<string, Button> buttons)
    {
        var button = UiKit.Button(world, box, name, "OK", position, new Vector2(320, 90));
        KitUi.Keyed(world, button, KeyCode.Return, GamepadButton.South, "ENTER / A", new Vector2(0, -62), new Vector2(300, 34));
        buttons.Add(name, button);
    }
}
