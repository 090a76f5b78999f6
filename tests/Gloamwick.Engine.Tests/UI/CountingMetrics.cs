// Font metrics for layout tests: every letter half the size wide (bold ones 0.6), lines one size
// tall; counts the calls, so a test can tell whether a layout was redone.
using Gloamwick.Engine.UI;

namespace Gloamwick.Engine.Tests.UI;

internal sealed class CountingMetrics : IFontMetrics
{
    public int Calls { get; private set; }

    public float Advance(int codepoint, bool bold, float size)
    {
        Calls++;
        return size * (bold ? 0.6f : 0.5f);
    }

    public float LineHeight(float size) => size;
}
