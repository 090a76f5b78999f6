// The earlier chapter's three illustrated intro panels, for Next. Each panel fills the screen: a
// framed picture on the left made of flat shapes (A: Verara and Melisa leaving the old hospital by
// night with the files; B: Verara's room, sleepless, Melisa at the door; C: the other hospital at dusk,
// Verara at its gate, Melisa by the car) and the dialogue on the right. The dialogue labels are named
// as the story's text controller's fields (TextAA ... TextCK, DevamText) and carry the English
// designer text. The forward buttons are the canvas's own children, beside the panels, as Next
// switches them; only panel A and its button start shown.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Scenes.Ui;

/// <summary>
/// Builds the three story panels under one canvas, each with a picture area and a column of
/// dialogue, and gathers the text labels in one dictionary by name. Build runs Panel for each set
/// of lines, fetches the picture area through Picture and passes it to that scene's drawing method,
/// then makes the forward buttons and hides what must not show first. Line stacks the dialogue by
/// returning the top for its successor. AddNext is a separate second step: it takes the record that
/// Build returned and connects its objects and buttons to a Next component.
/// </summary>
public static class ChapterIntro
{
    public const string Verara = "VERARA";
    public const string Melisa = "MELISA";
    public const string DevamTextName = "DevamText";

    /// <summary>
    /// The column is centred on x 545, so it runs from 165 to 925. The picture's frame ends at -400
    /// + 518 = 118, which leaves 47 units between the two.
    /// </summary>
    private const float ColumnWidth = 760;
    /// <summary>
    /// Measured up from the column's centre. The column is 804 + 12 = 816 high, so its top edge is
    /// at 408 and the first line starts 18 below it.
    /// </summary>
    private const float ColumnTop = 390;
    /// <summary>
    /// Feeds both the row estimate and the largest font size in Line, so changing it alters the
    /// bubble heights and shifts the lines below them.
    /// </summary>
    private const int LineSize = 25;
    private const int SpeakerSize = 20;

    private static readonly Vector2 PictureCentre = new(-400, 40);
    /// <summary>
    /// The drawing methods place shapes from the picture's centre, so x runs from -512 to 512 and y
    /// from -402 to 402. They write those numbers out directly and do not follow a change made
    /// here.
    /// </summary>
    private static readonly Vector2 PictureSize = new(1024, 804);
    private static readonly Color VeraraBubble = new(0.12f, 0.1f, 0.1f, 0.95f);
    private static readonly Color MelisaBubble = new(0.2f, 0.045f, 0.06f, 0.95f);

    /// <summary>(label name, speaker or null, English designer text), in reading order.</summary>
    private static readonly (string Name, string? Speaker, string Words)[] PanelALines =
    [
        ("TextAA", null, "Previously.."),
        ("TextAB", null, "Melisa: Come on Verara let's get out of this damned place.."),
    ];

    /// <summary>
    /// Eight one-row bubbles and two of two rows take 8 * 45.25 + 2 * 76.5 = 515, and ten gaps of
    /// 12 add 120. The column therefore ends at 390 - 635 = -245, above its lower edge at -408;
    /// check this sum when adding lines, as Line has no lower limit.
    /// </summary>
    private static readonly (string Name, string? Speaker, string Words)[] PanelBLines =
    [
        ("TextBA", Melisa, "Verara? It's me. I knocked three times."),
        ("TextBB", Verara, "Melisa... sorry. Come in. I didn't hear you."),
        ("TextBC", Melisa, "You look terrible. Still not sleeping?"),
        ("TextBD", Verara, "Every night the same nightmare. That corridor, the doors closing behind me."),
        ("TextBE", Melisa, "I dream of it too. The whispers on the stairs."),
        ("TextBF", Verara, "That night in the hospital was no accident."),
        ("TextBG", Melisa, "We got out. We have the files. It's over."),
        ("TextBH", Verara, "It isn't. Half the pages are missing."),
        ("TextBK", Melisa, "Missing? Who would take them?"),
        ("TextBL", Verara, "Whoever wanted that night forgotten."),
    ];

