// "Story": the campaign's recap on four full-screen panels. A, B and C each hold a picture, one line
// of the story and their paging buttons (forward with Enter or the pad's A, back with Backspace or B), named after the
// operations of Story they call; D, the loading notice over the doctor's house, is switched on when
// the tutorial is asked for. The language buttons in the upper right corner (keys 1 to 4) store the
// code for DilStory, which owns every label by its field's name. A low drone plays under it all.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Campaign;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Scenes.Kit;
using Gloamwick.Game.Scenes.Menu;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Recap;

/// <summary>
/// Build makes the scene in one pass: the canvas and the Story object first, then each panel with
/// its buttons, then the language buttons, and last the label wiring. Story has to exist before the
/// panels, since they go into its fields and the paging buttons call it. PageButton uses one nameof
/// string as both the button's name and the method to call. B, C and D are switched off once they
/// are filled, which leaves A as the opening page.
/// </summary>
public static class StoryScene
{
    public const string CanvasName = "StoryCanvas";

    private static readonly Vector2 PictureCentre = new(0, 100);
    /// <summary>
    /// The paging buttons' upper edge is at -470 + 45 = -425 and the story line's lower edge at
    /// -345 - 60 = -405, so 20 units keep them apart.
    /// </summary>
    private static readonly Vector2 ForwardPlace = new(780, -470);
    private static readonly Vector2 BackPlace = new(-780, -470);
    private static readonly Vector2 PageSize = new(220, 90);

    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var canvas = UiKit.Canvas(world, CanvasName);
        var story = world.CreateObject("Story").AddComponent<Story>();
        story.Next = SoundLibrary.Source(world, "Next", GameSound.Click);
        SoundLibrary.Source(world, "StoryMusic", GameSound.MusicDrone, loop: true, playOnAwake: true).volume = 0.5f;

        story.PanelA = Page(world, canvas, "PanelA", "StoryAText", "Verara and Melisa are visiting a hospital where paranormal activities happened.", StoryPictures.HospitalAtDusk);
        // The plate hangs on the picture, not the panel, so its place counts from PictureCentre:
        // (-560, 300) here is (-560, 400) on the panel.
        var previously = UiKit.Picture(world, Picture(story.PanelA), "PreviouslyPlate", new Vector2(-560, 300), new Vector2(420, 90), new Color(0, 0, 0, 0.6f)).gameObject;
        UiKit.Label(world, previously, "PreviouslyText", "Previously...", Vector2.Zero, new Vector2(400, 80), UiTheme.HeadingSize).fontStyle = FontStyle.Bold;
        Forward(world, story.PanelA, nameof(Story.PanelAbtn), story);

        story.PanelB = Page(world, canvas, "PanelB", "StoryBText", "After Verara find hidden files, leaving hospital with Melisa.", StoryPictures.RoadAtDusk);
        Forward(world, story.PanelB, nameof(Story.PanelBbtn), story);
        Back(world, story.PanelB, nameof(Story.PanelBBack), story);

        story.PanelC = Page(world, canvas, "PanelC", "StoryCText", "They keep their way home to examine the files...", StoryPictures.TownInFog);
        Forward(world, story.PanelC, nameof(Story.PanelCbtn), story);
        Back(world, story.PanelC, nameof(Story.PanelCBack), story);

        story.PanelD = LoadingPage(world, canvas);
        // The screens are opaque and full-size, so only A may stay on at the start.
        story.PanelB.SetActive(false);
        story.PanelC.SetActive(false);
        story.PanelD.SetActive(false);

