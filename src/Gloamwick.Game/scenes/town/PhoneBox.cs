// The lane west of the street with its telephone box: the box's light flickers; leaving the lane's
// mouth ("TriggerE") raises the ghost at the lane's end and starts the telephone ringing; a step on,
// the ghost's volume throws its copy in the player's face with the glitch and opens the telephone,
// whose answering ("Telefon") stops the sequence; deeper in the lane station F (thunder and a figure
// at the lane's end) and the rattling bin (G) wait. The lane's west end opens onto the back alley.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content;
using Gloamwick.Game.Content.Characters;
using Gloamwick.Game.Content.Sounds;

namespace Gloamwick.Game.Scenes.Town;

internal static class PhoneBox
{
    public static readonly Vector3 Booth = new(-11f, 0, 35.7f);
    public static readonly Vector3 LaneEnd = new(-19.5f, 0, 33.5f);

    /// <summary>The player's eye above the ground.</summary>
    public const float EyeHeight = 1.65f;

    private static readonly Color Glass = new(0.5f, 0.6f, 0.65f, 0.3f);
    private static readonly Color BoothRed = new(0.5f, 0.06f, 0.05f);
    private static readonly Color Brick = new(0.26f, 0.18f, 0.15f);

    public static void Build(World world, TownObjects town)
    {
        Lane(world);
        BoothBuild(world, town);

        // The ghost's volume lies just past the mouth's, so the player has left "TriggerE" before he can reach it.
        town.Stations["TriggerEObje"] = TownBuild.Volume(world, "TriggerE", new Vector3(-4.5f, 0, 33.5f), new Vector3(3f, 3f, 5f), name: "TriggerEObje");
        town.Stations["TriggerEObjeTwo"] = TownBuild.Volume(world, "TriggerEGhost", new Vector3(-7.6f, 0, 33.5f), new Vector3(1.2f, 3f, 5f), active: false, name: "TriggerEObjeTwo");
        world.CreateObject("LaneMouth").transform.position = new Vector3(-7.4f, 0, 33.5f);
        town.Stations["TriggerETelefon"] = TownBuild.Sound(world, "TriggerETelefon", GameSound.Ring, loop: true, volume: 0.35f);

        // The ghost's object is held at eye height with its figure standing below it, so the copy the
        // script throws 3 m before the camera stands on the ground, as the ghost in the lane does.
        var holder = world.CreateObject("Ghost");
        holder.transform.position = LaneEnd + new Vector3(1f, EyeHeight, 0);
        holder.transform.eulerAngles = new Vector3(0, 90, 0);
        var ghost = Ghost.Create(world, "GhostFigure", Vector3.Zero);
        ghost.ghost.transform.SetParent(holder.transform, false);
        ghost.ghost.transform.localPosition = new Vector3(0, -EyeHeight, 0);
        town.Ghost = TownBuild.Saved(holder);
        town.Ghost.SetActive(false);
        town.GhostCry = TownBuild.Voice(world, "ghostAudio", GameSound.Cry, volume: 1f, pitch: 0.8f);

        var stationF = TownBuild.Saved(world.CreateObject("TriggerFAktif"));
        town.Stations["TriggerFAktif"] = stationF;
        town.Stations["TriggerFObje"] = TownBuild.Child(stationF, TownBuild.Volume(world, "TriggerF", new Vector3(-14f, 0, 33.5f), new Vector3(2.6f, 3f, 5f), name: "TriggerFObje"));
        stationF.SetActive(false);
        var watcher = TownBuild.Saved(world.CreateObject("TriggerFOlay"));
        TownBuild.Child(watcher, Creature.Figure(world, "LaneWatcher", LaneEnd + new Vector3(0.5f, 0, 1.5f), 90, FigurePoses.Look));
        TownBuild.Child(watcher, TownBuild.Bulb(world, "LaneFlash", LaneEnd + new Vector3(1.5f, 3.5f, 1.5f), new Color(0.7f, 0.75f, 1f), 3f, 9f));
        watcher.SetActive(false);
        town.Stations["TriggerFOlay"] = watcher;

        Bin(world, town);
    }

