/*
 * Checks how text with bold and colour tags is split into runs of one style. Parse fills a
 * RichText, and Describe turns its runs into a short string that a test can compare. Describe also
 * checks that the runs together cover the whole text, so each test that uses it tests that as
 * well.
 */
using System.Text;
using Gloamwick.Engine.UI;

namespace Gloamwick.Engine.Tests.UI;

/// <summary>
/// Bold and colour nest separately, so closing one leaves the other on. A colour tag with a bad
/// value is dropped but still pairs with its closing tag: in
/// "a&lt;color=#gg0000&gt;b&lt;/color&gt;c" inside red, c stays red. Unknown, unended or overlong
/// tags remain as letters, and neighbours of the same style form one run. A tab becomes a space and
/// a carriage return goes.
/// </summary>
public sealed class RichTextTests
{
    // Each run reads {style}letters: b for bold, #rrggbb(aa) for its own colour.
    [Theory]
    [InlineData("plain", "{}plain")]
    [InlineData("<b>bold</b> rest", "{b}bold|{} rest")]
    [InlineData("<color=#ff0000>red</color> rest", "{#ff0000}red|{} rest")]
    [InlineData("<color=#ff0000>a<b>b<color=#00ff00>c</color>d</b></color>e", "{#ff0000}a|{b#ff0000}b|{b#00ff00}c|{b#ff0000}d|{}e")]
    [InlineData("<b><b>two</b>still</b>not", "{b}twostill|{}not")]
    [InlineData("<b>unclosed to the end", "{b}unclosed to the end")]
    [InlineData("<color=#00ff00>unclosed", "{#00ff00}unclosed")]
    [InlineData("<color=#12345>bad</color>ok", "{}badok")]
    [InlineData("<color=#ff0000>a<color=#gg0000>b</color>c</color>", "{#ff0000}abc")]
    [InlineData("<color=blood>named badly</color>", "{}named badly")]
    [InlineData("<color=red>named</color>", "{#ff0000}named")]
    [InlineData("<color=\"#0000ff\">quoted</color>", "{#0000ff}quoted")]
    [InlineData("<color=#ff000080>see-through</color>", "{#ff000080}see-through")]
    [InlineData("<B>upper</B>", "{b}upper")]
    [InlineData("stray</b> closing</color> tags", "{}stray closing tags")]
    [InlineData("<b><color=#ff0000>x</b>y</color>", "{b#ff0000}x|{#ff0000}y")]
    [InlineData("<i>not ours</i>", "{}<i>not ours</i>")]
    [InlineData("3 < 4 and 5 > 2", "{}3 < 4 and 5 > 2")]
    [InlineData("<color=#ff0000 never closed", "{}<color=#ff0000 never closed")]
    [InlineData("<color=red if 5 > 3", "{}<color=red if 5 > 3")]
    [InlineData("<color=#ff0000ffff0000ff>long</color>", "{}<color=#ff0000ffff0000ff>long")]
    [InlineData("Doktoru <b>durdur</b>, Верара", "{}Doktoru |{b}durdur|{}, Верара")]
    [InlineData("tab\there\r\n", "{}tab here\n")]
    public void Tags_set_bold_and_colour_runs(string written, string runs) =>
        Assert.Equal(runs, Describe(Parse(written, richText: true)));

    [Fact]
    public void Without_rich_text_the_tags_are_letters()
    {
        var parsed = Parse("<b>as written</b>", richText: false);
        Assert.Equal("{}<b>as written</b>", Describe(parsed));
    }

    [Fact]
    public void Letters_outside_the_basic_plane_are_one_code_point_each()
    {
        // The middle letter takes two UTF-16 chars, so the string has four chars but must give
        // three code points.
        var parsed = Parse("ğ🙂İ", richText: true);
        Assert.Equal([0x11F, 0x1F642, 0x130], parsed.Codepoints.ToArray());
    }

    [Fact]
    public void A_parser_reused_for_shorter_text_keeps_nothing_of_the_longer()
    {
        var parsed = Parse("<b>a long bold line</b><color=#00ff00>green</color>", richText: true);
        // The second text leaves its colour open and is shorter, so old letters, runs or open tags
        // would show in the result.
        parsed.Parse("<color=#ff0000>x", richText: true);
        Assert.Equal("{#ff0000}x", Describe(parsed));
    }

    private static RichText Parse(string text, bool richText)
    {
        var parsed = new RichText();
        parsed.Parse(text, richText);
        return parsed;
    }

    private static string Describe(RichText parsed)
    {
        var text = parsed.ToString();
        var runs = new List<string>();
        foreach (var run in parsed.Runs)
        {
            var style = new StringBuilder();
            if (run.Bold)
            {
                style.Append('b');
            }

            if (run.HasColor)
            {
                style.Append('#').Append(Hex(run.Color.r)).Append(Hex(run.Color.g)).Append(Hex(run.Color.b));
                // Alpha is written only when below 1, so "#ff0000" means opaque and "#ff000080"
                // half clear.
                if (run.Color.a < 1)
                {
                    style.Append(Hex(run.Color.a));
                }
            }

            var letters = new StringBuilder();
            // Start and Length count code points, not chars, so the slice is taken from Codepoints
            // and not from the string.
            foreach (var codepoint in parsed.Codepoints.Slice(run.Start, run.Length))
            {
                letters.Append(char.ConvertFromUtf32(codepoint));
            }

            runs.Add($"{{{style}}}{letters}");
        }

        // Strips each {style} and joins the letters. A gap, an overlap or a wrong order between
        // runs would differ from the parser's own text.
        Assert.Equal(text, string.Concat(runs.Select(r => r[(r.IndexOf('}') + 1)..])));
        return string.Join('|', runs);
    }

    /// <summary>
    /// Rounds because a channel stored as n / 255 may come back slightly below n, and a plain cast
    /// would then give one less.
    /// </summary>
    private static string Hex(float channel) => ((int)MathF.Round(channel * 255)).ToString("x2", System.Globalization.CultureInfo.InvariantCulture);
}
