/*
 * Follows a camera shake through its life by kicking it and advancing it by hand, so no real time
 * passes. The offset must be zero at rest, stay bounded but visible while shaking, and return to
 * zero; a new kick starts the full duration again.
 */
using System.Numerics;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Engine.Tests.Rendering;

public sealed class CameraShakeTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void The_view_is_still_until_a_vibration_kicks_it()
    {
        var shake = new CameraShake();
        shake.Advance(Frame);
        Assert.False(shake.IsShaking);
        Assert.Equal(Vector3.Zero, shake.Offset);
    }

    [Fact]
    public void A_kick_trembles_the_view_within_its_amplitude_then_fades_to_rest()
    {
        var shake = new CameraShake();
        shake.Kick();
        var largest = 0f;
        var frames = (int)(CameraShake.Duration / Frame);
        for (var i = 0; i < frames / 2; i++)
        {
            shake.Advance(Frame);
            largest = MathF.Max(largest, shake.Offset.Length());
            // The length combines all axes, so it may pass the amplitude itself: two axes at full
            // amplitude give about 1.41 times.
            Assert.True(shake.Offset.Length() <= CameraShake.Amplitude * 1.5f, $"frame {i}: {shake.Offset}");
        }

        // Without a lower bound, a shake that never moved the view would pass.
        Assert.True(largest > CameraShake.Amplitude * 0.3f, $"the shake is visible: {largest}");
        // The frame count was rounded down, so one frame more than that is run, on top of the half
        // already spent, to be sure of passing the end.
        for (var i = 0; i <= frames; i++)
        {
            shake.Advance(Frame);
        }

        Assert.False(shake.IsShaking);
        shake.Advance(Frame);
        Assert.Equal(Vector3.Zero, shake.Offset);
    }

    [Fact]
    public void A_second_kick_restarts_the_shake_at_full_length()
    {
        var shake = new CameraShake();
        shake.Kick();
        shake.Advance(CameraShake.Duration * 0.9f);
        shake.Kick();
        shake.Advance(CameraShake.Duration * 0.5f);
        // 1.4 durations have passed since the first kick but only half of one since the second, so
        // the view still shakes only if the second kick reset the time.
        Assert.True(shake.IsShaking);
    }
}
