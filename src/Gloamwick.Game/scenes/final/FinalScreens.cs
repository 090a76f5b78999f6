// The closing screens' layout: the credits canvas, where the teaser film of the next game plays over
// the credits with the button that leads on (hidden until FinalThr shows it); and the closing canvas
// above it, with the slideshow of the ride out, the notice that the story goes on, the news of the
// next game, the row of main menu, credits, more and rate buttons, the language buttons, and the
// ride-again button of the level exit. Labels carry the names of their text controllers' fields.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Final;

/// <summary>
/// Lays out the credits and closing canvases and returns each as a record of the controls that
/// later code needs. Both methods build from back to front: black screen first, then film or
/// pictures, then text and buttons. Credits leaves its onward button inactive; Closing does the
/// same with ExitButon and with its whole canvas, so whoever holds the record must activate them.
/// Keys binds shortcuts, but no click handlers are added here, and that too falls to the holder.
/// </summary>
internal sealed record CreditsParts(GameObject Canvas, ClosingFilmParts Film, Button FinalButton, Button Main, Button Rate, Button[] Languages);

/// <summary>
/// Two arrays go by position: Pictures as ClosingPictures.Paint returns them, Languages as TR, EN,
/// ES, RU. CreditsParts carries only the first three languages, so index 3 is valid here alone.
/// </summary>
internal sealed record ClosingParts(GameObject Canvas, Image Background, GameObject[] Pictures, ClosingNoticeParts Notice, Button MainMenu, Button Credits, Button More, Button Rate, Button[] Languages, Button ExitButon, Text Subtitle);

internal static class FinalScreens
{
    public const int CreditsOrder = 10;
    public const int ClosingOrder = 20;

    /// <summary>
    /// Neighbours in a row have centres 380 apart, which leaves 40 between buttons of this width;
    /// the closing row of four spans x -740 to 740.
    /// </summary>
    private static readonly Vector2 RowButton = new(340, 84);
    private static readonly Vector2 TopRight = new(1, 1);

    public static CreditsParts Credits(World world)
    {
        var canvas = UiKit.Canvas(world, "CreditsCanvas", CreditsOrder);
        UiKit.Screen(world, canvas, "CreditsBlack", new Color(0, 0, 0, 1));
        var film = ClosingFilm.Build(world, canvas, new FilmLabel("VideoText", "GLOAMWICK 3"), new FilmLabel("Teaser", "TEASER"));
        var heading = UiKit.Label(world, canvas, "Credi", "CREDITS", new Vector2(0, -260), new Vector2(900, 70), UiTheme.HeadingSize);
        heading.color = UiTheme.Accent;
        UiKit.Label(world, canvas, "CreditNames", "Brivo   ·   Quellin   ·   Zandor   ·   Mirelt   ·   Tosvik", new Vector2(0, -330), new Vector2(1500, 60), UiTheme.BodySize).color = UiTheme.Muted;
        UiKit.Label(world, canvas, "CreditMaker", "TARNWELL GAMES", new Vector2(0, -385), new Vector2(900, 50), UiTheme.BodySize).color = UiTheme.Muted;

        // The labelName differs between the canvases for like buttons (Main and Rate here,
        // MainMenu and RateText in Closing), so a row copied across needs its names changed as
        // well.
        var main = UiKit.Button(world, canvas, "MainButton", "MAIN MENU", new Vector2(-600, -470), RowButton, UiTheme.BodySize, labelName: "Main");
        Keys(world, main, KeyCode.Escape, GamepadButton.East, "ESC (B)");
        var rate = UiKit.Button(world, canvas, "RateButton", "RATE", new Vector2(-220, -470), RowButton, UiTheme.BodySize, labelName: "Rate");
        var onward = UiKit.Button(world, canvas, "FinalButton", "→", new Vector2(640, -470), new Vector2(220, 84), UiTheme.HeadingSize);
        Keys(world, onward, KeyCode.Return, GamepadButton.South, "ENTER (A)");
        onward.gameObject.SetActive(false);
        var languages = Languages(world, canvas, "CreditsLanguage", ["TR", "EN", "ES"]);
        return new CreditsParts(canvas, film, onward, main, rate, languages);
    }

