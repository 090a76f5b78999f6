// A development room to walk in: the player's body, look, guns and on-screen controls on a floor
// between walls, crates that fall and roll, a lamp, a figure patrolling round a pillar and a shotgun
// to pick up from a crate by the start. Reached with --scene Playground; never part of the game's flow.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Navigation;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Content;

namespace Gloamwick.Game.Scenes;

public static class PlaygroundScene
{
    public const string Name = "Playground";

    public static void Build(World world)
    {
        var stone = new Color(0.42f, 0.4f, 0.38f);
        Solid(world, "Floor", new Vector3(0, -0.25f, 0), new Vector3(16, 0.5f, 16), new Color(0.3f, 0.3f, 0.32f)).MadeOf(SurfaceKind.Concrete);
        Solid(world, "WallNorth", new Vector3(0, 1.5f, 8), new Vector3(16, 3, 0.3f), stone).MadeOf(SurfaceKind.Brick);
        Solid(world, "WallSouth", new Vector3(0, 1.5f, -8), new Vector3(16, 3, 0.3f), stone).MadeOf(SurfaceKind.Brick);
        Solid(world, "WallEast", new Vector3(8, 1.5f, 0), new Vector3(0.3f, 3, 16), stone).MadeOf(SurfaceKind.Brick);
        Solid(world, "WallWest", new Vector3(-8, 1.5f, 0), new Vector3(0.3f, 3, 16), stone).MadeOf(SurfaceKind.Brick);
        Solid(world, "Pillar", new Vector3(0, 1.5f, 3), new Vector3(1, 3, 1), stone).MadeOf(SurfaceKind.Brick);
        for (var i = 0; i < 3; i++)
        {
            var crate = Solid(world, "Crate", new Vector3(-3 + (i * 0.4f), 1 + (i * 1.2f), 2), new Vector3(0.7f), new Color(0.45f, 0.32f, 0.2f)).MadeOf(SurfaceKind.Planks);
            crate.AddComponent<Rigidbody>().mass = 20;
        }

        var lamp = world.CreateObject("Lamp");
        lamp.transform.position = new Vector3(0, 2.6f, 0);
        var light = lamp.AddComponent<Light>();
        light.color = new Color(1f, 0.8f, 0.6f);
        // A pool under the lamp that fades before the walls, not the whole room lit alike.
        light.intensity = 1.8f;
        light.range = 9;

        AddPatroller(world);
        AddShotgunPickup(world);
        var player = PlayerRig.Create(world, new Vector3(0, 0.05f, -5));
        player.camera.backgroundColor = new Color(0.02f, 0.02f, 0.03f);
        player.camera.ambientLight = new Color(0.03f, 0.03f, 0.035f);
        PlayerHud.Build(world, player);
        TouchControllerBuilder.Build(world, player.input);
    }

    private static GameObject Solid(World world, string name, Vector3 position, Vector3 size, Color colour)
    {
        var solid = Props.Mesh(world, name, MeshShape.Box, position, size, colour);
        solid.AddComponent<BoxCollider>().size = size;
        return solid;
    }

    /// <summary>The shotgun on a low crate beside the start, taken into the hands on walking up to it, as in the town.</summary>
    private static void AddShotgunPickup(World world)
    {
        var crate = new Vector3(1.6f, 0, -3.4f);
        Solid(world, "GunCrate", crate + new Vector3(0, 0.3f, 0), new Vector3(0.9f, 0.6f, 0.6f), new Color(0.32f, 0.22f, 0.12f));
        var shotgun = GunProps.Shotgun(world, "ShotgunPickup", null, crate + new Vector3(0, 0.6f, 0), 75);
        Town.MikeSpot.Takeable(shotgun, 0.9f);
    }

    /// <summary>A figure walking the corners round the pillar, its animator showing the walk.</summary>
    private static void AddPatroller(World world)
    {
        var corners = new Transform?[4];
        Vector3[] spots = [new(-3, 0, 1), new(3, 0, 1), new(3, 0, 5), new(-3, 0, 5)];
        for (var i = 0; i < spots.Length; i++)
        {
            var marker = world.CreateObject($"Waypoint{i + 1}");
            marker.transform.position = spots[i];
            corners[i] = marker.transform;
        }

        var walker = world.CreateObject("Patroller");
        walker.transform.position = spots[0];
        walker.AddComponent<CharacterFigure>().color = new Color(0.55f, 0.5f, 0.45f);
        var controller = new AnimatorController("Walker");
        controller.AddState("Walk", FigurePoses.Walk, 1.1f, loop: true);
        walker.AddComponent<Animator>().runtimeAnimatorController = controller;
        walker.AddComponent<NavMeshAgent>().speed = 1.4f;
        walker.AddComponent<WaypointPatrol>().waypoints = corners;
    }
}
