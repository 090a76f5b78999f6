// The town's street, from the crash northwards to the motel: cobbles between two rows of gabled
// houses with a few lit windows, iron street lamps (some of them flickering), dead trees, the gas
// station on the east side with its canopy, pumps and shop, and the road sign that points on to the
// motel. Stations A and AA are at the street's entrance and the gas station, B at the road sign.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Town;

internal static class Street
{
    public const float SouthEnd = -50f;
    public const float NorthEnd = 66f;

    public static readonly Vector3 GasStation = new(11f, 0, -16f);
    public static readonly Vector3 RoadSign = new(3.8f, 0, 12f);

    private static readonly Color Cobbles = new(0.2f, 0.19f, 0.18f);
    private static readonly Color Asphalt = new(0.12f, 0.12f, 0.13f);
    private static readonly Color Red = new(0.55f, 0.08f, 0.06f);
    private static readonly Color Neon = new(0.75f, 0.95f, 1f);

    public static void Build(World world, TownObjects town)
    {
        Props.Mesh(world, "Road", MeshShape.Box, new Vector3(0, 0.015f, -38), new Vector3(6, 0.03f, 24), Asphalt);
        Props.Mesh(world, "Street", MeshShape.Box, new Vector3(0, 0.015f, 20), new Vector3(7, 0.03f, 92), Cobbles);

        TownProps.House(world, new Vector3(-9.5f, 0, -17), new Vector3(6, 4.6f, 7), TownProps.Wall, litWindow: -1, solid: true);
        TownProps.House(world, new Vector3(-9.5f, 0, 6), new Vector3(6, 5.4f, 7), TownProps.DarkWall, litWindow: 1, solid: true);
        TownProps.House(world, new Vector3(-9.5f, 0, 17), new Vector3(6, 4.8f, 7), TownProps.Wall, litWindow: -1, solid: true);
        TownProps.House(world, new Vector3(-9.5f, 0, 50), new Vector3(6, 6f, 8), TownProps.DarkWall, litWindow: 0, solid: true);
        TownProps.House(world, new Vector3(9.5f, 0, -4), new Vector3(6, 5f, 7), TownProps.DarkWall, litWindow: -1, solid: true);
        TownProps.House(world, new Vector3(9.5f, 0, 18), new Vector3(6, 5.5f, 7), TownProps.Wall, litWindow: 0, solid: true);
        TownProps.House(world, new Vector3(9.5f, 0, 30), new Vector3(6, 4.6f, 7), TownProps.DarkWall, litWindow: -1, solid: true);
        TownProps.House(world, new Vector3(9.5f, 0, 57), new Vector3(6, 5.2f, 7), TownProps.Wall, litWindow: 1, solid: true);

        for (var z = -24f; z <= 60f; z += 12f)
        {
            var west = ((int)(z / 12) & 1) == 0;
            TownProps.Lamp(world, new Vector3(west ? -4f : 4f, 0, z), 2.2f, solid: true);
        }

        TownProps.DeadTree(world, new Vector3(-5.2f, 0, -27), 30, solid: true);
        TownProps.DeadTree(world, new Vector3(5.4f, 0, -26), 200, solid: true);
        TownProps.DeadTree(world, new Vector3(-5f, 0, 12), 120, solid: true);
        TownProps.DeadTree(world, new Vector3(5.3f, 0, 38), 300, solid: true);

        world.CreateObject("RoadArrowSpot").transform.position = new Vector3(0, 0, -12f);
        GasStationBuild(world);
        Sign(world, town);

        town.TriggerAObje = TownBuild.Volume(world, "TriggerA", new Vector3(0, 0, -24f), new Vector3(8f, 3f, 3f), name: "TriggerAObje");
        town.Arrows[7] = TownBuild.Arrow(world, "ArrowH", new Vector3(0, 2.8f, -24f));
        town.TriggerAAObje = TownBuild.Volume(world, "TriggerAA", GasStation + new Vector3(-2.5f, 0, 0), new Vector3(3f, 3f, 6f), name: "TriggerAAObje");
        town.TriggerBObje = TownBuild.Volume(world, "TriggerB", new Vector3(0, 0, 14f), new Vector3(7f, 3f, 3f), name: "TriggerBObje");
    }

