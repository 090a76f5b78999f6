// The crash site at the town's southern edge, where the level starts: the road in from the south, the
// wrecked motorcycle on its side (and its repaired twin, hidden), Melisa lying hurt beside it (and her
// standing self, hidden until the opening ends, who walks to the cabin), the rocks that close the road
// behind once the opening is over, the guard that holds the player still while he comes to, and the
// volumes of the first checkpoint, Melisa's first dialog, the motorcycle's dialog, the repair and the
// departure.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Navigation;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Campaign.Town;
using Gloamwick.Game.Content;
using Gloamwick.Game.Content.Characters;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Town;

internal static class CrashSite
{
    public static readonly Vector3 PlayerStart = new(0, 0.05f, -40f);
    public static readonly Vector3 WreckSpot = new(2.4f, 0, -36.5f);
    public static readonly Vector3 MelisaSpot = new(-1.6f, 0, -36f);

    /// <summary>Where the repaired motorcycle stands, beside the wreck where the player worked.</summary>
    public static readonly Vector3 RepairedSpot = new(4.4f, 0, -35.5f);

    private static readonly Color Rock = new(0.27f, 0.26f, 0.25f);

    public static void Build(World world, TownObjects town)
    {
        // The guard: four unseen walls round the player's feet while he comes to.
        town.Koruma = TownBuild.Saved(world.CreateObject("Koruma"));
        town.Koruma.transform.position = PlayerStart;
        foreach (var (offset, size) in new[] { (new Vector3(0, 1, 1.1f), new Vector3(2.4f, 2, 0.2f)), (new Vector3(0, 1, -1.1f), new Vector3(2.4f, 2, 0.2f)), (new Vector3(1.1f, 1, 0), new Vector3(0.2f, 2, 2.4f)), (new Vector3(-1.1f, 1, 0), new Vector3(0.2f, 2, 2.4f)) })
        {
            TownBuild.Child(town.Koruma, TownBuild.Wall(world, "KorumaWall", PlayerStart + offset, size));
        }

        Rocks(world, town);
        // Verara coming to: a groan in his own voice.
        var groan = SoundLibrary.VoiceSource(world, "BodySound", Speaker.Verara, "Ugh... aah... Melisa?");
        groan.playOnAwake = true;
        groan.volume = 0.8f;
        town.BodySound = TownBuild.Saved(groan.gameObject);
        town.BodySound.SetActive(false);

        var wreck = Motorcycle.Build(world, "MotorPasif", WreckSpot, 70, lying: true);
        wreck.tag = Interactor.DoorTag;
        wreck.AddComponent<BoxCollider>().size = new Vector3(1.2f, 1.2f, 2f);
        var broken = wreck.AddComponent<InteractiveObject>();
        broken.movementType = MovementType.Rotate;
        broken.isLocked = true;
        Locks.Locked(broken, town, town.Kit.hud.hints.motorText);
        town.MotorPasif = TownBuild.Saved(wreck);
        town.MotorAktif = TownBuild.Saved(Motorcycle.Build(world, "MotorAktif", RepairedSpot, 0, lying: false));
        town.MotorAktif.SetActive(false);
        Debris(world);

        // Melisa: lying hurt until the opening ends, then standing, ready for her walk to the cabin.
        var lying = CharacterBuild(world, "WomanPasif", MelisaSpot, 200);
        town.WomanPasif = TownBuild.Saved(lying);
        var woman = Friend.Create(world, "Woman", MelisaSpot, 110, hurt: true);
        TownBuild.Saved(woman.friend);
        var patrol = woman.friend.AddComponent<WaypointPatrol>();
        patrol.speed = 1.15f;
        patrol.mode = PatrolMode.Once;
        patrol.enabled = false;
        town.WomanWalk = woman.friend.AddComponent<WomanAnimator>();
        woman.friend.AddComponent<WomanPose>();
        town.Woman = woman;
        town.Kit.AddFriend(woman.health);
        woman.friend.SetActive(false);

        town.womanDialog1 = TownBuild.Volume(world, "womanDialog1", MelisaSpot, new Vector3(3.2f, 2.5f, 3.2f), active: false);
        town.FirstSaver = TownBuild.Volume(world, "FirstSave", new Vector3(0, 0, -31f), new Vector3(10f, 3f, 1.5f));
        town.motorDialog1 = TownBuild.Volume(world, "motorDialog1", WreckSpot, new Vector3(3.5f, 2.5f, 3.5f), active: false);
        town.DialogMotorTamir = TownBuild.Volume(world, "MotorDialogTamir", WreckSpot, new Vector3(3.5f, 2.5f, 3.5f), active: false, name: "DialogMotorTamir");
        town.DialogMotorEnd = TownBuild.Volume(world, "MotorDialogEnd", RepairedSpot, new Vector3(2.5f, 2.5f, 3f), active: false, name: "DialogMotorEnd");

        town.Arrows[0] = TownBuild.Arrow(world, "ArrowA", MelisaSpot + new Vector3(0, 2.2f, 0));
        town.Arrows[5] = TownBuild.Arrow(world, "ArrowF", WreckSpot + new Vector3(0, 2.2f, 0), active: true);

        // A dim lamp on a bent post at the roadside, the only light the crash has.
        TownBuild.Bulb(world, "CrashLamp", new Vector3(-3.8f, 3.4f, -34f), new Color(1f, 0.6f, 0.3f), 1.8f, 11f);
        Props.Mesh(world, "CrashLampPost", MeshShape.Cylinder, new Vector3(-3.8f, 1.7f, -34f), new Vector3(0.12f, 3.4f, 0.12f), new Color(0.08f, 0.08f, 0.08f));
    }

