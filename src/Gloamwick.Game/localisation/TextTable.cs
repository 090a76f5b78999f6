// A text controller's table: the codes it handles, in the order it tests them, and for each of its
// labels one constant text per code (null where that language leaves the label alone). Built once
// per controller class; applying it reads the controller's label fields through static accessors,
// so a frame allocates nothing.
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Localisation;

public sealed class TextTable<TController>
    where TController : class
{
    private readonly string[] _codes;
    private readonly (Func<TController, Text> Label, string?[] Texts)[] _rows;

    /// <param name="codes">the handled codes in test order; every row holds one text per code, in the same order.</param>
    public TextTable(string[] codes, params (Func<TController, Text> Label, string?[] Texts)[] rows)
    {
        _codes = codes;
        _rows = rows;
    }

    /// <summary>Writes the texts of <paramref name="code"/> into the controller's labels; returns the
    /// code's position in the table's codes, or -1 (nothing written) for a code the table lacks.</summary>
    public int Apply(TController controller, string code)
    {
        var language = LanguageRule.Match(code, _codes);
        if (language < 0)
        {
            return language;
        }

        foreach (var (label, texts) in _rows)
        {
            LanguageRule.Write(label(controller), texts[language]);
        }

        return language;
    }
}
