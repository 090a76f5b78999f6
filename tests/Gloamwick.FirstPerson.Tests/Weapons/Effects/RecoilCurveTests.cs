using Gloamwick.FirstPerson.Weapons.Effects;

namespace Gloamwick.FirstPerson.Tests.Weapons.Effects;

public sealed class RecoilCurveTests
{
    private static readonly RecoilCurve Curve = new(0.04f, 0.2f);

    /// <summary>Times as shares of the rise (before it ends) or of the settle (after), and the kick then.</summary>
    [Theory]
    [InlineData("before the shot", -0.5, 0, 0f)]
    [InlineData("at the shot", 0, 0, 0f)]
    [InlineData("halfway up it has gone three quarters: it eases out", 0.5, 0, 0.75f)]
    [InlineData("the top of the kick", 1, 0, 1f)]
    [InlineData("a tenth into the settle it has hardly begun to come back", 1, 0.1, 0.972f)]
    [InlineData("halfway back", 1, 0.5, 0.5f)]
    [InlineData("nine tenths back it is almost home", 1, 0.9, 0.028f)]
    [InlineData("home", 1, 1, 0f)]
    [InlineData("long after", 1, 5, 0f)]
    public void The_kick_snaps_up_and_eases_home(string when, double ofRise, double ofSettle, float kick)
    {
        var since = (ofRise * Curve.Rise) + (ofSettle * Curve.Settle);
        Assert.True(Math.Abs(Curve.At(since) - kick) < 1e-3f, $"{when}: {Curve.At(since)} instead of {kick}");
    }

    [Fact]
    public void The_kick_rises_then_falls_without_a_jump()
    {
        // At most twice the mean slope of the rise, which eases out from the shot.
        var step = Curve.Rise / 100;
        var last = 0f;
        for (var i = 1; i * step <= Curve.Duration * 1.1; i++)
        {
            var now = Curve.At(i * step);
            Assert.True(Math.Abs(now - last) <= 0.0201f, $"a jump of {now - last} at {i * step:0.0000} s");
            Assert.True(i * step <= Curve.Rise + 1e-6 ? now >= last : now <= last, $"the kick turns back at {i * step:0.0000} s only once");
            last = now;
        }
    }
}
