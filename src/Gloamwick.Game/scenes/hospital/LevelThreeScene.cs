// "LevelThree": the records archive. From the vestibule the big doors open onto a hall of shelves;
// stepping through, they shut behind the player and the look rays arm (BigDoorAktive): a ghost stands
// down the central aisle and is gone 4 s later (HayaletRaycast, HayaletKaybol, GhostLook). The records
// office's door (Door2, shown to the player's "Door2" sensor) brings a chair down inside with every
// press. In the west aisle a volume brings on the sting of a ghost that has found the player
// (HayaletAktive, GhostAktive), and she stands at the aisle's end. In the east aisle a ghost crouches
// crying; coming close sends her walking off, gone 3 s later (GhostCry, GhostCryDes). Along the east
// wall: the reading room (DoorF1, DoorSoundAktive), the microfilm room (DoorF2, AkilliAktive,
// ArchiveAkilli) and the director's office (DoorF4) where a ghost screams and catches the player
// (GhostTwo) beside the secret files. At the hall's north end a volume arms one more look ray
// (HayaletNoAktive): that ghost holds the player for 2 s (HayaletDestroy). The files open the way
// down (Exit) to "LevelFour". The objective note (NoteTwo) opens the floor.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Campaign;
using Gloamwick.Game.Combat;
using Gloamwick.Game.Content;
using Gloamwick.Game.Content.Characters;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.Hospital;
using Gloamwick.Game.Localisation;
using H = Gloamwick.Game.Scenes.Hospital.HospitalShell;
using P = Gloamwick.Game.Scenes.Hospital.HospitalProps;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Hospital;

/// <summary>
/// Lays out one level in code: Build makes the shared floor parts (player, camera, kit, message),
/// then one private method per area places geometry and wires components to it. What happens during
/// play is left to those components; the methods here set their fields and leave some objects
/// inactive as the starting state. State passes between areas through the world, the floor parts
/// and the files object that DirectorsOffice returns for NorthEnd. The areas also depend on each
/// other's numbers: the openings cut in the hall's walls must match the positions of doors that
/// other methods hang.
/// </summary>
public static class LevelThreeScene
{
    public const string Name = SceneNames.LevelThree;

    private static readonly Color Panelling = new(0.33f, 0.27f, 0.2f);
    private static readonly Color Boards = new(0.22f, 0.17f, 0.12f);

    /// <summary>
    /// The floor parts must exist first, because most of the area methods take the player, camera
    /// or kit from them. DirectorsOffice must run before NorthEnd, which gives the files to the
    /// exit as its key object. A null world throws before anything is created.
    /// </summary>
    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var floor = HospitalFloor.Build(world, 3, new Vector3(0, 0.05f, 1f), 0);
        // The player carries the sensor that Door2 looks for, which is why that door is hung
        // without a volume of its own in RecordsOffice.
        HospitalFloor.Sensor(world, floor.Player, Door2.Sensor);
        var noteCanvas = HospitalFloor.ShownNote(world, floor, "Find the files..", withHint: false);
        HospitalFloor.Texts<FourDil>(floor, noteCanvas);

