// expect cursor captured, expect cursor free: whether the mouse steers the view (the cursor hidden
// and held by the window) or points at the interface.
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Automation.Steps;

internal sealed class ExpectCursorStep(bool captured) : IStep
{
    public StepResult Advance(World world, IScreenCapture capture) =>
        world.Input.cursorLocked == captured
            ? StepResult.Done
            : StepResult.Unmet(world.Input.cursorLocked ? "the cursor is captured" : "the cursor is free");
}
