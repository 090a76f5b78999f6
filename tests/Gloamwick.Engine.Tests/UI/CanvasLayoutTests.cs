/*
 * Checks where UI elements end up in window pixels. A test builds a scene with a given window
 * size, sets anchors, pivot and offsets, then compares what ScreenRect returns with a rectangle
 * worked out by hand. Canvas coordinates run upwards from the lower left corner and window
 * rectangles downwards from the upper left, so an expected y comes from an element's top edge. The
 * last test reads the list of laid-out entries instead.
 */
using System.Numerics;
using Gloamwick.Engine.UI;

namespace Gloamwick.Engine.Tests.UI;

public sealed class CanvasLayoutTests
{
    /// <summary>
    /// Anchors are fractions of the canvas, and sizeDelta is added to the span between them. In the
    /// first row the anchor point (960, 540) is raised by 200 to y 740, so an element 100 tall has
    /// its top at 790 and its window y is 1080 - 790 = 290. In the second row the anchors span the
    /// canvas, so -40 leaves a width of 1880.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, Vector2, Vector2, Vector2, Rect> Placements => new()
    {
        // name, anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta, rectangle in a 1920 x 1080 window
        { "centred, raised", new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(0, 200), new(400, 100), new(760, 290, 400, 100) },
        { "stretched with margins", Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-40, -80), new(20, 40, 1880, 1000) },
        { "lower right corner", new(1, 0), new(1, 0), new(1, 0), new(-10, 10), new(300, 50), new(1610, 1020, 300, 50) },
        { "bar along the top", new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, new(0, 120), new(0, 0, 1920, 120) },
        { "left half, pivot off centre", Vector2.Zero, new(0.5f, 1), new(0.25f, 0.75f), new(30, -30), Vector2.Zero, new(30, 30, 960, 1080) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void An_element_is_placed_by_its_anchors_pivot_and_offsets_and_scales_with_the_window(
        string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size, Rect atReference)
    {
        // Both windows are 16:9, so width and height give the same scale: 1280 / 1920 = 720 / 1080
        // = 2/3.
        foreach (var (width, height, scale) in new[] { (1920f, 1080f, 1f), (1280f, 720f, 2f / 3f) })
        {
            using var ui = new UiScene(width, height);
            var element = ui.World.CreateObject(name);
            element.transform.SetParent(ui.Canvas("Canvas").transform, false);
            var rect = element.AddComponent<RectTransform>();
            (rect.anchorMin, rect.anchorMax, rect.pivot, rect.anchoredPosition, rect.sizeDelta) = (anchorMin, anchorMax, pivot, position, size);
            var image = element.AddComponent<Image>();

            AssertRect(Scaled(atReference, scale), ui.ScreenRect(image));
        }
    }

    [Theory]
    [InlineData(0f, 1280f, 80f)]
    [InlineData(1f, 1280f, 1024f / 1080f * 120f)]
    public void A_window_of_another_shape_widens_or_heightens_the_canvas_instead_of_cropping(float match, float barWidth, float barHeight)
    {
        // This window gives two scales: 1280 / 1920 = 2/3 by width and 1024 / 1080 = 0.948 by
        // height. Match 0 takes the first, so the 120 unit bar is 80 pixels tall; match 1 takes
        // the second, which makes it about 113.8.
        using var ui = new UiScene(1280, 1024);
        var canvas = ui.Canvas("Canvas");
        canvas.GetComponent<Canvas>()!.matchWidthOrHeight = match;
        var bar = ui.World.CreateObject("Bar");
        bar.transform.SetParent(canvas.transform, false);
        var rect = bar.AddComponent<RectTransform>();
        (rect.anchorMin, rect.anchorMax, rect.pivot, rect.sizeDelta) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1), new Vector2(0, 120));
        var corner = ui.Button("Corner", canvas, 0, 0);

