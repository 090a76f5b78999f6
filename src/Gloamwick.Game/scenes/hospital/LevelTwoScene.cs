// "LevelTwo": the surgical wing, one floor down. From the stair landing a corridor leads past the
// locker room (Door4, where a locker is thrown over: AdForceAktive, AdForce), a storeroom whose door
// swings open by itself behind the player (Door6Aktive, Door6), operating room 1 (Door5, with the
// bucket of blood behind it, Kova) where a ghost catches the player (GhostOne), operating room 2
// behind the door that answers only after 15 s (DoorF3), and the scrub room whose door slams as the
// player passes and then knocks (Door3Aktive, Door3); going into operating room 2 after that stops
// its door and puts out its lights (Door3Pasif). The key to the archive lies in operating room 2;
// taking it arms the volume that brings the creature by the stairs and "RUN!" (ZombieAktive), which
// rises with blood when the player stands before it (ZombieSound), and the door at the corridor's end
// (LockTwo, within 2 m) leads down to "LevelThree". The objective note (NoteTwo) opens the floor.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Campaign;
using Gloamwick.Game.Combat;
using Gloamwick.Game.Content;
using Gloamwick.Game.Content.Characters;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.Hospital;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Scenes.Ui;
using H = Gloamwick.Game.Scenes.Hospital.HospitalShell;
using P = Gloamwick.Game.Scenes.Hospital.HospitalProps;

namespace Gloamwick.Game.Scenes.Hospital;

/// <summary>
/// Puts together the surgical wing in one pass over a given world: the shared floor kit first, then
/// the corridor, then each room off it, and the exit last. Nothing is kept in the class; the world,
/// the floor parts and the key object go from method to method as arguments. The scares are built
/// as chains, where a trigger volume or door holds references to objects that start switched off,
/// so each target must exist before the volume that is handed it. Positions are in metres along a
/// corridor that runs from z 0 to z 30.
/// </summary>
public static class LevelTwoScene
{
    public const string Name = SceneNames.LevelTwo;

    /// <summary>
    /// Throws on a null world before anything is created. The floor parts come first because the
    /// door buttons, the ghost's capture, the HUD label and the lock all draw on them.
    /// </summary>
    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var floor = HospitalFloor.Build(world, 2, new Vector3(0, 0.05f, 0.8f), 0);
        var noteCanvas = HospitalFloor.ShownNote(world, floor, "Secret files can be on this floor or lower floor. To entering lower floor you need a different key..", withHint: true);
        // Takes the note's canvas as well as the floor, so the note has to be made first.
        HospitalFloor.Texts<ThreeDil>(floor, noteCanvas);

