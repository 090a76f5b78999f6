using Gloamwick.Engine.Device;
using Gloamwick.Engine.Diagnostics;

namespace Gloamwick.Engine.Tests.Device;

public sealed class DeviceSettingsTests : IDisposable
{
    private readonly DebugLog _log = DebugLog.InMemory();

    public void Dispose() => _log.Dispose();

    [Fact]
    public void A_new_device_starts_at_the_mobile_defaults()
    {
        var settings = new DeviceSettings(_log);

        Assert.Equal(3, settings.QualityLevel);
        Assert.Equal(-1, settings.TargetFrameRate);
        Assert.Equal(1, settings.VSyncCount);
        Assert.Equal(SleepTimeout.SystemSetting, settings.SleepTimeout);
        Assert.Equal(0, settings.VibrationCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_initial_quality_level_can_be_given(int level)
    {
        Assert.Equal(level, new DeviceSettings(_log, level).QualityLevel);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    public void An_initial_quality_level_out_of_range_is_a_programming_error(int level)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new DeviceSettings(_log, level));
    }

    [Theory]
    [InlineData(nameof(DeviceSettings.QualityLevel), 0)]
    [InlineData(nameof(DeviceSettings.QualityLevel), 3)]
    [InlineData(nameof(DeviceSettings.TargetFrameRate), -1)]
    [InlineData(nameof(DeviceSettings.TargetFrameRate), 1)]
    [InlineData(nameof(DeviceSettings.TargetFrameRate), 144)]
    [InlineData(nameof(DeviceSettings.VSyncCount), 0)]
    [InlineData(nameof(DeviceSettings.VSyncCount), 4)]
    [InlineData(nameof(DeviceSettings.SleepTimeout), SleepTimeout.NeverSleep)]
    [InlineData(nameof(DeviceSettings.SleepTimeout), SleepTimeout.SystemSetting)]
    [InlineData(nameof(DeviceSettings.SleepTimeout), 0)]
    [InlineData(nameof(DeviceSettings.SleepTimeout), 30)]
    public void Values_in_range_are_taken_silently(string setting, int value)
    {
        var settings = new DeviceSettings(_log, qualityLevel: 1);

        Set(settings, setting, value);

        Assert.Equal(value, Get(settings, setting));
        Assert.Empty(_log.RecentLines);
    }

    [Theory]
    [InlineData(nameof(DeviceSettings.QualityLevel), -1)]
    [InlineData(nameof(DeviceSettings.QualityLevel), 4)]
    [InlineData(nameof(DeviceSettings.QualityLevel), int.MaxValue)]
    [InlineData(nameof(DeviceSettings.TargetFrameRate), 0)]
    [InlineData(nameof(DeviceSettings.TargetFrameRate), -2)]
    [InlineData(nameof(DeviceSettings.VSyncCount), -1)]
    [InlineData(nameof(DeviceSettings.VSyncCount), int.MinValue)]
    [InlineData(nameof(DeviceSettings.SleepTimeout), -3)]
    public void Values_out_of_range_are_refused_with_one_warning_and_leave_the_setting(string setting, int value)
    {
        var settings = new DeviceSettings(_log);
        var before = Get(settings, setting);

        Set(settings, setting, value);

        Assert.Equal(before, Get(settings, setting));
        var line = Assert.Single(_log.RecentLines);
        Assert.StartsWith("warning: ", line);
        Assert.Contains($" {value} refused", line, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(3, new[] { 0 }, new[] { 0 })]
    [InlineData(3, new[] { 3 }, new int[0])]
    [InlineData(1, new[] { 2, 2, -1, 4, 0 }, new[] { 2, 0 })]
    public void The_quality_event_fires_once_per_real_change(int initial, int[] sets, int[] expectedEvents)
    {
        var settings = new DeviceSettings(_log, initial);
        var events = new List<int>();
        settings.QualityLevelChanged += events.Add;

        foreach (var level in sets)
        {
            settings.QualityLevel = level;
        }

        Assert.Equal(expectedEvents, events);
    }

    [Fact]
    public void Each_vibration_is_counted_and_raised()
    {
        var settings = new DeviceSettings(_log);
        var raised = 0;
        settings.Vibrated += () => raised++;

        settings.Vibrate();
        settings.Vibrate();
        settings.Vibrate();

        Assert.Equal(3, settings.VibrationCount);
        Assert.Equal(3, raised);
    }

    private static int Get(DeviceSettings settings, string setting) => setting switch
    {
        nameof(DeviceSettings.QualityLevel) => settings.QualityLevel,
        nameof(DeviceSettings.TargetFrameRate) => settings.TargetFrameRate,
        nameof(DeviceSettings.VSyncCount) => settings.VSyncCount,
        nameof(DeviceSettings.SleepTimeout) => settings.SleepTimeout,
        _ => throw new ArgumentOutOfRangeException(nameof(setting), setting, null),
    };

    private static void Set(DeviceSettings settings, string setting, int value)
    {
        switch (setting)
        {
            case nameof(DeviceSettings.QualityLevel):
                settings.QualityLevel = value;
                break;
            case nameof(DeviceSettings.TargetFrameRate):
                settings.TargetFrameRate = value;
                break;
            case nameof(DeviceSettings.VSyncCount):
                settings.VSyncCount = value;
                break;
            case nameof(DeviceSettings.SleepTimeout):
                settings.SleepTimeout = value;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(setting), setting, null);
        }
    }
}
