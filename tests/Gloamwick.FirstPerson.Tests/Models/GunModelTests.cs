/*
 * Builds the pistol and shotgun models in a test world and measures their shapes against the sizes
 * the model classes declare. Build returns the root, the model and the declared least and most
 * corners; ModelTree then lists the renderers under a node and gives each shape's corners relative
 * to the root. One test keeps the shapes inside the bounds and another keeps the bounds from being
 * too roomy, so together they hold the declared size close to the real one.
 */
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.FirstPerson.Models;

namespace Gloamwick.FirstPerson.Tests.Models;

public sealed class GunModelTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Names come without the gun's prefix, which the test puts in front: Pistol and Slide make
    /// PistolSlide. A renamed part must be renamed here too.
    /// </summary>
    public static TheoryData<string, string[]> Guns => new()
    {
        { "Pistol", ["Slide", "Serration", "FrontSight", "RearSight", "EjectionPort", "Barrel", "Bore", "Frame", "TriggerGuard", "Trigger", "Grip", "GripLine", "MagazineBase"] },
        { "Shotgun", ["Barrel", "BarrelMouth", "Bead", "MagazineTube", "ForeEnd", "ForeEndGroove", "Receiver", "EjectionPort", "TriggerGuard", "Trigger", "StockWrist", "Stock", "StockSwell", "ButtPad"] },
    };

    [Theory]
    [MemberData(nameof(Guns))]
    public void Every_part_of_the_gun_is_there_and_within_its_bounds(string gun, string[] parts)
    {
        var (root, model, least, most) = Build(gun);

        var shapes = ModelTree.Renderers(root).ToList();
        Assert.All(parts, part => Assert.Contains(shapes, shape => shape.name == gun + part));
        foreach (var shape in shapes)
        {
            foreach (var corner in ModelTree.Corners(shape, root))
            {
                // Clamp returns the corner unchanged only when X, Y and Z all lie within the
                // bounds; a corner exactly on a bound passes.
                Assert.True(Vector3.Clamp(corner, least, most) == corner, $"{shape.name} reaches {corner}, outside {least} .. {most}");
            }
        }

        // The muzzle is compared with the centres of the shapes, not their front faces, with 0.02
        // of slack; forward is positive Z.
        Assert.True(model.Muzzle.position.Z > shapes.Max(s => s.transform.position.Z) - 0.02f, "the muzzle is at the front");
    }

    [Fact]
    public void The_gun_fills_its_bounds_and_its_widest_part_is_its_half_width_so_they_say_how_big_it_is()
    {
        foreach (var gun in new[] { "Pistol", "Shotgun" })
        {
            var (root, _, least, most) = Build(gun);
            var corners = ModelTree.Renderers(root).SelectMany(s => ModelTree.Corners(s, root)).ToList();
            // The extent on each axis, from the lowest to the highest corner over the whole gun.
            var reach = new Vector3(corners.Max(c => c.X), corners.Max(c => c.Y), corners.Max(c => c.Z)) - new Vector3(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Min(c => c.Z));
            var room = most - least;
            Assert.True(reach.Y > 0.8f * room.Y && reach.Z > 0.9f * room.Z, $"{gun}: {reach} of {room}");
            // Width is checked by the corner farthest from the middle plane on either side, to
            // three decimals, and not by the share of the bounds used for height and length.
            Assert.Equal(gun == "Pistol" ? PistolModel.HalfWidth : ShotgunModel.HalfWidth, corners.Max(c => MathF.Abs(c.X)), 3);
        }
    }

    [Fact]
    public void The_shotgun_s_fore_end_sits_round_its_magazine_tube_on_the_node_that_racks()
    {
        var (_, model, _, _) = Build("Shotgun");
        var pump = Assert.IsType<Transform>(model.Pump);
        var foreEnd = ModelTree.Renderers(pump).Single(s => s.name == "ShotgunForeEnd");
        var tube = ModelTree.Renderers(model.Body).Single(s => s.name == "ShotgunMagazineTube");
        Assert.Equal(tube.transform.position.Y, foreEnd.transform.position.Y, 2);
        Assert.True(foreEnd.size.X > tube.size.X && foreEnd.size.Z > tube.size.Z, "the fore-end is round the tube");
        // The shapes' own Y runs along the barrel. The distance between centres, half the fore-end
        // and the full pump travel must together stay under half the tube, so neither end passes
        // the tube's end.
        Assert.True(Math.Abs(foreEnd.transform.position.Z - tube.transform.position.Z) + (foreEnd.size.Y / 2) + ShotgunModel.PumpTravel < tube.size.Y / 2, "it racks along the tube, never off it");
    }

    /// <summary>
    /// A name other than Pistol builds the shotgun.
    /// </summary>
    private (Transform Root, GunModel Model, Vector3 Least, Vector3 Most) Build(string gun)
    {
        var root = _test.World.CreateObject(gun).transform;
        return gun == "Pistol"
            ? (root, PistolModel.Build(_test.World, root, 0), PistolModel.Least, PistolModel.Most)
            : (root, ShotgunModel.Build(_test.World, root, 0), ShotgunModel.Least, ShotgunModel.Most);
    }
}
