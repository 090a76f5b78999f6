/*
 * Pins the roughness rules of a surface look: a value asked for is clamped to between 0 and 1, and
 * tiles stay glossier than concrete and cloth.
 */
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Engine.Tests.Rendering;

public sealed class SurfaceLookTests
{
    [Theory]
    [InlineData(0.2f, 0.2f)]
    [InlineData(1f, 1f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(3f, 1f)]
    public void Roughness_is_kept_within_glossy_and_matt(float asked, float kept) =>
        Assert.Equal(kept, new SurfaceLook(SurfaceKind.Concrete, asked).Roughness, 5);

    [Fact]
    public void The_default_look_is_plain_with_the_shine_meshes_always_had()
    {
        // A default struct runs no constructor, so its zeroed fields must themselves read as the
        // plain look and equal the one Of builds.
        SurfaceLook unset = default;
        Assert.Equal(SurfaceKind.None, unset.Kind);
        Assert.Equal(SurfaceLook.PlainRoughness, unset.Roughness);
        Assert.Equal(SurfaceLook.Of(SurfaceKind.None), unset);
    }

    [Fact]
    public void Glazed_tiles_shine_more_than_concrete_and_cloth()
    {
        Assert.True(SurfaceLook.Of(SurfaceKind.Tiles).Roughness < SurfaceLook.Of(SurfaceKind.Concrete).Roughness);
        Assert.True(SurfaceLook.Of(SurfaceKind.Tiles).Roughness < SurfaceLook.Of(SurfaceKind.Cloth).Roughness);
    }
}
