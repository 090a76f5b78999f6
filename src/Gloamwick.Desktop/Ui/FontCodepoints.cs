// The letters the interface loads from its font: Latin-1 (Spanish á é ñ ¿ ¡), Latin Extended-A
// (Turkish ğ ş ı İ), Cyrillic (Russian), and the punctuation and signs the game's text uses.
namespace Gloamwick.Desktop.Ui;

internal static class FontCodepoints
{
    private static readonly (int First, int Last)[] Ranges =
    [
        (0x20, 0x7E),     // Basic Latin
        (0xA0, 0xFF),     // Latin-1 Supplement
        (0x100, 0x17F),   // Latin Extended-A
        (0x400, 0x482),   // Cyrillic, without its combining marks (drawn over another letter, never alone)
        (0x48A, 0x4FF),
        (0x2010, 0x2027), // dashes, quotation marks, bullet, ellipsis
        (0x2030, 0x2030), // per mille
        (0x2039, 0x203A), // single guillemets
        (0x20AC, 0x20AC), // euro
        (0x20BA, 0x20BA), // Turkish lira
        (0x20BD, 0x20BD), // rouble
        (0x2116, 0x2116), // numero sign
        (0x2122, 0x2122), // trade mark
        (0x2190, 0x2195), // arrows
        (0xFFFD, 0xFFFD), // replacement character, drawn for anything else
    ];

    public static int[] All()
    {
        var all = new List<int>();
        foreach (var (first, last) in Ranges)
        {
            for (var codepoint = first; codepoint <= last; codepoint++)
            {
                all.Add(codepoint);
            }
        }

        return [.. all];
    }
}
