// Saving the window's picture for the script's screenshot step. In the window a layer drawn last
// saves it during the next frame's drawing; headless there is nothing to save.
namespace Gloamwick.Desktop.Automation;

internal interface IScreenCapture
{
    /// <summary>False when there is no window to capture.</summary>
    bool CanCapture { get; }

    /// <summary>Asks for the next drawn frame to be saved as a PNG at that path.</summary>
    void Request(string path);

    /// <summary>After a request: null while it waits for a frame, then "" when saved or the reason it was not.</summary>
    string? Outcome { get; }
}
