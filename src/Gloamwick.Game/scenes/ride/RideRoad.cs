// The ride's world: a straight two-lane road running north through a pine forest at night towards
// the town, whose first houses, church and lamps stand in the fog past the place of the crash. The
// forest rows and the road's dashes are carried along with the camera (RoadsideTreadmill); the road,
// its verges and the ground are solid for the motorcycle thrown off it. A road sign to the town
// passes on the right where Melisa points the way.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Ride;

public static class RideRoad
{
    /// <summary>The road's centre line and width; it runs along z from <see cref="SouthEnd"/> to <see cref="NorthEnd"/>.</summary>
    public const float CentreX = 79.3f;
    public const float Width = 7f;
    public const float SouthEnd = -200f;
    public const float NorthEnd = 300f;

    /// <summary>Where Melisa's "this way" sign stands beside the road.</summary>
    public const float SignZ = 136f;

    /// <summary>Metres of forest kept around the camera: from just behind it to past the end of the fog.</summary>
    private const float ForestLength = 72f;
    private const int TreesInRow = 10;

    private static readonly Color Asphalt = new(0.11f, 0.105f, 0.1f);
    private static readonly Color Earth = new(0.07f, 0.075f, 0.05f);
    private static readonly Color Paint = new(0.8f, 0.76f, 0.62f);
    private static readonly Color Bark = new(0.13f, 0.09f, 0.06f);
    private static readonly Color Needles = new(0.05f, 0.1f, 0.07f);
    private static readonly Color Plaster = new(0.3f, 0.28f, 0.26f);
    private static readonly Color Roofing = new(0.14f, 0.1f, 0.1f);
    private static readonly Color Window = new(0.95f, 0.7f, 0.35f);

    public static void Build(World world, Transform camera, float riderZ)
    {
        ArgumentNullException.ThrowIfNull(world);
        var length = NorthEnd - SouthEnd;
        var middle = (NorthEnd + SouthEnd) / 2;
        Solid(world, "Road", new Vector3(CentreX, -0.1f, middle), new Vector3(Width, 0.2f, length), Asphalt, SurfaceKind.Asphalt);
        Solid(world, "Ground", new Vector3(CentreX, -0.16f, middle), new Vector3(120, 0.2f, length), Earth, SurfaceKind.Grass);
        Props.Mesh(world, "EdgeLineWest", MeshShape.Box, new Vector3(CentreX - (Width / 2) + 0.25f, 0.005f, middle), new Vector3(0.12f, 0.01f, length), Paint * new Color(0.7f, 0.7f, 0.7f));
        Props.Mesh(world, "EdgeLineEast", MeshShape.Box, new Vector3(CentreX + (Width / 2) - 0.25f, 0.005f, middle), new Vector3(0.12f, 0.01f, length), Paint * new Color(0.7f, 0.7f, 0.7f));

        var rows = world.CreateObject("Forest");
        var moving = new List<Transform>();
        for (var i = 0; i < 12; i++)
        {
            var z = riderZ - 6 + (i * ForestLength / 12);
            moving.Add(Props.Mesh(world, "Dash", MeshShape.Box, new Vector3(CentreX, 0.006f, z), new Vector3(0.14f, 0.01f, 2.4f), Paint).transform);
        }

        var rowOffsets = new[] { -7.5f, -12.5f, 7.5f, 13f };
        for (var row = 0; row < rowOffsets.Length; row++)
        {
            for (var i = 0; i < TreesInRow; i++)
            {
                // A fixed scatter, so no two rows line up and no run of trees looks planted.
                var jitter = ((row * 7) + (i * 13)) % 10 / 10f;
                var z = riderZ - 6 + ((i + jitter) * ForestLength / TreesInRow);
                var x = CentreX + rowOffsets[row] + ((jitter - 0.5f) * 2.4f);
                moving.Add(PineTree(world, new Vector3(x, 0, z), 5.5f + (jitter * 4f)).transform);
            }
        }

        var treadmill = rows.AddComponent<RoadsideTreadmill>();
        treadmill.follow = camera;
        treadmill.length = ForestLength;
        treadmill.props = [.. moving];

        Sign(world);
        TownEdge(world);
    }

    private static GameObject PineTree(World world, Vector3 feet, float height)
    {
        var tree = world.CreateObject("Pine");
        tree.transform.position = feet;
        Props.Part(world, tree, MeshShape.Cylinder, new Vector3(0, height * 0.25f, 0), new Vector3(0.32f, height * 0.5f, 0.32f), Bark, "Trunk").MadeOf(SurfaceKind.Bark);
        Props.Part(world, tree, MeshShape.Capsule, new Vector3(0, height * 0.5f, 0), new Vector3(2.6f, height * 0.62f, 2.6f), Needles, "Crown");
        Props.Part(world, tree, MeshShape.Capsule, new Vector3(0, height * 0.86f, 0), new Vector3(1.5f, height * 0.36f, 1.5f), Needles, "Top");
        return tree;
    }

