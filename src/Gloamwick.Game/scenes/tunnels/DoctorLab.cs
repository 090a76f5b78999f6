// Dr. Vince's laboratory at the end of the tunnels: shelves of glowing jars, a desk of papers, an
// operating table with straps, and the glowing switch on the east wall that turns from red to green
// while someone stands at it. The end music starts at the door; the doctor stands at the back, and
// his volume opens his dialog 3 s later. Once the dialog is closed an arrow points to the ladder in
// the north-east corner, whose volume ("SwitchC") climbs back up to the town.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Campaign;
using Gloamwick.Game.Content;
using Gloamwick.Game.Content.Characters;
using Gloamwick.Game.Content.Sounds;

namespace Gloamwick.Game.Scenes.Tunnels;

internal sealed record LabParts(GameObject TriggerEndMusic, GameObject EndMusic, GameObject Doctor, GameObject DoctorTrigger, GameObject ArrowTwo, GameObject SwitchC, Switch GlowSwitch);

internal static class DoctorLab
{
    public const float MinX = 14f;
    public const float MaxX = 24f;
    public const float MinZ = PipeSection.NorthZ;
    public const float MaxZ = 48f;
    public const float Height = 3.2f;

    public static LabParts Build(World world)
    {
        Room(world);
        Furniture(world);
        var endVolume = TunnelBuild.Volume(world, "TriggerEndMusic", "EndMusic", new Vector3(DarkFigureHall.X, 1, MinZ + 1f), new Vector3(PipeSection.MaxX - PipeSection.MinX, 2, 0.8f));
        var music = TunnelBuild.HiddenSound(world, "EndMusic", GameSound.MusicDrone, 0.6f, loop: true);

        var (doctor, _) = DoctorVince.Create(world, new Vector3(19f, 0, MaxZ - 1.6f), 180);
        var doctorVolume = TunnelBuild.Volume(world, "DoctorTrigger", "TriggerDoctor", new Vector3(19f, 1, MaxZ - 4f), new Vector3(3f, 2, 1.2f));
        var arrow = EntrancePassage.FloorArrow(world, "ArrowTwo", new Vector3(21.2f, 0.02f, MaxZ - 3f), 45);
        arrow.SetActive(false);
        var exit = Ladder(world);
        var glow = GlowSwitch(world);

        TunnelBuild.Lamp(world, "LabLamp", new Vector3(19f, 2.9f, 44.5f), TunnelBuild.LampCold, 1.2f, 8f, flickerDelay: 16);
        TunnelBuild.Lamp(world, "DeskLamp", new Vector3(15.2f, 1.1f, 41f), TunnelBuild.LampWarm, 0.7f, 4f);
        TunnelBuild.Marker(world, "LabDoorSpot", new Vector3(DarkFigureHall.X, 0, MinZ + 1.8f));
        TunnelBuild.Marker(world, "DoctorSpot", new Vector3(19f, 0, MaxZ - 3.2f));
        TunnelBuild.Marker(world, "DoctorView", new Vector3(20.5f, 0, MaxZ - 5.2f));
        TunnelBuild.Marker(world, "DoctorFace", new Vector3(19f, 1.6f, MaxZ - 1.6f));
        TunnelBuild.Marker(world, "SwitchSpot", new Vector3(MaxX - 0.5f, 0, 43f));
        TunnelBuild.Marker(world, "LadderSpot", new Vector3(MaxX - 0.6f, 0, MaxZ - 0.4f));
        return new LabParts(endVolume, music.gameObject, doctor, doctorVolume, arrow, exit, glow);
    }

    private static void Room(World world)
    {
        var walls = new Color(0.36f, 0.37f, 0.34f);
        TunnelBuild.FloorAndCeiling(world, "Lab", new Vector2(MinX, MinZ), new Vector2(MaxX, MaxZ), new Color(0.22f, 0.23f, 0.22f), Height);
        TunnelBuild.WallBetween(world, "LabSouthWest", new Vector2(MinX, MinZ), new Vector2(PipeSection.MinX, MinZ), walls, Height);
        TunnelBuild.WallBetween(world, "LabSouthEast", new Vector2(PipeSection.MaxX, MinZ), new Vector2(MaxX, MinZ), walls, Height);
        TunnelBuild.Solid(world, "LabLintel", new Vector3(DarkFigureHall.X, Height - 0.1f, MinZ), new Vector3(PipeSection.MaxX - PipeSection.MinX, 0.2f, TunnelBuild.Wall), walls);
        TunnelBuild.WallBetween(world, "LabNorth", new Vector2(MinX, MaxZ), new Vector2(MaxX, MaxZ), walls, Height);
        TunnelBuild.WallBetween(world, "LabWest", new Vector2(MinX, MinZ), new Vector2(MinX, MaxZ), walls, Height);
        TunnelBuild.WallBetween(world, "LabEast", new Vector2(MaxX, MinZ), new Vector2(MaxX, MaxZ), walls, Height);
    }

