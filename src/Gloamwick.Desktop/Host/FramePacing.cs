// How fast the window's loop runs, from the device settings the game's scripts set: with vertical
// sync on, the display paces the frames (and the target frame rate is ignored, as on the mobile
// original); off, the target frame rate, or the display's refresh rate when the game leaves it to the
// platform. The cap stays on with vertical sync too, since a virtual display may not wait at all.
using Gloamwick.Engine.Device;

namespace Gloamwick.Desktop.Host;

internal readonly record struct FramePacing(int FrameCap, bool VSync)
{
    public const int FallbackRefreshRate = 60;

    /// <summary>No cap and no vertical sync, for measuring.</summary>
    public static FramePacing Unpaced => new(0, false);

    public static FramePacing Choose(int targetFrameRate, int vSyncCount, bool vSyncAllowed, int refreshRate)
    {
        var refresh = refreshRate > 0 ? refreshRate : FallbackRefreshRate;
        if (vSyncAllowed && vSyncCount > 0)
        {
            // Every second blank (a count of 2) is the cap's job: Raylib only switches sync on or off.
            return new FramePacing(Math.Max(1, refresh / vSyncCount), true);
        }

        return new FramePacing(targetFrameRate == DeviceSettings.PlatformDefaultFrameRate ? refresh : targetFrameRate, false);
    }
}