    /// <summary>A figure that only lies there, in Melisa's looks.</summary>
    private static GameObject CharacterBuild(World world, string name, Vector3 position, float yaw)
    {
        var body = world.CreateObject(name);
        body.transform.position = position;
        body.transform.eulerAngles = new Vector3(0, yaw, 0);
        var figure = body.AddComponent<CharacterFigure>();
        CharacterLooks.Melisa(figure);
        figure.pose = FigurePoses.Sleep;
        return body;
    }

    /// <summary>The rockfall that closes the road south, switched on as the opening ends.</summary>
    private static void Rocks(World world, TownObjects town)
    {
        var rocks = TownBuild.Saved(world.CreateObject("Kayalar"));
        for (var i = 0; i < 7; i++)
        {
            var size = new Vector3(1.6f + (i % 3 * 0.5f), 1.2f + (i % 2 * 0.8f), 1.5f);
            var rock = TownBuild.Solid(world, "Rock", new Vector3(-4.5f + (i * 1.5f), size.Y / 2, -45.5f + (i % 2 * 0.6f)), size, Rock).MadeOf(SurfaceKind.Concrete);
            rock.transform.eulerAngles = new Vector3(0, i * 23, 0);
            TownBuild.Child(rocks, rock);
        }

        rocks.SetActive(false);
        town.Kayalar = rocks;
    }

    /// <summary>What the crash threw across the road: a bent mirror, the bag, glass.</summary>
    private static void Debris(World world)
    {
        Props.Mesh(world, "Bag", MeshShape.Box, WreckSpot + new Vector3(-1.5f, 0.15f, 2.2f), new Vector3(0.5f, 0.3f, 0.35f), new Color(0.2f, 0.15f, 0.1f)).transform.eulerAngles = new Vector3(0, 35, 0);
        Props.Mesh(world, "Mirror", MeshShape.Box, WreckSpot + new Vector3(0.8f, 0.03f, -1.6f), new Vector3(0.12f, 0.04f, 0.3f), new Color(0.5f, 0.5f, 0.52f));
        Props.Mesh(world, "SkidMark", MeshShape.Box, WreckSpot + new Vector3(-0.8f, 0.025f, -4f), new Vector3(0.25f, 0.01f, 6f), new Color(0.05f, 0.05f, 0.05f)).transform.eulerAngles = new Vector3(0, 18, 0);
    }
}