    /// <summary>
    /// TextCB is the longest line: 108 characters make three rows and a bubble 107.75 high. With
    /// its gaps the whole column ends near -250, still above the lower edge at -408.
    /// </summary>
    private static readonly (string Name, string? Speaker, string Words)[] PanelCLines =
    [
        ("TextCA", Verara, "Look at the last file. The same doctor, the same patients."),
        ("TextCB", Verara, "I found another hospital which connected to events on hospital that night and I want to visit that hospital."),
        ("TextCC", Melisa, "After everything we saw? You can't be serious."),
        ("TextCD", Verara, "The missing pages must be in there."),
        ("TextCE", Melisa, "Then I'm coming with you."),
        ("TextCF", Verara, "No. Someone has to stay with the car."),
        ("TextCG", Melisa, "Verara, please..."),
        ("TextCH", Verara, "I will go in there alone."),
        ("TextCK", Melisa, "Okay, I will be waiting you here."),
    ];

    /// <summary>Builds the panels and their buttons under <paramref name="canvas"/>; binds nothing.</summary>
    public static ChapterIntroPanels Build(World world, GameObject canvas)
    {
        // One dictionary serves all three panels, and labels go in with Add, so a name used twice,
        // even in different panels, throws while the scene is being built.
        var labels = new Dictionary<string, Text>(StringComparer.Ordinal);
        var a = Panel(world, canvas, "A", PanelALines, labels);
        LeavingTheHospital(world, Picture(world, a));
        var b = Panel(world, canvas, "B", PanelBLines, labels);
        SleeplessRoom(world, Picture(world, b));
        var c = Panel(world, canvas, "C", PanelCLines, labels);
        TheOtherHospital(world, Picture(world, c));

        // The buttons hang on the canvas and not on a panel, so hiding a panel does not hide its
        // button; each has to be switched separately.
        var nextA = Forward(world, canvas, "NextA");
        var nextB = Forward(world, canvas, "NextB");
        var nextC = Forward(world, canvas, "NextC");
        // Also a child of the canvas, and not among those hidden below, so it starts shown and
        // does not vanish with panel A.
        var devam = UiKit.Label(world, canvas, DevamTextName, "Tap to continue..", new Vector2(150, -490), new Vector2(900, 60), 30);
        devam.color = UiTheme.Muted;
        labels.Add(DevamTextName, devam);

        // Hidden only once their contents are complete. NextB and NextC must be hidden too,
        // because all three forward buttons occupy the same spot.
        b.SetActive(false);
        c.SetActive(false);
        nextB.gameObject.SetActive(false);
        nextC.gameObject.SetActive(false);
        return new ChapterIntroPanels(a, b, c, nextA, nextB, nextC, devam, labels);
    }

    /// <summary>Adds Next to <paramref name="holder"/>, sets its fields and binds the three forward buttons to it.</summary>
    public static Next AddNext(GameObject holder, ChapterIntroPanels panels, GameObject loadPanel, AudioSource butonSound)
    {
        ArgumentNullException.ThrowIfNull(holder);
        ArgumentNullException.ThrowIfNull(panels);
        // Next keeps the buttons as game objects, so that it can switch them, while the click
        // listeners below need the Button components.
        var next = holder.AddComponent<Next>();
        next.NextA = panels.NextA.gameObject;
        next.A = panels.A;
        next.NextB = panels.NextB.gameObject;
        next.B = panels.B;
        next.NextC = panels.NextC.gameObject;
        next.C = panels.C;
        next.LoadPanel = loadPanel;
        next.butonSound = butonSound;
        // The listener is bound by method name; nameof turns a renamed or removed operation into a
        // compile error rather than a button bound to a wrong name.
        panels.NextA.onClick.AddPersistentListener(next, nameof(Next.NextAButon));
        panels.NextB.onClick.AddPersistentListener(next, nameof(Next.NextBButon));
        panels.NextC.onClick.AddPersistentListener(next, nameof(Next.NextCButon));
        return next;
    }

