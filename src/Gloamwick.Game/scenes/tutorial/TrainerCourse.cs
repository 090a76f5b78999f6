// The tutorial's course, walked from south to north: the locker hall where the player starts, a
// door into a narrow corridor, the armoury with its weapon table, and the yard behind it with the
// shooting range and, past the out-of-bullets post, the finish gate. Each station is one trigger
// volume on the "Ignore Raycast" layer carrying its tag, a glowing mark on the floor and a radar
// marker; the volume is the station's marker object, so destroying it ends the station. Named
// spots ("DoorSpot" ...) mark where a player stands at each, for the play scripts.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Content;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Tutorial;

/// <summary>
/// Builds the tutorial level from code, in metres, with x across, y up and z running north. Build
/// makes the rooms and the door first, then the stations, spots, target, free box and gate, and
/// returns the objects the wiring needs. Nearly all solid scenery goes through Box, which pairs a
/// mesh with a collider of the same size, while Props.Part hangs details on a parent in its local
/// space. No state is kept between calls, but positions in different methods depend on each other:
/// walls, openings, door and stations must be moved together.
/// </summary>
public static class TrainerCourse
{
    /// <summary>
    /// Floor slabs are 0.2 thick and centred at y -0.1, so their top is y 0 and the player starts
    /// 0.05 above it.
    /// </summary>
    public static readonly Vector3 PlayerStart = new(0, 0.05f, -8.5f);

    /// <summary>Bullets the free box of the store holds.</summary>
    public const int FreeBullets = 12;

    /// <summary>
    /// Room height: walls are centred at half of it and ceiling slabs 0.1 above it, so their
    /// undersides lie at y 3. It must stay above the 2.1 of the door openings, or the lintels get
    /// no height.
    /// </summary>
    private const float Ceiling = 3f;

    /// <summary>
    /// These colours are also the keys of PaletteSurfaces. Two entries with equal colours would not
    /// fail: the later one would replace the earlier, and both would get its surface.
    /// </summary>
    private static readonly Color Concrete = new(0.36f, 0.35f, 0.33f);
    private static readonly Color Plaster = new(0.42f, 0.4f, 0.36f);
    private static readonly Color Floor = new(0.2f, 0.19f, 0.18f);
    private static readonly Color Metal = new(0.3f, 0.32f, 0.34f);
    private static readonly Color Wood = new(0.34f, 0.22f, 0.12f);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Wood, and
    /// PaletteSurfaces below them all. A tint made on the spot has no palette entry; this one is a
    /// field so that it can have its own.
    /// </summary>
    private static readonly Color FenceBoard = Wood * new Color(0.6f, 0.6f, 0.6f);
    private static readonly Color Dirt = new(0.16f, 0.14f, 0.11f);
    private static readonly Color Marking = new(0.95f, 0.62f, 0.15f);

    /// <summary>What the course's walls, floors and furniture are made of, by their colour.</summary>
    private static readonly IReadOnlyDictionary<Color, SurfaceKind> PaletteSurfaces = new Dictionary<Color, SurfaceKind>
    {
        [Concrete] = SurfaceKind.Concrete,
        [Plaster] = SurfaceKind.Plaster,
        [Floor] = SurfaceKind.Concrete,
        [Metal] = SurfaceKind.RustedMetal,
        [Wood] = SurfaceKind.Planks,
        [FenceBoard] = SurfaceKind.Planks,
        [Dirt] = SurfaceKind.Earth,
    };

    /// <summary>
    /// Nothing here checks for an earlier build, so a second call on the same world would add a
    /// second course over the first.
    /// </summary>
    public static TrainerCourseParts Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        Hall(world);
        Corridor(world);
        Armoury(world);
        Yard(world);
        Door(world);

