/*
 * Checks a toast's fading and replacement by passing DesktopToastDisplay made-up times in seconds,
 * so nothing has to wait. Show takes no time; the first TryGetShown after it starts the toast's
 * clock.
 */
using Gloamwick.Desktop.Ui;

namespace Gloamwick.Desktop.Tests.Ui;

public sealed class DesktopToastDisplayTests
{
    /// <summary>
    /// The fade in takes 0.15 s and the fade out the last 0.4 s: at 1.8 s, 0.2 / 0.4 leaves 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0f)]
    [InlineData(0.075, 0.5f)]
    [InlineData(0.15, 1f)]
    [InlineData(1.0, 1f)]
    [InlineData(1.8, 0.5f)]
    [InlineData(1.99, 0.025f)]
    public void A_toast_fades_in_holds_and_fades_out_over_two_seconds_from_its_first_frame(double age, float alpha)
    {
        var toasts = new DesktopToastDisplay();
        toasts.Show("Kaydedildi");
        Assert.True(toasts.TryGetShown(100, out _, out _));

        Assert.True(toasts.TryGetShown(100 + age, out var message, out var shown));
        Assert.Equal("Kaydedildi", message);
        Assert.Equal(alpha, shown, 3);
    }

    [Fact]
    public void A_toast_is_gone_after_two_seconds_and_a_new_one_replaces_the_one_showing()
    {
        var toasts = new DesktopToastDisplay();
        Assert.False(toasts.TryGetShown(0, out _, out _));

        toasts.Show("first");
        toasts.TryGetShown(10, out _, out _);
        // Its age counts from the query at 11.5, so it starts at alpha 0 and is gone at exactly
        // 13.5.
        toasts.Show("second");
        Assert.True(toasts.TryGetShown(11.5, out var message, out var alpha));
        Assert.Equal(("second", 0f), (message, alpha));

        Assert.True(toasts.TryGetShown(13.4, out _, out _));
        Assert.False(toasts.TryGetShown(13.5, out _, out _));
        Assert.False(toasts.TryGetShown(14, out _, out _));
    }
}