        Hall(world);
        BigDoors(world, floor);
        RecordsOffice(world, floor);
        WestAisle(world, floor);
        EastAisle(world);
        SideRooms(world, floor);
        var files = DirectorsOffice(world, floor);
        NorthEnd(world, floor, files);
    }

    /// <summary>
    /// Builds the shell of the vestibule (z 0 to 4) and of the hall (x -8 to 8, z 4 to 24) with its
    /// fixed dressing. The vestibule gets no north wall here: the hall's south side is left open
    /// from x = -2 to 2, and BigDoors fills that gap with the doorway wall.
    /// </summary>
    private static void Hall(World world)
    {
        H.Floor(world, "VestibuleFloor", new Vector2(-2, 0), new Vector2(2, 4), Boards);
        H.Ceiling(world, "VestibuleCeiling", new Vector2(-2, 0), new Vector2(2, 4), HospitalLooks.Ceiling);
        H.Wall(world, "VestibuleSouth", new Vector2(-2, 0), new Vector2(2, 0), Panelling);
        H.Wall(world, "VestibuleWest", new Vector2(-2, 0), new Vector2(-2, 4), Panelling);
        H.Wall(world, "VestibuleEast", new Vector2(2, 0), new Vector2(2, 4), Panelling);
        P.StripLight(world, "VestibuleLight", new Vector3(0, 0, 2), 0.8f, 5f, failing: true, tint: new Color(0.95f, 0.82f, 0.6f));

        H.Floor(world, "HallFloor", new Vector2(-8, 4), new Vector2(8, 24), Boards);
        H.Ceiling(world, "HallCeiling", new Vector2(-8, 4), new Vector2(8, 24), HospitalLooks.Ceiling);
        H.Wall(world, "HallSouthWest", new Vector2(-8, 4), new Vector2(-2, 4), Panelling);
        H.Wall(world, "HallSouthEast", new Vector2(2, 4), new Vector2(8, 4), Panelling);
        // The numbers after the colour are door centres measured from the wall's first corner, not
        // world positions. Here 4 + 6.5 gives z = 10.5, where Door2 hangs.
        H.Wall(world, "HallWest", new Vector2(-8, 4), new Vector2(-8, 24), Panelling, 6.5f);
        // Counted from z = 4, these openings fall at z = 8.5, 14.5 and 20.5, the places of DoorF1,
        // DoorF2 and DoorF4. Moving a door means changing both its own position and its offset
        // here.
        H.Wall(world, "HallEast", new Vector2(8, 4), new Vector2(8, 24), Panelling, 4.5f, 10.5f, 16.5f);
        // Counted from x = -8, the opening at 8 falls at x = 0, where NorthEnd puts the basement
        // door.
        H.Wall(world, "HallNorth", new Vector2(-8, 24), new Vector2(8, 24), Panelling, 8);
        // The rows set the aisles that later methods use: halfway between 13 and 16 is z = 14.5,
        // the west aisle's line, and halfway between 16 and 19 is z = 17.5, the east aisle's.
        // Moving a row means moving the ghosts, volumes and markers on those lines too.
        foreach (var z in new[] { 7f, 13f, 16f, 19f })
        {
            P.Shelf(world, "Shelf", new Vector3(-4.2f, 0, z), 0, 4.8f);
            P.Shelf(world, "Shelf", new Vector3(4.2f, 0, z), 0, 4.8f);
        }

        P.StripLight(world, "HallLight", new Vector3(0, 0, 9), 0.8f, 7f, tint: new Color(0.95f, 0.85f, 0.65f));
        P.StripLight(world, "HallLight", new Vector3(-4, 0, 14.5f), 0.6f, 5f, failing: true, tint: new Color(0.95f, 0.85f, 0.65f));
        P.StripLight(world, "HallLight", new Vector3(4, 0, 14.5f), 0.6f, 5f, tint: new Color(0.95f, 0.85f, 0.65f));
        P.StripLight(world, "HallLight", new Vector3(0, 0, 21.5f), 0.7f, 6f, failing: true, tint: new Color(0.95f, 0.85f, 0.65f));
        P.BloodPool(world, new Vector3(0.4f, 0, 12), 0.6f, 200);
        P.Trolley(world, "FileTrolley", new Vector3(-5.5f, 0, 8.3f), 80);
        foreach (var (x, z) in new[] { (-0.8f, 14.6f), (1.1f, 17.2f), (-3f, 21.8f) })
        {
            // The yaw comes from x, so that the sheets lie at different angles without a table of
            // their own: -0.8 gives -32 degrees, 1.1 gives 44 and -3 gives -120.
            Props.Mesh(world, "FallenFile", MeshShape.Box, new Vector3(x, 0.01f, z), new Vector3(0.3f, 0.02f, 0.4f), P.Paper).transform.eulerAngles = new Vector3(0, x * 40, 0);
        }

        HospitalFloor.Marker(world, "HallSpot", new Vector3(0, 0, 8.5f));
        HospitalFloor.Marker(world, "AisleCross", new Vector3(0, 0, 10f));
    }

    /// <summary>
    /// Builds the double doors twice, as an open pair and a shut pair under separate parents, so
    /// that closing them is a swap of two objects and not an animation. It also sets up the aisle
    /// ghost and the two look rays that the door trigger and the ghost's vanishing share.
    /// </summary>
    private static void BigDoors(World world, HospitalFloorParts floor)
    {
        // Two doorways side by side make the 2.4 m opening of the hall's double doors.
        H.Wall(world, "HallDoors", new Vector2(-2, 4), new Vector2(2, 4), Panelling, 1.4f, 2.6f);
        // The open leaves are turned 90 degrees and stand at x = -1.65 and 1.65, outside the
        // opening, which runs from -1.2 to 1.2. They get no collider here; the shut pair does.
        var open = world.CreateObject("BigDoorOpen");
        Leaf(world, open, new Vector3(-1.65f, 1.05f, 4.6f), 90);
        Leaf(world, open, new Vector3(1.65f, 1.05f, 4.6f), 90);
        var shut = world.CreateObject("BigDoorClose");
        // The collider is 1.2 m wide against the leaf's 1.16 m, so the two boxes meet at x = 0 and
        // cover the full opening with no slit between them.
        Leaf(world, shut, new Vector3(-0.6f, 1.05f, 4f), 0).AddComponent<BoxCollider>().size = new Vector3(1.2f, 2.1f, 0.08f);
        Leaf(world, shut, new Vector3(0.6f, 1.05f, 4f), 0).AddComponent<BoxCollider>().size = new Vector3(1.2f, 2.1f, 0.08f);
        var slam = shut.AddComponent<AudioSource>();
        slam.clip = SoundLibrary.Get(world, GameSound.DoorClose);
        // Only the open pair shows at the start. The slam's source sits on this same object, so it
        // is switched together with the shut leaves.
        shut.SetActive(false);

        var ghost = HospitalGhosts.Figure(world, "AisleGhost", new Vector3(0, 0, 17.5f), 180);
        HospitalGhosts.Mark(world, "AisleGhostMark", new Vector3(0, 0, 17.5f));
        ghost.ghost.AddComponent<GhostLook>().Target = floor.Player.transform;
        // Both rays are made for this one ghost. The same pair goes to HayaletKaybol and to
        // BigDoorAktive below, so replacing a ray means updating both components.
        var (one, two) = HospitalGhosts.Rays(world, floor.Camera, "HayaletRaycastOne", "HayaletRaycastTwo", ghost.ghost);
        var vanish = ghost.ghost.AddComponent<HayaletKaybol>();
        vanish.Ghost = ghost.ghost;
        vanish.HayaletRaycastOne = one;
        vanish.HayaletRaycastTwo = two;
        // The volume covers z 5.5 to 6.5. The open leaves reach to about z = 5.2 and the shut ones
        // stand at z = 4, so a player who sets it off is already clear of the doorway when the
        // pairs are swapped.
        var doors = HospitalFloor.Volume(world, "BigDoorAktive", new Vector3(0, 1, 6), new Vector3(3, 2, 1)).AddComponent<BigDoorAktive>();
        doors.BigDoorClose = shut;
        doors.BigDoorOpen = open;
        doors.HayaletRaycastOne = one;
        doors.HayaletRaycastTwo = two;
    }

    /// <summary>
    /// Builds the room behind the hall's west wall, so its east side needs no wall of its own. The
    /// fallen chair is in place from the start but inactive, and Door2 holds the reference to it.
    /// </summary>
    private static void RecordsOffice(World world, HospitalFloorParts floor)
    {
        H.Floor(world, "RecordsFloor", new Vector2(-12, 7), new Vector2(-8, 13), Boards);
        H.Ceiling(world, "RecordsCeiling", new Vector2(-12, 7), new Vector2(-8, 13), HospitalLooks.Ceiling);
        H.Wall(world, "RecordsSouth", new Vector2(-12, 7), new Vector2(-8, 7), Panelling);
        H.Wall(world, "RecordsNorth", new Vector2(-12, 13), new Vector2(-8, 13), Panelling);
        H.Wall(world, "RecordsWest", new Vector2(-12, 7), new Vector2(-12, 13), Panelling);
        P.Cabinet(world, "RecordsCabinet", new Vector3(-11.6f, 0, 9.5f), 90);
        P.Counter(world, "RecordsDesk", new Vector3(-10f, 0, 12.3f), 0, 1.8f);
        P.StripLight(world, "RecordsLight", new Vector3(-10, 0, 10), 0.6f, 5f, failing: true);

        var door = HospitalDoors.Swinging<Door2>(world, "Door2", new Vector3(-8, 0, 10.5f), 90, withVolume: false);
        door.DoorButonTwo = HospitalFloor.DoorButton(world, floor, "DoorButonTwo", door);
        var chair = P.Chair(world, "Sandalye", new Vector3(-9.6f, 0.25f, 11.9f), 120, 80);
        // Made at the origin and then parented without keeping its world position, the sound ends
        // up at the chair. As a child it also follows the chair's active state, so the two are
        // switched as one.
        HospitalFloor.Sound(world, "SandalyeCrash", GameSound.DoorClose, Vector3.Zero, shown: true).transform.SetParent(chair.transform, false);
        chair.SetActive(false);
        door.Sandalye = chair;

        // The approach runs along the hinge's line, where the door's look-out ray meets the player.
        HospitalFloor.Marker(world, "Door2Spot", new Vector3(-7.2f, 0, 11.05f));
    }

    /// <summary>
    /// Wires a chain of two volumes across the aisle. The first, HayaletAktive, holds the second as
    /// its BelirObje, and the second holds the ghost and the sting, so the scare can only come to a
    /// player who has passed through both.
    /// </summary>
    private static void WestAisle(World world, HospitalFloorParts floor)
    {
        var ghost = HospitalGhosts.Figure(world, "FoundGhost", new Vector3(-7f, 0, 14.5f), 90);
        ghost.ghost.AddComponent<GhostLook>().Target = floor.Player.transform;
        var found = HospitalFloor.Volume(world, "GhostAktive", new Vector3(-3.6f, 1, 14.5f), new Vector3(1.2f, 2, 2.4f));
        var sting = HospitalFloor.Sound(world, "FindIt", GameSound.Thunder, new Vector3(-5, 2, 14.5f), playOnAwake: false, shown: true);
        var finder = found.AddComponent<GhostAktive>();
        finder.AktiveGhost = ghost.ghost;
        finder.findIt = sting;
        // Inactive until the first volume has been entered. Going west, the player meets that one
        // at x -1.6 to -2.8 and this one at -3.0 to -4.2; the 0.2 m between them keeps the two
        // steps apart.
        found.SetActive(false);
        HospitalFloor.Volume(world, "HayaletAktive", new Vector3(-2.2f, 1, 14.5f), new Vector3(1.2f, 2, 2.4f)).AddComponent<HayaletAktive>().BelirObje = found;
        HospitalFloor.Marker(world, "WestAisleSpot", new Vector3(0, 0, 14.5f));
        HospitalFloor.Marker(world, "WestAisleEnd", new Vector3(-4.2f, 0, 14.5f));
    }

    /// <summary>
    /// Builds the crying ghost, the only figure here created with shown: true, because her crying
    /// has to lead the player to her. GhostCry receives the pieces of her change from sitting to
    /// walking: the ghost, a body collider, two sounds and two candles.
    /// </summary>
    private static void EastAisle(World world)
    {
        var goal = world.CreateObject("CryWalkTarget");
        // The walk's goal is in the hall's north-east corner, 5.3 m north of where she sits.
        goal.transform.position = new Vector3(7.2f, 0, 22.8f);
        var crying = HospitalGhosts.Figure(world, "CryGhost", new Vector3(6.8f, 0, 17.5f), -90, goal.transform, shown: true);
        crying.figure.pose = FigurePoses.Sit;
        var ghost = crying.ghost;
        // Her trigger box is far larger than she is. On this layer it stays out of raycasts that
        // honour the ignore layer, so it does not get in the way of things aimed at beyond it.
        ghost.layer = Engine.Physics.LayerMask.IgnoreRaycast;
        var near = ghost.AddComponent<BoxCollider>();
        near.isTrigger = true;
        near.center = new Vector3(0, 1, 0);
        // The size is in her own axes. As she is turned -90 degrees, the 5 m depth lies along
        // world x and reaches west to 6.8 - 2.5 = 4.3, so a player at the EastAisleEnd marker (x =
        // 5.6) is inside it.
        near.size = new Vector3(2.4f, 2, 5f);
        // The solid collider sits on a child object, apart from the trigger, and so can be
        // switched without touching the trigger or the ghost's layer. It starts disabled.
        var body = world.CreateObject("CryBody");
        body.transform.SetParent(ghost.transform, false);
        var solid = body.AddComponent<BoxCollider>();
        solid.center = new Vector3(0, 0.95f, 0);
        solid.size = new Vector3(0.5f, 1.9f, 0.5f);
        solid.enabled = false;
        // Added but disabled, because this component is the countdown to her removal and must not
        // run while she still sits crying. GhostCry gets the ghost as DestroyEnable.
        ghost.AddComponent<GhostCryDes>().enabled = false;
        var cry = HospitalFloor.Sound(world, "CrySound", GameSound.Cry, new Vector3(6.8f, 1, 17.5f), loop: true, shown: true);
        cry.pitch = 1.2f;
        var steps = HospitalFloor.Sound(world, "GhostSound", GameSound.Footstep4, Vector3.Zero, loop: true);
        // The steps are parented to the ghost and move with her, whereas the crying is a separate
        // object that stays where she sat.
        steps.transform.SetParent(ghost.transform, false);
        // In spite of the names, these two are lit candles. They stand half a metre in front of
        // her and 0.6 m to either side of the aisle's line.
        var candleOne = Candle(world, "ColliderOne", new Vector3(6.3f, 0, 16.9f));
        var candleTwo = Candle(world, "ColliderTwo", new Vector3(6.3f, 0, 18.1f));
        var walk = ghost.AddComponent<GhostCry>();
        walk.NavEnable = ghost;
        walk.BoxCol = body;
        walk.CrySound = cry.gameObject;
        walk.GhostSound = steps.gameObject;
        walk.ColliderOne = candleOne;
        walk.ColliderTwo = candleTwo;
        walk.DestroyEnable = ghost;
        HospitalFloor.Marker(world, "EastAisleSpot", new Vector3(0, 0, 17.5f));
        HospitalFloor.Marker(world, "EastAisleEnd", new Vector3(5.6f, 0, 17.5f));
    }

    /// <summary>
    /// Furnishes the first two rooms on the east side. Each door hangs at the middle of its room's
    /// z range, for example (6 + 11) / 2 = 8.5, which is also where Hall cut the opening.
    /// </summary>
    private static void SideRooms(World world, HospitalFloorParts floor)
    {
        Room(world, "ReadingRoom", 6, 11);
        P.Counter(world, "ReadingTable", new Vector3(10.6f, 0, 8.5f), 90, 2f);
        P.Chair(world, "ReadingChair", new Vector3(9.6f, 0, 8.2f), 90);
        var reading = HospitalDoors.Swinging<DoorF1>(world, "DoorF1", new Vector3(8, 0, 8.5f), -90, withVolume: true);
        reading.DoorButonOne = HospitalFloor.DoorButton(world, floor, "DoorButonOne", reading);
        HospitalFloor.Volume(world, "DoorSoundAktive", new Vector3(10, 1, 8.5f), new Vector3(2, 2, 2)).AddComponent<DoorSoundAktive>();

        Room(world, "MicrofilmRoom", 12, 17);
        P.Cabinet(world, "FilmCabinet", new Vector3(11.6f, 0, 14.5f), -90);
        var film = HospitalDoors.Swinging<DoorF2>(world, "DoorF2", new Vector3(8, 0, 14.5f), -90, withVolume: true);
        // The name DoorButonTwo is also used for Door2's button in RecordsOffice. Each door keeps
        // its own reference, so do not rely on finding these buttons by name.
        film.DoorButonTwo = HospitalFloor.DoorButton(world, floor, "DoorButonTwo", film);
        var watcher = HospitalFloor.Volume(world, "ArchiveAkilli", new Vector3(10.8f, 1, 14.5f), new Vector3(1.4f, 2, 3));
        watcher.AddComponent<ArchiveAkilli>();
        // Inactive at first, with AkilliAktive just inside the door holding the reference to it.
        // That volume covers x 8.7 to 9.7 and this one 10.1 to 11.5, so the player walks through
        // them in that order.
        watcher.SetActive(false);
        HospitalFloor.Volume(world, "AkilliAktive", new Vector3(9.2f, 1, 14.5f), new Vector3(1, 2, 2)).AddComponent<AkilliAktive>().ArchiveAkilli = watcher;
        HospitalFloor.Marker(world, "ReadingSpot", new Vector3(7f, 0, 8.5f));
        HospitalFloor.Marker(world, "FilmSpot", new Vector3(7f, 0, 14.5f));
        HospitalFloor.Marker(world, "FilmInside", new Vector3(10.4f, 0, 14.5f));
    }

    /// <summary>
    /// Builds the last east room and returns the files object, which NorthEnd needs as the exit's
    /// key. The files hang on the north wall, and the straight way to them from the door runs
    /// through the capture volume.
    /// </summary>
    private static GameObject DirectorsOffice(World world, HospitalFloorParts floor)
    {
        Room(world, "DirectorsOffice", 18, 23);
        P.Counter(world, "DirectorsDesk", new Vector3(10.4f, 0, 18.7f), 0, 1.8f);
        P.Cabinet(world, "DirectorsCabinet", new Vector3(11.6f, 0, 21.6f), -90);
        P.BloodPool(world, new Vector3(9.6f, 0, 19.6f), 0.7f, 10);
        P.StripLight(world, "DirectorsLight", new Vector3(10, 0, 20.5f), 0.7f, 5f, failing: true);
        var door = HospitalDoors.Swinging<DoorF4>(world, "DoorF4", new Vector3(8, 0, 20.5f), -90, withVolume: true);
        door.DoorButonFour = HospitalFloor.DoorButton(world, floor, "DoorButonFour", door);

        var ghost = HospitalGhosts.Figure(world, "ScreamGhost", new Vector3(11.3f, 0, 20.5f), -90);
        // Set while building, so that the grab is already requested of her animator before the
        // capture brings her into play.
        ghost.animator.SetTrigger(GhostController.GrabTrigger);
        ghost.ghost.AddComponent<GhostLook>().Target = floor.Player.transform;
        // It covers x 9.2 to 10.8 and z 19.4 to 21.6, between the door at x = 8 and the ghost at x
        // = 11.3.
        var capture = HospitalFloor.Volume(world, "GhostTwo", new Vector3(10f, 1, 20.5f), new Vector3(1.6f, 2, 2.2f)).AddComponent<GhostTwo>();
        HospitalFloor.Capture(floor, capture, ghost.ghost, presses: 10, seconds: 6);
        capture.OpenAd = floor.Kit.openAd;
        capture.screamSound = HospitalFloor.Sound(world, "ScreamSound", GameSound.Cry, new Vector3(11, 1.6f, 20.5f), playOnAwake: false, shown: true);
        HospitalFloor.Marker(world, "OfficeSpot", new Vector3(7f, 0, 20.5f));
        HospitalFloor.Marker(world, "OfficeInside", new Vector3(10.2f, 0, 20.5f));
        HospitalFloor.Marker(world, "FilesSpot", new Vector3(10.6f, 0, 21.7f));

        // The secret files: a bound folder on the office's back wall, where a standing eye meets it.
        return HospitalLooks.KeyOnBoard(world, "KeyObje", new Vector3(10.6f, 0, 22.9f), -Vector3.UnitZ, new Color(0.75f, 0.15f, 0.1f));
    }

    /// <summary>
    /// Wires the last ghost and the way out. The arming volume lies right in front of the basement
    /// door, so a player heading straight for the door along x = 0 passes through it.
    /// </summary>
    private static void NorthEnd(World world, HospitalFloorParts floor, GameObject files)
    {
        var holder = HospitalGhosts.Figure(world, "HoldingGhost", new Vector3(-4.5f, 0, 22.6f), 90);
        HospitalGhosts.Mark(world, "HoldingGhostMark", new Vector3(-4.5f, 0, 22.6f));
        holder.ghost.AddComponent<GhostLook>().Target = floor.Player.transform;
        // A parent for the ray pair, carried by the camera so that the rays turn with the player's
        // view.
        var rays = world.CreateObject("HayaletNoRaycast");
        rays.transform.SetParent(floor.Camera, false);
        var (one, two) = HospitalGhosts.Rays(world, floor.Camera, "NoRayOne", "NoRayTwo", holder.ghost, rays.transform);
        // Each ray is switched on by itself while the parent is switched off, so neither is active
        // yet and activating the parent alone arms both. HayaletNoAktive is given only that
        // parent.
        one.SetActive(true);
        two.SetActive(true);
        rays.SetActive(false);
        var arm = HospitalFloor.Volume(world, "HayaletNoAktive", new Vector3(0, 1, 22.3f), new Vector3(2.4f, 2, 1.6f));
        arm.AddComponent<HayaletNoAktive>().HayaletNoRaycast = rays;
        var hold = holder.ghost.AddComponent<HayaletDestroy>();
        hold.Hayalet = holder.ghost;
        hold.HayaletRaycastOne = one;
        hold.HayaletRaycastTwo = two;
        // The first ray is passed a second time under another role, so this field and
        // HayaletRaycastOne must stay the same object.
        hold.HayaletRayScriptPasif = one;
        hold.HayaletNoAktive = arm;
        // Looking and moving both belong to the one player object here, so both fields point to
        // it.
        hold.LookScript = floor.Player;
        hold.ControlScript = floor.Player;
        hold.imposible = HospitalFloor.Sound(world, "Imposible", GameSound.Thunder, new Vector3(-4, 2, 22.6f), playOnAwake: false, shown: true);
        HospitalFloor.Marker(world, "NorthSpot", new Vector3(0, 0, 22.6f));

        // The tag marks this door as the locked one, and it must stand at x = 0 to fill the
        // opening in the north wall.
        HospitalDoors.Shut(world, "BasementDoor", new Vector3(0, 0, 24), 0, LockedDoor.DoorTag);
        Props.Mesh(world, "BasementSign", MeshShape.Box, new Vector3(0, 2.45f, 23.88f), new Vector3(0.9f, 0.22f, 0.03f), new Color(0.45f, 0.08f, 0.06f)).GetComponent<MeshRenderer>()!.emission = new Color(0.3f, 0.04f, 0.03f);
        HospitalFloor.Marker(world, "ExitSpot", new Vector3(0, 0, 23.6f));

        var camera = floor.Kit.player.camera.gameObject;
        // The source goes on the same object as Exit, which receives its door and key sounds as
        // bare clips. Play on awake is off, so the camera makes no sound when the level starts.
        camera.AddComponent<AudioSource>().playOnAwake = false;
        var exit = camera.AddComponent<Exit>();
        exit.DoorButon = floor.DoorButon;
        exit.KeyButon = floor.KeyButon;
        exit.KeyTake = floor.Kit.hud.keyImage;
        // The same object that DirectorsOffice hung on its wall; a different one here would cut
        // the link between the files and the way out.
        exit.KeyObje = files;
        exit.OpenAd = floor.Kit.openAd;
        exit.LoadPanel = floor.Kit.loadPanel;
        exit.text = floor.Message;
        // Writes straight into the floor's shared message label. The wording repeats the note
        // shown in Build, so change the two together.
        exit.text.text = "Find the files..";
        exit.DoorSound = SoundLibrary.Get(world, GameSound.DoorClose);
        exit.KeySound = SoundLibrary.Get(world, GameSound.Click);
        HospitalFloor.BindLock(floor, exit);
    }

    /// <summary>A room off the hall's east wall between <paramref name="south"/> and <paramref name="north"/>.</summary>
    private static void Room(World world, string name, float south, float north)
    {
        H.Floor(world, name + "Floor", new Vector2(8, south), new Vector2(12, north), Boards);
        H.Ceiling(world, name + "Ceiling", new Vector2(8, south), new Vector2(12, north), HospitalLooks.Ceiling);
        H.Wall(world, name + "South", new Vector2(8, south), new Vector2(12, south), Panelling);
        H.Wall(world, name + "North", new Vector2(8, north), new Vector2(12, north), Panelling);
        H.Wall(world, name + "East", new Vector2(12, south), new Vector2(12, north), Panelling);
    }

    /// <summary>
    /// Makes one door leaf under the given parent, so that switching the parent shows or hides the
    /// pair. It is 1.16 m wide for a 1.2 m doorway, which leaves 2 cm free on each side. Colliders
    /// are left to the caller, since only the shut leaves are given one.
    /// </summary>
    private static GameObject Leaf(World world, GameObject parent, Vector3 centre, float yaw)
    {
        var leaf = Props.Part(world, parent, MeshShape.Box, centre, new Vector3(1.16f, 2.06f, 0.06f), new Color(0.3f, 0.2f, 0.12f), "BigLeaf");
        leaf.transform.eulerAngles = new Vector3(0, yaw, 0);
        return leaf;
    }

    /// <summary>
    /// The position is that of the candle's foot: the body is 0.2 m tall and is raised by half of
    /// that to stand on the floor. Glow, halo and light sit on the one returned object, so
    /// switching it off puts out the whole candle.
    /// </summary>
    private static GameObject Candle(World world, string name, Vector3 feet)
    {
        var candle = Props.Mesh(world, name, MeshShape.Cylinder, feet + new Vector3(0, 0.1f, 0), new Vector3(0.06f, 0.2f, 0.06f), new Color(0.9f, 0.85f, 0.7f));
        candle.GetComponent<MeshRenderer>()!.emission = new Color(0.9f, 0.6f, 0.3f);
        ParticleLooks.Halo(candle, new Color(1f, 0.6f, 0.3f, 0.7f), 0.08f);
        var flame = candle.AddComponent<Light>();
        flame.color = new Color(1f, 0.6f, 0.3f);
        flame.intensity = 0.5f;
        flame.range = 2.5f;
        return candle;
    }
}
