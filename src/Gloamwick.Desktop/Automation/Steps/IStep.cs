// One line of an automation script, run before frames until it is done. A step that acts through
// the game (a click, a key) sets the input for the coming frame and asks for that frame; a step that
// checks something is done or unmet at once.
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Automation.Steps;

internal interface IStep
{
    StepResult Advance(World world, IScreenCapture capture);
}