    /// <summary>A white-on-green sign pointing on to the town, lit faintly by its own reflectors.</summary>
    private static void Sign(World world)
    {
        var sign = world.CreateObject("TownSign");
        sign.transform.position = new Vector3(CentreX + (Width / 2) + 1.4f, 0, SignZ);
        Props.Part(world, sign, MeshShape.Box, new Vector3(0, 1.1f, 0), new Vector3(0.08f, 2.2f, 0.08f), new Color(0.4f, 0.4f, 0.42f), "SignPost");
        var board = Props.Part(world, sign, MeshShape.Box, new Vector3(0, 2.1f, -0.05f), new Vector3(1.6f, 0.6f, 0.04f), new Color(0.08f, 0.3f, 0.16f), "SignBoard");
        board.GetComponent<MeshRenderer>()!.emission = new Color(0.02f, 0.08f, 0.04f);
        var arrow = Props.Part(world, sign, MeshShape.Box, new Vector3(0.1f, 2.1f, -0.08f), new Vector3(1.1f, 0.12f, 0.02f), new Color(0.9f, 0.9f, 0.85f), "SignArrow");
        arrow.GetComponent<MeshRenderer>()!.emission = new Color(0.25f, 0.25f, 0.22f);
    }

    /// <summary>The town's first houses past the crash, a church tower and two lamps, in the fog ahead.</summary>
    private static void TownEdge(World world)
    {
        var houses = new (float X, float Z, float Wide, float Tall)[]
        {
            (CentreX - 9, 222, 7, 4.5f), (CentreX + 10, 228, 8, 5f), (CentreX - 11, 240, 6, 4f),
            (CentreX + 9, 246, 7, 6f), (CentreX - 8, 258, 8, 5f), (CentreX + 12, 264, 6, 4.5f),
        };
        for (var i = 0; i < houses.Length; i++)
        {
            var (x, z, wide, tall) = houses[i];
            var house = world.CreateObject("TownHouse");
            house.transform.position = new Vector3(x, 0, z);
            Props.Part(world, house, MeshShape.Box, new Vector3(0, tall / 2, 0), new Vector3(wide, tall, 6), Plaster, "Walls").MadeOf(SurfaceKind.Plaster);
            var roof = Props.Part(world, house, MeshShape.Box, new Vector3(0, tall + 0.9f, 0), new Vector3(wide * 0.75f, wide * 0.75f, 6.2f), Roofing, "Roof").MadeOf(SurfaceKind.Planks);
            roof.transform.localEulerAngles = new Vector3(0, 0, 45);
            roof.transform.localScale = new Vector3(1, 0.45f, 1);
            var facing = x < CentreX ? 1 : -1;
            var lit = Props.Part(world, house, MeshShape.Box, new Vector3(facing * ((wide / 2) + 0.01f), tall * 0.55f, -1.2f), new Vector3(0.02f, 0.9f, 0.8f), Window, "Window");
            lit.GetComponent<MeshRenderer>()!.emission = i % 3 == 1 ? Color.Black : Window;
            if (i % 3 != 1)
            {
                ParticleLooks.Halo(lit, Window.WithAlpha(0.5f), 0.3f, new Vector3(facing, 0, 0));
            }
        }

        var church = Props.Mesh(world, "ChurchTower", MeshShape.Box, new Vector3(CentreX - 18, 7, 285), new Vector3(4, 14, 4), Plaster).MadeOf(SurfaceKind.Plaster);
        Props.Part(world, church, MeshShape.Box, new Vector3(0, 8.5f, 0), new Vector3(2.6f, 3, 2.6f), Roofing, "Spire").MadeOf(SurfaceKind.Planks);
        StreetLamp(world, new Vector3(CentreX + (Width / 2) + 0.8f, 0, 218));
        StreetLamp(world, new Vector3(CentreX - (Width / 2) - 0.8f, 0, 252));
    }

    private static void StreetLamp(World world, Vector3 feet)
    {
        var lamp = world.CreateObject("StreetLamp");
        lamp.transform.position = feet;
        Props.Part(world, lamp, MeshShape.Cylinder, new Vector3(0, 2.2f, 0), new Vector3(0.1f, 4.4f, 0.1f), new Color(0.12f, 0.12f, 0.13f), "Pole");
        var bulb = Props.Part(world, lamp, MeshShape.Sphere, new Vector3(0, 4.5f, 0), new Vector3(0.35f), new Color(1f, 0.8f, 0.5f), "Bulb");
        TownProps.Glow(bulb, new Color(1f, 0.75f, 0.45f), 1.6f, 14f, 0.35f);
    }

    private static void Solid(World world, string name, Vector3 position, Vector3 size, Color colour, SurfaceKind surface) =>
        Props.Mesh(world, name, MeshShape.Box, position, size, colour).MadeOf(surface).AddComponent<BoxCollider>().size = size;
}
