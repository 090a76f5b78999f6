// A test that opens the game's window: skipped, with the reason, where no display can be had.
namespace Gloamwick.Desktop.Tests.Window;

[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (WindowProcess.SkipReason is { } reason)
        {
            Skip = reason;
        }
    }
}
