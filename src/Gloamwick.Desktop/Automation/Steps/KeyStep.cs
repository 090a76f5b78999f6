// key KEY: presses a key for one frame and releases it in the next.
using Gloamwick.Engine;
using Gloamwick.Engine.Input;

namespace Gloamwick.Desktop.Automation.Steps;

internal sealed class KeyStep(KeyCode key) : IStep
{
    private PressPhase _phase;

    public StepResult Advance(World world, IScreenCapture capture)
    {
        switch (_phase)
        {
            case PressPhase.Start:
                world.Input.SetKey(key, true);
                _phase = PressPhase.Down;
                return StepResult.Running;
            case PressPhase.Down:
                world.Input.SetKey(key, false);
                _phase = PressPhase.Up;
                return StepResult.Running;
            default:
                return StepResult.Done;
        }
    }
}
