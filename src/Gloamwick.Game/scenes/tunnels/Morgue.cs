// The morgue behind the steel door: a tiled room with a wall of body drawers, an autopsy table under a
// failing lamp, and a body bag hanging from a meat hook in the middle. The morgue's volume makes the
// door swing open on its animator with its creak and the morgue music, wakes the bag's swing and its
// volume, and writes the blood on the north wall (DialogEnd). Reaching the bag ("ManBag") stops its
// swing and drops it. The way on is the opening in the east wall.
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

internal sealed record MorgueParts(GameObject MorqDoor, GameObject ManInBag, GameObject ManBagAktif, GameObject DialogEnd, AudioSource MorqMusic);

internal static class Morgue
{
    public const float Height = 3.4f;
    public const string OpenState = "Open";
    public const string SwingState = "Swing";
    public const float MinX = -4f;
    public const float MaxX = 4f;
    public const float MaxZ = 23f;

    /// <summary>Where the opening in the east wall leads on, between these z.</summary>
    public const float ExitFromZ = 20.3f;
    public const float ExitToZ = 22.7f;

    private const float MinZ = EntrancePassage.DoorZ;

    public static MorgueParts Build(World world)
    {
        Room(world);
        var door = Door(world);
        var bag = Bag(world);
        var bagVolume = TunnelBuild.Volume(world, "ManBagAktif", "ManBag", new Vector3(0, 1, 17.4f), new Vector3(3.2f, 2, 1.2f), active: false);
        var blood = Blood(world);

        var music = TunnelBuild.WaitingSound(world, world.CreateObject("MorqMusic"), GameSound.MusicDrone, 0.75f);
        music.loop = true;

        Drawers(world);
        Table(world);
        TunnelBuild.Lamp(world, "MorgueLamp", new Vector3(2.4f, 3.1f, 16f), TunnelBuild.LampCold, 1.1f, 7f, flickerDelay: 7);
        TunnelBuild.Lamp(world, "MorgueBackLamp", new Vector3(-2.5f, 3.1f, 21.5f), TunnelBuild.LampWarm, 0.5f, 5f);
        TunnelBuild.Marker(world, "BagSpot", new Vector3(0, 0, 18.2f));
        TunnelBuild.Marker(world, "MorgueExitSpot", new Vector3(3.2f, 0, 21.5f));
        return new MorgueParts(door, bag, bagVolume, blood, music);
    }

    private static void Room(World world)
    {
        var tile = TunnelBuild.Tile;
        TunnelBuild.FloorAndCeiling(world, "Morgue", new Vector2(MinX, MinZ), new Vector2(MaxX, MaxZ), new Color(0.3f, 0.31f, 0.3f), Height);
        TunnelBuild.WallBetween(world, "MorgueSouthWest", new Vector2(MinX, MinZ), new Vector2(-0.75f, MinZ), tile, Height);
        TunnelBuild.WallBetween(world, "MorgueSouthEast", new Vector2(0.75f, MinZ), new Vector2(MaxX, MinZ), tile, Height);
        TunnelBuild.Solid(world, "MorgueLintel", new Vector3(0, 2.75f, MinZ), new Vector3(1.5f, 1.3f, TunnelBuild.Wall), tile);
        TunnelBuild.WallBetween(world, "MorgueNorth", new Vector2(MinX, MaxZ), new Vector2(MaxX, MaxZ), tile, Height);
        TunnelBuild.WallBetween(world, "MorgueWest", new Vector2(MinX, MinZ), new Vector2(MinX, MaxZ), tile, Height);
        TunnelBuild.WallBetween(world, "MorgueEastSouth", new Vector2(MaxX, MinZ), new Vector2(MaxX, ExitFromZ), tile, Height);
        TunnelBuild.WallBetween(world, "MorgueEastNorth", new Vector2(MaxX, ExitToZ), new Vector2(MaxX, MaxZ), tile, Height);
        TunnelBuild.Solid(world, "MorgueExitLintel", new Vector3(MaxX, 3f, (ExitFromZ + ExitToZ) / 2), new Vector3(TunnelBuild.Wall, 0.8f, ExitToZ - ExitFromZ), tile);
        Props.Mesh(world, "Drain", MeshShape.Box, new Vector3(0, 0.005f, 19.5f), new Vector3(0.4f, 0.01f, 0.4f), TunnelBuild.Grime);
    }

    /// <summary>The steel door, hinged on the doorway's west post; its animator's "Open" swings it into the room.</summary>
    private static GameObject Door(World world)
    {
        var door = world.CreateObject("MorqDoor");
        door.transform.position = new Vector3(-0.7f, 0, MinZ);
        var panel = door.AddComponent<BoxCollider>();
        panel.center = new Vector3(0.7f, 1.05f, 0);
        panel.size = new Vector3(1.4f, 2.1f, 0.08f);
        Props.Part(world, door, MeshShape.Box, new Vector3(0.7f, 1.05f, 0), new Vector3(1.4f, 2.1f, 0.08f), TunnelBuild.Steel, name: "MorqDoorPanel").MadeOf(SurfaceKind.RustedMetal);
        Props.Part(world, door, MeshShape.Box, new Vector3(0.7f, 1.55f, -0.05f), new Vector3(0.4f, 0.3f, 0.02f), new Color(0.1f, 0.12f, 0.12f), name: "MorqDoorWindow");
        Props.Part(world, door, MeshShape.Box, new Vector3(1.25f, 1.0f, -0.07f), new Vector3(0.06f, 0.3f, 0.06f), TunnelBuild.Rust, name: "MorqDoorHandle").MadeOf(SurfaceKind.RustedMetal);

        var animator = TunnelBuild.WaitingAnimator(door, OpenState, 2.4f, loop: false);
        var hinge = door.AddComponent<AnimatorHinge>();
        hinge.animator = animator;
        hinge.state = OpenState;
        hinge.openAngle = -105;

        TunnelBuild.WaitingSound(world, door, GameSound.DoorOpen, 0.7f);
        return door;
    }

