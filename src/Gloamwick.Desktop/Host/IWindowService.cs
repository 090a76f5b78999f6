// A device service of the window (input, sound): started once the window is open, given each frame
// before and after the world runs, disposed before the window closes.
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Host;

internal interface IWindowService : IDisposable
{
    void Start(World world);

    /// <summary>Before world.Frame: read devices into the world.</summary>
    void BeforeFrame(World world);

    /// <summary>After world.Frame: hand the world's results to the devices.</summary>
    void AfterFrame(World world);
}
