// A table of cases that open the game's window: skipped, with the reason, where no display can be had.
namespace Gloamwick.Desktop.Tests.Window;

[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (WindowProcess.SkipReason is { } reason)
        {
            Skip = reason;
        }
    }
}
