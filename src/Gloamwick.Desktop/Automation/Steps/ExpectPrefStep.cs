// expect pref KEY VALUE: the preference holds that value, compared as the kind it is stored as (a
// whole number, a decimal number to six places, or a text exactly).
using System.Globalization;
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Automation.Steps;

/// <summary>
/// Asks PreferenceProbe which kind of value the key holds, then reads the expected text as that
/// kind, so the stored kind picks the comparison. It ends in a single turn, done or unmet.
/// </summary>
internal sealed class ExpectPrefStep(string key, string expected) : IStep
{
    public StepResult Advance(World world, IScreenCapture capture)
    {
        var preferences = world.Preferences;
        switch (PreferenceProbe.Kind(preferences, key))
        {
            case PreferenceHeld.WholeNumber:
                var whole = preferences.GetInt(key);
                // An expected text that does not parse as an int is unmet as well: 1.0 fails
                // against a stored 1.
                return int.TryParse(expected, NumberStyles.Integer, CultureInfo.InvariantCulture, out var wanted) && wanted == whole
                    ? StepResult.Done
                    : StepResult.Unmet(string.Create(CultureInfo.InvariantCulture, $"{key} holds the whole number {whole}"));
            case PreferenceHeld.DecimalNumber:
                var number = preferences.GetFloat(key);
                // The tolerance is 0.000001 up to a stored 1 and grows in proportion beyond: 250
                // allows 0.00025, where neighbouring floats already lie about 0.000015 apart.
                return float.TryParse(expected, NumberStyles.Float, CultureInfo.InvariantCulture, out var wantedNumber) && MathF.Abs(wantedNumber - number) <= 1e-6f * Math.Max(1, MathF.Abs(number))
                    ? StepResult.Done
                    : StepResult.Unmet(string.Create(CultureInfo.InvariantCulture, $"{key} holds the decimal number {number}"));
            case PreferenceHeld.Text:
                var text = preferences.GetString(key);
                // Quote writes a line break as \n, keeping the message on one line.
                return text == expected ? StepResult.Done : StepResult.Unmet($"{key} holds the text {ScriptQuoting.Quote(text)}");
            default:
                return StepResult.Unmet($"{key} is not set");
        }
    }
}
