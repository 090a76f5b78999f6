// The settings buttons' marks: the chosen quality button's label turns yellow and the others white;
// the fog buttons' labels turn gray (off chosen) or green (on chosen). The colours are the engine's
// standard ones the settings panels were designed with. A button's label is the first text on the
// button's object or under it, found even while the settings panel is switched off (as it is when a
// scene starts and re-applies the stored choice); an empty place in a list is skipped.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Menus;

public static class SettingsLabels
{
    public static readonly Color Yellow = new(1f, 0.92f, 0.016f, 1f);
    public static readonly Color White = new(1f, 1f, 1f, 1f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f, 1f);
    public static readonly Color Green = new(0f, 1f, 0f, 1f);

    /// <summary>Marks place <paramref name="chosen"/> yellow and the others white, when that place holds a button.</summary>
    public static void MarkChosen(List<Button?> buttons, int chosen)
    {
        ArgumentNullException.ThrowIfNull(buttons);
        if (chosen >= buttons.Count || buttons[chosen] is null)
        {
            return;
        }

        for (var i = 0; i < buttons.Count; i++)
        {
            Colour(buttons[i], i == chosen ? Yellow : White);
        }
    }

    public static void Colour(Button? button, Color colour)
    {
        if (button is not null && button.IsAlive() && button.GetComponentInChildren<Text>(includeInactive: true) is { } label)
        {
            label.color = colour;
        }
    }
}
