// The scares along the course after the house ahead: on the street a figure crossing far off (C) and
// a crate falling from a roof (D); in the back alley behind the west houses a candle snuffed and a
// plank crashing down (H), the radio in a back window that stops as a face appears (K), the alley's
// lamps starting to flicker at the checkpoint (M); back on the street the figure standing in the fog
// for ten seconds (N), and the creature VampirA let loose towards the motel (O).
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Navigation;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content;
using Gloamwick.Game.Content.Characters;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Town;

internal static class Scares
{
    public const float AlleyX = -17f;
    public static readonly Vector3 VampirPost = new(-7f, 0, 63f);

    private static readonly Color Brick = new(0.26f, 0.18f, 0.15f);

    public static void Build(World world, TownObjects town)
    {
        Alley(world);
        world.CreateObject("AlleyCorner").transform.position = new Vector3(-16f, 0, 0);
        world.CreateObject("TownSquare").transform.position = new Vector3(0, 0, 2f);

        Station(world, town, "C", new Vector3(0, 0, 20f), new Vector3(7f, 3f, 3f));
        var crosser = Creature.Figure(world, "TriggerCOlay", new Vector3(-5f, 0, 38f), 90, FigurePoses.Walk);
        var walk = crosser.AddComponent<WaypointPatrol>();
        walk.speed = 1.4f;
        walk.mode = PatrolMode.Once;
        walk.waypoints = [Point(world, "CrosserEnd", new Vector3(8.5f, 0, 36f))];
        town.Stations["TriggerCOlay"] = Off(TownBuild.Saved(crosser));
        town.Stations["TriggerCSes"] = TownBuild.Sound(world, "TriggerCSes", GameSound.Growl, volume: 0.9f);

        Station(world, town, "D", new Vector3(0, 0, 24.5f), new Vector3(7f, 3f, 3f));
        var crate = TownBuild.Solid(world, "TriggerDOlay", new Vector3(3.2f, 5.8f, 27.5f), new Vector3(0.7f, 0.7f, 0.7f), new Color(0.3f, 0.2f, 0.12f));
        crate.AddComponent<Rigidbody>().mass = 20;
        TownBuild.Child(crate, TownBuild.Sound(world, "CrateBang", GameSound.DoorClose, active: true, pitch: 0.7f));
        town.Stations["TriggerDOlay"] = Off(TownBuild.Saved(crate));

        Station(world, town, "H", new Vector3(AlleyX, 0, 24f), new Vector3(6f, 3f, 3f));
        town.Stations["TriggerHObjeTwo"] = TownBuild.Saved(TownBuild.Bulb(world, "TriggerHObjeTwo", new Vector3(AlleyX + 1.6f, 0.25f, 22f), new Color(1f, 0.7f, 0.3f), 0.8f, 3f, 0.08f));
        var plank = TownBuild.Solid(world, "TriggerHOlay", new Vector3(AlleyX - 1.2f, 3.5f, 21.5f), new Vector3(0.2f, 2.4f, 0.3f), new Color(0.25f, 0.17f, 0.1f));
        plank.transform.eulerAngles = new Vector3(15, 0, 20);
        plank.AddComponent<Rigidbody>().mass = 8;
        town.Stations["TriggerHOlay"] = Off(TownBuild.Saved(plank));
        town.Stations["TriggerHSes"] = TownBuild.Sound(world, "TriggerHSes", GameSound.DoorClose);

        Station(world, town, "K", new Vector3(AlleyX, 0, 15f), new Vector3(6f, 3f, 3f));
        town.RadioSound = TownBuild.Sound(world, "RadioSound", GameSound.MusicDrone, active: true, loop: true, volume: 0.2f, pitch: 1.9f);
        var window = Props.Mesh(world, "RadioWindow", MeshShape.Box, new Vector3(-12.53f, 1.7f, 16f), new Vector3(0.04f, 1f, 0.9f), new Color(0.6f, 0.4f, 0.2f));
        window.GetComponent<MeshRenderer>()!.emission = new Color(0.35f, 0.2f, 0.08f);
        ParticleLooks.Halo(window, new Color(0.7f, 0.42f, 0.18f, 0.45f), 0.3f, Vector3.UnitX);
        town.Stations["TriggerKOlay"] = Off(TownBuild.Saved(Creature.Figure(world, "TriggerKOlay", new Vector3(-13.2f, 0.3f, 16f), 270, FigurePoses.Look)));
        town.Stations["TriggerKSes"] = TownBuild.Sound(world, "TriggerKSes", GameSound.Cry, pitch: 1.2f);

        Station(world, town, "M", new Vector3(AlleyX, 0, 6f), new Vector3(6f, 3f, 3f));
        var flicker = TownBuild.Saved(world.CreateObject("TriggerMOlay"));
        foreach (var z in new[] { 10f, 2f })
        {
            var bulb = TownBuild.Bulb(world, "AlleyLamp", new Vector3(AlleyX - 2.6f, 3f, z), new Color(1f, 0.55f, 0.3f), 1.8f, 8f, 0.14f);
            Street.Flicker(bulb);
            TownBuild.Child(flicker, bulb);
        }

        town.Stations["TriggerMOlay"] = Off(flicker);

        Station(world, town, "N", new Vector3(0, 0, 45f), new Vector3(7f, 3f, 3f));
        town.Stations["TriggerNOlay"] = Off(TownBuild.Saved(Creature.Figure(world, "TriggerNOlay", new Vector3(0.5f, 0, 62f), 180, FigurePoses.Look)));

        Station(world, town, "O", new Vector3(0, 0, 57f), new Vector3(7f, 3f, 3f));
        var vampir = Creature.Create(world, "VampirA", VampirPost, town.Kit.player.player, 150);

        // The town's creatures fall to two fair shots: the shotgun's six shells are all the player gets.
        vampir.health.maxHealth = 60;
        CharacterLooks.VampirLook.ApplyTo(vampir.figure);
        TownBuild.Stature(vampir, CharacterLooks.VampirLook.Height);
        town.VampirA = TownBuild.Lurking(vampir);
    }

