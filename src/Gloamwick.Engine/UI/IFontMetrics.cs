// How wide the host's font draws each letter, so that the engine can break and align a label's
// lines without knowing the font. Sizes are in window pixels.
namespace Gloamwick.Engine.UI;

public interface IFontMetrics
{
    /// <summary>How far the pen moves after the letter at that size.</summary>
    float Advance(int codepoint, bool bold, float size);

    /// <summary>Distance from one line's top to the next at that size, before the label's line spacing.</summary>
    float LineHeight(float size);
}
