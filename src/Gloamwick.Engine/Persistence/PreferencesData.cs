/*
 * Keeps stored preferences in three maps by type and checks them: FindProblem returns the first
 * fault it meets as text, or null when there is none. The null check on the maps comes first
 * because the loops after it go through them.
 */
namespace Gloamwick.Engine.Persistence;

/// <summary>The preferences as stored: one map per kind; a key lives in exactly one of them.</summary>
internal sealed class PreferencesData
{
    public Dictionary<string, int> Ints { get; set; } = [];

    public Dictionary<string, float> Floats { get; set; } = [];

    public Dictionary<string, string> Strings { get; set; } = [];

    public string? FindProblem()
    {
        if (Ints is null || Floats is null || Strings is null)
        {
            return "a map of values is null";
        }

        foreach (var (key, value) in Strings)
        {
            if (value is null)
            {
                return $"text '{key}' is null";
            }
        }

        foreach (var (key, value) in Floats)
        {
            if (!float.IsFinite(value))
            {
                return $"decimal '{key}' is not finite";
            }
        }

        // A clash involves two of the three maps, so one is Ints or Floats and Strings needs no
        // pass.
        foreach (var key in Ints.Keys.Concat(Floats.Keys))
        {
            if (Strings.ContainsKey(key) || (Ints.ContainsKey(key) && Floats.ContainsKey(key)))
            {
                return $"key '{key}' is stored as two kinds";
            }
        }

        return null;
    }
}