    /// <summary>The back alley behind the west houses, from the lane down to the gap that leads back to the street.</summary>
    private static void Alley(World world)
    {
        Props.Mesh(world, "AlleyGround", MeshShape.Box, new Vector3(AlleyX, 0.012f, 15f), new Vector3(7f, 0.02f, 32f), new Color(0.14f, 0.13f, 0.12f));
        TownBuild.Solid(world, "AlleyWall", new Vector3(-21f, 1.8f, 15f), new Vector3(0.4f, 3.6f, 34f), Brick);
        foreach (var z in new[] { 27f, 17f })
        {
            TownBuild.Bulb(world, "AlleyBulb", new Vector3(-20.6f, 3.1f, z), new Color(0.95f, 0.6f, 0.35f), 1.3f, 8f, 0.12f);
        }

        Props.Mesh(world, "AlleyGap", MeshShape.Box, new Vector3(-9f, 0.012f, 0f), new Vector3(8f, 0.02f, 4.5f), new Color(0.14f, 0.13f, 0.12f));
    }

    /// <summary>A station's volume, tagged "Trigger" and its letter, named as its marker.</summary>
    private static void Station(World world, TownObjects town, string letter, Vector3 feet, Vector3 size) =>
        town.Stations["Trigger" + letter + "Obje"] = TownBuild.Volume(world, "Trigger" + letter, feet, size, name: "Trigger" + letter + "Obje");

    private static Transform Point(World world, string name, Vector3 position)
    {
        var point = world.CreateObject(name);
        point.transform.position = position;
        return point.transform;
    }

    private static GameObject Off(GameObject gameObject)
    {
        gameObject.SetActive(false);
        return gameObject;
    }
}
