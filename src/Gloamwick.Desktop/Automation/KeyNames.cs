// Key names a script may write: the KeyCode names in any case, a single digit for the number row,
// and Esc and Enter.
using Gloamwick.Engine.Input;

namespace Gloamwick.Desktop.Automation;

internal static class KeyNames
{
    public static bool TryParse(string name, out KeyCode key)
    {
        key = KeyCode.None;
        if (name.Length == 1 && char.IsAsciiDigit(name[0]))
        {
            key = KeyCode.Alpha0 + (name[0] - '0');
            return true;
        }

        if (name.Equals("Esc", StringComparison.OrdinalIgnoreCase))
        {
            key = KeyCode.Escape;
            return true;
        }

        if (name.Equals("Enter", StringComparison.OrdinalIgnoreCase))
        {
            key = KeyCode.Return;
            return true;
        }

        // Enum.TryParse reads "5" as the fifth key; only names are keys here.
        return !char.IsAsciiDigit(name[0]) && !name.StartsWith('-') && Enum.TryParse(name, ignoreCase: true, out key) && key != KeyCode.None;
    }
}
