// The four graphics qualities the settings buttons choose, shared by the level's and the menu's
// managers: the engine's quality level, the camera's view distance (the level's ultra sees 96 m, the
// menu's 100 m) and the value stored under "Quality". Also the frame-rate hold both managers keep.
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Device;
using Gloamwick.Engine.Rendering;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Menus;

public static class QualityLevels
{
    public const int Low = 0;
    public const int Medium = 1;
    public const int High = 2;
    public const int Ultra = 3;

    public const float LevelUltraFarClip = 96f;
    public const float MenuUltraFarClip = 100f;

    /// <summary>The view distance of the levels below ultra, by quality level.</summary>
    private static readonly float[] FarClips = [40f, 55f, 70f];

    public static float FarClip(int level, float ultraFarClip) => level == Ultra ? ultraFarClip : FarClips[level];

    /// <summary>A quality button: mark it, click, set the level and the view distance, store the choice.</summary>
    public static void Choose(World world, int level, List<Button?> buttons, AudioSource buttonSes, Camera myCamera, float ultraFarClip)
    {
        ArgumentNullException.ThrowIfNull(world);
        SettingsLabels.MarkChosen(buttons, level);
        buttonSes.Play();
        world.Device.QualityLevel = level;
        myCamera.farClipPlane = FarClip(level, ultraFarClip);
        world.Preferences.SetInt(PreferenceKeys.Quality, level);
    }

    /// <summary>
    /// Every frame: the designer's frame rate holds whatever else changed it, and vertical sync stays
    /// off. A rate left at 0 means the platform's own rate (the engine refuses 0 itself).
    /// </summary>
    public static void HoldFrameRate(DeviceSettings device, int targetFps)
    {
        ArgumentNullException.ThrowIfNull(device);
        var wanted = targetFps > 0 ? targetFps : DeviceSettings.PlatformDefaultFrameRate;
        if (device.TargetFrameRate != wanted)
        {
            device.TargetFrameRate = wanted;
        }

        device.VSyncCount = 0;
    }
}
