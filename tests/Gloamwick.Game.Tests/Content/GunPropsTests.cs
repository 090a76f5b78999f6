using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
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

        var heights = Shapes(lying.transform).SelectMany(Corners).Select(c => c.Y).ToList();
        Assert.Equal(table.position.Y + surface.Y, heights.Min(), 2);
        var across = heights.Max() - heights.Min();
        Assert.True(across < 0.06f, $"{gun} lies flat on its side, {across:0.000} m high");
        Assert.Contains(Shapes(lying.transform), s => s.name == gun + "TriggerGuard");
    }

    private static IEnumerable<MeshRenderer> Shapes(Transform root)
    {
        if (root.gameObject.GetComponent<MeshRenderer>() is { } own)
        {
            yield return own;
        }

        for (var i = 0; i < root.childCount; i++)
        {
            foreach (var shape in Shapes(root.GetChild(i)))
            {
                yield return shape;
            }
        }
    }

    /// <summary>The corners of the box a shape fills, in the world; a round shape's box stands a little out of it.</summary>
    private static IEnumerable<Vector3> Corners(MeshRenderer shape)
    {
        var place = Matrix4x4.CreateScale(shape.size) * Placement.World(shape.transform);
        for (var i = 0; i < 8; i++)
        {
            yield return Vector3.Transform(new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f), place);
        }
    }
}