    /// <summary>
    /// Makes the screen, the framed picture area and the dialogue column, and adds the line labels
    /// to the shared dictionary. The picture area is left empty; the caller fills it through
    /// Picture.
    /// </summary>
    private static GameObject Panel(World world, GameObject canvas, string name, (string Name, string? Speaker, string Words)[] lines, Dictionary<string, Text> labels)
    {
        var panel = UiKit.Screen(world, canvas, name, new Color(0.02f, 0.015f, 0.02f, 1f)).gameObject;
        // Twelve units larger than the picture in both directions, so a border 6 wide shows on
        // each side.
        var frame = UiKit.Picture(world, panel, "Frame", PictureCentre, PictureSize + new Vector2(12, 12), UiTheme.PanelEdge);
        UiKit.Element(world, frame.gameObject, "Picture", Vector2.Zero, PictureSize);
        var column = UiKit.Picture(world, panel, "Dialogue", new Vector2(545, PictureCentre.Y), new Vector2(ColumnWidth, PictureSize.Y + 12), UiTheme.Panel).gameObject;
        var top = ColumnTop;
        foreach (var line in lines)
        {
            // Each line starts where the previous one ended, so the array order is the order on
            // screen from top to bottom.
            top = Line(world, column, line, top, labels);
        }

        return panel;
    }

    /// <summary>
    /// Relies on the names "Frame" and "Picture" that Panel gives these objects. Renaming either
    /// there makes the lookup fail here at run time, not at compile time.
    /// </summary>
    private static GameObject Picture(World world, GameObject panel) => panel.transform.Find("Frame")!.Find("Picture")!.gameObject;

    /// <summary>One line of the dialogue below <paramref name="top"/>; returns where the next one starts.</summary>
    private static float Line(World world, GameObject column, (string Name, string? Speaker, string Words) line, float top, Dictionary<string, Text> labels)
    {
        if (line.Speaker is null)
        {
            // Panel A's caption and its one line, without bubbles.
            var size = line.Name == "TextAA" ? UiTheme.HeadingSize : UiTheme.BodySize - 4;
            // The caption is recognised by its name, not by its position. TextAA takes 390 down to
            // 300, and after the gap of 20 TextAB takes 280 down to 120.
            var height = line.Name == "TextAA" ? 90f : 160f;
            var plain = UiKit.Label(world, column, line.Name, line.Words, new Vector2(0, top - (height / 2)), new Vector2(ColumnWidth - 80, height), size);
            labels.Add(line.Name, plain);
            return top - height - 20;
        }

        // A row: the speaker's name on the left, the line in a bubble of the speaker's colour beside it.
        var veraraSpeaks = line.Speaker == Verara;
        const float tagWidth = 120;
        // 760 - 120 - 50 = 590. The 50 is split into 20 left of the name, 10 between name and
        // bubble, and 20 at the right edge.
        var bubbleWidth = ColumnWidth - tagWidth - 50;
        // Estimates the wrapping by taking a character as half the font size wide, 12.5 units,
        // over 558 usable units, or about 44 characters a row. The 44 characters of TextBB give
        // 550 and stay on one row; the 46 of TextBE give 575 and need two.
        var rows = MathF.Ceiling(line.Words.Length * LineSize * 0.5f / (bubbleWidth - 32));
        // One row gives 31.25 + 14 = 45.25, two give 76.5.
        var bubbleHeight = (rows * LineSize * 1.25f) + 14;
        var middle = top - (bubbleHeight / 2);
        var left = -ColumnWidth / 2;
        // The name tag is not added to labels, so code that fills texts through the dictionary
        // does not reach it.
        var speaker = UiKit.Label(world, column, line.Name + "Speaker", line.Speaker, new Vector2(left + 20 + (tagWidth / 2), middle), new Vector2(tagWidth, 30), SpeakerSize, TextAnchor.MiddleLeft);
        speaker.color = veraraSpeaks ? UiTheme.Muted : UiTheme.Accent;
        speaker.fontStyle = FontStyle.Bold;
        var bubble = UiKit.Picture(world, column, line.Name + "Bubble", new Vector2(left + 30 + tagWidth + (bubbleWidth / 2), middle), new Vector2(bubbleWidth, bubbleHeight), veraraSpeaks ? VeraraBubble : MelisaBubble);
        var words = UiKit.Label(world, bubble.gameObject, line.Name, line.Words, Vector2.Zero, new Vector2(bubbleWidth - 28, bubbleHeight - 6), LineSize, TextAnchor.MiddleLeft);

        // The bubble is sized for the English line; a longer translation shrinks to fit inside it.
        words.resizeTextForBestFit = true;
        // Integer division: 25 * 2 / 3 is 16, the smallest size a long translation can shrink to.
        words.resizeTextMinSize = LineSize * 2 / 3;
        words.resizeTextMaxSize = LineSize;
        labels.Add(line.Name, words);
        return top - bubbleHeight - 12;
    }

