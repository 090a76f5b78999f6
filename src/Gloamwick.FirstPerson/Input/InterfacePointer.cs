// Whether the pointer is over the interface: any shown element that catches the pointer (a button,
// a slider, a panel) lies under it, by the interface's last layout. A click there belongs to the
// interface, not to the world.
using System.Numerics;
using Gloamwick.Engine.UI;

namespace Gloamwick.FirstPerson;

public static class InterfacePointer
{
    public static bool IsOver(UiSystem ui, Vector2 point)
    {
        ArgumentNullException.ThrowIfNull(ui);
        foreach (var entry in ui.Entries)
        {
            var catches = entry.Element is Selectable || entry.Element is Graphic { raycastTarget: true };
            if (catches && entry.Rect.Contains(point))
            {
                return true;
            }
        }

        return false;
    }
}