    public static ClosingParts Closing(World world)
    {
        var canvas = UiKit.Canvas(world, "FinalCanvas", ClosingOrder);
        var background = UiKit.Screen(world, canvas, "Background", new Color(0, 0, 0, 1));
        // The pictures become children of the background, so they are shown and hidden with it and
        // lie beneath what the canvas gets afterwards: shades, text and buttons.
        var pictures = ClosingPictures.Paint(world, background.gameObject);
        // A dark band from y 260 to 540 behind both title lines, which keeps them readable over a
        // bright picture such as the dawn. RowShade does the same for the buttons, from -540 to
        // -400.
        UiKit.Picture(world, canvas, "TitleShade", new Vector2(0, 400), new Vector2(1920, 280), new Color(0, 0, 0, 0.55f));
        UiKit.Label(world, canvas, "GloamwickText", "GLOAMWICK", new Vector2(0, 430), new Vector2(1400, 130), 100).fontStyle = FontStyle.Bold;
        UiKit.Label(world, canvas, "End", "CONTINUES. .", new Vector2(0, 330), new Vector2(1200, 80), UiTheme.HeadingSize).color = UiTheme.Accent;
        var notice = ClosingFilm.Notice(world, canvas, new Vector2(450, -250), new FilmLabel("NotifiGloamwick", "GLOAMWICK 3"), new FilmLabel("NotifiDownload", "DOWNLOAD NOW"));
        // Starts empty and goes out in the record, for the holder to fill.
        var subtitle = UiKit.Label(world, canvas, "Subtitle", string.Empty, new Vector2(-440, -250), new Vector2(900, 70), UiTheme.BodySize);

        UiKit.Picture(world, canvas, "RowShade", new Vector2(0, -470), new Vector2(1920, 140), new Color(0, 0, 0, 0.55f));
        var mainMenu = UiKit.Button(world, canvas, "MainMenuButton", "MAIN MENU", new Vector2(-570, -470), RowButton, UiTheme.BodySize, labelName: "MainMenu");
        Keys(world, mainMenu, KeyCode.Escape, GamepadButton.East, "ESC (B)");
        var credits = UiKit.Button(world, canvas, "CreditsButton", "CREDITS", new Vector2(-190, -470), RowButton, UiTheme.BodySize, labelName: "CreditsText");
        var more = UiKit.Button(world, canvas, "MoreButton", "MORE", new Vector2(190, -470), RowButton, UiTheme.BodySize, labelName: "MoreText");
        var rate = UiKit.Button(world, canvas, "RateButton", "RATE", new Vector2(570, -470), RowButton, UiTheme.BodySize, labelName: "RateText");
        var exit = UiKit.Button(world, canvas, "ExitButon", "»", new Vector2(-820, -340), new Vector2(120, 84), UiTheme.HeadingSize);
        Keys(world, exit, KeyCode.R, GamepadButton.West, "R (X)");
        exit.gameObject.SetActive(false);
        var languages = Languages(world, canvas, "ClosingLanguage", ["TR", "EN", "ES", "RU"]);
        canvas.SetActive(false);
        return new ClosingParts(canvas, background, pictures, notice, mainMenu, credits, more, rate, languages, exit, subtitle);
    }

    /// <summary>The key and the pad button that press the button, written under it.</summary>
    private static void Keys(World world, Button button, KeyCode key, KeyCode pad, string hint)
    {
        // The hint is plain text, not worked out from the key and the pad button, so a changed
        // binding needs its hint changed in the same call: Return and South go with "ENTER (A)", R
        // and West with "R (X)".
        button.key = key;
        button.padButton = pad;
        UiKit.KeyHint(world, button, hint);
    }

    /// <summary>Small language buttons in the top right corner, in the order given.</summary>
    private static Button[] Languages(World world, GameObject canvas, string prefix, string[] codes)
    {
        var buttons = new Button[codes.Length];
        for (var i = 0; i < codes.Length; i++)
        {
            // Counts back from the right edge, so the last code sits at -30 however many there
            // are. With four codes x runs -360, -250, -140, -30; with three it starts at -250. The
            // step of 110 leaves 14 between buttons 96 wide.
            var x = -30 - ((codes.Length - 1 - i) * 110);
            buttons[i] = UiKit.Button(world, canvas, prefix + codes[i], codes[i], new Vector2(x, -30), new Vector2(96, 64), UiTheme.ButtonSize, TopRight);
        }

        return buttons;
    }
}