    /// <summary>The gas station: a canopy on four posts over two pumps, a cold strip light, and its little shop behind.</summary>
    private static void GasStationBuild(World world)
    {
        var g = GasStation;
        Props.Mesh(world, "Forecourt", MeshShape.Box, g + new Vector3(0, 0.02f, 0), new Vector3(10, 0.03f, 9), new Color(0.16f, 0.16f, 0.17f));
        Props.Mesh(world, "Canopy", MeshShape.Box, g + new Vector3(-1, 4.1f, 0), new Vector3(7, 0.35f, 6.5f), new Color(0.6f, 0.58f, 0.55f));
        Props.Mesh(world, "CanopyBand", MeshShape.Box, g + new Vector3(-1, 3.8f, -3.26f), new Vector3(7, 0.3f, 0.05f), Red);
        foreach (var (x, z) in new[] { (-4f, -2.8f), (2f, -2.8f), (-4f, 2.8f), (2f, 2.8f) })
        {
            TownBuild.Solid(world, "CanopyPost", g + new Vector3(x, 2f, z), new Vector3(0.25f, 4f, 0.25f), new Color(0.5f, 0.5f, 0.5f));
        }

        foreach (var z in new[] { -1.4f, 1.4f })
        {
            TownBuild.Solid(world, "Pump", g + new Vector3(-1, 0.75f, z), new Vector3(0.6f, 1.5f, 0.45f), Red);
            Props.Mesh(world, "PumpFace", MeshShape.Box, g + new Vector3(-1.31f, 1.1f, z), new Vector3(0.02f, 0.35f, 0.3f), new Color(0.1f, 0.2f, 0.15f)).GetComponent<MeshRenderer>()!.emission = new Color(0.05f, 0.25f, 0.12f);
        }

        var strip = TownBuild.Bulb(world, "CanopyLight", g + new Vector3(-1, 3.85f, 0), Neon, 2.4f, 10f, 0.25f);
        Flicker(strip);

        TownBuild.Solid(world, "GasShop", g + new Vector3(4.5f, 1.6f, 0), new Vector3(3.5f, 3.2f, 6f), TownProps.Wall);
        var window = Props.Mesh(world, "GasShopWindow", MeshShape.Box, g + new Vector3(2.72f, 1.4f, 0), new Vector3(0.04f, 1.2f, 3f), new Color(0.25f, 0.4f, 0.35f));
        window.GetComponent<MeshRenderer>()!.emission = new Color(0.06f, 0.12f, 0.1f);
    }

    /// <summary>The road sign to the motel, and the glowing mark that puts it on the player's way.</summary>
    private static void Sign(World world, TownObjects town)
    {
        var s = RoadSign;
        Props.Mesh(world, "SignPost", MeshShape.Cylinder, s + new Vector3(0, 1.3f, 0), new Vector3(0.1f, 2.6f, 0.1f), new Color(0.3f, 0.3f, 0.3f));
        Props.Mesh(world, "SignBoard", MeshShape.Box, s + new Vector3(0, 2.4f, 0), new Vector3(1.4f, 0.45f, 0.06f), new Color(0.75f, 0.7f, 0.2f));
        town.TabelaRadar = TownBuild.Arrow(world, "TabelaRadar", s + new Vector3(0, 3.4f, 0));
    }

    /// <summary>Makes a lamp flicker: off in one frame of five, on again in another, back at its light's own intensity.</summary>
    public static void Flicker(GameObject bulb)
    {
        var flicker = bulb.AddComponent<LightFlicker>();
        flicker.lightElement = bulb;
        flicker.lightMaxIntesity = bulb.GetComponent<Light>()!.intensity;
        flicker.flickerDelay = 9;
        flicker.lightParticle = bulb.GetComponent<ParticleSystem>() ?? bulb.AddComponent<ParticleSystem>();
    }
}