    private static Button Forward(World world, GameObject canvas, string name) =>
        UiKit.Button(world, canvas, name, ">>", new Vector2(790, -480), new Vector2(200, 80));

    /// <summary>Panel A: the old hospital by night; the two walk away from it, Verara with the files.</summary>
    private static void LeavingTheHospital(World world, GameObject picture)
    {
        // Shapes are laid from back to front. The sky fills the whole picture, so it has to come
        // first, and the figures come last to stand before everything else.
        StoryArt.Shape(world, picture, "Sky", 0, 0, 1024, 804, new Color(0.04f, 0.05f, 0.09f, 1f));
        StoryArt.Shape(world, picture, "MoonHalo", 330, 280, 150, 150, new Color(0.35f, 0.36f, 0.42f, 0.22f));
        StoryArt.Shape(world, picture, "Moon", 330, 280, 70, 70, new Color(0.86f, 0.85f, 0.76f, 1f));
        StoryArt.Shape(world, picture, "Hospital", -140, 30, 620, 460, new Color(0.13f, 0.12f, 0.14f, 1f));
        StoryArt.Shape(world, picture, "Roof", -140, 265, 660, 22, new Color(0.08f, 0.07f, 0.09f, 1f));
        StoryArt.RedCross(world, picture, -140, 335, 110);
        StoryArt.Windows(world, picture, new Vector2(-390, 200), new Vector2(100, 80), 4, 6, new Vector2(58, 44), 3, 8, 13, 22);
        // Lies on the window grid above: four steps of 100 right and two steps of 80 down from
        // (-390, 200) give (10, 40), at the same 58 by 44. Move or resize the two together.
        StoryArt.Shape(world, picture, "RedWindow", 10, 40, 58, 44, new Color(0.55f, 0.04f, 0.05f, 1f));
        StoryArt.Shape(world, picture, "Entrance", -140, -150, 130, 120, new Color(0.03f, 0.03f, 0.04f, 1f));
        StoryArt.Shape(world, picture, "DoorLight", -140, -214, 190, 10, new Color(0.6f, 0.52f, 0.32f, 0.5f));
        StoryArt.Shape(world, picture, "Ground", 0, -311, 1024, 182, new Color(0.06f, 0.06f, 0.06f, 1f));
        StoryArt.Shape(world, picture, "Path", 40, -300, 420, 60, new Color(0.09f, 0.085f, 0.08f, 1f));
        // Translucent, and laid before the figures, so it veils the ground and the foot of the
        // building but not the two people.
        StoryArt.Shape(world, picture, "Fog", 0, -230, 1024, 60, new Color(0.62f, 0.62f, 0.68f, 0.12f));
        StoryArt.Figure(world, picture, "Verara", 250, -330, 1f, StoryArt.Silhouette);
        StoryArt.Shape(world, picture, "Files", 290, -200, 46, 60, StoryArt.Folder);
        StoryArt.Figure(world, picture, "Melisa", 360, -335, 0.92f, StoryArt.Silhouette, longHair: true);
    }

