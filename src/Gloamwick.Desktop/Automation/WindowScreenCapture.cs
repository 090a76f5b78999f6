// The window's screen capture for scripts: a screen layer that, when a screenshot was asked for, reads
// the frame drawn so far and writes it as a PNG. The host draws it after every other layer.
using Gloamwick.Desktop.Host;
using Gloamwick.Engine;
using Raylib_cs;

namespace Gloamwick.Desktop.Automation;

internal sealed class WindowScreenCapture : IScreenCapture, IScreenLayer
{
    private string? _requested;

    public bool CanCapture => true;

    public string? Outcome { get; private set; }

    public void Request(string path)
    {
        _requested = path;
        Outcome = null;
    }

    public void Draw(World world, int screenWidth, int screenHeight)
    {
        if (_requested is not { } path)
        {
            return;
        }

        _requested = null;
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Outcome = $"cannot make the folder for {path}: {e.Message}";
            return;
        }

        // raylib batches drawing until the frame ends; what is batched must reach the screen first.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        Outcome = saved ? string.Empty : $"raylib could not write {path}";
    }
}
