/*
 * Pins how a target frame rate, a sync count, whether sync is allowed and the display's refresh
 * rate become a frame cap and a sync flag, by comparing whole FramePacing values.
 */
using Gloamwick.Desktop.Host;
using Gloamwick.Engine.Device;

namespace Gloamwick.Desktop.Tests.Window;

public sealed class FramePacingTests
{
    private const int Default = DeviceSettings.PlatformDefaultFrameRate;

    /// <summary>
    /// With sync on, refresh divided by count sets the cap, whatever the target: 60 at count 2
    /// gives 30.
    /// </summary>
    [Theory]
    [InlineData(Default, 1, true, 144, 144, true)]
    [InlineData(30, 1, true, 60, 60, true)]
    [InlineData(Default, 2, true, 60, 30, true)]
    [InlineData(Default, 0, true, 75, 75, false)]
    [InlineData(30, 0, true, 60, 30, false)]
    [InlineData(240, 1, false, 60, 240, false)]
    [InlineData(Default, 1, false, 0, FramePacing.FallbackRefreshRate, false)]
    public void The_device_settings_choose_the_cap_and_vertical_sync(int target, int vSyncCount, bool allowed, int refresh, int cap, bool vSync) =>
        Assert.Equal(new FramePacing(cap, vSync), FramePacing.Choose(target, vSyncCount, allowed, refresh));

    [Fact]
    public void Measuring_runs_unpaced() => Assert.Equal(new FramePacing(0, false), FramePacing.Unpaced);
}
