using Gloamwick.Engine.Rendering;

namespace Gloamwick.Engine.Tests.Rendering;

public sealed class FogEffectTests
{
    /// <summary>Fog from 10 m to 50 m, its ground layer on y = 0 at density <paramref name="density"/>, halving every 2 m up.</summary>
    private static FogEffect Fog(float density) => new() { start = 10f, end = 50f, heightDensity = density, groundHeight = 0f, heightThickness = 2f };

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(10f, 0f)]
    [InlineData(30f, 0.5f)]
    [InlineData(50f, 1f)]
    [InlineData(80f, 1f)]
    public void Without_a_ground_layer_fog_grows_evenly_from_its_start_to_its_end(float distance, float amount) =>
        Assert.Equal(amount, Fog(0f).Amount(distance, 1.6f), 4);

    [Theory]
    // At the end distance the layer's whole density at the ground, half of it 2 m up, a quarter at 4 m.
    [InlineData(50f, 0f, 1f)]
    [InlineData(9f, 0f, 0.18f)]
    [InlineData(9f, 2f, 0.09f)]
    [InlineData(9f, 4f, 0.045f)]
    [InlineData(9f, -3f, 0.18f)]
    [InlineData(30f, 2f, 0.65f)]
    public void The_ground_layer_is_thickest_low_down_thins_upwards_and_grows_with_distance(float distance, float height, float amount) =>
        Assert.Equal(amount, Fog(1f).Amount(distance, height), 3);

    [Fact]
    public void Low_surfaces_are_fogged_more_than_high_ones_at_the_same_distance_and_far_ones_more_than_near_ones()
    {
        var fog = Fog(0.6f);

        Assert.True(fog.Amount(20f, 0.2f) > fog.Amount(20f, 3f));
        Assert.True(fog.Amount(20f, 0.2f) > fog.Amount(8f, 0.2f));
    }
}
