// The hospital chapter's ending, reached from its credits: the final credits, then the closing
// film (a title card with thunder, filmed by its own camera) that gives way after a while to the
// closing screen with the maker's pages, the news of the next game and its music. From there the
// player goes back to the menu, either keeping the chapter's progress or starting it over.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Menu;

internal sealed record HospitalEnding(
    GameObject CreditsFinal,
    Button CreditsBackFinal,
    Button StartOver,
    Button CreFinalOpen,
    GameObject CreditsCanvas,
    ClosingFilmParts Film,
    GameObject FinalCanvas,
    Button FinalButon,
    Button Web,
    Button Quellin,
    Button PlayMenu,
    ClosingNoticeParts Notice);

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
        var film = ClosingFilm.Build(world, closing, new FilmLabel("FilmTitle", "GLOAMWICK III"), new FilmLabel("FilmMaker", "TARNWELL GAMES"));

        var screen = UiKit.Element(world, closing, "FinalCanvas", Vector2.Zero, new Vector2(1920, 1080));
        UiKit.Label(world, screen, "ClosingTitle", "GLOAMWICK III", new Vector2(0, 330), new Vector2(1400, 130), 100).fontStyle = FontStyle.Bold;
        var web = UiKit.Button(world, screen, "Web", "Web", new Vector2(-200, 160), new Vector2(340, 80), UiTheme.BodySize);
        var quellin = UiKit.Button(world, screen, "Quellin", "Quellin", new Vector2(200, 160), new Vector2(340, 80), UiTheme.BodySize);
        var playMenu = UiKit.Button(world, screen, "ClosingPlayMenu", "←", new Vector2(-200, -380), new Vector2(200, 84), UiTheme.HeadingSize);
        var notice = ClosingFilm.Notice(world, screen, new Vector2(0, -90), new FilmLabel("NextGame", "GLOAMWICK"), new FilmLabel("ClosingGloamwickButonText", "→"));
        screen.SetActive(false);

        // Shown with the film, so it can be skipped: back to the menu with the chapter to start over.
        var finalButon = StartOver(world, closing, "FinalButon", new Vector2(200, -380));
        finalButon.gameObject.SetActive(false);
        closing.SetActive(false);

        return new HospitalEnding(final, back, startOver, onward, closing, film, screen, finalButon, web, quellin, playMenu, notice);
    }

    /// <summary>The way back to the menu with the chapter to play again from its first floor: the hospital's sign and a "1".</summary>
    // These buttons put the chapter back to its first floor, so they say so.
    private static Button StartOver(World world, GameObject parent, string name, Vector2 position) =>
        UiKit.Button(world, parent, name, "START OVER", position, new Vector2(320, 84), UiTheme.BodySize);
}
