// How the window is opened, from the command line.
namespace Gloamwick.Desktop.Host;

internal sealed record WindowOptions
{
    public const string Title = "GLOAMWICK III";

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>Ask the graphics driver for 4x multisampling of the window (virtual displays have none).</summary>
    public bool Multisampling { get; init; } = true;

    /// <summary>Allow waiting for the display's vertical blank when the game asks for it.</summary>
    public bool VSyncAllowed { get; init; } = true;

    /// <summary>False for measuring: no frame cap and no vertical sync, whatever the game asks.</summary>
    public bool Paced { get; init; } = true;

    /// <summary>A PNG to write of the window <see cref="ScreenshotAt"/> seconds after the start (real seconds, so a stopped game clock cannot hold it), after which the game quits.</summary>
    public string? ScreenshotPath { get; init; }

    public double ScreenshotAt { get; init; }
}