        AssertRect(new Rect(0, 0, barWidth, barHeight), ui.ScreenRect(bar.AddComponent<Image>()));
        // The canvas's lower left corner has to stay in the window's lower left corner at either
        // scale.
        var cornerRect = ui.ScreenRect(corner);
        Assert.Equal(1024, cornerRect.yMax, 2);
        Assert.Equal(0, cornerRect.x, 2);
    }

    [Fact]
    public void Children_are_placed_in_their_parents_rectangle_and_one_without_a_rect_transform_fills_it()
    {
        using var ui = new UiScene(1280, 720);
        var canvas = ui.Canvas("Canvas");
        var panel = ui.Element("Panel", canvas, 360, 240, 1200, 600);
        var inner = ui.Element("Inner", panel, 100, 50, 300, 150);
        var label = ui.World.CreateObject("Label");
        label.transform.SetParent(inner.transform, false);
        var text = label.AddComponent<Text>();

        // Inner's lower left corner is at canvas (460, 290), its top at 440: window y = (1080 - 440) * 2/3.
        AssertRect(new Rect(460f * 2 / 3, 640f * 2 / 3, 200, 100), ui.ScreenRect(text));
    }

    [Fact]
    public void Offsets_move_the_edges_as_the_editor_does()
    {
        using var ui = new UiScene();
        var canvas = ui.Canvas("Canvas");
        var element = ui.World.CreateObject("Framed");
        element.transform.SetParent(canvas.transform, false);
        var rect = element.AddComponent<RectTransform>();
        rect.Stretch();
        rect.pivot = new Vector2(0.2f, 0.7f);
        // On a stretched element the offsets are margins: width 1920 - 50 - 150 = 1720, height
        // 1080 - 100 - 200 = 780, and window y is the top margin, 200. The off-centre pivot must
        // not change that, and setting offsetMax must leave offsetMin as it was.
        rect.offsetMin = new Vector2(50, 100);
        rect.offsetMax = new Vector2(-150, -200);

        Assert.Equal(new Vector2(50, 100), rect.offsetMin);
        Assert.Equal(new Vector2(-150, -200), rect.offsetMax);
        AssertRect(new Rect(50, 200, 1720, 780), ui.ScreenRect(element.AddComponent<Image>()));
    }

    [Fact]
    public void Switched_off_objects_canvases_and_graphics_are_not_laid_out()
    {
        using var ui = new UiScene();
        var canvas = ui.Canvas("Canvas");
        var hiddenObject = ui.Panel("HiddenObject", canvas, 0, 0, 10, 10);
        var hiddenGraphic = ui.Panel("HiddenGraphic", canvas, 0, 0, 10, 10);
        var shown = ui.Panel("Shown", canvas, 0, 0, 10, 10);
        var other = ui.Canvas("Other");
        var onOtherCanvas = ui.Panel("OnOther", other, 0, 0, 10, 10);
        hiddenObject.gameObject.SetActive(false);
        hiddenGraphic.enabled = false;
        other.GetComponent<Canvas>()!.enabled = false;

        // No frame is run in this test, so it lays the scene out by hand, and does so again after
        // the canvas is switched back on.
        ui.World.Ui.Refresh(ui.Screen);

        Assert.Equal([shown], Shown(ui));
        other.GetComponent<Canvas>()!.enabled = true;
        ui.World.Ui.Refresh(ui.Screen);
        Assert.Equal([shown, onOtherCanvas], Shown(ui));
    }

    private static List<object> Shown(UiScene ui)
    {
        var shown = new List<object>();
        foreach (var entry in ui.World.Ui.Entries)
        {
            shown.Add(entry.Element);
        }

        return shown;
    }

    private static Rect Scaled(Rect rect, float scale) => new(rect.x * scale, rect.y * scale, rect.width * scale, rect.height * scale);

    private static void AssertRect(Rect expected, Rect actual)
    {
        Assert.True(
            Near(expected.x, actual.x) && Near(expected.y, actual.y) && Near(expected.width, actual.width) && Near(expected.height, actual.height),
            $"expected {expected}, got {actual}");
    }

    /// <summary>
    /// A scale of 2/3 is not exact in floats, hence the hundredth of a pixel. NaN fails the
    /// comparison, so it fails the test too.
    /// </summary>
    private static bool Near(float a, float b) => MathF.Abs(a - b) < 0.01f;
}