        // The volume reaches from z -4.2 to -3.0, so a player walking from the start crosses it
        // before reaching the door at z -2. DoorSpot lies just past it, 0.7 from the door.
        var doorObje = Station(world, "DoorObje", "DialogDoor", new Vector3(0, 0, -3.6f), new Vector3(3, 2.4f, 1.2f));
        Spot(world, "DoorSpot", new Vector3(0, 0, -2.7f));
        // Raised to 1.1, about the middle of the 2.1 high door leaf, where the standing spots are
        // at floor level.
        Spot(world, "Doorway", new Vector3(0, 1.1f, -2f));
        // Three wide, like the corridor, so it cannot be walked around.
        var radarObje = Station(world, "RadarObje", "DialogRadar", new Vector3(0, 0, 2f), new Vector3(3, 2.4f, 1.2f));
        Spot(world, "RadarSpot", new Vector3(0, 0, 3.5f));
        // Covers x 0.2 to 2.2 in front of the weapon table, whose top begins at x 2.4; the west
        // side of the room stays outside it.
        var gunObje = Station(world, "GunObje", "DialogGun", new Vector3(1.2f, 0, 12f), new Vector3(2, 2.4f, 2));
        Spot(world, "GunSpot", new Vector3(1.2f, 0, 12.5f));
        Spot(world, "ArmouryExit", new Vector3(0, 0, 14.5f));
        // Exactly as wide as the armoury's north opening (2 * 0.8) and centred on that wall, so
        // leaving for the yard leads through it. ArmouryExit stops 1.1 short of its near edge.
        var bulletObje = Station(world, "BulletObje", "DialogBullet", new Vector3(0, 0, 16f), new Vector3(1.6f, 2.4f, 0.8f));
        // Ends at z 19.8, before the firing counter's near face at 20.15; ShotSpot at 19.6 is
        // inside the volume, 11.4 from the target.
        var shotObje = Station(world, "ShotObje", "DialogShot", new Vector3(0, 0, 19.2f), new Vector3(4, 2.4f, 1.2f));
        Spot(world, "ShotSpot", new Vector3(0, 0, 19.6f));
        var target = Target(world, new Vector3(0, 0, 31f));
        // PSouth and PSpot lie on either side of this volume (z 23.4 to 24.6), so going from one
        // to the other crosses it.
        var triggerP = Station(world, "TriggerP", "TriggerP", new Vector3(5, 0, 24f), new Vector3(3, 2.4f, 1.2f), fires: false);
        Spot(world, "PSpot", new Vector3(5, 0, 25.2f));
        Spot(world, "PSouth", new Vector3(5, 0, 22.5f));
        var free = FreeBox(world, new Vector3(6.2f, 0, 27f));
        Spot(world, "FreeSpot", new Vector3(6.4f, 0, 27.9f));
        // Ends at z 37.1, short of the gate at 37.5, so the trigger is met before the posts;
        // FinishSpot is just beyond them.
        var triggerR = Station(world, "TriggerR", "TriggerR", new Vector3(5, 0, 36.5f), new Vector3(3, 2.4f, 1.2f), fires: false);
        Spot(world, "FinishSpot", new Vector3(5, 0, 37.6f));
        FinishGate(world, new Vector3(5, 0, 37.5f));
        // The arguments are positional and all but the last are GameObjects, so two swapped
        // stations would still compile.
        return new TrainerCourseParts(doorObje, radarObje, gunObje, bulletObje, shotObje, triggerP, triggerR, free, target);
    }

    /// <summary>The locker hall, x -4..4, z -10..-2: benches, lockers, a notice board and two lamps.</summary>
    private static void Hall(World world)
    {
        Box(world, "HallFloor", new Vector3(0, -0.1f, -6), new Vector3(8, 0.2f, 8), Floor);
        Box(world, "HallCeiling", new Vector3(0, Ceiling + 0.1f, -6), new Vector3(8, 0.2f, 8), Concrete);
        Box(world, "HallSouth", new Vector3(0, Ceiling / 2, -10), new Vector3(8, Ceiling, 0.3f), Plaster);
        Box(world, "HallWest", new Vector3(-4, Ceiling / 2, -6), new Vector3(0.3f, Ceiling, 8), Plaster);
        Box(world, "HallEast", new Vector3(4, Ceiling / 2, -6), new Vector3(0.3f, Ceiling, 8), Plaster);
        // A half width of 0.6 gives a 1.2 opening, the width of the leaf made in Door.
        Doorway(world, "HallNorth", -2, 8, 0.6f);
        // A step of 0.85 for lockers 0.8 wide leaves gaps of 0.05, from z -8.8 to -5.4. Their
        // backs touch the wall's inner face at x -3.85, and each handle stands just proud of the
        // front.
        for (var i = 0; i < 5; i++)
        {
            var locker = Box(world, "Locker", new Vector3(-3.55f, 1f, -8.8f + (i * 0.85f)), new Vector3(0.6f, 2f, 0.8f), i % 2 == 0 ? Metal : Metal * new Color(0.85f, 0.9f, 0.85f));
            Props.Part(world, locker, MeshShape.Box, new Vector3(0.31f, 0.35f, 0.2f), new Vector3(0.02f, 0.12f, 0.04f), new Color(0.7f, 0.7f, 0.7f), "Handle");
        }

        Box(world, "Bench", new Vector3(-2.3f, 0.25f, -6.5f), new Vector3(0.5f, 0.5f, 3f), Wood);
        var board = Box(world, "NoticeBoard", new Vector3(3.83f, 1.6f, -6.5f), new Vector3(0.06f, 1.1f, 1.8f), new Color(0.3f, 0.22f, 0.14f));
        // i % 2 puts the papers alternately 0.2 above and below the board's middle; x -0.04 sets
        // them on the side facing the room.
        for (var i = 0; i < 4; i++)
        {
            Props.Part(world, board, MeshShape.Box, new Vector3(-0.04f, 0.2f - (i % 2 * 0.4f), -0.5f + (i * 0.32f)), new Vector3(0.01f, 0.3f, 0.22f), new Color(0.85f, 0.82f, 0.72f), "Paper");
        }

        Lamp(world, new Vector3(0, Ceiling - 0.15f, -7.5f), new Color(1f, 0.85f, 0.62f), 1.5f, 8f);
        Lamp(world, new Vector3(0, Ceiling - 0.15f, -3.5f), new Color(1f, 0.8f, 0.55f), 1.2f, 6f);
    }

    /// <summary>The corridor behind the door, x -1.5..1.5, z -2..8, lit by one weak lamp halfway.</summary>
    private static void Corridor(World world)
    {
        // No end walls are built here: HallNorth at z -2 and ArmourySouth at z 8 close the
        // corridor, so its length must follow theirs.
        Box(world, "CorridorFloor", new Vector3(0, -0.1f, 3), new Vector3(3, 0.2f, 10), Floor);
        Box(world, "CorridorCeiling", new Vector3(0, Ceiling + 0.1f, 3), new Vector3(3, 0.2f, 10), Concrete);
        Box(world, "CorridorWest", new Vector3(-1.5f, Ceiling / 2, 3), new Vector3(0.3f, Ceiling, 10), Concrete);
        Box(world, "CorridorEast", new Vector3(1.5f, Ceiling / 2, 3), new Vector3(0.3f, Ceiling, 10), Concrete);
        Box(world, "Pipe", new Vector3(-1.25f, 2.6f, 3), new Vector3(0.12f, 0.12f, 10), Metal);
        Lamp(world, new Vector3(0, Ceiling - 0.15f, 3.5f), new Color(0.8f, 0.9f, 1f), 0.9f, 6f);
    }

    /// <summary>The armoury, x -4..4, z 8..16: the weapon table with a pistol and empty ammunition boxes, a rack, crates.</summary>
    private static void Armoury(World world)
    {
        Box(world, "ArmouryFloor", new Vector3(0, -0.1f, 12), new Vector3(8, 0.2f, 8), Floor);
        Box(world, "ArmouryCeiling", new Vector3(0, Ceiling + 0.1f, 12), new Vector3(8, 0.2f, 8), Concrete);
        // The 1.5 half width matches the corridor's, which therefore opens into the room at full
        // width.
        Doorway(world, "ArmourySouth", 8, 8, 1.5f);
        Doorway(world, "ArmouryNorth", 16, 8, 0.8f);
        Box(world, "ArmouryWest", new Vector3(-4, Ceiling / 2, 12), new Vector3(0.3f, Ceiling, 8), Plaster);
        Box(world, "ArmouryEast", new Vector3(4, Ceiling / 2, 12), new Vector3(0.3f, Ceiling, 8), Plaster);

        // The top spans y 0.81 to 0.89. The body below is given relative to it: 0.85 - 0.45 puts
        // its middle at 0.4, so it fills 0 to 0.8. The pistol's 0.04 is half the top's thickness,
        // which lays it on the surface.
        var table = Box(world, "WeaponTable", new Vector3(2.9f, 0.85f, 12), new Vector3(1f, 0.08f, 2.4f), Wood);
        Props.Part(world, table, MeshShape.Box, new Vector3(0, -0.45f, 0), new Vector3(0.9f, 0.8f, 2.2f), Wood * new Color(0.7f, 0.7f, 0.7f), "TableBody");
        GunProps.Pistol(world, "DisplayPistol", table.transform, new Vector3(-0.1f, 0.04f, -0.42f), -70);
        for (var i = 0; i < 3; i++)
        {
            Props.Part(world, table, MeshShape.Box, new Vector3(0.1f, 0.09f, 0.3f + (i * 0.3f)), new Vector3(0.22f, 0.14f, 0.2f), new Color(0.45f, 0.38f, 0.16f), "AmmoBox");
        }

        var rack = Box(world, "GunRack", new Vector3(3.75f, 1.5f, 14.5f), new Vector3(0.2f, 1.6f, 1.8f), Wood);
        for (var i = 0; i < 3; i++)
        {
            // Parts do not go through Box and its palette lookup, so their surface is named here.
            Props.Part(world, rack, MeshShape.Cylinder, new Vector3(-0.15f, 0, -0.6f + (i * 0.6f)), new Vector3(0.05f, 1.3f, 0.05f), Metal, "RackedRifle").MadeOf(SurfaceKind.RustedMetal);
        }

        Box(world, "Crate", new Vector3(-3.2f, 0.45f, 9.2f), new Vector3(0.9f, 0.9f, 0.9f), Wood);
        // The lower crate ends at y 0.9, and 1.2 minus half of 0.6 is 0.9 too, so this one rests
        // on it.
        Box(world, "Crate", new Vector3(-3.1f, 1.2f, 9.3f), new Vector3(0.6f, 0.6f, 0.6f), Wood * new Color(0.8f, 0.8f, 0.8f));
        Lamp(world, new Vector3(2.4f, Ceiling - 0.15f, 12), new Color(1f, 0.84f, 0.6f), 1.6f, 7f);
        Lamp(world, new Vector3(-2f, Ceiling - 0.15f, 13.5f), new Color(1f, 0.8f, 0.55f), 0.8f, 6f);
    }

    /// <summary>The yard behind the armoury, x -8..8, z 16..40, fenced: the firing line, the target and the finish gate.</summary>
    private static void Yard(World world)
    {
        Box(world, "YardGround", new Vector3(0, -0.1f, 28), new Vector3(16, 0.2f, 24), Dirt);
        Box(world, "YardWest", new Vector3(-8, 1.1f, 28), new Vector3(0.15f, 2.2f, 24), FenceBoard);
        Box(world, "YardEast", new Vector3(8, 1.1f, 28), new Vector3(0.15f, 2.2f, 24), FenceBoard);
        Box(world, "YardNorth", new Vector3(0, 1.1f, 40), new Vector3(16, 2.2f, 0.15f), FenceBoard);
        // Each piece covers only the 4 metres beside the armoury, whose north wall fills x -4 to
        // 4; its doorway is the way into the yard.
        Box(world, "YardSouthWest", new Vector3(-6, 1.1f, 16), new Vector3(4, 2.2f, 0.15f), FenceBoard);
        Box(world, "YardSouthEast", new Vector3(6, 1.1f, 16), new Vector3(4, 2.2f, 0.15f), FenceBoard);
        // Spans x -3 to 2, which leaves the east side open as the path to TriggerP and the gate at
        // x 5.
        Box(world, "FiringCounter", new Vector3(-0.5f, 0.5f, 20.4f), new Vector3(5, 1f, 0.5f), Wood);
        // Stands behind the target and is 2.4 high, a little above the board's top edge at 2.25.
        Box(world, "Berm", new Vector3(0, 1.2f, 33.5f), new Vector3(6, 2.4f, 1.5f), Dirt * new Color(1.2f, 1.2f, 1.2f));
        for (var i = 0; i < 4; i++)
        {
            // Bags 1.5 wide at steps of 1.7 leave gaps of 0.2. At 0.4 high they stay below the
            // board, whose lower edge is at 0.85.
            Box(world, "Sandbag", new Vector3(-2.6f + (i * 1.7f), 0.2f, 30.2f), new Vector3(1.5f, 0.4f, 0.5f), new Color(0.32f, 0.28f, 0.2f));
        }

        var floodlight = Lamp(world, new Vector3(-1.8f, 3.2f, 28f), new Color(1f, 0.95f, 0.8f), 2.2f, 12f);
        // The bulb hangs at 3.2, so a pole of that length centred 1.6 below it reaches the ground.
        Props.Part(world, floodlight, MeshShape.Cylinder, new Vector3(0, -1.6f, 0), new Vector3(0.1f, 3.2f, 0.1f), Metal, "FloodPole").MadeOf(SurfaceKind.RustedMetal);
        Lamp(world, new Vector3(6.8f, 2.8f, 30f), new Color(1f, 0.7f, 0.4f), 1.3f, 10f);
    }

    /// <summary>
    /// The door is not made with Box because its origin has to be the hinge, not the middle: the
    /// object sits at x -0.6 and the leaf is shifted by half its width, filling x -0.6 to 0.6.
    /// Turning the object then swings the leaf about its edge.
    /// </summary>
    private static void Door(World world)
    {
        var door = world.CreateObject("Door");
        door.tag = Interactor.DoorTag;
        door.transform.position = new Vector3(-0.6f, 0, -2f);
        // Keep the collider's centre and size equal to the leaf's below, or the door blocks where
        // it is not seen.
        var frame = door.AddComponent<BoxCollider>();
        frame.center = new Vector3(0.6f, 1.05f, 0);
        frame.size = new Vector3(1.2f, 2.1f, 0.08f);
        Props.Part(world, door, MeshShape.Box, new Vector3(0.6f, 1.05f, 0), new Vector3(1.2f, 2.1f, 0.08f), Wood, "DoorLeaf").MadeOf(SurfaceKind.Planks);
        Props.Part(world, door, MeshShape.Sphere, new Vector3(1.05f, 1.0f, -0.07f), new Vector3(0.08f), new Color(0.75f, 0.62f, 0.3f), "DoorKnob");
        door.AddComponent<RadarMarker>().kind = RadarMarkerKind.Usable;
        var use = door.AddComponent<InteractiveObject>();
        // With Rotate, the two positions below stand for turns about y: 0 when closed, -100 when
        // open.
        use.movementType = MovementType.Rotate;
        use.openPosition = new Vector3(0, -100, 0);
        use.closedPosition = Vector3.Zero;
        use.animationTime = 1f;
        use.openSound = SoundLibrary.Source(world, "DoorSound", GameSound.DoorOpen);
    }

    /// <summary>A station's trigger volume with its glowing floor mark; <paramref name="fires"/> false for the two that stay.</summary>
    private static GameObject Station(World world, string name, string tag, Vector3 feet, Vector3 size, bool fires = true)
    {
        var station = world.CreateObject(name);
        station.tag = tag;
        // Keeps the volume out of the way of raycasts, such as those that look for something to
        // use or hit behind it.
        station.layer = LayerMask.IgnoreRaycast;
        station.transform.position = feet;
        var volume = station.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        // The station's origin is at floor level, so the box is raised by half its height: 2.4
        // gives a centre of 1.2 and a span from 0 to 2.4.
        volume.center = new Vector3(0, size.Y / 2, 0);
        volume.size = size;
        // Within this method fires decides only the mark's colour; the volume, tag and radar
        // marker are the same either way.
        var colour = fires ? Marking : new Color(0.3f, 0.85f, 0.4f);
        // The mark covers 80% of the footprint, 2.4 by 0.96 for a 3 by 1.2 station. Its underside
        // is at 0.007, clear of the floor's top, so the two surfaces do not flicker.
        var mark = Props.Part(world, station, MeshShape.Box, new Vector3(0, 0.012f, 0), new Vector3(size.X * 0.8f, 0.01f, size.Z * 0.8f), colour * new Color(0.5f, 0.5f, 0.5f), "FloorMark");
        mark.GetComponent<MeshRenderer>()!.emission = colour * new Color(0.45f, 0.45f, 0.45f);
        station.AddComponent<RadarMarker>().kind = RadarMarkerKind.Mission;
        return station;
    }

    /// <summary>The range's target board on its stand, facing the firing line, with its rings, its bullseye and the marks it shows its hits with.</summary>
    private static RangeTarget Target(World world, Vector3 feet)
    {
        var stand = world.CreateObject("TargetStand");
        stand.transform.position = feet;
        Props.Part(world, stand, MeshShape.Cylinder, new Vector3(-0.5f, 0.7f, 0.05f), new Vector3(0.06f, 1.4f, 0.06f), Wood, "Leg").MadeOf(SurfaceKind.Planks);
        Props.Part(world, stand, MeshShape.Cylinder, new Vector3(0.5f, 0.7f, 0.05f), new Vector3(0.06f, 1.4f, 0.06f), Wood, "Leg").MadeOf(SurfaceKind.Planks);
        var board = Props.Part(world, stand, MeshShape.Box, new Vector3(0, 1.55f, 0), new Vector3(1.2f, 1.4f, 0.06f), new Color(0.85f, 0.82f, 0.74f), "TargetBoard");
        board.AddComponent<BoxCollider>().size = new Vector3(1.2f, 1.4f, 0.06f);
        board.AddComponent<RadarMarker>().kind = RadarMarkerKind.Usable;
        // Widest first, alternating dark with the board's own colour. Each ring lies 0.004 nearer
        // the shooter than the last (-0.035, -0.039, -0.043) and the bullseye at -0.05, so a
        // smaller disc is never hidden by a larger one.
        var rings = new[] { (0.9f, new Color(0.1f, 0.1f, 0.1f)), (0.66f, new Color(0.85f, 0.82f, 0.74f)), (0.44f, new Color(0.1f, 0.1f, 0.1f)) };
        for (var i = 0; i < rings.Length; i++)
        {
            var (width, colour) = rings[i];
            Ring(world, board, width, colour, -0.035f - (i * 0.004f));
        }

        var bullseye = Props.Part(world, board, MeshShape.Cylinder, new Vector3(0, 0, -0.05f), new Vector3(0.2f, 0.01f, 0.2f), new Color(0.75f, 0.08f, 0.06f), "Bullseye");
        bullseye.transform.localEulerAngles = new Vector3(90, 0, 0);
        // The handler goes on the same object as the board's collider, so the object a shot
        // strikes is the one that carries it.
        var target = board.AddComponent<RangeTarget>();
        target.bullseye = bullseye.GetComponent<MeshRenderer>();
        // RangeTarget.Damage picks marks[hits % 12], so the thirteenth hit moves the first mark.
        // They are not parts of the board because Damage places them in world space, and they stay
        // hidden until used.
        target.marks = new GameObject[12];
        for (var i = 0; i < target.marks.Length; i++)
        {
            target.marks[i] = Props.Mesh(world, "HitMark", MeshShape.Sphere, feet, new Vector3(0.08f), new Color(0.05f, 0.02f, 0.02f));
            target.marks[i].SetActive(false);
        }

        return target;
    }

    /// <summary>
    /// A cylinder's flat faces point along y, so it is turned 90 degrees about x to face the firing
    /// line; width is the diameter, and z is measured from the board's middle, negative towards the
    /// shooter.
    /// </summary>
    private static void Ring(World world, GameObject board, float width, Color colour, float z)
    {
        var ring = Props.Part(world, board, MeshShape.Cylinder, new Vector3(0, 0, z), new Vector3(width, 0.01f, width), colour, "Ring");
        ring.transform.localEulerAngles = new Vector3(90, 0, 0);
    }

    /// <summary>The box of bullets the store's free option reveals on a crate by the path, lit so it is found.</summary>
    private static GameObject FreeBox(World world, Vector3 feet)
    {
        var box = world.CreateObject("FreeObje");
        // The crate below is 0.5 high and the box 0.2, so a centre at 0.6 rests it on top.
        box.transform.position = feet + new Vector3(0, 0.6f, 0);
        var pickup = box.AddComponent<ItemPickup>();
        pickup.ammoType = UnitTypes.PistolBullet;
        pickup.ammoCount = FreeBullets;
        var volume = box.AddComponent<SphereCollider>();
        volume.isTrigger = true;
        // Wider than the crate's half width of 0.35, so a player stopped by the crate can still
        // reach the pickup.
        volume.radius = 0.9f;
        box.layer = LayerMask.IgnoreRaycast;
        var shell = Props.Part(world, box, MeshShape.Box, Vector3.Zero, new Vector3(0.34f, 0.2f, 0.24f), new Color(0.55f, 0.45f, 0.18f), "BulletBox");
        shell.GetComponent<MeshRenderer>()!.emission = new Color(0.25f, 0.18f, 0.04f);
        var glow = box.AddComponent<Light>();
        glow.color = new Color(1f, 0.8f, 0.4f);
        glow.intensity = 1f;
        glow.range = 3f;
        box.AddComponent<RadarMarker>().kind = RadarMarkerKind.Usable;
        // The crate is an object of its own, not a part of the box, so it stands in the yard even
        // while the box is hidden.
        Box(world, "FreeCrate", feet + new Vector3(0, 0.25f, 0), new Vector3(0.7f, 0.5f, 0.7f), Wood);
        // Switched off whole, with its glow, trigger and radar marker. The returned reference is
        // what the wiring uses to reveal it.
        box.SetActive(false);
        return box;
    }

    /// <summary>Two posts under a lit banner: the end of the course.</summary>
    private static void FinishGate(World world, Vector3 feet)
    {
        Box(world, "GatePost", feet + new Vector3(-1.6f, 1.3f, 0), new Vector3(0.2f, 2.6f, 0.2f), Metal);
        Box(world, "GatePost", feet + new Vector3(1.6f, 1.3f, 0), new Vector3(0.2f, 2.6f, 0.2f), Metal);
        // Its 3.4 width reaches the posts' outer faces (3.2 between centres plus 0.2), and its
        // lower edge at 2.25 leaves room to walk under.
        var banner = Box(world, "GateBanner", feet + new Vector3(0, 2.5f, 0), new Vector3(3.4f, 0.5f, 0.08f), new Color(0.1f, 0.35f, 0.15f));
        banner.GetComponent<MeshRenderer>()!.emission = new Color(0.05f, 0.25f, 0.08f);
        Lamp(world, feet + new Vector3(0, 3f, -0.6f), new Color(0.5f, 1f, 0.6f), 1.4f, 7f);
    }

    /// <summary>A wall across x from -width/2 to width/2 at <paramref name="z"/> with a doorway of half width <paramref name="gap"/> at x = 0.</summary>
    private static void Doorway(World world, string name, float z, float width, float gap)
    {
        // Width 8 and gap 0.6 give sides of 3.4; the west one is centred at -2.3 and fills x -4 to
        // -0.6. The gap must be smaller than half the width.
        var side = (width / 2) - gap;
        Box(world, name + "West", new Vector3(-gap - (side / 2), Ceiling / 2, z), new Vector3(side, Ceiling, 0.3f), Plaster);
        Box(world, name + "East", new Vector3(gap + (side / 2), Ceiling / 2, z), new Vector3(side, Ceiling, 0.3f), Plaster);
        // Fills from 2.1, the height of the leaf in Door, up to the ceiling: 0.9 high, centred at
        // 2.55.
        Box(world, name + "Lintel", new Vector3(0, 2.1f + ((Ceiling - 2.1f) / 2), z), new Vector3(2 * gap, Ceiling - 2.1f, 0.3f), Plaster);
    }

    /// <summary>
    /// The surface is looked up by the very colour passed in, so a tinted shade does not match its
    /// base colour's entry.
    /// </summary>
    private static GameObject Box(World world, string name, Vector3 position, Vector3 size, Color colour)
    {
        var box = Props.Mesh(world, name, MeshShape.Box, position, size, colour).MadeOf(PaletteSurfaces, colour);
        box.AddComponent<BoxCollider>().size = size;
        return box;
    }

    /// <summary>
    /// The bulb's 0.18 appears twice, as the mesh's size and in the call to Glow; change both
    /// together. The bulb is returned so that a pole can be hung on it.
    /// </summary>
    private static GameObject Lamp(World world, Vector3 position, Color colour, float intensity, float range)
    {
        var bulb = Props.Mesh(world, "Lamp", MeshShape.Sphere, position, new Vector3(0.18f), colour);
        TownProps.Glow(bulb, colour, intensity, range, 0.18f);
        return bulb;
    }

    /// <summary>
    /// An empty object with only a name and a place. The name is how a script finds it, so renaming
    /// one here breaks that lookup without a compile error.
    /// </summary>
    private static void Spot(World world, string name, Vector3 position) => world.CreateObject(name).transform.position = position;
}

