// A test that needs named pipes, devices and file modes: skipped, with the reason, on Windows.
namespace Gloamwick.TestSupport;

[AttributeUsage(AttributeTargets.Method)]
public sealed class UnixFactAttribute : Xunit.FactAttribute
{
    public UnixFactAttribute()
    {
        if (OperatingSystem.IsWindows())
        {
            Skip = "needs Unix pipes, devices and file modes";
        }
    }
}
