/*
 * Checks how rich text is broken into lines, aligned, sized and cached. The plain layout cases go
 * through Lay, which parses and lays out at size 10, and Describe, which turns the glyphs into a
 * string to compare. The label tests use a Text component, whose Layout keeps its result until the
 * text or the rectangle changes. CountingMetrics gives fixed letter widths, so positions can be
 * worked out by hand, and counts its calls, which shows whether a layout was redone.
 */
using Gloamwick.Engine.UI;

namespace Gloamwick.Engine.Tests.UI;

public sealed class TextLayoutTests
{
    // At size 10 every letter is 5 wide and every line 10 tall. Glyphs read letter@x,y.
    [Theory]
    [InlineData("fits on one line", "abc def", 100f, "a@0,0 b@5,0 c@10,0 d@20,0 e@25,0 f@30,0")]
    [InlineData("wraps at the space", "abc def", 30f, "a@0,0 b@5,0 c@10,0 d@0,10 e@5,10 f@10,10")]
    [InlineData("a word longer than the line breaks inside", "abcdef", 20f, "a@0,0 b@5,0 c@10,0 d@15,0 e@0,10 f@5,10")]
    [InlineData("a run of spaces is one break", "ab   cd", 15f, "a@0,0 b@5,0 c@0,10 d@5,10")]
    [InlineData("a new line breaks", "ab\ncd", 100f, "a@0,0 b@5,0 c@0,10 d@5,10")]
    [InlineData("a bold letter is wider", "<b>ab</b>c", 100f, "a@0,0 b@6,0 c@12,0")]
    [InlineData("the wrapped remainder keeps its width", "abc defgh", 35f, "a@0,0 b@5,0 c@10,0 d@0,10 e@5,10 f@10,10 g@15,10 h@20,10")]
    public void Lines_break_at_spaces_new_lines_and_where_a_word_must(string why, string text, float width, string expected)
    {
        // Spaces take width but give no glyph. "abc defgh" needs 45 of 35 units, so it breaks at
        // the space, and the carried word starts again at x 0 with its letters still 5 apart.
        var layout = Lay(text, width, 100, TextAnchor.UpperLeft);
        // Assert.True lets the failure message name the case and show the actual layout.
        Assert.True(expected == Describe(layout), $"{why}: {Describe(layout)}");
    }

    /// <summary>
    /// "ab" is 10 by 10 in a 100 by 50 rectangle: centred it starts at x (100 - 10) / 2 = 45 and y
    /// (50 - 10) / 2 = 20, and at the lower right at 90, 40. y grows downwards.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.MiddleCenter, "a@45,20 b@50,20")]
    [InlineData(TextAnchor.LowerRight, "a@90,40 b@95,40")]
    [InlineData(TextAnchor.UpperCenter, "a@45,0 b@50,0")]
    [InlineData(TextAnchor.MiddleLeft, "a@0,20 b@5,20")]
    public void A_line_is_aligned_in_the_rectangle(TextAnchor alignment, string expected) =>
        Assert.Equal(expected, Describe(Lay("ab", 100, 50, alignment)));

    [Fact]
    public void Each_wrapped_line_is_centred_by_its_own_width_without_the_space_it_broke_at()
    {
        // "abc" is 15 wide and starts at (20 - 15) / 2 = 2.5; counting the space would make it 20
        // and start it at 0. The layout's width is that of its widest line.
        var layout = Lay("abc de", 20, 100, TextAnchor.UpperCenter);
        Assert.Equal("a@2.5,0 b@7.5,0 c@12.5,0 d@5,10 e@10,10", Describe(layout));
        Assert.Equal((15f, 20f), (layout.Width, layout.Height));
    }

    [Fact]
    public void Overflow_keeps_one_line_past_the_width()
    {
        // The text is 35 wide in a width of 10, so Wrap would have broken it.
        var layout = Lay("abc def", 10, 100, TextAnchor.UpperLeft, HorizontalWrapMode.Overflow);
        Assert.Equal(1, layout.LineCount);
    }

