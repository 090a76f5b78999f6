/*
 * Pins the settings behind each rendering quality level: a table fixes the exact values for levels
 * 0 to 3 and for levels outside them, and a second test compares neighbouring levels, so an edit
 * to one level cannot leave it drawing less than the one below.
 */
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Engine.Tests.Rendering;

public sealed class QualityPresetTests
{
    [Theory]
    [InlineData(0, 0.5f, 2, 0, false, 0)]
    [InlineData(1, 0.75f, 4, 0, true, 0)]
    [InlineData(2, 1f, 6, 0, true, 512)]
    [InlineData(3, 1f, 8, 4, true, 1024)]
    [InlineData(-1, 0.5f, 2, 0, false, 0)]
    [InlineData(9, 1f, 8, 4, true, 1024)]
    public void Each_level_has_its_preset_and_levels_outside_the_range_take_the_nearest(int level, float scale, int lights, int antiAliasing, bool film, int shadowMap) =>
        Assert.Equal(new QualityPreset(scale, lights, antiAliasing, film, shadowMap), QualityPreset.ForLevel(level));

    [Fact]
    public void Better_levels_never_draw_less()
    {
        for (var level = 1; level <= 3; level++)
        {
            var lower = QualityPreset.ForLevel(level - 1);
            var higher = QualityPreset.ForLevel(level);
            // Booleans have no order, so the film look is checked as an implication: if the lower
            // level has it, the higher one must too.
            Assert.True(higher.ResolutionScale >= lower.ResolutionScale && higher.LightCount >= lower.LightCount && higher.AntiAliasing >= lower.AntiAliasing && (higher.FilmLook || !lower.FilmLook) && higher.ShadowMapSize >= lower.ShadowMapSize, $"level {level}");
        }
    }
}