    /// <summary>The body bag on its hook: the hook is the pivot, the bag hangs 1.1 m below it; it swings on its animator and drops on its own body.</summary>
    private static GameObject Bag(World world)
    {
        var bag = world.CreateObject("ManInBag");
        bag.transform.position = new Vector3(0, Height, 18.6f);
        Props.Part(world, bag, MeshShape.Box, new Vector3(0, -0.55f, 0), new Vector3(0.03f, 1.1f, 0.03f), new Color(0.3f, 0.26f, 0.2f), name: "BagRope");
        var body = Props.Part(world, bag, MeshShape.Capsule, new Vector3(0, -1.85f, 0), new Vector3(0.5f, 1.5f, 0.42f), new Color(0.07f, 0.09f, 0.07f), name: "BagBody").MadeOf(SurfaceKind.Leather);
        Props.Part(world, bag, MeshShape.Box, new Vector3(0, -1.85f, -0.22f), new Vector3(0.03f, 1.3f, 0.01f), new Color(0.25f, 0.24f, 0.2f), name: "BagZip");
        var shape = body.AddComponent<BoxCollider>();
        shape.size = new Vector3(0.5f, 1.5f, 0.42f);

        var rigid = bag.AddComponent<Rigidbody>();
        rigid.mass = 70;
        rigid.isKinematic = true;
        rigid.useGravity = false;

        var animator = TunnelBuild.WaitingAnimator(bag, SwingState, 2.8f, loop: true);
        var swing = bag.AddComponent<AnimatorSwing>();
        swing.animator = animator;
        swing.amplitude = 14;

        TunnelBuild.WaitingSound(world, bag, GameSound.DoorClose, 0.55f);
        return bag;
    }

    /// <summary>Blood smeared on the north wall and a red lamp over it, shown by the morgue's scare.</summary>
    private static GameObject Blood(World world)
    {
        var blood = world.CreateObject("DialogEnd");
        blood.transform.position = new Vector3(0, 0, MaxZ - 0.17f);
        var red = new Color(0.35f, 0.02f, 0.02f);
        Props.Part(world, blood, MeshShape.Box, new Vector3(-0.6f, 1.6f, 0), new Vector3(0.9f, 0.12f, 0.01f), red, name: "Smear");
        Props.Part(world, blood, MeshShape.Box, new Vector3(0.3f, 1.45f, 0), new Vector3(0.14f, 0.9f, 0.01f), red, name: "Drip");
        Props.Part(world, blood, MeshShape.Box, new Vector3(0.9f, 1.75f, 0), new Vector3(0.5f, 0.5f, 0.01f), red, name: "Hand");
        var lamp = TunnelBuild.Lamp(world, "RedLamp", new Vector3(0, 2.9f, MaxZ - 0.5f), new Color(0.9f, 0.08f, 0.05f), 1.2f, 6f);
        lamp.transform.SetParent(blood.transform, true);
        blood.SetActive(false);
        return blood;
    }

    /// <summary>Three rows of steel drawers in the west wall, one left ajar.</summary>
    private static void Drawers(World world)
    {
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                var z = 15.2f + (column * 1.3f);
                var y = 0.55f + (row * 0.85f);
                var ajar = row == 1 && column == 2 ? 0.45f : 0;
                Props.Mesh(world, "Drawer", MeshShape.Box, new Vector3(MinX + 0.18f + ajar, y, z), new Vector3(0.06f + (2 * ajar), 0.72f, 1.1f), TunnelBuild.Steel).MadeOf(SurfaceKind.RustedMetal);
            }
        }
    }

    /// <summary>The autopsy table with a covered body and a tray of tools.</summary>
    private static void Table(World world)
    {
        TunnelBuild.Solid(world, "AutopsyTable", new Vector3(2.4f, 0.85f, 16f), new Vector3(0.9f, 0.08f, 2.1f), TunnelBuild.Steel).MadeOf(SurfaceKind.RustedMetal);
        Props.Mesh(world, "TableLeg", MeshShape.Cylinder, new Vector3(2.4f, 0.42f, 16f), new Vector3(0.2f, 0.84f, 0.2f), TunnelBuild.Steel).MadeOf(SurfaceKind.RustedMetal);
        Props.Mesh(world, "Sheet", MeshShape.Capsule, new Vector3(2.4f, 1.0f, 16f), new Vector3(0.55f, 1.8f, 0.3f), new Color(0.62f, 0.6f, 0.55f)).transform.eulerAngles = new Vector3(90, 0, 0);
        Props.Mesh(world, "SheetStain", MeshShape.Box, new Vector3(2.4f, 1.16f, 15.7f), new Vector3(0.3f, 0.01f, 0.4f), new Color(0.32f, 0.05f, 0.04f));
        Props.Mesh(world, "Tray", MeshShape.Box, new Vector3(3.4f, 1.0f, 17.4f), new Vector3(0.5f, 0.04f, 0.35f), TunnelBuild.Steel).MadeOf(SurfaceKind.RustedMetal);
    }
}
