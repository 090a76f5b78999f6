// Writes what the window shows as a PNG. Call before EndDrawing: the picture is read back from the
// frame being drawn, once everything batched so far has been drawn. The path is made absolute first, so it never depends on Raylib's working folder.
using Gloamwick.Engine.Diagnostics;
using Raylib_cs;

namespace Gloamwick.Desktop.Host;

internal static class ScreenCapture
{
    public static bool Save(string path, DebugLog log)
    {
        var full = Path.GetFullPath(path);
        try
        {
            var folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"screenshot {full} not written: {e.Message}");
            return false;
        }

        // Raylib batches 2D drawing until EndDrawing: without this the interface would be missing.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var written = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (written)
        {
            log.Info($"screenshot written to {full}");
        }
        else
        {
            log.Error($"screenshot {full} not written: the image could not be saved");
        }

        return written;
    }
}
