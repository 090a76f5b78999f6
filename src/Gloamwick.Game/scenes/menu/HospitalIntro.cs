// The hospital chapter's intro, opened by its first floor: the chapter's three illustrated panels
// (the talk in which Verara and Melisa decide to visit another hospital) in a screen of their own,
// with the intro text controller's three language buttons and a way back to the menu. The panels,
// their forward buttons and their labels come from the chapter's intro builder.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Menu;

internal sealed record HospitalIntro(GameObject Root, ChapterIntroPanels Panels, IReadOnlyList<Button> Languages, Button Back);

internal static class HospitalIntroBuilder
{
    public static HospitalIntro Build(World world, GameObject canvas)
    {
        var root = UiKit.Element(world, canvas, "HospitalIntro", Vector2.Zero, Vector2.Zero);
        root.GetComponent<RectTransform>()!.Stretch();
        var panels = ChapterIntro.Build(world, root);

        var languages = new List<Button>();
        string[] codes = ["Tr", "En", "Es"];
        for (var i = 0; i < codes.Length; i++)
        {
            languages.Add(UiKit.Button(world, root, "Intro" + codes[i], codes[i].ToUpperInvariant(), new Vector2(40 + (i * 120), 40), new Vector2(100, 64), UiTheme.BodySize - 4, Vector2.Zero));
        }

        var back = UiKit.Button(world, root, "IntroBack", "←", new Vector2(400, 40), new Vector2(120, 64), UiTheme.HeadingSize, Vector2.Zero);
        root.SetActive(false);
        return new HospitalIntro(root, panels, languages, back);
    }
}
