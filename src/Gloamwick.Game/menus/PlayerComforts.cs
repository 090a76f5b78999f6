// The desktop player's own settings, kept as preferences beside the game's: brightness (1 as drawn,
// 0.5 to 1.5), the volume over everything heard (0 to 1), subtitles on or off (on unless turned
// off), the touch controls shown whatever the device (off unless turned on), and whether the first
// launch's brightness screen was answered. Apply hands the stored values to the device and the
// sound; the game applies them as it starts and the settings whenever one changes.
using Gloamwick.Engine;
using Gloamwick.FirstPerson;

namespace Gloamwick.Game.Menus;

public static class PlayerComforts
{
    public const string Brightness = "Brightness";
    public const string MasterVolume = "MasterVolume";
    public const string Subtitles = "Subtitles";
    public const string TouchControls = TouchController.ShownPreference;
    public const string BrightnessChosen = "brightnesschosen";

    public static void Apply(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Device.Brightness = world.Preferences.GetFloat(Brightness, 1f);
        world.Audio.playerVolume = world.Preferences.GetFloat(MasterVolume, 1f);
    }

    /// <summary>Whether voice lines show their subtitle: a level's voice line asks this before it shows one.</summary>
    public static bool SubtitlesShown(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.Preferences.GetInt(Subtitles, 1) == 1;
    }

    public static bool TouchControlsShown(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.Preferences.GetInt(TouchControls) == 1;
    }
}