    [Fact]
    public void Best_fit_takes_the_largest_size_that_fits_between_the_bounds()
    {
        var parsed = new RichText();
        parsed.Parse("abcd efgh", richText: true);
        var layout = new TextLayout();
        var request = new TextLayoutRequest(30, 25, 40, false, TextAnchor.UpperLeft, HorizontalWrapMode.Wrap, 1, 4, 20, BestFit: true);

        layout.Lay(parsed, request, new CountingMetrics());
        // At 12, "abcd" is 24 wide and two lines are 24 tall, inside 30 by 25. At 13 two lines
        // need 26. 12.5 would fit as well, so sizes go in whole steps. The requested size of 40
        // plays no part.
        Assert.Equal(12, layout.FontSize);
        Assert.Equal(2, layout.LineCount);

        // No size from 8 up fits a height of 2, so the minimum is used and the text overflows.
        layout.Lay(parsed, request with { Height = 2, BestFitMinSize = 8 }, new CountingMetrics());
        Assert.Equal(8, layout.FontSize);
    }

    [Fact]
    public void A_label_assigned_the_same_text_every_frame_is_parsed_and_laid_out_once()
    {
        using var test = new TestWorld();
        var label = test.World.CreateObject("Score").AddComponent<Text>();
        var metrics = new CountingMetrics();
        label.text = "<b>Score</b> 10";
        label.fontSize = 10;
        label.Layout(200, 50, 1, metrics);
        var afterFirst = metrics.Calls;

        // A new string with equal content, so the label must compare text by value, not by
        // reference.
        label.text = new string("<b>Score</b> 10".AsSpan());
        label.Layout(200, 50, 1, metrics);
        Assert.Equal(afterFirst, metrics.Calls);

        label.Layout(100, 50, 1, metrics);
        Assert.True(metrics.Calls > afterFirst, "a new width lays it out again");

        var beforeChange = metrics.Calls;
        label.text = "<b>Score</b> 20";
        var layout = label.Layout(100, 50, 1, metrics);
        Assert.True(metrics.Calls > beforeChange, "a new text lays it out again");
        Assert.Equal("Score 20", label.Parsed.ToString());
        // The last glyph but one comes from the new number, so the glyphs were replaced along with
        // the parsed text.
        Assert.Equal('2', layout.Glyphs[^2].Codepoint);
    }

    [Fact]
    public void Sizes_are_canvas_units_scaled_to_the_window()
    {
        using var test = new TestWorld();
        var label = test.World.CreateObject("Title").AddComponent<Text>();
        label.text = "ab";
        label.fontSize = 30;

        var layout = label.Layout(1000, 1000, 2f / 3f, new CountingMetrics());

        // 30 * 2/3 = 20, and a letter is half the size wide, so the second starts at 10.
        Assert.Equal(20, layout.FontSize, 4);
        Assert.Equal(10, layout.Glyphs[1].X, 4);
    }

    /// <summary>
    /// Lays out at size 10 with best fit off and its bounds left at 0.
    /// </summary>
    private static TextLayout Lay(string text, float width, float height, TextAnchor alignment, HorizontalWrapMode wrap = HorizontalWrapMode.Wrap)
    {
        var parsed = new RichText();
        parsed.Parse(text, richText: true);
        var layout = new TextLayout();
        layout.Lay(parsed, new TextLayoutRequest(width, height, 10, false, alignment, wrap, 1, 0, 0, false), new CountingMetrics());
        return layout;
    }

    private static string Describe(TextLayout layout)
    {
        var parts = new List<string>();
        foreach (var glyph in layout.Glyphs)
        {
            // The invariant culture keeps 2.5 from being written "2,5", which would clash with the
            // comma between x and y. ConvertFromUtf32 also handles code points too large for one
            // char.
            parts.Add(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{char.ConvertFromUtf32(glyph.Codepoint)}@{glyph.X},{glyph.Y}"));
        }

        return string.Join(' ', parts);
    }
}