    private static void Furniture(World world)
    {
        // Shelves of jars along the west wall, some glowing a sick green.
        TunnelBuild.Solid(world, "Shelves", new Vector3(MinX + 0.3f, 1.1f, 44.5f), new Vector3(0.4f, 2.2f, 5f), new Color(0.2f, 0.14f, 0.09f)).MadeOf(SurfaceKind.Planks);
        var sick = new Color(0.3f, 0.85f, 0.3f);
        for (var i = 0; i < 8; i++)
        {
            var jar = Props.Mesh(world, "Jar", MeshShape.Cylinder, new Vector3(MinX + 0.55f, 0.5f + (0.6f * (i % 3)), 42.4f + (0.6f * i)), new Vector3(0.2f, 0.3f, 0.2f), i % 3 == 0 ? sick : new Color(0.45f, 0.4f, 0.25f, 0.7f));
            if (i % 3 == 0)
            {
                jar.GetComponent<MeshRenderer>()!.emission = TunnelBuild.Dim(sick, 0.6f);
            }
        }

        TunnelBuild.Solid(world, "Desk", new Vector3(15.4f, 0.75f, 40.6f), new Vector3(1.6f, 0.08f, 0.8f), new Color(0.25f, 0.16f, 0.1f)).MadeOf(SurfaceKind.Planks);
        TunnelBuild.Solid(world, "DeskBody", new Vector3(15.4f, 0.37f, 40.6f), new Vector3(1.5f, 0.7f, 0.7f), new Color(0.2f, 0.13f, 0.08f)).MadeOf(SurfaceKind.Planks);
        Props.Mesh(world, "Papers", MeshShape.Box, new Vector3(15.2f, 0.8f, 40.5f), new Vector3(0.5f, 0.02f, 0.35f), new Color(0.75f, 0.72f, 0.62f));
        TunnelBuild.Solid(world, "OperatingTable", new Vector3(21.5f, 0.8f, 41f), new Vector3(0.9f, 0.1f, 2f), TunnelBuild.Steel).MadeOf(SurfaceKind.RustedMetal);
        Props.Mesh(world, "Strap", MeshShape.Box, new Vector3(21.5f, 0.86f, 40.6f), new Vector3(0.95f, 0.03f, 0.1f), new Color(0.2f, 0.12f, 0.06f)).MadeOf(SurfaceKind.Leather);
        Props.Mesh(world, "Strap", MeshShape.Box, new Vector3(21.5f, 0.86f, 41.5f), new Vector3(0.95f, 0.03f, 0.1f), new Color(0.2f, 0.12f, 0.06f)).MadeOf(SurfaceKind.Leather);
        Props.Mesh(world, "TableBlood", MeshShape.Box, new Vector3(21.4f, 0.86f, 41.1f), new Vector3(0.5f, 0.01f, 0.6f), new Color(0.3f, 0.03f, 0.02f));
    }

    /// <summary>The iron ladder in the north-east corner up to the hatch; the exit volume stands at its foot.</summary>
    private static GameObject Ladder(World world)
    {
        var x = MaxX - 0.6f;
        var z = MaxZ - 0.5f;
        Props.Mesh(world, "LadderRailWest", MeshShape.Box, new Vector3(x - 0.25f, Height / 2, z), new Vector3(0.05f, Height, 0.05f), TunnelBuild.Rust).MadeOf(SurfaceKind.RustedMetal);
        Props.Mesh(world, "LadderRailEast", MeshShape.Box, new Vector3(x + 0.25f, Height / 2, z), new Vector3(0.05f, Height, 0.05f), TunnelBuild.Rust).MadeOf(SurfaceKind.RustedMetal);
        for (var rung = 0.3f; rung < Height; rung += 0.3f)
        {
            Props.Mesh(world, "Rung", MeshShape.Box, new Vector3(x, rung, z), new Vector3(0.5f, 0.04f, 0.04f), TunnelBuild.Rust).MadeOf(SurfaceKind.RustedMetal);
        }

        // Moonlight through the hatch above: what the player must reach is lit.
        var moon = new Color(0.55f, 0.62f, 0.85f);
        var hatch = Props.Mesh(world, "HatchLight", MeshShape.Box, new Vector3(x, Height - 0.01f, z - 0.2f), new Vector3(0.9f, 0.02f, 0.8f), moon);
        hatch.GetComponent<MeshRenderer>()!.emission = moon;
        TunnelBuild.PointLight(hatch, moon, 0.9f, 4f);
        return TunnelBuild.Volume(world, "SwitchC", "SwitchC", new Vector3(x, 1, MaxZ - 1.2f), new Vector3(1.4f, 2, 1.4f));
    }

    /// <summary>The switch plate on the east wall: its knob glows red, and green while a body stands in front of it.</summary>
    private static Switch GlowSwitch(World world)
    {
        Props.Mesh(world, "SwitchPlate", MeshShape.Box, new Vector3(MaxX - 0.2f, 1.3f, 43f), new Vector3(0.06f, 0.5f, 0.35f), new Color(0.15f, 0.15f, 0.14f));
        var knob = Props.Mesh(world, "GlowSwitch", MeshShape.Box, new Vector3(MaxX - 0.25f, 1.3f, 43f), new Vector3(0.06f, 0.2f, 0.1f), new Color(0.3f, 0.3f, 0.3f));
        knob.layer = LayerMask.IgnoreRaycast;
        var reach = knob.AddComponent<BoxCollider>();
        reach.isTrigger = true;
        reach.center = new Vector3(-0.8f, -0.3f, 0);
        reach.size = new Vector3(1.4f, 2f, 1.4f);
        var glow = knob.AddComponent<Switch>();
        glow.Open_color = new Color32(40, 230, 60, 255);
        glow.Close_color = new Color32(230, 30, 20, 255);
        return glow;
    }
}
