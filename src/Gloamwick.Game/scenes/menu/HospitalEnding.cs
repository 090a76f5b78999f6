// The hospital chapter's ending, reached from its credits: the final credits, then the closing
// film (a title card with thunder, filmed by its own camera) that gives way after a while to the
// closing screen with the maker's pages, the news of the next game and its music. From there the
// player goes back to the menu, either keeping the chapter's progress or starting it over.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Menu;

internal sealed record HospitalEnding(
    GameObject CreditsFinal,
    Button CreditsBackFinal,
    Button StartOver,
    Button CreFinalOpen,
    GameObject CreditsCanvas,
    GameObject ClosingFilm,
    GameObject VideoCanvas,
    GameObject VideoPlayer,
    GameObject Kameram,
    GameObject FinalCanvas,
    Button FinalButon,
    Button Web,
    Button Quellin,
    Button PlayMenu,
    GameObject NotifiCanvas,
    GameObject NotifiPanel,
    Button NotifiClose,
    Button GloamwickButon);

internal static class HospitalEndingBuilder
{
    public static HospitalEnding Build(World world, GameObject canvas)
    {
        var final = UiKit.Panel(world, canvas, "CreditsFinal", new Vector2(1100, 760));
        var box = UiKit.Box(final);
        var back = UiKit.CloseButton(world, final, "CreditsBackFinal");
        back.key = Engine.Input.KeyCode.None;
        UiKit.Label(world, box, "FinalTitle", "GLOAMWICK III", new Vector2(0, 270), new Vector2(900, 100), UiTheme.TitleSize).fontStyle = FontStyle.Bold;
        UiKit.Label(world, box, "FinalMaker", "TARNWELL GAMES", new Vector2(0, 190), new Vector2(900, 60), UiTheme.BodySize).color = UiTheme.Accent;
        UiKit.Label(world, box, "FinalNames", "Brivo\nQuellin\nZandor\nMirelt\nTosvik", new Vector2(0, -10), new Vector2(900, 300), UiTheme.BodySize);
        var startOver = StartOver(world, box, "finalmainmenubuton", new Vector2(-150, -280));
        var onward = UiKit.Button(world, box, "CreFinalOpen", "→", new Vector2(150, -280), new Vector2(200, 84), UiTheme.HeadingSize);
        final.SetActive(false);

        var closing = UiKit.Screen(world, canvas, "CreditsCanvas", new Color(0f, 0f, 0f, 1f)).gameObject;
        var film = world.CreateObject("ClosingFilm");
        film.transform.SetParent(closing.transform, false);

        var video = UiKit.Element(world, closing, "VideoCanvas", Vector2.Zero, new Vector2(1920, 1080));
        UiKit.Label(world, video, "FilmTitle", "GLOAMWICK III", new Vector2(0, 40), new Vector2(1600, 200), 140).fontStyle = FontStyle.Bold;
        UiKit.Picture(world, video, "FilmLine", new Vector2(0, -70), new Vector2(700, 8), UiTheme.Accent);
        UiKit.Label(world, video, "FilmMaker", "TARNWELL GAMES", new Vector2(0, -140), new Vector2(1200, 90), UiTheme.HeadingSize).color = UiTheme.Muted;
        var player = world.CreateObject("VideoPlayer");
        player.transform.SetParent(closing.transform, false);
        var thunder = player.AddComponent<AudioSource>();
        thunder.clip = SoundLibrary.Get(world, GameSound.Thunder);
        thunder.playOnAwake = true;

        // The film's own camera, as the closing film was shot; the menu's tagged camera stays the one drawn.
        var kameram = world.CreateObject("Kameram");
        kameram.transform.SetParent(closing.transform, false);
        kameram.AddComponent<Camera>().enabled = false;

        var screen = UiKit.Element(world, closing, "FinalCanvas", Vector2.Zero, new Vector2(1920, 1080));
        UiKit.Label(world, screen, "ClosingTitle", "GLOAMWICK III", new Vector2(0, 330), new Vector2(1400, 130), 100).fontStyle = FontStyle.Bold;
        var web = UiKit.Button(world, screen, "Web", "Web", new Vector2(-200, 160), new Vector2(340, 80), UiTheme.BodySize);
        var quellin = UiKit.Button(world, screen, "Quellin", "Quellin", new Vector2(200, 160), new Vector2(340, 80), UiTheme.BodySize);
        var playMenu = UiKit.Button(world, screen, "ClosingPlayMenu", "←", new Vector2(-200, -380), new Vector2(200, 84), UiTheme.HeadingSize);
        var notices = UiKit.Element(world, screen, "NotifiCanvas", new Vector2(0, -90), new Vector2(900, 300));
        var notice = UiKit.Picture(world, notices, "NotifiPanel", Vector2.Zero, new Vector2(900, 300), UiTheme.PanelEdge, catchesPointer: true).gameObject;
        UiKit.Picture(world, notice, "Inside", Vector2.Zero, new Vector2(892, 292), UiTheme.Panel);
        UiKit.Label(world, notice, "NextGame", "GLOAMWICK", new Vector2(0, 60), new Vector2(800, 100), UiTheme.TitleSize).fontStyle = FontStyle.Bold;
        var download = UiKit.Button(world, notice, "ClosingGloamwickButon", "→", new Vector2(0, -70), new Vector2(220, 84), UiTheme.HeadingSize);
        var noticeClose = UiKit.Button(world, notice, "ClosingNotifiClose", "×", new Vector2(-14, -14), new Vector2(72, 72), UiTheme.ButtonSize, new Vector2(1, 1));
        screen.SetActive(false);

        // Shown with the film, so it can be skipped: back to the menu with the chapter to start over.
        var finalButon = StartOver(world, closing, "FinalButon", new Vector2(200, -380));
        finalButon.gameObject.SetActive(false);
        closing.SetActive(false);

        return new HospitalEnding(final, back, startOver, onward, closing, film, video, player, kameram, screen, finalButon, web, quellin, playMenu, notices, notice, noticeClose, download);
    }

    /// <summary>The way back to the menu with the chapter to play again from its first floor: the hospital's sign and a "1".</summary>
    // These buttons put the chapter back to its first floor, so they say so.
    private static Button StartOver(World world, GameObject parent, string name, Vector2 position) =>
        UiKit.Button(world, parent, name, "START OVER", position, new Vector2(320, 84), UiTheme.BodySize);
}