    /// <summary>The lane: a brick wall along its north side and at its west end, cobbles underfoot.</summary>
    private static void Lane(World world)
    {
        Props.Mesh(world, "LaneCobbles", MeshShape.Box, new Vector3(-12.5f, 0.012f, 33.5f), new Vector3(17f, 0.02f, 5.8f), new Color(0.17f, 0.16f, 0.15f)).MadeOf(SurfaceKind.Tiles);
        TownBuild.Solid(world, "LaneWallNorth", new Vector3(-12.5f, 1.6f, 36.6f), new Vector3(17f, 3.2f, 0.4f), Brick).MadeOf(SurfaceKind.Brick);
        TownBuild.Solid(world, "LaneWallSouth", new Vector3(-8.5f, 1.6f, 30.4f), new Vector3(9f, 3.2f, 0.4f), Brick).MadeOf(SurfaceKind.Brick);
        TownBuild.Bulb(world, "LaneLamp", new Vector3(-8f, 3f, 36.2f), new Color(1f, 0.6f, 0.3f), 1.2f, 7f, 0.12f);
    }

    /// <summary>The red telephone box, open to the street, its lamp flickering, the telephone inside.</summary>
    private static void BoothBuild(World world, TownObjects town)
    {
        var b = Booth;
        TownBuild.Solid(world, "BoothBack", b + new Vector3(0, 1.2f, 0.5f), new Vector3(1.2f, 2.4f, 0.1f), BoothRed);
        Props.Mesh(world, "BoothSideWest", MeshShape.Box, b + new Vector3(-0.6f, 1.2f, 0), new Vector3(0.06f, 2.4f, 1.1f), Glass);
        Props.Mesh(world, "BoothSideEast", MeshShape.Box, b + new Vector3(0.6f, 1.2f, 0), new Vector3(0.06f, 2.4f, 1.1f), Glass);
        Props.Mesh(world, "BoothRoof", MeshShape.Box, b + new Vector3(0, 2.45f, 0), new Vector3(1.3f, 0.15f, 1.35f), BoothRed);

        var telephone = Props.Mesh(world, "Telefon", MeshShape.Box, b + new Vector3(0, 1.3f, 0.38f), new Vector3(0.22f, 0.3f, 0.15f), new Color(0.08f, 0.08f, 0.08f));
        telephone.tag = "Telefon";
        telephone.layer = LayerMask.IgnoreRaycast;
        var answer = telephone.AddComponent<BoxCollider>();
        answer.isTrigger = true;
        answer.size = new Vector3(2.6f, 2.6f, 2.2f);
        answer.center = new Vector3(0, -0.2f, -1.1f);
        answer.enabled = false;
        town.Telefon = telephone;

        var light = TownBuild.Bulb(world, "TriggerEOlay", b + new Vector3(0, 2.3f, 0), new Color(0.85f, 0.95f, 1f), 1.6f, 6f, 0.14f);
        Street.Flicker(light);
        town.Stations["TriggerEOlay"] = TownBuild.Saved(light);
    }

    /// <summary>The bin deep in the lane, a crow on its lid, and its rattle that station G sets going.</summary>
    private static void Bin(World world, TownObjects town)
    {
        var bin = TownBuild.Solid(world, "Trash", new Vector3(-17f, 0.55f, 35.8f), new Vector3(0.8f, 1.1f, 0.8f), new Color(0.18f, 0.22f, 0.18f));
        var rattle = bin.AddComponent<Engine.Audio.AudioSource>();
        rattle.clip = SoundLibrary.Get(world, GameSound.DoorClose);
        rattle.loop = true;
        rattle.pitch = 2.2f;
        rattle.volume = 0.5f;
        rattle.enabled = false;
        town.Trash = bin;

        var crow = TownBuild.Saved(Props.Mesh(world, "TriggerGOlay", MeshShape.Sphere, new Vector3(-17f, 1.25f, 35.8f), new Vector3(0.25f, 0.3f, 0.4f), new Color(0.03f, 0.03f, 0.03f)));
        town.Stations["TriggerGOlay"] = crow;
        town.Stations["TriggerGObje"] = TownBuild.Volume(world, "TriggerG", new Vector3(-17f, 0, 33.5f), new Vector3(3f, 3f, 5f), name: "TriggerGObje");
    }
}
