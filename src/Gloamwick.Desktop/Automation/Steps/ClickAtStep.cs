// click-at X Y: clicks the left mouse button at that place of the window, given as shares of its
// width and height from the top left (0.75 0.5 is the middle of the right half), as a player clicks
// the 3D view: down for a frame, up for the next. Whatever lies there takes the click.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Input;

namespace Gloamwick.Desktop.Automation.Steps;

internal sealed class ClickAtStep(Vector2 share) : IStep
{
    private readonly KeyStep _press = new(KeyCode.Mouse0);

    public StepResult Advance(World world, IScreenCapture capture)
    {
        var input = world.Input;

        // In the window the real mouse has moved the pointer since; each turn puts it back.
        input.SetPointer(share * input.screenSize, input.screenSize);
        return _press.Advance(world, capture);
    }
}
