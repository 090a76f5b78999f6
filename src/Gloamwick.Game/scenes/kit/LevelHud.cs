// The level's own layer over the player's display: the crosshair becomes "DefaultIcon" (the
// framework's cross moved under it) beside the interaction icon "InteractIcon" on the player's HUD
// canvas; on a canvas above the touch controls, the use button (E), the pause button (Escape in the
// campaign), the hint labels of the interaction ray, the key and tool icons that pick-ups switch on,
// and the locked-object notice with its close button. Everything is placed on the 1920 x 1080
// reference with the game's look. The ammunition count moves below the pause button.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Kit;

public static class LevelHud
{
    public const string CanvasName = "LevelHud";
    public const string UseButtonName = "UseButton";
    public const string PauseButtonName = "PauseButton";
    public const string KeyImageName = "KeyImage";
    public const string ToolImageName = "ToolImage";
    public const string LockNoticeName = "LockNotice";
    public const int SortingOrder = 1;

    private static readonly Vector2 TopLeft = new(0, 1);
    private static readonly Vector2 TopRight = new(1, 1);
    private static readonly Vector2 BottomRight = new(1, 0);
    private static readonly Color Gold = new(0.85f, 0.68f, 0.22f, 1f);

    public static LevelHudParts Build(World world, GameObject playerHud, bool pauseOnEscape)
    {
        ArgumentNullException.ThrowIfNull(playerHud);
        var (defaultIcon, interactIcon) = Crosshairs(world, playerHud);
        if (playerHud.transform.Find(PlayerHud.AmmoTextName)?.gameObject.GetComponent<RectTransform>() is { } ammo)
        {
            ammo.anchoredPosition = new Vector2(-60, -170);
        }

        var canvas = UiKit.Canvas(world, CanvasName, SortingOrder);
        var pause = UiKit.Button(world, canvas, PauseButtonName, "II", new Vector2(-40, -40), new Vector2(110, 110), UiTheme.HeadingSize, TopRight);
        if (pauseOnEscape)
        {
            pause.key = KeyCode.Escape;
            UiKit.KeyHint(world, pause, new Vector2(0, -72));
        }

        var use = UiKit.Button(world, canvas, UseButtonName, "USE", new Vector2(-330, 440), new Vector2(150, 150), UiTheme.BodySize, BottomRight);
        use.key = KeyCode.E;
        use.keyAction = InputActions.Use;
        UiKit.KeyHint(world, use, new Vector2(0, -48), 26).action = InputActions.Use;

        var keyImage = Icon(world, canvas, KeyImageName, "KEY", new Vector2(60, -120));
        var toolImage = Icon(world, canvas, ToolImageName, "TOOLS", new Vector2(170, -120));

        var (notice, closeImage, closeButton) = LockNotice(world, canvas);
        var hints = new HintLabels(
            Hint(world, canvas, "doorText", "DOOR IS LOCKED! YOU HAVE TO FIND THE KEY."),
            Hint(world, canvas, "keyText", "YOU HAVE TO FIND THE KEY."),
            Hint(world, canvas, "oldHouseText", "YOU HAVE TO FIND FIRST AID KIT."),
            Hint(world, canvas, "flashText", "YOU MUST FIND THE LIFT ARM."),
            Hint(world, canvas, "medText", "GIVE FIRST AID KIT TO MELISA!"),
            Warning(world, canvas),
            Hint(world, canvas, "motorText", "YOU HAVE TO FIND REPAIR KIT."),
            Hint(world, canvas, "kasaText", "IS LOCKED"));
        return new LevelHudParts(canvas, defaultIcon, interactIcon, use, pause, hints, keyImage, toolImage, notice, closeImage, closeButton);
    }

