// Tests that need named pipes, devices and file modes: skipped, with the reason, on Windows.
namespace Gloamwick.TestSupport;

[AttributeUsage(AttributeTargets.Method)]
public sealed class UnixTheoryAttribute : Xunit.TheoryAttribute
{
    public UnixTheoryAttribute()
    {
        if (OperatingSystem.IsWindows())
        {
            Skip = "needs Unix pipes, devices and file modes";
        }
    }
}
