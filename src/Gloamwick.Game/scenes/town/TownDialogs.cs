// The town's own interface, on "TownCanvas" above the player's display: the nine dialog canvases
// (a framed band low on the screen with the speaker's line and an "OK" close button, Enter or the
// gamepad's A), the subtitle line of the voices, the countdown's label, the lift-arm icon, the
// repair's canvas with its progress bar, and, on "OpeningCanvas" above everything but the menus, the
// daze and the black screen of the opening and the departure's closing image. The dialogs do not stop
// the game.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Campaign.Town;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Town;

internal static class TownDialogs
{
    public const string CanvasName = "TownCanvas";
    public const int SortingOrder = 2;
    public const int OpeningOrder = 8;
    public const string CloseSuffix = "Close";

    /// <summary>Each dialog canvas with the label its text controller writes into.</summary>
    public static readonly (string Canvas, string Label)[] Lines =
    [
        ("womanCanvas1", "womanDialog1"),
        ("womanCanvas2", "womanDialog2"),
        ("manCanvas1", "manDialog1"),
        ("VeraraDialog", "veraraHelpDialog"),
        ("TriggerACanvas", "triggerAText"),
        ("TriggerBCanvas", "triggerBText"),
        ("TriggerRCanvas", "triggerRText"),
        ("TriggerEndCanvas", "triggerEndText"),
        ("motorCanvas1", "motorDialog"),
    ];

    private static readonly Vector2 Bottom = new(0.5f, 0);
    private static readonly Vector2 Top = new(0.5f, 1);
    private static readonly Vector2 TopLeft = new(0, 1);
    private static readonly Color Gold = new(0.85f, 0.68f, 0.22f, 1f);

    public static void Build(World world, TownObjects town)
    {
        var canvas = UiKit.Canvas(world, CanvasName, SortingOrder);
        town.TownCanvas = canvas;
        foreach (var (name, label) in Lines)
        {
            town.Dialogs[name] = Dialog(world, canvas, name, label);
        }

        town.Subtitle = UiKit.Label(world, canvas, "Subtitle", string.Empty, new Vector2(0, 380), new Vector2(1000, 70), 34, TextAnchor.MiddleCenter, Bottom);
        town.Subtitle.enabled = false;

        var timer = UiKit.Label(world, canvas, "TimerText", string.Empty, new Vector2(0, -60), new Vector2(400, 110), UiTheme.TitleSize, TextAnchor.MiddleCenter, Top);
        timer.color = UiTheme.Accent;
        town.TimerTextObject = TownBuild.Saved(timer.gameObject);

        town.LeverImage = TownBuild.Saved(Icon(world, canvas, "LeverImage", "ARM", new Vector2(280, -120)));
        Repair(world, canvas, town);
        Opening(world, town);
    }

    /// <summary>A dialog band low on the screen: the line, and its close button named after the canvas.</summary>
    private static (GameObject Canvas, Button Close) Dialog(World world, GameObject canvas, string name, string label)
    {
        // Between the move pad and the action buttons, so neither is covered while the dialog is up.
        var band = UiKit.Picture(world, canvas, name, new Vector2(0, 30), new Vector2(1000, 330), UiTheme.PanelEdge, Bottom).gameObject;
        var inside = UiKit.Picture(world, band, "Inside", Vector2.Zero, Vector2.Zero, UiTheme.Panel);
        var rect = inside.GetComponent<RectTransform>()!;
        rect.Stretch();
        rect.offsetMin = new Vector2(4, 4);
        rect.offsetMax = new Vector2(-4, -4);
        var line = UiKit.Label(world, band, label, string.Empty, new Vector2(0, 40), new Vector2(940, 230), 32, TextAnchor.MiddleLeft);
        line.horizontalOverflow = HorizontalWrapMode.Wrap;
        var close = UiKit.Button(world, band, name + CloseSuffix, "OK", new Vector2(-24, 24), new Vector2(150, 76), UiTheme.ButtonSize, new Vector2(1, 0));
        close.key = KeyCode.Return;
        close.padButton = GamepadButton.South;
        UiKit.Label(world, close.gameObject, name + "Key", "Enter / A", new Vector2(-160, 0), new Vector2(160, 30), 22).color = UiTheme.Muted;
        TownBuild.Saved(band).SetActive(false);
        return (band, close);
    }

    private static GameObject Icon(World world, GameObject canvas, string name, string words, Vector2 position)
    {
        var icon = UiKit.Picture(world, canvas, name, position, new Vector2(96, 96), new Color(0, 0, 0, 0.55f), TopLeft).gameObject;
        UiKit.Picture(world, icon, "Emblem", new Vector2(0, 10), new Vector2(12, 44), Gold);
        UiKit.Label(world, icon, name + "Label", words, new Vector2(0, -30), new Vector2(96, 30), 22).color = Gold;
        icon.SetActive(false);
        return icon;
    }

    /// <summary>The repair: a small panel with a wrench sign and a bar that fills over the repair's 5 s.</summary>
    private static void Repair(World world, GameObject canvas, TownObjects town)
    {
        var panel = UiKit.Picture(world, canvas, "MotorTamirCanvas", new Vector2(0, 200), new Vector2(640, 120), new Color(0, 0, 0, 0.7f)).gameObject;
        town.ToolText = UiKit.Label(world, panel, "toolText", "REPAIR THE MOTORCYCLE", new Vector2(0, 28), new Vector2(600, 50), 40);
        town.ToolText.color = Gold;
        var track = UiKit.Picture(world, panel, "RepairTrack", new Vector2(0, -28), new Vector2(560, 26), new Color(0.15f, 0.12f, 0.1f, 1f));
        var fill = UiKit.Picture(world, track.gameObject, "MotorTimerAktif", Vector2.Zero, new Vector2(0, 26), UiTheme.Accent, new Vector2(0, 0.5f));
        var progress = fill.gameObject.AddComponent<RepairProgress>();
        progress.width = 560;
        progress.caption = town.ToolText;
        town.MotorTamirCanvas = TownBuild.Saved(panel);
        town.MotorTimerAktif = TownBuild.Saved(fill.gameObject);
        town.MotorTimerAktif.SetActive(false);
        panel.SetActive(false);
    }

    /// <summary>The opening's daze and black screen, and the closing image of the departure.</summary>
    private static void Opening(World world, TownObjects town)
    {
        var canvas = UiKit.Canvas(world, "OpeningCanvas", OpeningOrder);
        town.BodySkin = TownBuild.Saved(UiKit.Screen(world, canvas, "BodySkin", new Color(0.22f, 0.0f, 0.0f, 0.55f)).gameObject);
        town.BodySkin.GetComponent<Image>()!.raycastTarget = false;
        town.SiyahEkran = TownBuild.Saved(UiKit.Screen(world, canvas, "SiyahEkran", new Color(0, 0, 0, 1)).gameObject);
        town.SiyahEkran.SetActive(false);

        var end = UiKit.Layer(world, canvas, "EndImage");
        UiKit.Picture(world, end, "LetterboxTop", new Vector2(0, 0), new Vector2(1920, 150), new Color(0, 0, 0, 1), Top);
        UiKit.Picture(world, end, "LetterboxBottom", new Vector2(0, 0), new Vector2(1920, 150), new Color(0, 0, 0, 1), Bottom);
        var title = UiKit.Label(world, end, "EndTitle", "GLOAMWICK", new Vector2(0, 40), new Vector2(1200, 90), UiTheme.TitleSize, TextAnchor.MiddleCenter, Bottom);
        title.color = UiTheme.Accent;
        end.SetActive(false);
        town.EndImage = end;
    }
}
