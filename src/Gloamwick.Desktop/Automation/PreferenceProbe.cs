// What a preference key holds, told apart through the preferences' own reads: a key held as a
// whole number reads the same whatever default is offered for that kind, and reads of the other
// kinds give back their defaults.
using Gloamwick.Engine.Persistence;

namespace Gloamwick.Desktop.Automation;

internal enum PreferenceHeld
{
    Absent,
    WholeNumber,
    DecimalNumber,
    Text,
}

internal static class PreferenceProbe
{
    private const string ProbeA = "\u0001absent-a";
    private const string ProbeB = "\u0001absent-b";

    public static PreferenceHeld Kind(Preferences preferences, string key)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        if (!preferences.HasKey(key))
        {
            return PreferenceHeld.Absent;
        }

        if (preferences.GetInt(key, int.MinValue) == preferences.GetInt(key, int.MaxValue))
        {
            return PreferenceHeld.WholeNumber;
        }

        var a = preferences.GetFloat(key, -1f);
        var b = preferences.GetFloat(key, 1f);
        if (BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b))
        {
            return PreferenceHeld.DecimalNumber;
        }

        return ReferenceEquals(preferences.GetString(key, ProbeA), ProbeA) && ReferenceEquals(preferences.GetString(key, ProbeB), ProbeB)
            ? PreferenceHeld.Absent
            : PreferenceHeld.Text;
    }
}
