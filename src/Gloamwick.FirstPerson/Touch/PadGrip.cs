// The pointer's hold on a pad: caught when a press lands on the pad, kept while the button stays
// down wherever the pointer wanders, let go on release, when the cursor is captured or the pad hides.
using System.Numerics;
using Gloamwick.Engine.Input;

namespace Gloamwick.FirstPerson;

internal struct PadGrip
{
    public bool Held;

    /// <summary>The pointer in window pixels now and at the last read.</summary>
    public Vector2 Current;

    public Vector2 Last;

    public void Read(InputState input, bool pressingPad, bool padShown)
    {
        if (!Held)
        {
            if (pressingPad)
            {
                Held = true;
                Current = Last = input.mousePosition;
            }

            return;
        }

        if (!padShown || input.cursorLocked || !input.GetMouseButton(0))
        {
            Held = false;
            return;
        }

        Last = Current;
        Current = input.mousePosition;
    }
}
