using Gloamwick.Engine.Diagnostics;

namespace Gloamwick.Engine.Tests.Device;

public sealed class LogTextTests
{
    [Theory]
    [InlineData("abc", 10, "\"abc\"")]
    [InlineData("abcdef", 3, "\"abc\"...")]
    [InlineData("a\"b\\c", 10, "\"a\\\"b\\\\c\"")]
    [InlineData("tab\there", 10, "\"tab\\u0009here\"")]
    // A cut through a surrogate pair would leave half a character in the log.
    [InlineData("ab\U0001F56F", 3, "\"ab\"...")]
    [InlineData("ab\U0001F56F", 4, "\"ab\U0001F56F\"")]
    public void Quoted_text_is_cut_escaped_and_marked_when_shortened(string text, int maxLength, string expected)
    {
        Assert.Equal(expected, LogText.Quoted(text, maxLength));
    }

    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("one\r\ntwo", "one\\u000D\\u000Atwo")]
    [InlineData("left\u2028right", "left\\u2028right")]
    [InlineData("say \"hi\"", "say \"hi\"")]
    public void A_single_line_escapes_only_what_would_break_or_hide_the_line(string text, string expected)
    {
        Assert.Equal(expected, LogText.SingleLine(text));
    }
}