    /// <summary>Panel B: Verara's room late at night, rain on the window, the files on the desk, Melisa at the door.</summary>
    private static void SleeplessRoom(World world, GameObject picture)
    {
        StoryArt.Shape(world, picture, "Wall", 0, 0, 1024, 804, new Color(0.09f, 0.07f, 0.08f, 1f));
        StoryArt.Shape(world, picture, "Floor", 0, -320, 1024, 164, new Color(0.05f, 0.04f, 0.04f, 1f));
        StoryArt.Shape(world, picture, "WindowFrame", -300, 130, 300, 360, new Color(0.03f, 0.03f, 0.05f, 1f));
        StoryArt.Shape(world, picture, "Glass", -300, 130, 270, 330, new Color(0.12f, 0.16f, 0.25f, 1f));
        for (var drop = 0; drop < 9; drop++)
        {
            // The remainder scatters the heights without a random source, so the picture is the
            // same on each build: drop 4 gives 212 and y -2, drop 5 gives 265 % 220 = 45 and y
            // 165. The drops stay within the glass, which spans y -35 to 295.
            StoryArt.Shape(world, picture, "Rain", -420 + (drop * 29), 210 - ((drop * 53) % 220), 2, 42, new Color(0.55f, 0.62f, 0.75f, 0.4f));
        }

        // The window bars follow the rain so that they cross in front of the drops.
        StoryArt.Shape(world, picture, "MullionUp", -300, 130, 10, 330, new Color(0.03f, 0.03f, 0.05f, 1f));
        StoryArt.Shape(world, picture, "MullionAcross", -300, 130, 270, 10, new Color(0.03f, 0.03f, 0.05f, 1f));
        StoryArt.Shape(world, picture, "Moonlight", -250, -300, 340, 60, new Color(0.3f, 0.36f, 0.48f, 0.25f));
        StoryArt.Shape(world, picture, "Clock", 60, 290, 70, 70, new Color(0.2f, 0.18f, 0.16f, 1f));
        // Both hands start at about the clock's centre, (60, 290): this one reaches up to y 312,
        // the next one right to x 85.
        StoryArt.Shape(world, picture, "HandHour", 60, 300, 6, 24, new Color(0.8f, 0.75f, 0.65f, 1f));
        StoryArt.Shape(world, picture, "HandMinute", 72, 290, 26, 5, new Color(0.8f, 0.75f, 0.65f, 1f));
        StoryArt.Shape(world, picture, "LampLight", 270, -125, 260, 110, new Color(0.9f, 0.78f, 0.45f, 0.07f));
        StoryArt.Shape(world, picture, "DeskTop", 130, -190, 440, 26, new Color(0.22f, 0.13f, 0.07f, 1f));
        StoryArt.Shape(world, picture, "DeskLegLeft", -70, -290, 22, 180, new Color(0.16f, 0.09f, 0.05f, 1f));
        StoryArt.Shape(world, picture, "DeskLegRight", 330, -290, 22, 180, new Color(0.16f, 0.09f, 0.05f, 1f));
        // The desk's surface is at -190 + 13 = -177. Paper, folder and lamp base are each centred
        // half their height above it, so a desk that moves must take them along.
        StoryArt.Shape(world, picture, "Paper", 40, -171, 110, 12, new Color(0.86f, 0.83f, 0.74f, 1f));
        StoryArt.Shape(world, picture, "Folder", 130, -168, 120, 18, StoryArt.Folder);
        StoryArt.Shape(world, picture, "Stamp", 130, -168, 40, 8, StoryArt.CrossRed);
        StoryArt.Shape(world, picture, "LampBase", 270, -171, 60, 12, new Color(0.1f, 0.1f, 0.1f, 1f));
        StoryArt.Shape(world, picture, "LampStem", 270, -125, 8, 80, new Color(0.1f, 0.1f, 0.1f, 1f));
        StoryArt.Shape(world, picture, "LampShade", 270, -75, 90, 46, new Color(0.72f, 0.56f, 0.25f, 1f));
        StoryArt.Figure(world, picture, "Verara", -150, -340, 1.05f, StoryArt.Silhouette);
        // Comes before Melisa so that her dark figure shows against the light. Its lower edge,
        // -110 - 210 = -320, is also the y she is placed at.
        StoryArt.Shape(world, picture, "Doorway", 430, -110, 150, 420, new Color(0.62f, 0.5f, 0.3f, 0.55f));
        StoryArt.Figure(world, picture, "Melisa", 430, -320, 0.95f, StoryArt.Silhouette, longHair: true);
    }

