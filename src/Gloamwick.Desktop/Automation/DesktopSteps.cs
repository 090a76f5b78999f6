// Reading the steps a desktop level needs beyond the basic ones: a held key, a click at a place of
// the view, and the checks of a number (the clock's speed, the volume) or of the cursor.
using System.Globalization;
using System.Numerics;
using Gloamwick.Desktop.Automation.Steps;

namespace Gloamwick.Desktop.Automation;

/// <summary>
/// AutomationScript hands these methods the text after the verb. Each returns a step with a null
/// problem, or null with a problem for the script's error list.
/// </summary>
internal static class DesktopSteps
{
    public static IStep? Hold(string text, out string? problem)
    {
        var (keyName, secondsText) = AutomationScript.Split(text);
        // Only a key that was written but is unknown is named here; a missing one goes on to the
        // message that explains the whole step.
        if (!KeyNames.TryParse(keyName, out var key) && keyName.Length > 0)
        {
            problem = $"unknown key '{keyName}'";
            return null;
        }

        if (keyName.Length == 0 || !TryNumber(secondsText, out var seconds) || seconds is < 0 or > WaitStep.LongestWait)
        {
            problem = $"hold takes a key name and a number of seconds from 0 to {WaitStep.LongestWait}";
            return null;
        }

        problem = null;
        return new HoldStep(key, seconds);
    }

    public static IStep? ClickAt(string text, out string? problem)
    {
        var (xText, yText) = AutomationScript.Split(text);
        // Both ends count, so "0.5 0.5" is the middle and "1 1" the far corner. A third word stays
        // in yText, which then fails to parse.
        if (!TryNumber(xText, out var x) || !TryNumber(yText, out var y) || x is < 0 or > 1 || y is < 0 or > 1)
        {
            problem = "click-at takes two shares of the window from 0 to 1, across then down";
            return null;
        }

        problem = null;
        return new ClickAtStep(new Vector2((float)x, (float)y));
    }

    /// <summary>
    /// Sets no range, so negative numbers pass; step only words the message.
    /// </summary>
    public static IStep? Number(string text, string step, Func<float, IStep> make, out string? problem)
    {
        if (!TryNumber(text, out var value))
        {
            problem = $"{step} takes a number";
            return null;
        }

        problem = null;
        return make((float)value);
    }

    public static IStep? Cursor(string text, out string? problem)
    {
        problem = text is "captured" or "free" ? null : "expect cursor takes captured or free";
        return problem is null ? new ExpectCursorStep(text == "captured") : null;
    }

    /// <summary>
    /// Parsing accepts NaN and infinity, so IsFinite turns them away. NaN would otherwise slip
    /// through the callers' "below 0 or above the limit" tests, which are both false for it.
    /// </summary>
    private static bool TryNumber(string text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);
}
