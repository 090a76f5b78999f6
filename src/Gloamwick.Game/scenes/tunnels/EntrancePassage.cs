// The way in: the stairs down from the doctor's house end in a brick passage that runs north to the
// morgue's steel door. A red arrow on the floor points the way until the "Key" volume two steps on;
// halfway along, Verara admits he is lost ("TriggerL"); before the door lies the morgue's volume.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content;

namespace Gloamwick.Game.Scenes.Tunnels;

internal sealed record EntranceParts(GameObject Arrow, GameObject TriggerLost, GameObject TriggerMorq);

internal static class EntrancePassage
{
    public const float DoorZ = 13f;
    public static readonly Vector3 Start = new(0, 0.05f, 0.6f);

    public static EntranceParts Build(World world)
    {
        TunnelBuild.Tunnel(world, "Passage", new Vector2(0, -0.2f), new Vector2(0, DoorZ), 2.4f, TunnelBuild.Brick);
        Stairs(world);

        var arrow = FloorArrow(world, "Arrow", new Vector3(0, 0.02f, 2.4f), 0);
        TunnelBuild.Volume(world, "KeyVolume", "Key", new Vector3(0, 1, 4.6f), new Vector3(2.4f, 2, 0.8f));
        var lost = TunnelBuild.Volume(world, "TriggerLost", "TriggerL", new Vector3(0, 1, 7.2f), new Vector3(2.4f, 2, 0.8f));
        var morgue = TunnelBuild.Volume(world, "MorqTrigger", "TriggerMorq", new Vector3(0, 1, DoorZ - 1.2f), new Vector3(2.4f, 2, 1.4f));

        TunnelBuild.Lamp(world, "StairLamp", new Vector3(0, 2.35f, 1.2f), TunnelBuild.LampWarm, 1.1f, 6f);
        Props.Mesh(world, "DeadLamp", MeshShape.Sphere, new Vector3(0, 2.35f, 6.5f), new Vector3(0.12f), new Color(0.2f, 0.19f, 0.16f));
        TunnelBuild.Lamp(world, "PassageLamp", new Vector3(0, 2.35f, 11f), TunnelBuild.LampCold, 0.9f, 5f, flickerDelay: 9);

        // Water stains and a dropped lantern say nobody has kept this place for years.
        Props.Mesh(world, "Puddle", MeshShape.Box, new Vector3(0.5f, 0.005f, 8.5f), new Vector3(1.1f, 0.01f, 1.6f), new Color(0.06f, 0.07f, 0.08f));
        Props.Mesh(world, "Lantern", MeshShape.Cylinder, new Vector3(-0.9f, 0.15f, 5.5f), new Vector3(0.16f, 0.3f, 0.16f), TunnelBuild.Rust).MadeOf(SurfaceKind.RustedMetal);
        TunnelBuild.Marker(world, "MorgueDoorSpot", new Vector3(0, 0, DoorZ - 0.4f));
        TunnelBuild.Marker(world, "LostSpot", new Vector3(0, 0, 8f));
        return new EntranceParts(arrow, lost, morgue);
    }

    /// <summary>The flight of steps the player came down, climbing south to the closed hatch of the house.</summary>
    private static void Stairs(World world)
    {
        TunnelBuild.WallBetween(world, "StairWallWest", new Vector2(-1.2f, -4.6f), new Vector2(-1.2f, -0.2f), TunnelBuild.Brick, 4.6f);
        TunnelBuild.WallBetween(world, "StairWallEast", new Vector2(1.2f, -4.6f), new Vector2(1.2f, -0.2f), TunnelBuild.Brick, 4.6f);
        TunnelBuild.WallBetween(world, "StairTop", new Vector2(-1.2f, -4.6f), new Vector2(1.2f, -4.6f), TunnelBuild.Concrete, 4.6f);
        for (var step = 0; step < 10; step++)
        {
            var rise = 0.2f * (step + 1);
            TunnelBuild.Solid(world, "Step", new Vector3(0, rise / 2, -0.6f - (0.4f * step)), new Vector3(2.4f, rise, 0.4f), TunnelBuild.Concrete);
        }

        TunnelBuild.Solid(world, "StairCeiling", new Vector3(0, 4.75f, -2.4f), new Vector3(2.4f, 0.3f, 4.4f), TunnelBuild.Concrete);
    }

    /// <summary>A guidance arrow painted on the floor, pointing along <paramref name="yawDegrees"/> (0 is north).</summary>
    public static GameObject FloorArrow(World world, string name, Vector3 position, float yawDegrees)
    {
        var red = new Color(0.8f, 0.08f, 0.06f);
        var arrow = world.CreateObject(name);
        arrow.transform.position = position;
        arrow.transform.eulerAngles = new Vector3(0, yawDegrees, 0);
        var shaft = Props.Part(world, arrow, MeshShape.Box, new Vector3(0, 0, -0.15f), new Vector3(0.14f, 0.01f, 0.6f), red, name: name + "Shaft");
        shaft.GetComponent<MeshRenderer>()!.emission = TunnelBuild.Dim(red, 0.5f);
        var left = Props.Part(world, arrow, MeshShape.Box, new Vector3(-0.1f, 0, 0.2f), new Vector3(0.12f, 0.01f, 0.4f), red, name: name + "HeadLeft");
        left.transform.localEulerAngles = new Vector3(0, -40, 0);
        var right = Props.Part(world, arrow, MeshShape.Box, new Vector3(0.1f, 0, 0.2f), new Vector3(0.12f, 0.01f, 0.4f), red, name: name + "HeadRight");
        right.transform.localEulerAngles = new Vector3(0, 40, 0);
        left.GetComponent<MeshRenderer>()!.emission = TunnelBuild.Dim(red, 0.5f);
        right.GetComponent<MeshRenderer>()!.emission = TunnelBuild.Dim(red, 0.5f);
        return arrow;
    }
}