    /// <summary>Panel C: the other hospital at dusk behind its fence; Verara at the gate with a torch, Melisa by the car.</summary>
    private static void TheOtherHospital(World world, GameObject picture)
    {
        StoryArt.Shape(world, picture, "SkyHigh", 0, 250, 1024, 304, new Color(0.15f, 0.05f, 0.07f, 1f));
        StoryArt.Shape(world, picture, "SkyLow", 0, 20, 1024, 160, new Color(0.3f, 0.1f, 0.09f, 1f));
        StoryArt.Shape(world, picture, "Horizon", 0, -70, 1024, 120, new Color(0.42f, 0.16f, 0.1f, 1f));
        StoryArt.Shape(world, picture, "Hospital", 160, 20, 540, 300, new Color(0.08f, 0.07f, 0.09f, 1f));
        StoryArt.Shape(world, picture, "Ground", 0, -185, 1024, 110, new Color(0.06f, 0.05f, 0.05f, 1f));
        StoryArt.Shape(world, picture, "Tower", 340, 210, 130, 200, new Color(0.07f, 0.06f, 0.08f, 1f));
        StoryArt.RedCross(world, picture, 340, 345, 70);
        StoryArt.Windows(world, picture, new Vector2(-50, 120), new Vector2(84, 70), 3, 6, new Vector2(44, 36), 10);
        StoryArt.Shape(world, picture, "Road", 0, -320, 1024, 164, new Color(0.07f, 0.06f, 0.06f, 1f));
        StoryArt.Shape(world, picture, "FenceRail", 0, -80, 1024, 8, StoryArt.Silhouette);
        StoryArt.Shape(world, picture, "FenceFoot", 0, -230, 1024, 8, StoryArt.Silhouette);
        for (var bar = 0; bar < 26; bar++)
        {
            // 26 bars, 40 apart, run from -500 to 500.
            var x = -500 + (bar * 40);
            // Leaves the gateway open: the bars at -60, -20, 20 and 60 are skipped, and the
            // nearest ones left, at -100 and 100, stand outside the gate posts at -70 and 70.
            if (x > -70 && x < 70)
            {
                continue;
            }

            StoryArt.Shape(world, picture, "FenceBar", x, -150, 7, 170, StoryArt.Silhouette);
        }

        StoryArt.Shape(world, picture, "GatePostLeft", -70, -130, 24, 220, StoryArt.Silhouette);
        StoryArt.Shape(world, picture, "GatePostRight", 70, -130, 24, 220, StoryArt.Silhouette);
        StoryArt.Shape(world, picture, "CarBody", -330, -265, 270, 70, new Color(0.1f, 0.1f, 0.12f, 1f));
        StoryArt.Shape(world, picture, "CarCabin", -345, -205, 160, 54, new Color(0.09f, 0.09f, 0.11f, 1f));
        StoryArt.Shape(world, picture, "CarWindow", -345, -205, 130, 34, new Color(0.25f, 0.14f, 0.12f, 1f));
        StoryArt.Shape(world, picture, "WheelFront", -250, -302, 52, 52, StoryArt.Silhouette);
        StoryArt.Shape(world, picture, "WheelBack", -410, -302, 52, 52, StoryArt.Silhouette);
        StoryArt.Shape(world, picture, "Headlight", -200, -255, 14, 16, new Color(0.95f, 0.88f, 0.6f, 1f));
        StoryArt.Figure(world, picture, "Melisa", -140, -335, 0.9f, StoryArt.Silhouette, longHair: true);
        StoryArt.Figure(world, picture, "Verara", 0, -345, 1f, StoryArt.Silhouette);
        // Starts at x 30, just right of Verara at 0, and comes last so that its translucent light
        // falls over the right gate post.
        StoryArt.Shape(world, picture, "TorchBeam", 105, -222, 150, 26, new Color(1f, 0.9f, 0.55f, 0.5f));
    }
}
