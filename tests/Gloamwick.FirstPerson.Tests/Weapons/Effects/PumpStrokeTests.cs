using Gloamwick.FirstPerson.Weapons.Effects;

namespace Gloamwick.FirstPerson.Tests.Weapons.Effects;

public sealed class PumpStrokeTests
{
    private static readonly PumpStroke Stroke = new(0.3f, 0.12f, 0.16f);

    [Theory]
    [InlineData("at the shot", 0.0, 0f)]
    [InlineData("while the kick lasts", 0.29, 0f)]
    [InlineData("halfway back", 0.36, 0.5f)]
    [InlineData("all the way back", 0.42, 1f)]
    [InlineData("halfway home", 0.5, 0.5f)]
    [InlineData("home", 0.58, 0f)]
    [InlineData("long after", 3.0, 0f)]
    public void The_fore_end_waits_out_the_kick_then_racks_back_and_home(string when, double since, float travel)
    {
        Assert.True(Math.Abs(Stroke.At(since) - travel) < 1e-3f, $"{when}: {Stroke.At(since)} instead of {travel}");
        Assert.Equal(0.42f, Stroke.Rear, 4);
    }
}
