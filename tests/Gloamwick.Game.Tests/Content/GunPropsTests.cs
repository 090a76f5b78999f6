/*
 * Checks that the pistol and shotgun props lie flat on a surface at several yaws, by building each
 * under a raised table and measuring the world heights of all its model's corners.
 */
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Game.Content;

namespace Gloamwick.Game.Tests.Content;

public sealed class GunPropsTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>A gun put down on a table top rests on it: its lowest point at the surface, none of it sunk in.</summary>
    [Theory]
    [InlineData("Pistol", 0f)]
    [InlineData("Pistol", -70f)]
    [InlineData("Shotgun", 20f)]
    [InlineData("Shotgun", 75f)]
    public void A_gun_lies_on_its_side_on_the_surface_it_is_put_on(string gun, float yaw)
    {
        var table = _test.World.CreateObject("Table").transform;
        table.position = new Vector3(2, 0.85f, -1);
        var surface = new Vector3(0.1f, 0.04f, 0.2f);
        var lying = gun == "Pistol"
            ? GunProps.Pistol(_test.World, "Lying", table, surface, yaw)
            : GunProps.Shotgun(_test.World, "Lying", table, surface, yaw);

        var heights = ModelTree.Renderers(lying.transform).SelectMany(s => ModelTree.Corners(s)).Select(c => c.Y).ToList();
        // The table is not rotated, so the surface is at 0.85 + 0.04 = 0.89; the lowest corner
        // must match to two decimals.
        Assert.Equal(table.position.Y + surface.Y, heights.Min(), 2);
        var across = heights.Max() - heights.Min();
        // An upright gun would be taller than 6 cm, so a small spread in height shows it is on its
        // side.
        Assert.True(across < 0.06f, $"{gun} lies flat on its side, {across:0.000} m high");
        Assert.Contains(ModelTree.Renderers(lying.transform), s => s.name == gun + "TriggerGuard");
    }
}
