// The shape of a press as the player makes it: down for one frame, up for the next, then done.
namespace Gloamwick.Desktop.Automation.Steps;

internal enum PressPhase
{
    Start,
    Down,
    Up,
}