        var texts = canvas.AddComponent<DilStory>();
        LanguageButtons(world, canvas, texts);
        // Last, because it can match only labels that are already on the canvas; a text name such
        // as StoryAText must stay equal to its DilStory field.
        LabelWiring.ByName(texts, canvas);
    }

    /// <summary>A panel with its framed picture and its line of the story under it.</summary>
    private static GameObject Page(World world, GameObject canvas, string name, string textName, string words, Action<World, GameObject> draw)
    {
        var panel = UiKit.Screen(world, canvas, name, new Color(0.015f, 0.01f, 0.015f, 1f)).gameObject;
        // 12 larger than the picture both ways and centred on it, which shows as an edge of 6 on
        // each side.
        var frame = UiKit.Picture(world, panel, "Frame", PictureCentre, new Vector2(StoryPictures.Width + 12, StoryPictures.Height + 12), UiTheme.PanelEdge);
        var picture = UiKit.Element(world, frame.gameObject, "Picture", Vector2.Zero, new Vector2(StoryPictures.Width, StoryPictures.Height));
        draw(world, picture);
        var line = UiKit.Label(world, panel, textName, words, new Vector2(0, -345), new Vector2(1560, 120), UiTheme.BodySize + 4);
        // Translations differ in length, so the line may shrink from BodySize + 4 down to BodySize
        // - 12 to stay inside 1560 by 120.
        line.resizeTextForBestFit = true;
        line.resizeTextMinSize = UiTheme.BodySize - 12;
        line.resizeTextMaxSize = UiTheme.BodySize + 4;
        return panel;
    }

    /// <summary>
    /// Follows the names Page gives, Frame and then Picture. A renamed child ends in a null
    /// dereference, and a panel from LoadingPage does not fit, since its picture has no frame.
    /// </summary>
    private static GameObject Picture(GameObject panel) => panel.transform.Find("Frame")!.Find("Picture")!.gameObject;

    /// <summary>D: the doctor's house behind a dark band with the loading notice and the tip line.</summary>
    private static GameObject LoadingPage(World world, GameObject canvas)
    {
        var panel = UiKit.Screen(world, canvas, "PanelD", new Color(0.01f, 0.005f, 0.01f, 1f)).gameObject;
        var picture = UiKit.Element(world, panel, "Picture", PictureCentre, new Vector2(StoryPictures.Width, StoryPictures.Height));
        StoryPictures.DoctorsHouseClose(world, picture);
        var band = UiKit.Picture(world, panel, "LoadBand", new Vector2(0, -330), new Vector2(1920, 260), new Color(0, 0, 0, 0.85f)).gameObject;
        UiKit.Label(world, band, "LoadText", LoadingPanel.DefaultLoadingText, new Vector2(0, 50), new Vector2(1600, 90), UiTheme.HeadingSize);
        UiKit.Picture(world, band, "LoadingBar", new Vector2(0, -10), new Vector2(900, 6), UiTheme.Accent);
        UiKit.Label(world, band, "TipText", "<color=#ee2c2c><b>TIP: </b></color>", new Vector2(0, -80), new Vector2(1500, 80), UiTheme.BodySize).color = UiTheme.Muted;
        return panel;
    }

    private static void Forward(World world, GameObject panel, string operation, Story story) =>
        PageButton(world, panel, operation, ">>", "ENTER / A", ForwardPlace, KeyCode.Return, GamepadButton.South, story);

    private static void Back(World world, GameObject panel, string operation, Story story) =>
        PageButton(world, panel, operation, "<<", "BACKSPACE / B", BackPlace, KeyCode.Backspace, GamepadButton.East, story);

    private static void PageButton(World world, GameObject panel, string operation, string words, string keyName, Vector2 place, KeyCode key, KeyCode pad, Story story)
    {
        var button = UiKit.Button(world, panel, operation, words, place, PageSize);
        // Bound by name, so the operation has to be a method of Story; the callers' nameof keeps a
        // rename in step.
        button.onClick.AddPersistentListener(story, operation);
        // The key's name is 34 high, so at -62 its top is at -45, just at the lower edge of the 90
        // high button.
        KitUi.Keyed(world, button, key, pad, keyName, new Vector2(0, -62), new Vector2(260, 34));
    }

    /// <summary>
    /// These hang on the canvas and not on a panel, so they stay when the pages change.
    /// </summary>
    private static void LanguageButtons(World world, GameObject canvas, DilStory texts)
    {
        var languages = new (string Name, string Words, KeyCode Key, string Operation)[]
        {
            ("StoryTr", "TR", KeyCode.Alpha1, nameof(DilStory.Tr)),
            ("StoryEn", "EN", KeyCode.Alpha2, nameof(DilStory.En)),
            ("StoryRu", "RU", KeyCode.Alpha3, nameof(DilStory.Ru)),
            ("StoryEs", "ES", KeyCode.Alpha4, nameof(DilStory.Es)),
        };
        for (var i = 0; i < languages.Length; i++)
        {
            var (name, words, key, operation) = languages[i];
            // Counted from the upper right corner, the last button nearest: for i = 3 x is -40,
            // for i = 0 it is -40 - 3 * 120 = -400. Steps of 120 with a width of 104 leave gaps of
            // 16.
            var button = UiKit.Button(world, canvas, name, words, new Vector2(-40 - ((languages.Length - 1 - i) * 120), -30), new Vector2(104, 64), 30, new Vector2(1, 1));
            button.key = key;
            button.onClick.AddPersistentListener(texts, operation);
        }
    }
}
