// The electric corridor east of the morgue and the long passage that turns south from it. On the
// corridor's south wall hangs the fuse box: its volume (woken by the morgue) makes it spark and buzz,
// and wakes the mannequin's head and the mannequin's volume. The mannequin stands at the south end of
// the passage facing the player walking down to it; its volume throws the head up the passage.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Tunnels;

internal sealed record ElectricParts(GameObject ElectricTrigger, GameObject ElectricBox, GameObject TriggerManken, GameObject MankenKafa, AudioSource MankenSound);

internal static class ElectricRoom
{
    /// <summary>The passage south runs along this x, from the corridor down to the smoke room.</summary>
    public const float PassageX = 12f;
    public const float PassageSouthZ = 6f;
    public const float CorridorZ = 21.5f;
    public const float Width = 2.4f;
    public const float MannequinZ = 8.6f;

    /// <summary>The mannequin stands against the east wall, leaving the way past it free.</summary>
    public const float MannequinX = PassageX + 0.75f;

    public static ElectricParts Build(World world)
    {
        var westOfPassage = PassageX - (Width / 2);
        TunnelBuild.Tunnel(world, "Electric", new Vector2(Morgue.MaxX, CorridorZ), new Vector2(westOfPassage, CorridorZ), Width, TunnelBuild.Concrete);

        // The passage south: its west wall stops where the corridor comes in.
        var northZ = CorridorZ + (Width / 2);
        var corridorSouthZ = CorridorZ - (Width / 2);
        TunnelBuild.FloorAndCeiling(world, "South", new Vector2(westOfPassage, PassageSouthZ), new Vector2(PassageX + (Width / 2), northZ), TunnelBuild.WetFloor);
        TunnelBuild.WallBetween(world, "SouthWest", new Vector2(westOfPassage, PassageSouthZ), new Vector2(westOfPassage, corridorSouthZ), TunnelBuild.Brick);
        TunnelBuild.WallBetween(world, "SouthEast", new Vector2(PassageX + (Width / 2), PassageSouthZ), new Vector2(PassageX + (Width / 2), northZ), TunnelBuild.Brick);
        TunnelBuild.WallBetween(world, "SouthEnd", new Vector2(westOfPassage, northZ), new Vector2(PassageX + (Width / 2), northZ), TunnelBuild.Brick);
        TunnelBuild.Pipes(world, "South", new Vector2(PassageX + 0.8f, PassageSouthZ), new Vector2(PassageX + 0.8f, northZ));

        var box = FuseBox(world);
        var trigger = TunnelBuild.Volume(world, "ElectricTrigger", "TriggerElectric", new Vector3(8.4f, 1, CorridorZ), new Vector3(1, 2, Width), active: false);
        Mannequin(world);
        var head = Head(world);
        var mankenVolume = TunnelBuild.Volume(world, "TriggerManken", "TriggerManken", new Vector3(PassageX, 1, MannequinZ + 3.6f), new Vector3(Width, 2, 0.8f), active: false);

        var shriek = TunnelBuild.WaitingSound(world, world.CreateObject("MankenSound"), GameSound.Cry, 0.8f);

        TunnelBuild.Lamp(world, "CorridorLamp", new Vector3(6f, 2.35f, CorridorZ), TunnelBuild.LampWarm, 0.7f, 5f, flickerDelay: 14);
        TunnelBuild.Lamp(world, "PassageSouthLamp", new Vector3(PassageX, 2.35f, 16f), TunnelBuild.LampCold, 0.6f, 5f, flickerDelay: 6);
        TunnelBuild.Lamp(world, "MannequinLamp", new Vector3(PassageX, 2.35f, MannequinZ + 0.8f), TunnelBuild.LampWarm, 0.8f, 4f);
        TunnelBuild.Marker(world, "FuseSpot", new Vector3(9.2f, 0, CorridorZ));
        TunnelBuild.Marker(world, "CornerSpot", new Vector3(PassageX, 0, CorridorZ));
        TunnelBuild.Marker(world, "MannequinView", new Vector3(PassageX - 0.4f, 0, 17f));
        TunnelBuild.Marker(world, "MannequinSpot", new Vector3(PassageX - 0.4f, 0, MannequinZ + 2.8f));
        TunnelBuild.Marker(world, "Mannequin", new Vector3(MannequinX, 1.5f, MannequinZ));
        return new ElectricParts(trigger, box, mankenVolume, head, shriek);
    }

