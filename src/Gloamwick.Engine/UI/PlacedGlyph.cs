// One letter of a laid-out label: its code point, the top left of its line box relative to the
// label's rectangle in window pixels, and the style run it belongs to.
namespace Gloamwick.Engine.UI;

public readonly record struct PlacedGlyph(int Codepoint, float X, float Y, int Run);
