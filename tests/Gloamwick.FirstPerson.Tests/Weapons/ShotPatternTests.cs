using System.Numerics;

namespace Gloamwick.FirstPerson.Tests.Weapons;

public sealed class ShotPatternTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(5f)]
    [InlineData(30f)]
    public void Pellets_stay_within_the_spread_and_fill_the_cone_evenly(float spread)
    {
        var random = new GameRandom { Source = new Random(17) };
        var forward = Vector3.Normalize(new Vector3(0.3f, -0.2f, 1));
        var pellets = new Vector3[4000];

        ShotPattern.Fill(forward, Vector3.UnitY, spread, random, pellets);

        var angles = pellets.Select(p => Angle(p, forward)).ToArray();
        Assert.All(angles, a => Assert.InRange(a, 0, spread + 1e-3));
        Assert.True(angles.Max() > spread * 0.95, "the pellets should reach the edge of the cone");

        // Even over the opening: a quarter of its area lies within half the angle.
        var inner = angles.Count(a => a <= spread / 2) / (double)angles.Length;
        Assert.InRange(inner, 0.21, 0.29);
        Assert.All(pellets, p => Assert.Equal(1f, p.Length(), 4));
    }

    [Fact]
    public void Pellets_go_all_round_the_aim_not_to_one_side()
    {
        var random = new GameRandom { Source = new Random(4) };
        var pellets = new Vector3[2000];

        ShotPattern.Fill(Vector3.UnitZ, Vector3.UnitY, 10f, random, pellets);

        var mean = pellets.Aggregate(Vector3.Zero, (sum, p) => sum + p) / pellets.Length;
        Assert.True(Angle(mean, Vector3.UnitZ) < 0.5, $"the shot leans {Angle(mean, Vector3.UnitZ)} degrees");
        Assert.Contains(pellets, p => p.X > 0.05f);
        Assert.Contains(pellets, p => p.X < -0.05f);
        Assert.Contains(pellets, p => p.Y > 0.05f);
        Assert.Contains(pellets, p => p.Y < -0.05f);
    }

    [Theory]
    [InlineData("no spread", 0f, 0f, 1f)]
    [InlineData("aiming straight up", 5f, 1f, 0f)]
    public void Edge_cases_still_aim_along_the_view(string why, float spread, float upward, float ahead)
    {
        var forward = new Vector3(0, upward, ahead);
        var pellets = new Vector3[8];

        ShotPattern.Fill(forward, Vector3.UnitY, spread, new GameRandom { Source = new Random(1) }, pellets);

        Assert.All(pellets, p => Assert.True(Angle(p, forward) <= spread + 1e-3, why));
        Assert.All(pellets, p => Assert.False(float.IsNaN(p.X), why));
    }

    private static double Angle(Vector3 a, Vector3 b) =>
        Math.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1, 1)) * 180 / Math.PI;
}
