// The cursed town's buildings as both the menu's backdrop and the walkable town place them: a gabled
// house facing the street with its door and windows (one of them lit), an iron street lamp with its
// warm lantern and light, and a bare dead tree. Solid ones carry colliders the player and the
// creatures walk round; the backdrop's are only seen.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Content;

public static class TownProps
{
    public static readonly Color Wall = new(0.3f, 0.28f, 0.27f);
    public static readonly Color DarkWall = new(0.22f, 0.2f, 0.2f);
    public static readonly Color Roof = new(0.16f, 0.1f, 0.09f);
    public static readonly Color Wood = new(0.18f, 0.13f, 0.1f);
    public static readonly Color WindowGlow = new(1f, 0.62f, 0.25f);
    public static readonly Color LampGlow = new(1f, 0.7f, 0.38f);

    /// <summary>A house facing the street: walls, a gabled roof along the street, a door and windows,
    /// one of them lit when <paramref name="litWindow"/> is 0 (lower) or 1 (upper).</summary>
    public static GameObject House(World world, Vector3 foot, Vector3 size, Color walls, int litWindow, bool solid = false)
    {
        var house = world.CreateObject("House");
        house.transform.position = foot;
        var body = Props.Part(world, house, MeshShape.Box, new Vector3(0, size.Y / 2, 0), size, walls).MadeOf(SurfaceKind.Plaster);
        if (solid)
        {
            body.AddComponent<BoxCollider>().size = size;
        }

        // A box turned 45 degrees about the street's axis, half sunk into the walls, makes the gable.
        var side = size.X / MathF.Sqrt(2);
        var roof = Props.Part(world, house, MeshShape.Box, new Vector3(0, size.Y, 0), new Vector3(side, side, size.Z + 0.5f), Roof).MadeOf(SurfaceKind.Planks);
        roof.transform.localEulerAngles = new Vector3(0, 0, 45);

        var facing = foot.X < 0 ? 1 : -1;
        var face = facing * ((size.X / 2) + 0.03f);
        Props.Part(world, house, MeshShape.Box, new Vector3(face, 1.1f, 0), new Vector3(0.08f, 2.2f, 1.1f), Wood).MadeOf(SurfaceKind.Planks);
        for (var row = 0; row < 2; row++)
        {
            for (var column = -1; column <= 1; column += 2)
            {
                var lit = row == litWindow && column == 1;
                var window = Props.Part(world, house, MeshShape.Box, new Vector3(face, 1.6f + (row * 2f), column * size.Z / 4), new Vector3(0.06f, 1f, 0.8f), lit ? WindowGlow : new Color(0.05f, 0.05f, 0.06f));
                if (lit)
                {
                    window.GetComponent<MeshRenderer>()!.emission = new Color(0.8f, 0.5f, 0.2f);
                    ParticleLooks.Halo(window, new Color(0.9f, 0.55f, 0.22f, 0.5f), 0.3f, new Vector3(facing, 0, 0));
                }
            }
        }

        return house;
    }

    /// <summary>A street lamp: an iron post, an arm, and a warm glowing lantern with its light.</summary>
    public static GameObject Lamp(World world, Vector3 foot, float intensity, bool solid = false)
    {
        var lamp = world.CreateObject("StreetLamp");
        lamp.transform.position = foot;
        var iron = new Color(0.08f, 0.08f, 0.08f);
        var post = Props.Part(world, lamp, MeshShape.Cylinder, new Vector3(0, 1.8f, 0), new Vector3(0.12f, 3.6f, 0.12f), iron).MadeOf(SurfaceKind.RustedMetal);
        if (solid)
        {
            post.AddComponent<BoxCollider>().size = new Vector3(0.2f, 3.6f, 0.2f);
        }
        var lantern = Props.Part(world, lamp, MeshShape.Box, new Vector3(0, 3.75f, 0), new Vector3(0.35f, 0.45f, 0.35f), LampGlow);
        Glow(lantern, LampGlow, intensity, 9f);
        Props.Part(world, lamp, MeshShape.Box, new Vector3(0, 4.02f, 0), new Vector3(0.5f, 0.08f, 0.5f), iron).MadeOf(SurfaceKind.RustedMetal);
        return lamp;
    }

    /// <summary>Makes a seen part glow in <paramref name="colour"/>, with a halo <paramref name="halo"/> metres across, and shine a light of that colour round it.</summary>
    public static Light Glow(GameObject part, Color colour, float intensity, float range, float halo = 0.4f)
    {
        ArgumentNullException.ThrowIfNull(part);
        part.GetComponent<MeshRenderer>()!.emission = colour;
        ParticleLooks.Halo(part, colour, halo);
        var light = part.AddComponent<Light>();
        light.color = colour;
        light.intensity = intensity;
        light.range = range;
        return light;
    }

    /// <summary>A bare tree: a trunk and three crooked branches.</summary>
    public static GameObject DeadTree(World world, Vector3 foot, float turn, bool solid = false)
    {
        var tree = world.CreateObject("DeadTree");
        tree.transform.position = foot;
        tree.transform.eulerAngles = new Vector3(0, turn, 0);
        var trunk = Props.Part(world, tree, MeshShape.Cylinder, new Vector3(0, 1.6f, 0), new Vector3(0.3f, 3.2f, 0.3f), Wood).MadeOf(SurfaceKind.Bark);
        if (solid)
        {
            trunk.AddComponent<BoxCollider>().size = new Vector3(0.35f, 3.2f, 0.35f);
        }
        Vector3[] tilts = [new(0, 0, 40), new(30, 0, -35), new(-40, 0, 10)];
        for (var i = 0; i < tilts.Length; i++)
        {
            var branch = Props.Part(world, tree, MeshShape.Cylinder, new Vector3(0, 2.6f + (i * 0.35f), 0), new Vector3(0.12f, 1.8f - (i * 0.3f), 0.12f), Wood).MadeOf(SurfaceKind.Bark);
            branch.transform.localEulerAngles = tilts[i];
            branch.transform.localPosition += Vector3.Transform(new Vector3(0, 0.7f, 0), branch.transform.localRotation);
        }

        return tree;
    }
}
