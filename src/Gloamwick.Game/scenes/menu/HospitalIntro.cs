// The hospital chapter's intro, opened by its first floor: the chapter's three illustrated panels
// (the talk in which Verara and Melisa decide to visit another hospital) in a screen of their own,
// and a way back to the menu. The panels, their forward buttons and their labels (named after the
// intro text controller's fields) come from the chapter's intro builder.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Menu;

internal sealed record HospitalIntro(GameObject Root, ChapterIntroPanels Panels, Button Back, Button Tr, Button En, Button Es);

internal static class HospitalIntroBuilder
{
    public static HospitalIntro Build(World world, GameObject canvas)
    {
        var root = UiKit.Layer(world, canvas, "HospitalIntro");
        var panels = ChapterIntro.Build(world, root);

        var back = UiKit.Button(world, root, "IntroBack", "←", new Vector2(40, 40), new Vector2(120, 64), UiTheme.HeadingSize, Vector2.Zero);

        // The dialogue's own language buttons, in the upper right corner clear of the panels' arrows.
        var corner = Vector2.One;
        var tr = UiKit.Button(world, root, "StoryTr", "TR", new Vector2(-300, -30), new Vector2(110, 64), UiTheme.BodySize, corner);
        var en = UiKit.Button(world, root, "StoryEn", "EN", new Vector2(-170, -30), new Vector2(110, 64), UiTheme.BodySize, corner);
        var es = UiKit.Button(world, root, "StoryEs", "ES", new Vector2(-40, -30), new Vector2(110, 64), UiTheme.BodySize, corner);
        root.SetActive(false);
        return new HospitalIntro(root, panels, back, tr, en, es);
    }
}
