/*
 * Checks which interface entry is reported as Cover: the index in Entries of the topmost element
 * that hides the whole window, or -1 when none does. The tests build canvases in a UiScene, call
 * Refresh with the window size to lay them out, then read Cover. After a colour changes, Refresh
 * must run again before Cover is read.
 */
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Engine.Tests.UI;

public sealed class ScreenCoverTests
{
    public static TheoryData<string, float, float, float, float, float, bool, bool> Panels => new()
    {
        // name, x, y, width, height (canvas units of a 1920 x 1080 window), alpha, soft glow, hides the window
        { "opaque over the whole window", 0, 0, 1920, 1080, 1f, false, true },
        { "larger than the window", -50, -50, 2020, 1180, 1f, false, true },
        { "a dimming backdrop", 0, 0, 1920, 1080, 0.72f, false, false },
        { "a pixel short of the right edge", 0, 0, 1919, 1080, 1f, false, false },
        { "a pixel short of the top", 0, 0, 1920, 1079, 1f, false, false },
        { "a soft glow, which fades at its edges", 0, 0, 1920, 1080, 1f, true, false },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void Only_an_opaque_plain_panel_over_every_pixel_hides_what_lies_under_it(string name, float x, float y, float width, float height, float alpha, bool glow, bool hides)
    {
        using var ui = new UiScene();
        var canvas = ui.Canvas("Canvas");
        ui.Panel("Under", canvas, 100, 100, 300, 200);
        var panel = ui.Panel(name, canvas, x, y, width, height);
        panel.color = new Color(0.1f, 0.05f, 0.05f, alpha);
        if (glow)
        {
            // Size and alpha would pass here, so the sprite alone has to disqualify the panel.
            panel.sprite = SoftSprites.Glow;
        }

        ui.World.Ui.Refresh(ui.Screen);

        // "Under" is entry 0 and the tested panel, added after it, is entry 1.
        Assert.Equal(hides ? 1 : -1, ui.World.Ui.Cover);
    }

    [Fact]
    public void The_topmost_cover_counts_and_what_is_drawn_over_it_stays()
    {
        using var ui = new UiScene();
        var back = ui.Canvas("Back");
        ui.Panel("Street", back, 0, 0, 1920, 1080);
        // The higher sorting order places "Consent" after "Street" in Entries, so it wins although
        // both are opaque and full size.
        var front = ui.Canvas("Front", sortingOrder: 1);
        ui.Panel("Consent", front, 0, 0, 1920, 1080);
        var button = ui.Button("Accept", front, 800, 400);
        // The title's rectangle fills the window too, but text must not count as a cover.
        var label = ui.Element("Title", front, 0, 0, 1920, 1080).AddComponent<Text>();
        label.text = "NOTICE";

        ui.World.Ui.Refresh(ui.Screen);
        var entries = ui.World.Ui.Entries;

        Assert.Equal("Consent", entries[ui.World.Ui.Cover].Element.name);
        var above = new List<string>();
        // Entries run in drawing order, so whatever follows the cover is painted over it.
        for (var i = ui.World.Ui.Cover + 1; i < entries.Length; i++)
        {
            above.Add(entries[i].Element.name);
        }

        Assert.Contains(button.name, above);
        Assert.Contains("Title", above);

        // A cover fading out no longer hides the street.
        entries[ui.World.Ui.Cover].Element.GetComponent<Image>()!.color = new Color(0, 0, 0, 0.99f);
        ui.World.Ui.Refresh(ui.Screen);
        Assert.Equal("Street", ui.World.Ui.Entries[ui.World.Ui.Cover].Element.name);
    }
}