    /// <summary>The framework's cross goes under "DefaultIcon"; "InteractIcon" is a red frame with a dot.</summary>
    private static (GameObject DefaultIcon, GameObject InteractIcon) Crosshairs(World world, GameObject playerHud)
    {
        var defaultIcon = UiKit.Element(world, playerHud, "DefaultIcon", Vector2.Zero, new Vector2(32, 32));
        foreach (var part in PlayerHud.CrosshairNames)
        {
            playerHud.transform.Find(part)?.SetParent(defaultIcon.transform, false);
        }

        var interactIcon = UiKit.Element(world, playerHud, "InteractIcon", Vector2.Zero, new Vector2(64, 64));
        var red = UiTheme.Accent;
        UiKit.Picture(world, interactIcon, "Top", new Vector2(0, 30), new Vector2(64, 5), red);
        UiKit.Picture(world, interactIcon, "Bottom", new Vector2(0, -30), new Vector2(64, 5), red);
        UiKit.Picture(world, interactIcon, "Left", new Vector2(-30, 0), new Vector2(5, 64), red);
        UiKit.Picture(world, interactIcon, "Right", new Vector2(30, 0), new Vector2(5, 64), red);
        UiKit.Picture(world, interactIcon, "Dot", Vector2.Zero, new Vector2(10, 10), UiTheme.Text);
        // On a dark plate, so the key's letter reads over a bright object too.
        var plate = UiKit.Picture(world, interactIcon, "InteractKey", new Vector2(0, -62), new Vector2(40, 38), new Color(0, 0, 0, 0.7f)).gameObject;
        var letter = UiKit.Label(world, plate, "InteractKeyText", "E", Vector2.Zero, new Vector2(40, 38), 28);
        letter.color = UiTheme.Text;
        var prompt = letter.gameObject.AddComponent<KeyPrompt>();
        prompt.label = letter;
        prompt.action = InputActions.Use;
        return (defaultIcon, interactIcon);
    }

    /// <summary>A pick-up's icon under the health bar, switched off until the pick-up.</summary>
    private static GameObject Icon(World world, GameObject canvas, string name, string words, Vector2 position)
    {
        var icon = UiKit.Picture(world, canvas, name, position, new Vector2(96, 96), new Color(0, 0, 0, 0.55f), TopLeft).gameObject;
        UiKit.Picture(world, icon, "Emblem", new Vector2(0, 10), new Vector2(40, 40), Gold);
        UiKit.Label(world, icon, name + "Label", words, new Vector2(0, -30), new Vector2(96, 30), 22).color = Gold;
        icon.SetActive(false);
        return icon;
    }

    /// <summary>The band behind a locked object's hint, with its close button; the locked use enables all three.</summary>
    private static (RawImage Notice, Image CloseImage, Button CloseButton) LockNotice(World world, GameObject canvas)
    {
        var band = UiKit.Element(world, canvas, LockNoticeName, new Vector2(0, -200), new Vector2(1500, 110));
        var notice = band.AddComponent<RawImage>();
        notice.color = new Color(0.04f, 0.01f, 0.01f, 0.8f);
        notice.raycastTarget = false;
        // A plain red square: a glyph on it would stay behind when the notice's parts are switched off.
        var closeImage = UiKit.Picture(world, band, "LockClose", new Vector2(-20, 0), new Vector2(70, 70), UiTheme.Accent, new Vector2(1, 0.5f), catchesPointer: true);
        var close = closeImage.gameObject.AddComponent<Button>();
        close.targetGraphic = closeImage;
        close.onClick.AddListener(() =>
        {
            notice.enabled = false;
            closeImage.enabled = false;
            close.enabled = false;
        });
        notice.enabled = false;
        closeImage.enabled = false;
        close.enabled = false;
        return (notice, closeImage, close);
    }

    private static Text Hint(World world, GameObject canvas, string name, string words)
    {
        var hint = UiKit.Label(world, canvas, name, words, new Vector2(0, -200), new Vector2(1300, 90), UiTheme.BodySize);
        hint.fontStyle = FontStyle.Bold;
        hint.enabled = false;
        return hint;
    }

    private static Text Warning(World world, GameObject canvas)
    {
        var warning = Hint(world, canvas, "friendText", "DON'T SHOOT CIVILIANS!");
        warning.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(0, 260);
        warning.color = UiTheme.Accent;
        warning.fontSize = UiTheme.HeadingSize;
        return warning;
    }
}
