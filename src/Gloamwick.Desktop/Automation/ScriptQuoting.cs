// The quoted texts of scripts: "..." with \" for a quote, \\ for a backslash and \n for a new line,
// read from a script line and written back in messages the same way.
using System.Text;

namespace Gloamwick.Desktop.Automation;

internal static class ScriptQuoting
{
    /// <summary>Reads a text that fills <paramref name="written"/> from quote to quote; false with the reason when it does not.</summary>
    public static bool TryUnquote(string written, out string text, out string? problem)
    {
        text = string.Empty;
        problem = null;
        if (written.Length < 2 || written[0] != '"')
        {
            problem = "a text in double quotes is expected";
            return false;
        }

        var builder = new StringBuilder();
        for (var i = 1; i < written.Length; i++)
        {
            var c = written[i];
            if (c == '"')
            {
                if (i != written.Length - 1)
                {
                    problem = "the quoted text is followed by more";
                    return false;
                }

                text = builder.ToString();
                return true;
            }

            if (c == '\\' && i + 1 < written.Length)
            {
                var next = written[++i];
                builder.Append(next switch
                {
                    'n' => '\n',
                    _ => next,
                });
                continue;
            }

            builder.Append(c);
        }

        problem = "the quoted text has no closing quote";
        return false;
    }

    public static string Quote(string text) =>
        "\"" + text.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal).Replace("\n", "\\n", StringComparison.Ordinal) + "\"";
}
