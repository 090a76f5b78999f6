// The pipe gallery: a wider tunnel lined with the great pipes of the doctor's works. Its volume bursts
// the east pipe (the whole one goes, the split one and its hissing steam come on) and bends the
// world's gravity; further on bats pour out of a vent, and a hatch in the ceiling drops its crates,
// which the bent gravity throws back down the gallery at the player.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Campaign;
using Gloamwick.Game.Content;
using Gloamwick.Game.Content.Sounds;

namespace Gloamwick.Game.Scenes.Tunnels;

internal sealed record PipeParts(GameObject BoruTrigger, GameObject BoruPasif, GameObject BoruAktif, GameObject BoruSes, BatsAktive Bats, GameObject Kutular);

internal static class PipeSection
{
    public const float MinX = 16.8f;
    public const float MaxX = 20.8f;
    public const float SouthZ = DarkFigureHall.NorthZ;
    public const float NorthZ = 38f;
    public const float Height = 3f;

    public static PipeParts Build(World world)
    {
        Gallery(world);
        var whole = Pipe(world, "BoruPasif", broken: false);
        var split = Pipe(world, "BoruAktif", broken: true);
        split.SetActive(false);
        var steam = TunnelBuild.HiddenSound(world, "BoruSes", GameSound.Hiss, loop: true);
        var trigger = TunnelBuild.Volume(world, "BoruTriggerDest", "TriggerBoru", new Vector3(DarkFigureHall.X, 1, 28.5f), new Vector3(MaxX - MinX, 2, 0.8f));

        var bats = Bats(world);
        var crates = Crates(world);
        TunnelBuild.Lamp(world, "GalleryLamp", new Vector3(DarkFigureHall.X, 2.75f, 30f), TunnelBuild.LampWarm, 0.8f, 6f, flickerDelay: 11);
        TunnelBuild.Lamp(world, "GalleryFarLamp", new Vector3(DarkFigureHall.X, 2.75f, 36f), TunnelBuild.LampCold, 0.6f, 5f);
        TunnelBuild.Marker(world, "PipeSpot", new Vector3(DarkFigureHall.X, 0, 29.3f));
        TunnelBuild.Marker(world, "BatsSpot", new Vector3(DarkFigureHall.X, 0, 32.3f));
        TunnelBuild.Marker(world, "CratesSpot", new Vector3(DarkFigureHall.X, 0, 35.3f));
        return new PipeParts(trigger, whole, split, steam.gameObject, bats, crates);
    }

    private static void Gallery(World world)
    {
        TunnelBuild.FloorAndCeiling(world, "Gallery", new Vector2(MinX, SouthZ), new Vector2(MaxX, NorthZ), TunnelBuild.WetFloor, Height);
        TunnelBuild.WallBetween(world, "GalleryWest", new Vector2(MinX, SouthZ), new Vector2(MinX, NorthZ), TunnelBuild.Concrete, Height);
        TunnelBuild.WallBetween(world, "GalleryEast", new Vector2(MaxX, SouthZ), new Vector2(MaxX, NorthZ), TunnelBuild.Concrete, Height);
        var hallWest = DarkFigureHall.X - (DarkFigureHall.Width / 2);
        var hallEast = DarkFigureHall.X + (DarkFigureHall.Width / 2);
        TunnelBuild.WallBetween(world, "GalleryStepWest", new Vector2(MinX, SouthZ), new Vector2(hallWest, SouthZ), TunnelBuild.Concrete, Height);
        TunnelBuild.WallBetween(world, "GalleryStepEast", new Vector2(hallEast, SouthZ), new Vector2(MaxX, SouthZ), TunnelBuild.Concrete, Height);
        TunnelBuild.Solid(world, "GalleryLintel", new Vector3(DarkFigureHall.X, 2.8f, SouthZ), new Vector3(DarkFigureHall.Width, 0.4f, TunnelBuild.Wall), TunnelBuild.Concrete);

        // The west wall's great pipe runs whole the length of the gallery, on brackets.
        Props.Mesh(world, "MainPipe", MeshShape.Box, new Vector3(MinX + 0.45f, 0.9f, (SouthZ + NorthZ) / 2), new Vector3(0.55f, 0.55f, NorthZ - SouthZ), TunnelBuild.Rust).MadeOf(SurfaceKind.RustedMetal);
        for (var z = SouthZ + 1; z < NorthZ; z += 2.5f)
        {
            Props.Mesh(world, "Bracket", MeshShape.Box, new Vector3(MinX + 0.45f, 0.3f, z), new Vector3(0.2f, 0.6f, 0.12f), TunnelBuild.Grime);
        }

        TunnelBuild.Pipes(world, "Gallery", new Vector2(MaxX - 0.3f, SouthZ), new Vector2(MaxX - 0.3f, NorthZ));
    }

