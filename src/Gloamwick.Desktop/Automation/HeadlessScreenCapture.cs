// The headless run's screen capture: there is no window, so screenshots are skipped.
namespace Gloamwick.Desktop.Automation;

internal sealed class HeadlessScreenCapture : IScreenCapture
{
    public bool CanCapture => false;

    public string? Outcome => "running headless";

    public void Request(string path)
    {
    }
}
