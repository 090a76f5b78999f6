using Gloamwick.Engine.Diagnostics;

namespace Gloamwick.Engine.Device;

/// <summary>
/// The device knobs the game's scripts set: graphics quality, frame pacing, screen sleep and vibration.
/// The host reads these every frame, so reads are plain fields with nothing behind them.
/// A refused value is a script bug, not a crash: it is logged and the old value stays.
/// </summary>
public sealed class DeviceSettings
{
    public const int LowestQualityLevel = 0;
    public const int HighestQualityLevel = 3;
    public const int PlatformDefaultFrameRate = -1;

    private readonly DebugLog _log;

    public DeviceSettings(DebugLog log, int qualityLevel = HighestQualityLevel)
    {
        ArgumentNullException.ThrowIfNull(log);
        ArgumentOutOfRangeException.ThrowIfLessThan(qualityLevel, LowestQualityLevel);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(qualityLevel, HighestQualityLevel);
        _log = log;
        QualityLevel = qualityLevel;
    }

    /// <summary>Raised with the new level when the level actually changes.</summary>
    public event Action<int>? QualityLevelChanged;

    /// <summary>Raised on every <see cref="Vibrate"/>; the desktop host shakes the camera and rumbles the gamepad.</summary>
    public event Action? Vibrated;

    public int QualityLevel
    {
        get;
        set
        {
            if (value is < LowestQualityLevel or > HighestQualityLevel)
            {
                _log.Warning($"quality level {value} refused: it must be {LowestQualityLevel} to {HighestQualityLevel}; staying at {field}");
                return;
            }

            if (value == field)
            {
                return;
            }

            field = value;
            QualityLevelChanged?.Invoke(value);
        }
    }

    public const float DarkestBrightness = 0.5f;
    public const float BrightestBrightness = 1.5f;

    /// <summary>
    /// The player's brightness, 1 as drawn: below 1 the host dims the 3D view, above 1 it lifts its
    /// dark parts. Kept within <see cref="DarkestBrightness"/>..<see cref="BrightestBrightness"/>.
    /// </summary>
    public float Brightness
    {
        get;
        set => field = float.IsFinite(value) ? Math.Clamp(value, DarkestBrightness, BrightestBrightness) : 1f;
    } = 1f;

    /// <summary>Frames per second to aim for; <see cref="PlatformDefaultFrameRate"/> lets the platform decide.</summary>
    public int TargetFrameRate
    {
        get;
        set
        {
            if (value != PlatformDefaultFrameRate && value <= 0)
            {
                _log.Warning($"target frame rate {value} refused: use {PlatformDefaultFrameRate} for the platform default or a positive rate; staying at {field}");
                return;
            }

            field = value;
        }
    } = PlatformDefaultFrameRate;

    /// <summary>Vertical blanks to wait per frame: 0 is off, 1 every blank, 2 every second one.</summary>
    public int VSyncCount
    {
        get;
        set
        {
            if (value < 0)
            {
                _log.Warning($"vsync count {value} refused: it cannot be negative; staying at {field}");
                return;
            }

            field = value;
        }
    } = 1;

    /// <summary>
    /// Seconds before the screen may sleep, or one of the <see cref="Device.SleepTimeout"/> values.
    /// Only recorded: a desktop screen's sleep belongs to the player's system.
    /// </summary>
    public int SleepTimeout
    {
        get;
        set
        {
            if (value < Device.SleepTimeout.SystemSetting)
            {
                _log.Warning($"sleep timeout {value} refused: use seconds, SleepTimeout.NeverSleep or SleepTimeout.SystemSetting; staying at {field}");
                return;
            }

            field = value;
        }
    } = Device.SleepTimeout.SystemSetting;

    public int VibrationCount { get; private set; }

    public void Vibrate()
    {
        VibrationCount++;
        Vibrated?.Invoke();
    }
}
