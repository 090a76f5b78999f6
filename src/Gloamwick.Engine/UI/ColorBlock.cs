// The tints a button or slider puts on its picture in each state, times a multiplier. A tint above 1
// brightens a picture darker than white; the drawn colour is clamped, not the tint.
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.UI;

public record struct ColorBlock(Color normalColor, Color highlightedColor, Color pressedColor, Color disabledColor, float colorMultiplier = 1)
{
    public static ColorBlock Default => new(
        Color.White,
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f));

    public readonly Color For(SelectionState state)
    {
        var tint = state switch
        {
            SelectionState.Highlighted => highlightedColor,
            SelectionState.Pressed => pressedColor,
            SelectionState.Disabled => disabledColor,
            _ => normalColor,
        };
        var m = colorMultiplier;
        return new Color(tint.r * m, tint.g * m, tint.b * m, tint.a * m);
    }
}
