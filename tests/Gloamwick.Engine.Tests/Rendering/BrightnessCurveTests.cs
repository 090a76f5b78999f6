/*
 * Pins down the shape of the brightness curve without fixing its formula. Black and white must
 * stay put, a setting of 1 must change nothing, and channels between must rise with each higher
 * setting. The last test looks at the brightest setting, where dark channels gain most and input
 * outside the range is clamped.
 */
using Gloamwick.Engine.Device;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Engine.Tests.Rendering;

public sealed class BrightnessCurveTests
{
    /// <summary>
    /// Must stay in rising order, because the comparison of neighbouring settings relies on it.
    /// </summary>
    private static readonly float[] Settings = [DeviceSettings.DarkestBrightness, 0.75f, 1f, 1.25f, DeviceSettings.BrightestBrightness];

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void Black_and_white_stay_as_they_are_at_every_setting(float channel)
    {
        foreach (var brightness in Settings)
        {
            Assert.Equal(channel, BrightnessCurve.Apply(channel, brightness), 5);
        }
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.1f)]
    [InlineData(0.5f)]
    public void Each_step_up_the_range_shows_a_channel_brighter_and_1_leaves_it_as_drawn(float channel)
    {
        Assert.Equal(channel, BrightnessCurve.Apply(channel, 1f), 5);
        for (var i = 1; i < Settings.Length; i++)
        {
            Assert.True(BrightnessCurve.Apply(channel, Settings[i]) > BrightnessCurve.Apply(channel, Settings[i - 1]), $"{channel} at {Settings[i]} against {Settings[i - 1]}");
        }
    }

    [Fact]
    public void The_brightest_setting_lifts_the_darkest_parts_the_most()
    {
        // A multiplying brightness would lift every channel by the same share: the curve's lift
        // grows the darker the channel is, which is what brings shapes out of the dark.
        var brightest = DeviceSettings.BrightestBrightness;
        // Output divided by input is the lift, so the two channels can be compared although their
        // sizes differ.
        Assert.True(BrightnessCurve.Apply(0.02f, brightest) / 0.02f > BrightnessCurve.Apply(0.2f, brightest) / 0.2f);
        // The lift must exceed four times: 0.02 has to come out above 0.08.
        Assert.True(BrightnessCurve.Apply(0.02f, brightest) > 0.02f * 4, "a barely visible shape becomes plainly visible");
        Assert.True(BrightnessCurve.Apply(-0.5f, brightest) == 0f && BrightnessCurve.Apply(2f, brightest) == 1f, "out-of-range channels are held to 0..1");
    }
}
