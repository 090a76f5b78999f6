// The boiler room at the south end of the passage: an old furnace glowing behind its grate, barrels
// and a coal heap. Its volume fills the room with smoke that rises and spreads in the furnace light, embers drifting from the grate, and
// 2 s later Verara coughs. In the smoke a second shadow crosses the room (tagged "BlackMan", on a
// patrol that the smoke wakes); reaching the middle of the room it turns to the player and is gone.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Navigation;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Campaign;
using Gloamwick.Game.Content;
using Gloamwick.Game.Content.Characters;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Tunnels;

internal sealed record SmokeParts(GameObject SmokeTrigger, GameObject Smoke, BlackMan Shadow);

internal static class SmokeRoom
{
    public const float MinX = ElectricRoom.PassageX - (ElectricRoom.Width / 2);
    public const float MaxX = 20f;
    public const float MinZ = 0f;
    public const float MaxZ = ElectricRoom.PassageSouthZ;

    /// <summary>The way on leaves the room's north wall between these x.</summary>
    public const float ExitFromX = 17.6f;

    public static SmokeParts Build(World world)
    {
        Room(world);
        Furnace(world);
        var trigger = TunnelBuild.Volume(world, "SmokeTrigger", "TriggerSmoke", new Vector3(ElectricRoom.PassageX, 1, MaxZ - 1.2f), new Vector3(ElectricRoom.Width, 2, 1));
        var smoke = Smoke(world);
        var shadow = Shadow(world, smoke);
        TunnelBuild.Marker(world, "SmokeSpot", new Vector3(ElectricRoom.PassageX - 0.4f, 0, 4f));
        TunnelBuild.Marker(world, "SmokeExitSpot", new Vector3(18.8f, 0, 3.4f));
        return new SmokeParts(trigger, smoke, shadow);
    }

    private static void Room(World world)
    {
        TunnelBuild.FloorAndCeiling(world, "Boiler", new Vector2(MinX, MinZ), new Vector2(MaxX, MaxZ), TunnelBuild.WetFloor, 3f);
        TunnelBuild.WallBetween(world, "BoilerSouth", new Vector2(MinX, MinZ), new Vector2(MaxX, MinZ), TunnelBuild.Brick, 3f);
        TunnelBuild.WallBetween(world, "BoilerWest", new Vector2(MinX, MinZ), new Vector2(MinX, MaxZ), TunnelBuild.Brick, 3f);
        TunnelBuild.WallBetween(world, "BoilerEast", new Vector2(MaxX, MinZ), new Vector2(MaxX, MaxZ), TunnelBuild.Brick, 3f);
        TunnelBuild.WallBetween(world, "BoilerNorth", new Vector2(ElectricRoom.PassageX + (ElectricRoom.Width / 2), MaxZ), new Vector2(ExitFromX, MaxZ), TunnelBuild.Brick, 3f);
        TunnelBuild.Solid(world, "BoilerNorthLintels", new Vector3((MinX + MaxX) / 2, 2.8f, MaxZ), new Vector3(MaxX - MinX, 0.4f, TunnelBuild.Wall), TunnelBuild.Brick);
        for (var i = 0; i < 3; i++)
        {
            Props.Mesh(world, "Barrel", MeshShape.Cylinder, new Vector3(MaxX - 0.6f, 0.45f, 0.7f + (0.75f * i)), new Vector3(0.6f, 0.9f, 0.6f), i == 1 ? TunnelBuild.Rust : new Color(0.15f, 0.2f, 0.17f));
        }

        Props.Mesh(world, "CoalHeap", MeshShape.Sphere, new Vector3(14.2f, 0.1f, 0.8f), new Vector3(1.6f, 0.6f, 1.2f), new Color(0.05f, 0.05f, 0.05f));
    }

    /// <summary>The furnace against the south wall, its grate glowing orange: the room's only steady light.</summary>
    private static void Furnace(World world)
    {
        TunnelBuild.Solid(world, "Furnace", new Vector3(16.4f, 1f, 0.6f), new Vector3(1.8f, 2f, 1f), new Color(0.12f, 0.1f, 0.09f));
        Props.Mesh(world, "FurnaceFlue", MeshShape.Cylinder, new Vector3(16.4f, 2.5f, 0.5f), new Vector3(0.4f, 1f, 0.4f), TunnelBuild.Rust);
        var ember = new Color(1f, 0.36f, 0.08f);
        var grate = Props.Mesh(world, "FurnaceGrate", MeshShape.Box, new Vector3(16.4f, 0.7f, 1.11f), new Vector3(0.8f, 0.45f, 0.02f), ember);
        grate.GetComponent<MeshRenderer>()!.emission = TunnelBuild.Dim(ember, 0.9f);
        TunnelBuild.PointLight(grate, ember, 1.3f, 7f);
        ParticleLooks.Halo(grate, ember.WithAlpha(0.6f), 0.3f, Vector3.UnitZ);
        ParticleLooks.Embers(world, new Vector3(16.4f, 0.75f, 1.2f), 0.6f);
    }

    /// <summary>The smoke: soft grey billows rising from the floor and spreading through the room.</summary>
    private static GameObject Smoke(World world)
    {
        var smoke = world.CreateObject("Smoke");
        smoke.transform.position = new Vector3(15.6f, 0, 3f);
        var billows = ParticleLooks.Smoke(world, smoke.transform.position + new Vector3(0, 0.3f, 0), 3.5f, new Color(0.34f, 0.33f, 0.31f, 0.3f));
        billows.emissionRate = 9f;
        billows.gameObject.transform.SetParent(smoke.transform, true);
        var hiss = smoke.AddComponent<Gloamwick.Engine.Audio.AudioSource>();
        hiss.clip = SoundLibrary.Get(world, GameSound.Hiss);
        hiss.loop = true;
        hiss.volume = 0.3f;
        smoke.SetActive(false);
        return smoke;
    }

    /// <summary>The shadow in the smoke, walking across the room from west to east through its BlackMan volume.</summary>
    private static BlackMan Shadow(World world, GameObject smoke)
    {
        var (shadow, _) = DarkFigure.Create(world, "BlackMann", new Vector3(13.4f, 0, 1.2f), 90);
        shadow.tag = BlackMan.Tag;
        var body = shadow.AddComponent<Rigidbody>();
        body.isKinematic = true;
        CharacterBuild.Capsule(shadow, 0.3f, 1.9f);
        var walk = shadow.AddComponent<WaypointPatrol>();
        walk.waypoints = [TunnelBuild.Marker(world, "ShadowEnd", new Vector3(19f, 0, 1.2f)).transform];
        walk.mode = PatrolMode.Once;
        walk.speed = 1.1f;
        shadow.transform.SetParent(smoke.transform, true);

        var volume = TunnelBuild.Volume(world, "ShadowVolume", "Untagged", new Vector3(16.9f, 1, 1.2f), new Vector3(0.6f, 2, 1.6f));
        var scare = volume.AddComponent<BlackMan>();
        scare.BlackMann = shadow;
        scare.TriggerBlackMan = volume;
        return scare;
    }
}