        Corridor(world);
        LockerRoom(world, floor);
        Storeroom(world);
        OperatingRoomOne(world, floor);
        // The key hangs in operating room 2 but the lock that takes it is built in Exit, so this
        // call has to come before that one and pass the key on.
        var key = OperatingRoomTwoAndScrubRoom(world, floor);
        Exit(world, floor, key);
    }

    private static void Corridor(World world)
    {
        H.Floor(world, "CorridorFloor", new Vector2(-1.3f, 0), new Vector2(1.3f, 30), HospitalLooks.Linoleum);
        H.Ceiling(world, "CorridorCeiling", new Vector2(-1.3f, 0), new Vector2(1.3f, 30), HospitalLooks.Ceiling);
        // The trailing numbers are door openings, measured along the wall from its first point.
        // The side walls start at z 0, so they equal the doors' z: 9 and 15 here for Door6 and
        // Door5, and 5, 17 and 25 on the east for Door4, DoorF3 and Door3. Move a door and its
        // number together.
        H.Wall(world, "CorridorWest", new Vector2(-1.3f, 0), new Vector2(-1.3f, 30), HospitalLooks.Tiles, 9, 15);
        H.Wall(world, "CorridorEast", new Vector2(1.3f, 0), new Vector2(1.3f, 30), HospitalLooks.Tiles, 5, 17, 25);
        H.Wall(world, "Landing", new Vector2(-1.3f, 0), new Vector2(1.3f, 0), HospitalLooks.Tiles);
        P.StripLight(world, "CorridorLight", new Vector3(0, 0, 3), 0.9f, 6f);
        P.StripLight(world, "CorridorLight", new Vector3(0, 0, 12), 0.8f, 6f, failing: true);
        P.StripLight(world, "CorridorLight", new Vector3(0, 0, 22), 0.8f, 6f, failing: true, tint: new Color(0.9f, 0.8f, 0.65f));
        P.Trolley(world, "CorridorTrolley", new Vector3(-0.8f, 0, 11.8f), 10);
        P.BloodPool(world, new Vector3(0.2f, 0, 13.5f), 0.6f, 40);
        P.BloodPool(world, new Vector3(-0.3f, 0, 20.5f), 0.9f, 170);
        P.Wheelchair(world, "CorridorWheelchair", new Vector3(0.8f, 0, 27f), 230);
        // These spots lie on the corridor's centre line. StoreSpot and ScrubSpot fall inside the
        // Door6Aktive and Door3Aktive volumes, the others level with a door.
        HospitalFloor.Marker(world, "LockerDoorSpot", new Vector3(0, 0, 5));
        HospitalFloor.Marker(world, "StoreSpot", new Vector3(0, 0, 11));
        HospitalFloor.Marker(world, "OperatingOneSpot", new Vector3(0, 0, 15));
        HospitalFloor.Marker(world, "OperatingTwoSpot", new Vector3(0, 0, 17));
        HospitalFloor.Marker(world, "ScrubSpot", new Vector3(0, 0, 24));
    }

    private static void LockerRoom(World world, HospitalFloorParts floor)
    {
        H.SideRoom(world, "LockerRoom", new Vector2(1.3f, 2), new Vector2(7, 8), eastSide: true);
        // Six lockers along the far wall, 0.62 m apart: z runs from 2.6 to 2.6 + 5 * 0.62 = 5.7,
        // inside the room's 2 to 8.
        for (var i = 0; i < 6; i++)
        {
            P.Locker(world, "Locker", new Vector3(6.55f, 0, 2.6f + (i * 0.62f)), -90);
        }

        P.Chair(world, "LockerBench", new Vector3(3.5f, 0, 7.3f), 180);
        P.StripLight(world, "LockerLight", new Vector3(4.2f, 0, 5), 0.7f, 6f, failing: true);

        var door = HospitalDoors.Swinging<Door4>(world, "Door4", new Vector3(1.3f, 0, 5), -90, withVolume: true);
        door.DoorButonFour = HospitalFloor.DoorButton(world, floor, "DoorButonFour", door);

        // The standing locker and the loose one that takes its place and is thrown at the door.
        var standing = P.Locker(world, "Locker2", new Vector3(5.2f, 0, 5.4f), -90);
        // Stands on exactly the same spot as the fixed locker, so only one of the two may be
        // active at a time. It is made without the helper's solid shape because it gets its own
        // body and box below.
        var loose = P.Locker(world, "Locker1", new Vector3(5.2f, 0, 5.4f), -90, solid: false);
        var body = loose.AddComponent<Rigidbody>();
        body.mass = 6;
        // With gravity off, the body moves only by what is put on it, not by its own weight.
        body.useGravity = false;
        var shape = loose.AddComponent<BoxCollider>();
        shape.size = new Vector3(0.6f, 1.95f, 0.55f);
        // Half of the 1.95 height, which puts the bottom of the box at the locker's origin; the
        // 0.02 lift below then starts it just clear of the floor.
        shape.center = new Vector3(0, 0.975f, 0);
        loose.transform.position += new Vector3(0, 0.02f, 0);
        loose.AddComponent<AdForce>();
        // Parented without keeping its world position, so the zero offset puts the sound at the
        // locker itself and it travels and switches on with it.
        HospitalFloor.Sound(world, "LockerCrash", GameSound.DoorClose, Vector3.Zero, shown: true).transform.SetParent(loose.transform, false);
        loose.SetActive(false);
        // Covers x 2.5 to 3.9 and z 3.5 to 6.5, between the door at x 1.3 and the locker at x 5.2,
        // so a player walking straight in meets it before reaching the locker.
        var trigger = HospitalFloor.Volume(world, "AdForceAktive", new Vector3(3.2f, 1, 5), new Vector3(1.4f, 2, 3)).AddComponent<AdForceAktive>();
        trigger.Locker1 = loose;
        trigger.Locker2 = standing;
        HospitalFloor.Marker(world, "LockerSpot", new Vector3(3.4f, 0, 5));
    }

    private static void Storeroom(World world)
    {
        H.SideRoom(world, "Storeroom", new Vector2(-5, 7), new Vector2(-1.3f, 11), eastSide: false);
        P.Cabinet(world, "StoreCabinet", new Vector3(-4.5f, 0, 9), 90);
        P.Bucket(world, "StoreBucket", new Vector3(-3f, 0, 7.6f));

        // The door is not there until it swings open behind the player.
        var door = HospitalDoors.Swinging<Door6>(world, "Door6", new Vector3(-1.3f, 0, 9), 90, withVolume: false);
        door.gameObject.SetActive(false);
        // Spans the corridor's full 2.6 m width from z 10.3 to 11.3. A player coming from the
        // stairs is thus already 1.3 m past the door at z 9 when it is reached.
        HospitalFloor.Volume(world, "Door6Aktive", new Vector3(0, 1, 10.8f), new Vector3(2.6f, 2, 1)).AddComponent<Door6Aktive>().Door6 = door.gameObject;
    }

    private static void OperatingRoomOne(World world, HospitalFloorParts floor)
    {
        H.SideRoom(world, "OperatingOne", new Vector2(-7, 13), new Vector2(-1.3f, 21), eastSide: false);
        P.OperatingTable(world, "OperatingTable", new Vector3(-4.4f, 0, 17), 0);
        P.Trolley(world, "InstrumentTrolley", new Vector3(-2.2f, 0, 20.3f), 90);
        P.Cabinet(world, "OperatingCabinet", new Vector3(-6.6f, 0, 14.5f), 90);
        P.BloodPool(world, new Vector3(-4f, 0, 18.6f), 1f, 60);
        var lamp = P.StripLight(world, "SurgeryLamp", new Vector3(-4.4f, 0, 17), 1.4f, 6f, tint: new Color(0.95f, 0.95f, 0.85f));
        // Overrides the place the helper gave the light, hanging it 2.3 m up directly over the
        // operating table, which shares its x and z.
        lamp.transform.position = new Vector3(-4.4f, 2.3f, 17);
        lamp.transform.localScale = new Vector3(0.6f, 4f, 4f);

        var door = HospitalDoors.Swinging<Door5>(world, "Door5", new Vector3(-1.3f, 0, 15), 90, withVolume: true);
        door.DoorButonFive = HospitalFloor.DoorButton(world, floor, "DoorButonFive", door);
        var bucket = P.Bucket(world, "Kova", new Vector3(-2.3f, 0, 15.9f));
        // Starts hidden; Door5 is given the reference so that the bucket is tied to that door.
        bucket.SetActive(false);
        door.Kova = bucket;

        var ghost = HospitalGhosts.Figure(world, "CaptureGhost", new Vector3(-4.4f, 0, 20.2f), 180);
        ghost.animator.SetTrigger(GhostController.GrabTrigger);
        ghost.ghost.AddComponent<GhostLook>().Target = floor.Player.transform;
        // Reaches from z 18.5 to 19.9 and x -5.7 to -3.1, just short of the ghost at z 20.2, so
        // the player is caught in front of the figure and not inside it.
        var capture = HospitalFloor.Volume(world, "GhostOne", new Vector3(-4.4f, 1, 19.2f), new Vector3(2.6f, 2, 1.4f)).AddComponent<GhostOne>();
        HospitalFloor.Capture(floor, capture, ghost.ghost, presses: 8, seconds: 6);
        HospitalFloor.Marker(world, "OperatingOneInside", new Vector3(-3f, 0, 15));
        // Lies at x -2.4, outside the capture volume, whose edge is at x -3.1, while CaptureSpot
        // below lies within it.
        HospitalFloor.Marker(world, "CaptureExit", new Vector3(-2.4f, 0, 18.6f));
        HospitalFloor.Marker(world, "OperatingOneWay", new Vector3(-2.6f, 0, 13.6f));
        HospitalFloor.Marker(world, "CaptureSpot", new Vector3(-4.4f, 0, 19.4f));
    }

    private static GameObject OperatingRoomTwoAndScrubRoom(World world, HospitalFloorParts floor)
    {
        H.SideRoom(world, "OperatingTwo", new Vector2(1.3f, 13), new Vector2(7, 21), eastSide: true);
        P.OperatingTable(world, "OperatingTableTwo", new Vector3(4.4f, 0, 15.5f), 0);
        P.Bed(world, "RecoveryBed", new Vector3(5.6f, 0, 19.6f), 90, bloodied: true);
        // Both lights are kept because Door3Pasif needs them further down.
        var lightA = P.StripLight(world, "OperatingTwoLight", new Vector3(3.5f, 0, 16), 0.9f, 6f);
        var lightB = P.StripLight(world, "OperatingTwoLight", new Vector3(5.2f, 0, 19.5f), 0.7f, 5f, failing: true);

        var late = HospitalDoors.Swinging<DoorF3>(world, "DoorF3", new Vector3(1.3f, 0, 17), -90, withVolume: true);
        late.DoorButonThree = HospitalFloor.DoorButton(world, floor, "DoorButonThree", late);

        H.SideRoom(world, "ScrubRoom", new Vector2(1.3f, 23), new Vector2(5, 28), eastSide: true);
        P.Cabinet(world, "ScrubCabinet", new Vector3(4.6f, 0, 25.5f), -90);
        P.StripLight(world, "ScrubLight", new Vector3(3.2f, 0, 25.5f), 0.6f, 5f, failing: true);
        var scrub = HospitalDoors.Swinging<Door3>(world, "Door3", new Vector3(1.3f, 0, 25), -90, withVolume: true);
        // Door3 and DoorF3 both call this field DoorButonThree, but each has its own button
        // object, told apart by name.
        scrub.DoorButonThree = HospitalFloor.DoorButton(world, floor, "Door3Buton", scrub);
        scrub.open = true;
        // The open flag is set first and the rotation then put straight to Target, so the door
        // stands open from the start without a swing.
        scrub.transform.localRotation = scrub.Target;

        // A second, shut door in the same place and at the same angle as the scrub door. It stays
        // off until the slam, when it stands in for the open one.
        var slammed = HospitalDoors.Shut(world, "DoorClose", new Vector3(1.3f, 0, 25), -90);
        var slam = slammed.AddComponent<AudioSource>();
        slam.clip = SoundLibrary.Get(world, GameSound.DoorClose);
        slammed.SetActive(false);
        // Two looping footstep clips 1.7 m behind the door, slowed by a pitch of 0.5 and 0.4 to
        // serve as the knocking.
        var knocking = HospitalFloor.Sound(world, "Door3Sound", GameSound.Footstep3, new Vector3(3, 1.2f, 25), loop: true);
        knocking.pitch = 0.5f;
        var nock = HospitalFloor.Sound(world, "DoorNock", GameSound.Footstep2, new Vector3(3, 1.2f, 25), loop: true);
        nock.pitch = 0.4f;

        var freeze = HospitalFloor.Volume(world, "Door3Pasif", new Vector3(4, 1, 17), new Vector3(2, 2, 3)).AddComponent<Door3Pasif>();
        freeze.PasifA = lightA;
        freeze.PasifB = lightB;
        freeze.PasifC = late.gameObject;
        // Read back from the door, so its button must already have been assigned above.
        freeze.PasifD = late.DoorButonThree;
        freeze.DoorNock = nock.gameObject;
        // Off until Door3Aktive, which holds it as Pasif, has had its turn; entering operating
        // room 2 earlier leaves its door and lights alone.
        freeze.gameObject.SetActive(false);
        // Fills the corridor's width from z 23.1 to 24.1, so the player meets it shortly before
        // the door at z 25. It is built last because it refers to the four objects above.
        var slamming = HospitalFloor.Volume(world, "Door3Aktive", new Vector3(0, 1, 23.6f), new Vector3(2.6f, 2, 1)).AddComponent<Door3Aktive>();
        slamming.DoorClose = slammed;
        // Takes the door's parent, so whatever hangs under that holder goes with the door. This
        // relies on Swinging placing the door under a parent.
        slamming.DoorDestroy = scrub.transform.parent!.gameObject;
        slamming.Door3Sound = knocking.gameObject;
        slamming.Pasif = freeze.gameObject;

        HospitalFloor.Marker(world, "OperatingTwoInside", new Vector3(4.6f, 0, 17));
        // The straight way from the door at x 1.3 to this spot crosses the Door3Pasif volume,
        // which lies at x 3 to 5.
        HospitalFloor.Marker(world, "KeySpot", new Vector3(5.6f, 0, 17));
        return HospitalLooks.KeyOnBoard(world, "KeyObje", new Vector3(6.9f, 0, 17), -Vector3.UnitX, new Color(0.75f, 0.8f, 0.9f));
    }

    private static void Exit(World world, HospitalFloorParts floor, GameObject key)
    {
        // The opening is measured from the wall's west end: -1.3 + 1.3 = 0, the x of the archive
        // door.
        H.Wall(world, "CorridorEnd", new Vector2(-1.3f, 30), new Vector2(1.3f, 30), HospitalLooks.Tiles, 1.3f);
        // A shut door with no swing of its own. The object is not kept here; its tag is what marks
        // it as the locked one.
        HospitalDoors.Shut(world, "ArchiveDoor", new Vector3(0, 0, 30), 0, LockedDoor.DoorTag);
        Props.Mesh(world, "ArchiveSign", MeshShape.Box, new Vector3(0, 2.45f, 29.88f), new Vector3(0.9f, 0.22f, 0.03f), new Color(0.5f, 0.4f, 0.1f)).GetComponent<MeshRenderer>()!.emission = new Color(0.35f, 0.25f, 0.05f);
        P.StripLight(world, "ExitLight", new Vector3(0, 0, 28.6f), 0.7f, 5f, failing: true);
        HospitalFloor.Marker(world, "ExitSpot", new Vector3(0, 0, 29.2f));

        // A creature slumped by the door that rises with blood when the player stands before it; the
        // key arms the volume that brings it and the warning.
        var watcher = world.CreateObject("ZombieWatcher");
        watcher.transform.position = new Vector3(0.85f, 1f, 27.6f);
        watcher.transform.eulerAngles = new Vector3(0, -130, 0);
        var idle = Slumped(world, watcher, "ZombieIdle", FigurePoses.Sit);
        var attack = Slumped(world, watcher, "ZombieAttack", FigurePoses.Attack);
        // Only the sitting figure is active at first, so the two poses never show together when
        // the watcher is switched on.
        attack.SetActive(false);
        // The holder is at y 1, so -0.99 leaves the pool 0.01 above the floor, where it does not
        // coincide with the floor's surface.
        var blood = Props.Part(world, watcher, MeshShape.Cylinder, new Vector3(0, -0.99f, 0.6f), new Vector3(1.3f, 0.01f, 1.1f), P.Blood, "AttackBlood");
        blood.SetActive(false);
        var look = watcher.AddComponent<ZombieSound>();
        look.ZombieAttack = attack;
        look.ZombieIdle = idle;
        look.AttackBlood = blood;
        // Switching off the holder hides everything under it, while each child keeps its own
        // setting for when the holder returns.
        watcher.SetActive(false);
        var warning = UiKit.Label(world, floor.Hud, "RunText", "RUN!", new Vector2(0, 300), new Vector2(800, 120), UiTheme.TitleSize);
        warning.color = UiTheme.Accent;
        warning.fontStyle = FontStyle.Bold;
        warning.enabled = false;
        var threat = HospitalFloor.Volume(world, "ZombieAktive", new Vector3(0, 1, 26.6f), new Vector3(2.6f, 2, 1));
        var wake = threat.AddComponent<ZombieAktive>();
        wake.zAktive = watcher;
        wake.run = warning;
        // First link of the chain: LockTwo holds this volume, and the volume holds the watcher and
        // the warning. Without the key, walking up to the door wakes nothing.
        threat.SetActive(false);

        var camera = floor.Kit.player.camera.gameObject;
        // LockTwo is handed clips but no source, so one is put on the same camera, kept silent at
        // the start.
        camera.AddComponent<AudioSource>().playOnAwake = false;
        var door = camera.AddComponent<LockTwo>();
        door.DoorButon = floor.DoorButon;
        door.KeyButon = floor.KeyButon;
        door.KeyTake = floor.Kit.hud.keyImage;
        door.KeyObje = key;
        door.ZombieAktive = threat;
        door.OpenAd = floor.Kit.openAd;
        door.LoadPanel = floor.Kit.loadPanel;
        door.text = floor.Message;
        door.DoorSound = SoundLibrary.Get(world, GameSound.DoorClose);
        door.KeySound = SoundLibrary.Get(world, GameSound.Click);
        // Comes after the fields are filled in, so the lock is complete when it is bound.
        HospitalFloor.BindLock(floor, door);
    }

    /// <summary>
    /// Makes one creature figure in the given pose under the holder and returns it active; the
    /// caller hides the one that should wait. Despite the name it also serves for the attack pose.
    /// </summary>
    private static GameObject Slumped(World world, GameObject holder, string name, string pose)
    {
        var body = world.CreateObject(name);
        body.transform.SetParent(holder.transform, false);
        // Cancels the holder's height of 1, so the figure's feet are at floor level.
        body.transform.localPosition = new Vector3(0, -1f, 0);
        var figure = body.AddComponent<CharacterFigure>();
        CharacterLooks.Creature(figure, name);
        figure.pose = pose;
        return body;
    }
}