    /// <summary>The east pipe by the pipe volume: whole, or burst open in the middle with steam pouring out of the split.</summary>
    private static GameObject Pipe(World world, string name, bool broken)
    {
        var pipe = world.CreateObject(name);
        pipe.transform.position = new Vector3(MaxX - 0.45f, 1.2f, 30f);
        var size = new Vector3(0.45f, 0.45f, broken ? 1.7f : 4f);
        Props.Part(world, pipe, MeshShape.Box, new Vector3(0, 0, broken ? -1.15f : 0), size, TunnelBuild.Rust, name: name + "South").MadeOf(SurfaceKind.RustedMetal);
        if (!broken)
        {
            return pipe;
        }

        Props.Part(world, pipe, MeshShape.Box, new Vector3(0, 0, 1.15f), size, TunnelBuild.Rust, name: name + "North").MadeOf(SurfaceKind.RustedMetal);
        for (var i = 0; i < 6; i++)
        {
            var puff = 0.35f + (0.12f * i);
            Props.Part(world, pipe, MeshShape.Sphere, new Vector3(-0.25f * i, 0.15f * i, 0.1f * (i % 2)), new Vector3(puff), new Color(0.7f, 0.7f, 0.7f, 0.13f), name: "Steam");
        }

        return pipe;
    }

    /// <summary>The bats' vent: a flock that bursts from it and flutters down the gallery, the screeching, and the volume that sets them off.</summary>
    private static BatsAktive Bats(World world)
    {
        var flock = world.CreateObject("Bats");
        flock.transform.position = new Vector3(DarkFigureHall.X, 2.5f, 33f);
        for (var i = 0; i < 12; i++)
        {
            var bat = Props.Part(world, flock, MeshShape.Box, new Vector3(-1.4f + (0.25f * i), -0.2f * (i % 3), -0.3f * (i % 4)), new Vector3(0.32f, 0.03f, 0.12f), new Color(0.03f, 0.025f, 0.03f), name: "Bat");
            bat.AddComponent<Gloamwick.Game.WorldInteraction.rotate>().speed = 500 + (60 * i);
        }

        flock.AddComponent<Gloamwick.Game.WorldInteraction.rotate>().speed = 90;
        flock.SetActive(false);
        var screech = TunnelBuild.HiddenSound(world, "BatsSound", GameSound.Cry, 2.8f);

        var volume = TunnelBuild.Volume(world, "BatsVolume", "Untagged", new Vector3(DarkFigureHall.X, 1, 31.5f), new Vector3(MaxX - MinX, 2, 0.8f));
        var bats = volume.AddComponent<BatsAktive>();
        bats.Bats = flock;
        bats.BatsSound = screech.gameObject;
        return bats;
    }

    /// <summary>Four crates in the ceiling hatch; their volume lets them fall.</summary>
    private static GameObject Crates(World world)
    {
        Props.Mesh(world, "Hatch", MeshShape.Box, new Vector3(DarkFigureHall.X + 0.6f, Height - 0.02f, 36f), new Vector3(2.1f, 0.04f, 1.3f), new Color(0.02f, 0.02f, 0.02f));
        var crates = world.CreateObject("Kutular");
        crates.transform.position = new Vector3(DarkFigureHall.X + 0.6f, Height - 0.4f, 36f);
        for (var i = 0; i < 4; i++)
        {
            var crate = Props.Part(world, crates, MeshShape.Box, new Vector3(-0.75f + (0.5f * i), 0.1f * (i % 2), -0.3f + (0.2f * i)), new Vector3(0.45f), new Color(0.38f, 0.27f, 0.15f), name: "Crate").MadeOf(SurfaceKind.Planks);
            crate.AddComponent<BoxCollider>().size = new Vector3(0.45f);
            crate.AddComponent<Rigidbody>().mass = 8;
        }

        crates.SetActive(false);
        var volume = TunnelBuild.Volume(world, "CratesVolume", "Untagged", new Vector3(DarkFigureHall.X, 1, 34.5f), new Vector3(MaxX - MinX, 2, 0.8f));
        volume.AddComponent<KutuAktive>().Kutular = crates;
        return crates;
    }
}
