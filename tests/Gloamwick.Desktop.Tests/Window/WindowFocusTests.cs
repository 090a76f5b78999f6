// When the window counts as in the background, frame by frame: a level pauses then.
using Gloamwick.Desktop.Host;

namespace Gloamwick.Desktop.Tests.Window;

public sealed class WindowFocusTests
{
    /// <summary>
    /// An unfocused frame counts only once an earlier frame had the focus, so "unfocused unfocused"
    /// yields nothing. A minimised frame counts either way, but does not stand in for having had
    /// the focus: the last case lists only its middle frame.
    /// </summary>
    [Theory]
    [InlineData("focused", "")]
    [InlineData("focused unfocused", "unfocused")]
    [InlineData("focused unfocused focused", "unfocused")]
    [InlineData("focused minimised focused", "minimised")]
    [InlineData("unfocused unfocused", "")]
    [InlineData("unfocused minimised unfocused", "minimised")]
    public void The_window_is_in_the_background_when_minimised_or_after_losing_the_focus_it_had(string frames, string background)
    {
        // Remembers earlier frames, so each case needs its own.
        var focus = new WindowFocus();
        var inBackground = new List<string>();
        foreach (var frame in frames.Split(' '))
        {
            if (focus.InBackground(minimised: frame == "minimised", focused: frame == "focused"))
            {
                inBackground.Add(frame);
            }
        }

        Assert.Equal(background, string.Join(' ', inBackground));
    }
}
