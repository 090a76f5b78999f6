// How a script step stands after its turn before a frame: it wants another frame, it is done (with
// a note to print, such as a skipped screenshot), or its expectation is unmet, with what was found.
namespace Gloamwick.Desktop.Automation.Steps;

internal enum StepStatus
{
    Running,
    Done,
    Unmet,
}

internal readonly record struct StepResult(StepStatus Status, string? Message)
{
    public static StepResult Running => new(StepStatus.Running, null);

    public static StepResult Done => new(StepStatus.Done, null);

    public static StepResult DoneWith(string note) => new(StepStatus.Done, note);

    public static StepResult Unmet(string found) => new(StepStatus.Unmet, found);
}
