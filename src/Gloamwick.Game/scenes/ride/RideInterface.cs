// What the ride shows over the road: the presenter line and the title (each fading in and out once,
// named as DilLevelA's fields), the subtitle of the voice lines, the white flash of the crash, the
// pause button (Escape, the pad's Start) with its pause panel and resume button (the same), the skip
// button (Enter, the pad's Back), and
// the loading panel with its tip. Buttons carry the names of the Motor operations they call.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Scenes.Kit;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Ride;

public static class RideInterface
{
    public const string CanvasName = "RideCanvas";
    public const string LoadingPanelName = "LoadingPanel";

    public static RideInterfaceParts Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var canvas = UiKit.Canvas(world, CanvasName);
        var present = UiKit.Label(world, canvas, "PresentText", DilLevelA.EnglishPresenter, new Vector2(0, -250), new Vector2(1600, 80), UiTheme.HeadingSize - 6);
        present.color = UiTheme.Muted;
        present.gameObject.AddComponent<CaptionFade>();
        present.gameObject.SetActive(false);

        var title = UiKit.Label(world, canvas, "GloamwickText", DilLevelA.Title, new Vector2(0, 150), new Vector2(1700, 200), 150);
        title.fontStyle = FontStyle.Bold;
        title.color = UiTheme.Accent;
        var fade = title.gameObject.AddComponent<CaptionFade>();
        fade.fadeIn = 1.6f;
        fade.hold = 3.5f;
        fade.fadeOut = 2f;
        title.gameObject.SetActive(false);

        var subtitle = UiKit.Label(world, canvas, "Subtitle", string.Empty, new Vector2(0, -400), new Vector2(1600, 70), UiTheme.BodySize);
        subtitle.enabled = false;

        var buttons = UiKit.Canvas(world, "RideButtons", 10);
        var pause = KeyedButton(world, buttons, "PauseButton", "II", "ESC / START", new Vector2(-40, -40), new Vector2(110, 110), new Vector2(1, 1), KeyCode.Escape, KeyCode.None);
        var skip = KeyedButton(world, buttons, "StorySkipButton", "SKIP >>", "ENTER / BACK", new Vector2(-40, 90), new Vector2(260, 90), new Vector2(1, 0), KeyCode.Return, GamepadButton.Back);

        var flashCanvas = UiKit.Canvas(world, "FlashCanvas", 15);
        var flash = UiKit.Picture(world, flashCanvas, "Flash", Vector2.Zero, Vector2.Zero, new Color(1f, 0.97f, 0.92f, 1f));
        flash.GetComponent<RectTransform>()!.Stretch();
        var flashFade = flash.gameObject.AddComponent<CaptionFade>();
        flashFade.fadeIn = 0f;
        flashFade.hold = 0.12f;
        flashFade.fadeOut = 0.9f;
        flash.gameObject.SetActive(false);

        var pausePanel = UiKit.Panel(world, UiKit.Canvas(world, "RidePauseCanvas", 20), "PausePanel", new Vector2(700, 420));
        KitTitle(world, UiKit.Box(pausePanel));
        var resume = KeyedButton(world, UiKit.Box(pausePanel), "PauseClose", "RESUME", "ESC / START", new Vector2(0, -60), new Vector2(460, 100), null, KeyCode.Escape, KeyCode.None);
        pausePanel.SetActive(false);

        var loading = LoadingPanel.Build(world, UiKit.Canvas(world, "RideLoadCanvas", 30), LoadingPanelName, LoadingPanel.DefaultLoadingText, Kit.LevelKitOptions.DefaultTip);
        return new RideInterfaceParts(canvas, present.gameObject, title.gameObject, subtitle, flash.gameObject, pause, pausePanel, resume, skip, loading);
    }

    private static void KitTitle(World world, GameObject box) =>
        UiKit.Label(world, box, "PauseText", "PAUSE", new Vector2(0, 110), new Vector2(600, 90), UiTheme.HeadingSize).fontStyle = FontStyle.Bold;

    /// <summary>A button bound to a key, with the key's name under its words.</summary>
    private static Button KeyedButton(World world, GameObject parent, string name, string words, string keyName, Vector2 position, Vector2 size, Vector2? anchor, KeyCode key, KeyCode pad)
    {
        var button = UiKit.Button(world, parent, name, words, position, size, anchor: anchor);
        KitUi.Keyed(world, button, key, pad, keyName, new Vector2(0, -(size.Y / 2) - 16), new Vector2(size.X + 60, 30));
        return button;
    }
}