    /// <summary>The fuse box on the south wall, and its sparks (the ElectricBox effect): a cold blinking arc light, glowing sparks and a buzz.</summary>
    private static GameObject FuseBox(World world)
    {
        var wallZ = CorridorZ - (Width / 2) + 0.2f;
        Props.Mesh(world, "FuseBox", MeshShape.Box, new Vector3(8.4f, 1.5f, wallZ), new Vector3(0.7f, 0.9f, 0.2f), new Color(0.3f, 0.32f, 0.3f)).MadeOf(SurfaceKind.RustedMetal);
        Props.Mesh(world, "FuseBoxDoor", MeshShape.Box, new Vector3(8.0f, 1.5f, wallZ + 0.25f), new Vector3(0.04f, 0.85f, 0.5f), new Color(0.28f, 0.3f, 0.28f)).MadeOf(SurfaceKind.RustedMetal);
        Props.Mesh(world, "FuseCable", MeshShape.Box, new Vector3(8.4f, 2.1f, wallZ), new Vector3(0.06f, 0.5f, 0.06f), new Color(0.04f, 0.04f, 0.04f));

        var sparks = world.CreateObject("ElectricBox");
        sparks.transform.position = new Vector3(8.4f, 1.5f, wallZ + 0.15f);
        var arc = new Color(0.7f, 0.85f, 1f);
        TunnelBuild.PointLight(sparks, arc, 2.2f, 7f);
        var glow = sparks.AddComponent<ParticleSystem>();
        glow.startColor = arc.WithAlpha(0.6f);
        glow.startSize = 0.3f;
        var blink = sparks.AddComponent<Blinking_light>();
        for (var i = 0; i < 5; i++)
        {
            var spark = Props.Part(world, sparks, MeshShape.Sphere, new Vector3(-0.25f + (0.12f * i), -0.1f * (i % 3), 0.05f * i), new Vector3(0.04f), arc, name: "Spark");
            spark.GetComponent<MeshRenderer>()!.emission = arc;
            blink.Emissions.Add(spark);
        }

        var buzz = sparks.AddComponent<AudioSource>();
        buzz.clip = SoundLibrary.Get(world, GameSound.EngineHum);
        buzz.loop = true;
        buzz.pitch = 2.6f;
        buzz.volume = 0.5f;
        sparks.SetActive(false);
        return sparks;
    }

    /// <summary>A shop mannequin with no head, left at the end of the passage facing north.</summary>
    private static void Mannequin(World world)
    {
        var skin = new Color(0.78f, 0.72f, 0.64f);
        var mannequin = world.CreateObject("MannequinBody");
        mannequin.transform.position = new Vector3(MannequinX, 0, MannequinZ);
        Props.Part(world, mannequin, MeshShape.Cylinder, new Vector3(0, 0.03f, 0), new Vector3(0.4f, 0.06f, 0.4f), TunnelBuild.Grime, name: "MannequinStand");
        Props.Part(world, mannequin, MeshShape.Cylinder, new Vector3(0, 0.5f, 0), new Vector3(0.05f, 0.9f, 0.05f), TunnelBuild.Steel, name: "MannequinPole").MadeOf(SurfaceKind.RustedMetal);
        Props.Part(world, mannequin, MeshShape.Capsule, new Vector3(0, 1.25f, 0), new Vector3(0.4f, 0.7f, 0.24f), skin, name: "MannequinTorso");
        Props.Part(world, mannequin, MeshShape.Capsule, new Vector3(-0.27f, 1.2f, 0.05f), new Vector3(0.08f, 0.6f, 0.08f), skin, name: "MannequinArm");
        Props.Part(world, mannequin, MeshShape.Capsule, new Vector3(0.27f, 1.2f, 0.05f), new Vector3(0.08f, 0.6f, 0.08f), skin, name: "MannequinArm");
        Props.Part(world, mannequin, MeshShape.Cylinder, new Vector3(0, 1.62f, 0), new Vector3(0.09f, 0.08f, 0.09f), skin, name: "MannequinNeck");
        mannequin.AddComponent<BoxCollider>().size = new Vector3(0.5f, 1.7f, 0.4f);
    }

    /// <summary>The mannequin's head: a body with its gravity off, switched on by the fuse box, thrown by the mannequin's volume.</summary>
    private static GameObject Head(World world)
    {
        var head = Props.Mesh(world, "MankenKafa", MeshShape.Sphere, new Vector3(MannequinX, 1.8f, MannequinZ + 0.05f), new Vector3(0.24f, 0.3f, 0.26f), new Color(0.8f, 0.74f, 0.66f));
        Props.Part(world, head, MeshShape.Box, new Vector3(-0.05f, 0.03f, 0.12f), new Vector3(0.04f, 0.02f, 0.02f), new Color(0.1f, 0.08f, 0.08f), name: "EyeLeft");
        Props.Part(world, head, MeshShape.Box, new Vector3(0.05f, 0.03f, 0.12f), new Vector3(0.04f, 0.02f, 0.02f), new Color(0.1f, 0.08f, 0.08f), name: "EyeRight");
        head.AddComponent<SphereCollider>().radius = 0.13f;
        var body = head.AddComponent<Rigidbody>();
        body.mass = 1;
        body.useGravity = false;
        head.SetActive(false);
        return head;
    }
}
