// click NAME: clicks the button on the active object of that name as the pointer would: the pointer
// goes to the button's centre, the left button goes down for a frame and up for the next. A button
// that is missing, switched off, not interactable, not on a shown canvas or covered by something else
// there is an unmet step.
using Gloamwick.Engine;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;

namespace Gloamwick.Desktop.Automation.Steps;

internal sealed class ClickStep(string name) : IStep
{
    private PressPhase _phase;
    private System.Numerics.Vector2 _point;

    public StepResult Advance(World world, IScreenCapture capture)
    {
        switch (_phase)
        {
            case PressPhase.Start:
                var problem = Aim(world);
                if (problem is not null)
                {
                    return StepResult.Unmet(problem);
                }

                world.Input.SetKey(KeyCode.Mouse0, true);
                _phase = PressPhase.Down;
                return StepResult.Running;
            case PressPhase.Down:
                // In the window the real mouse has moved the pointer back since; release where we pressed.
                world.Input.SetPointer(_point, world.Input.screenSize);
                world.Input.SetKey(KeyCode.Mouse0, false);
                _phase = PressPhase.Up;
                return StepResult.Running;
            default:
                return StepResult.Done;
        }
    }

    private string? Aim(World world)
    {
        var target = SceneObjects.FindActive(world, name);
        if (target is null)
        {
            return SceneObjects.Missing(world, name);
        }

        var button = target.GetComponent<Button>();
        if (button is null)
        {
            return $"{name} has no Button";
        }

        if (!button.IsInteractable())
        {
            return $"{name} is not interactable";
        }

        var screen = world.Input.screenSize;
        world.Ui.Refresh(screen);
        if (!world.Ui.TryGetScreenRect(button, out var rect))
        {
            return $"{name} is not on a shown canvas";
        }

        var hit = world.Ui.HitTest(rect.center);
        if (hit != button)
        {
            return hit is null ? $"{name} is covered at its centre" : $"{name} is covered by {hit.name}";
        }

        _point = rect.center;
        world.Input.SetPointer(_point, screen);
        return null;
    }
}
