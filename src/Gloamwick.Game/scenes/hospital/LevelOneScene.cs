// "LevelOne": the hospital at night. The player starts in the front yard between the fountain and the
// gates with the objective note (Note); closing it brings the woman in the entrance (her look rays
// arm, she stares and is gone 4 s later). At the gate's volume the distant stand-ins give way to the
// full hospital, fountain and fences, the gates shut behind and the engine outside dies (DrawDisable).
// Inside: the reception, then a long corridor with two wards. Ward A's door (Door1) opens with its
// button, and a ghost jumps up by the bed (HayaletScript). In ward B a chair crashes over
// (Sandalyeler) and the stairwell key hangs on its board. Back in the corridor the look rays arm
// (HayaletBack): turning round shows the ghost behind with "BEHIND YOU" (HayaletSes, DestroyHayalet,
// GhostLook). The stairwell door at the corridor's end (LockOne) is locked until the key is taken;
// the key lets a creature loose in front of it (ZombieOne) and opening it stills the wards' moaning.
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
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Hospital;

/// <summary>
/// Lays out the chapter's first floor from south to north along Z and wires its scripted scares:
/// yard from -18 to -2, reception to 6, corridor to 30, with ward A to the east and ward B to the
/// west. Build makes the shared floor parts first, since the areas hang their scripts on its HUD,
/// camera and player. Two results travel between the steps: the note's canvas goes to the text
/// controller and ward B's key to the stairwell's lock. Most of the scares are built in advance and
/// left switched off, then handed to the component that will need them, so the wiring here decides
/// what sets off what.
/// </summary>
public static class LevelOneScene
{
    public const string Name = SceneNames.LevelOne;

    private static readonly Color Yard = new(0.14f, 0.15f, 0.13f);
    /// <summary>
    /// Shared by the railings' bases and by the low walls that stand in for them, so the swap at
    /// the gate doesn't change their colour.
    /// </summary>
    private static readonly Color Brick = new(0.3f, 0.22f, 0.19f);
    private static readonly Color Iron = new(0.12f, 0.12f, 0.13f);

    /// <summary>
    /// HospitalFloor.Build has to come first, and WardB before Stairwell, because the lock needs
    /// the key object that WardB returns. The texts are bound last, once the note's labels exist.
    /// </summary>
    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var floor = HospitalFloor.Build(world, 1, new Vector3(0, 0.05f, -13.5f), 0);
        var camera = floor.Kit.player.camera;
        var note = FrontYard(world, floor, camera);
        Reception(world, floor);
        Corridor(world);
        WardA(world, floor);
        var key = WardB(world);
        Stairwell(world, floor, camera, key);
        HospitalFloor.Texts<TwoDil>(floor, note);
    }

    /// <summary>The yard with the gate's swap and the objective note; returns the note, whose labels the floor's text controller owns.</summary>
    private static GameObject FrontYard(World world, HospitalFloorParts floor, Camera camera)
    {
        H.Floor(world, "Yard", new Vector2(-10, -18), new Vector2(10, -2), Yard);
        H.Solid(world, "YardWallWest", new Vector3(-10, 1.1f, -10), new Vector3(0.3f, 2.2f, 16), Brick);
        H.Solid(world, "YardWallEast", new Vector3(10, 1.1f, -10), new Vector3(0.3f, 2.2f, 16), Brick);
        H.Solid(world, "GatePostWest", new Vector3(-1.6f, 1.3f, -17.5f), new Vector3(0.5f, 2.6f, 0.5f), Brick);
        H.Solid(world, "GatePostEast", new Vector3(1.6f, 1.3f, -17.5f), new Vector3(0.5f, 2.6f, 0.5f), Brick);

        // The facade: its wall is always there; its windows, sign and lamp come with the full hospital.
        H.Wall(world, "Facade", new Vector2(-10, -2), new Vector2(10, -2), Brick, 10);
        var hospital = world.CreateObject("Hospital");
        // Six panes, 3.4 m apart, from x = -8.5 to 8.5. They hang at z = -2.12, in front of the
        // wall's outer face at -2.1.
        for (var i = 0; i < 6; i++)
        {
            var x = -8.5f + (i * 3.4f);
            if (MathF.Abs(x) < 1.5f)
            {
                continue;
            }

            // A single pane, the second one at x = -5.1, glows and gets a halo; the others are
            // near black and give off nothing.
            var lit = i == 1;
            var pane = Props.Part(world, hospital, MeshShape.Box, new Vector3(x, 1.7f, -2.12f), new Vector3(1.1f, 1.3f, 0.04f), lit ? new Color(0.35f, 0.38f, 0.25f) : new Color(0.05f, 0.06f, 0.07f), "Window");
            pane.GetComponent<MeshRenderer>()!.emission = lit ? new Color(0.25f, 0.28f, 0.16f) : Color.Black;
            if (lit)
            {
                ParticleLooks.Halo(pane, new Color(0.45f, 0.5f, 0.3f, 0.45f), 0.35f, -Vector3.UnitZ);
            }
        }

        var sign = Props.Part(world, hospital, MeshShape.Box, new Vector3(0, 2.7f, -2.15f), new Vector3(3.2f, 0.45f, 0.06f), new Color(0.5f, 0.1f, 0.08f), "Sign");
        sign.GetComponent<MeshRenderer>()!.emission = new Color(0.4f, 0.05f, 0.04f);
        var lamp = Props.Part(world, hospital, MeshShape.Sphere, new Vector3(0, 2.35f, -2.4f), new Vector3(0.2f), new Color(1f, 0.7f, 0.4f), "EntranceLamp");
        lamp.GetComponent<MeshRenderer>()!.emission = new Color(1f, 0.6f, 0.3f);
        ParticleLooks.Halo(lamp, new Color(1f, 0.6f, 0.3f), 0.2f);
        var entranceLight = lamp.AddComponent<Light>();
        entranceLight.color = new Color(1f, 0.65f, 0.4f);
        entranceLight.intensity = 1.4f;
        entranceLight.range = 8f;
        hospital.SetActive(false);
        // Seen from afar the facade is one dark mass round its open doorway.
        var hospitalDraw = world.CreateObject("HospitalDraw");
        // Three slabs leave a hole of exactly one doorway: the sides stop at x = -0.6 and 0.6, and
        // the upper one starts at 2.1 m. These numbers repeat HospitalShell's DoorWidth and
        // DoorHeight by hand, so a change there must be made here too. The slabs have no
        // colliders; the facade wall behind them does the blocking.
        var dark = new Color(0.04f, 0.04f, 0.05f);
        Props.Part(world, hospitalDraw, MeshShape.Box, new Vector3(-5.3f, 1.5f, -2.14f), new Vector3(9.4f, 3, 0.04f), dark, "Mass");
        Props.Part(world, hospitalDraw, MeshShape.Box, new Vector3(5.3f, 1.5f, -2.14f), new Vector3(9.4f, 3, 0.04f), dark, "Mass");
        Props.Part(world, hospitalDraw, MeshShape.Box, new Vector3(0, 2.55f, -2.14f), new Vector3(1.2f, 0.9f, 0.04f), dark, "Mass");

        var fountain = world.CreateObject("Fountain");
        fountain.transform.position = new Vector3(0, 0, -9);
        Props.Part(world, fountain, MeshShape.Cylinder, new Vector3(0, 0.3f, 0), new Vector3(3f, 0.6f, 3f), new Color(0.38f, 0.37f, 0.35f), "Basin");
        Props.Part(world, fountain, MeshShape.Cylinder, new Vector3(0, 0.62f, 0), new Vector3(2.6f, 0.04f, 2.6f), new Color(0.08f, 0.1f, 0.1f), "Water");
        Props.Part(world, fountain, MeshShape.Cylinder, new Vector3(0, 1.1f, 0), new Vector3(0.3f, 1.4f, 0.3f), new Color(0.4f, 0.39f, 0.37f), "Column");
        Props.Part(world, fountain, MeshShape.Sphere, new Vector3(0, 1.9f, 0), new Vector3(0.5f, 0.5f, 0.5f), new Color(0.42f, 0.41f, 0.38f), "Urn");
        // The box is centred on the root at ground level, so half of its 1.2 m lies below the
        // floor and the upper half matches the 0.6 m basin.
        fountain.AddComponent<BoxCollider>().size = new Vector3(3f, 1.2f, 3f);
        fountain.SetActive(false);
        // Same place and size as the real basin, so the swap doesn't make it jump. It is a bare
        // mesh without a collider; the real fountain becomes solid when it is switched on.
        var fountainDraw = Props.Mesh(world, "FountainDraw", MeshShape.Cylinder, new Vector3(0, 0.3f, -9), new Vector3(3f, 0.6f, 3f), new Color(0.2f, 0.2f, 0.2f));

        var gateOne = Railing(world, "GateOne", -5.8f);
        var gateTwo = Railing(world, "GateTwo", 5.8f);
        var gateOneDraw = H.Solid(world, "GateOneDraw", new Vector3(-5.8f, 0.4f, -17.5f), new Vector3(8.4f, 0.8f, 0.3f), Brick);
        var gateTwoDraw = H.Solid(world, "GateTwoDraw", new Vector3(5.8f, 0.4f, -17.5f), new Vector3(8.4f, 0.8f, 0.3f), Brick);
        var gateThree = GateLeaf(world, "GateThree", -0.7f);
        var gateFour = GateLeaf(world, "GateFour", 0.7f);

        var motor = HospitalFloor.Sound(world, "MotorSound", GameSound.EngineHum, new Vector3(0, 0.5f, -20), loop: true, shown: true);
        motor.volume = 0.5f;
        // Covers the whole screen in black, so it must start switched off or the floor would open
        // dark.
        var kararma = UiKit.Screen(world, floor.Hud, "Kararma", Color.Black).gameObject;
        kararma.SetActive(false);
        var thisWay = HospitalFloor.Sound(world, "ThisWay", GameSound.Cry, new Vector3(0, 1.5f, -2), playOnAwake: false, shown: true);

        // Reaches from z = -11.6 to -10.4, between the start at -13.5 and the fountain, whose near
        // edge is at -10.5. Walking north, the player enters it before reaching the place where
        // the solid fountain appears.
        var swap = HospitalFloor.Volume(world, "DrawDisable", new Vector3(0, 1, -11), new Vector3(8, 2, 1.2f)).AddComponent<DrawDisable>();
        swap.Hospital = hospital;
        swap.Fountain = fountain;
        swap.GateOne = gateOne;
        swap.GateTwo = gateTwo;
        swap.GateThree = gateThree;
        swap.GateFour = gateFour;
        swap.HospitalDraw = hospitalDraw;
        swap.FountainDraw = fountainDraw;
        swap.GateOneDraw = gateOneDraw;
        swap.GateTwoDraw = gateTwoDraw;
        swap.MotorSound = motor.gameObject;
        swap.Kararma = kararma;
        swap.myCamera = camera;
        swap.thisWay = thisWay;
        // Two failing yard lamps, cold as the night, one by the fountain and one by the gate.
        YardLamp(world, new Vector3(-5.5f, 0, -7), 1.5f, failing: true);
        // This lamp burns steadily; of the two, the one by the fountain is the one that flickers.
        YardLamp(world, new Vector3(5.5f, 0, -13.5f), 1.2f, failing: false);
        HospitalFloor.Marker(world, "GateSpot", new Vector3(0, 0, -10.5f));
        HospitalFloor.Marker(world, "FountainSide", new Vector3(-2.7f, 0, -9));
        HospitalFloor.Marker(world, "EntranceSpot", new Vector3(0, 0, -1));

        // The woman in the entrance: the note's close arms her look rays.
        var woman = HospitalGhosts.Figure(world, "EntranceWoman", new Vector3(0, 0, -0.6f), 180);
        HospitalGhosts.Mark(world, "EntranceWomanMark", new Vector3(0, 0, -0.6f));
        // The two rays hang under this object, and it hangs under the camera, so they turn with
        // the player's view.
        var rays = world.CreateObject("NoteWoman");
        rays.transform.SetParent(floor.Camera, false);
        var (one, two) = HospitalGhosts.Rays(world, floor.Camera, "NoteRayOne", "NoteRayTwo", woman.ghost, rays.transform);
        // The rays are switched on themselves while their parent is switched off. That makes
        // NoteWoman the one switch for the pair, and Note needs to hold just this object.
        one.SetActive(true);
        two.SetActive(true);
        rays.SetActive(false);
        var vanish = woman.ghost.AddComponent<HayaletKaybol>();
        vanish.Ghost = woman.ghost;
        vanish.HayaletRaycastOne = one;
        vanish.HayaletRaycastTwo = two;
        woman.ghost.AddComponent<GhostLook>().Target = floor.Player.transform;
        var sigh = HospitalFloor.Sound(world, "EntranceWomanSound", GameSound.Cry, new Vector3(0, 1.5f, -0.6f));
        sigh.pitch = 0.7f;
        woman.ghost.AddComponent<HayaletSes>().HayaletSoundEnable = sigh.gameObject;

        var (noteCanvas, close) = HospitalFloor.Note(world, "To access secret files, go into hospital..", withHint: true);
        var note = floor.Hud.AddComponent<Note>();
        note.NoteCanvas = noteCanvas;
        note.NoteWoman = rays;
        note.butonSound = floor.Kit.click;
        // The listener is given as a method name, and nameof makes the compiler catch a rename of
        // NoteClose.
        close.onClick.AddPersistentListener(note, nameof(Note.NoteClose));
        return noteCanvas;
    }

    private static void Reception(World world, HospitalFloorParts floor)
    {
        // No south wall is built here: the facade on z = -2 closes that side, and its doorway at x
        // = 0 is the way in. The north doorway is also at x = 0, 6 m along its wall, and leads
        // into the corridor.
        H.Floor(world, "ReceptionFloor", new Vector2(-6, -2), new Vector2(6, 6), HospitalLooks.Linoleum);
        H.Ceiling(world, "ReceptionCeiling", new Vector2(-6, -2), new Vector2(6, 6), HospitalLooks.Ceiling);
        H.Wall(world, "ReceptionWest", new Vector2(-6, -2), new Vector2(-6, 6), HospitalLooks.Tiles);
        H.Wall(world, "ReceptionEast", new Vector2(6, -2), new Vector2(6, 6), HospitalLooks.Tiles);
        H.Wall(world, "ReceptionNorth", new Vector2(-6, 6), new Vector2(6, 6), HospitalLooks.Tiles, 6);
        P.Counter(world, "Reception", new Vector3(3.6f, 0, 2.5f), 90, 3.4f);
        for (var i = 0; i < 4; i++)
        {
            // Four chairs along the west wall, 0.9 m apart from z = -0.5; the third, at z = 1.3,
            // is tipped over.
            P.Chair(world, "WaitingChair", new Vector3(-5.4f, 0, -0.5f + (i * 0.9f)), 90, i == 2 ? -70 : 0);
        }

        P.Wheelchair(world, "Wheelchair", new Vector3(-2.5f, 0, 4.6f), 200);
        P.Trolley(world, "ReceptionTrolley", new Vector3(2.2f, 0, 5f), 80);
        P.BloodPool(world, new Vector3(0.8f, 0, 2.5f), 0.7f, 30);
        // A bare mesh without a collider, lying almost flat, so it can't block the way in from the
        // entrance.
        Props.Mesh(world, "FallenDoor", MeshShape.Box, new Vector3(-1.2f, 0.03f, -0.8f), new Vector3(1.1f, 0.05f, 2.05f), new Color(0.35f, 0.33f, 0.28f)).transform.eulerAngles = new Vector3(0, 25, 0);
        P.StripLight(world, "ReceptionLight", new Vector3(0, 0, 1.5f), 1.1f, 7f, failing: true);
        P.StripLight(world, "CounterLight", new Vector3(4, 0, 4), 0.7f, 5f);
        HospitalFloor.Marker(world, "ReceptionSpot", new Vector3(0, 0, 4.5f));
    }

    private static void Corridor(World world)
    {
        H.Floor(world, "CorridorFloor", new Vector2(-1.3f, 6), new Vector2(1.3f, 30), HospitalLooks.Linoleum);
        H.Ceiling(world, "CorridorCeiling", new Vector2(-1.3f, 6), new Vector2(1.3f, 30), HospitalLooks.Ceiling);
        // Door distances count from the wall's start at z = 6: 13 puts ward B's doorway at z = 19,
        // and 5 on the east wall puts ward A's at z = 11. The wards, doors and volumes use those
        // world positions directly, so moving a doorway means moving them too.
        H.Wall(world, "CorridorWest", new Vector2(-1.3f, 6), new Vector2(-1.3f, 30), HospitalLooks.Tiles, 13);
        H.Wall(world, "CorridorEast", new Vector2(1.3f, 6), new Vector2(1.3f, 30), HospitalLooks.Tiles, 5);
        P.StripLight(world, "CorridorLight", new Vector3(0, 0, 9), 0.9f, 6f, failing: true);
        P.StripLight(world, "CorridorLight", new Vector3(0, 0, 21), 0.8f, 6f);
        // The wall faces are at x = -1.2 and 1.2. This trolley takes up about 0.4 to 1.1, which
        // leaves some 1.6 m to pass on the west side; the wheelchair further on stands by the
        // other wall.
        P.Trolley(world, "CorridorTrolley", new Vector3(0.75f, 0, 16), 5);
        P.Wheelchair(world, "CorridorWheelchair", new Vector3(-0.8f, 0, 25.5f), 150);
        P.BloodPool(world, new Vector3(-0.2f, 0, 18), 0.5f, 80);
        P.BloodPool(world, new Vector3(0.3f, 0, 27.5f), 0.8f, 10);
        HospitalFloor.Marker(world, "Door1Spot", new Vector3(0, 0, 11.45f));
        HospitalFloor.Marker(world, "WardBSpot", new Vector3(0, 0, 19));
    }

    private static void WardA(World world, HospitalFloorParts floor)
    {
        // The room's west edge must stay on x = 1.3, because SideRoom builds three walls and
        // relies on the corridor's for the fourth.
        H.SideRoom(world, "WardA", new Vector2(1.3f, 8), new Vector2(7.5f, 14), eastSide: true);
        P.Bed(world, "WardABed", new Vector3(6.3f, 0, 9.4f), 90, bloodied: true);
        P.Bed(world, "WardABed", new Vector3(6.3f, 0, 12.6f), 90);
        P.Cabinet(world, "WardACabinet", new Vector3(2.2f, 0, 13.6f), 180);
        P.BloodPool(world, new Vector3(4.6f, 0, 10.2f), 0.6f);
        P.StripLight(world, "WardALight", new Vector3(4.5f, 0, 11), 0.8f, 6f, failing: true, tint: new Color(0.75f, 0.85f, 0.7f));

        // Hung in the corridor's east doorway and built without a volume of its own; it gets a
        // button on the HUD, and the player gets a sensor named by Door1.
        var door = HospitalDoors.Swinging<Door1>(world, "Door1", new Vector3(1.3f, 0, 11), -90, withVolume: false);
        door.DoorButonOne = HospitalFloor.DoorButton(world, floor, "DoorButonOne", door);
        HospitalFloor.Sensor(world, floor.Player, Door1.Sensor);

        var jumper = HospitalGhosts.Figure(world, "WardGhost", new Vector3(4.6f, 0, 11), -90);
        // The grab is triggered while the floor is being built, so HayaletScript is handed nothing
        // but the figure. She faces -X, towards the doorway.
        jumper.animator.SetTrigger(GhostController.GrabTrigger);
        // Lies just inside the door, from x = 1.9 to 3.3, so the ghost at x = 4.6 is between 1.3
        // and 2.7 m ahead of whoever enters it.
        HospitalFloor.Volume(world, "HayaletScript", new Vector3(2.6f, 1, 11), new Vector3(1.4f, 2, 2)).AddComponent<HayaletScript>().Hayalet = jumper.ghost;
        HospitalFloor.Marker(world, "WardASpot", new Vector3(3.2f, 0, 11));
    }

    private static GameObject WardB(World world)
    {
        H.SideRoom(world, "WardB", new Vector2(-7.5f, 15), new Vector2(-1.3f, 22), eastSide: false);
        P.Bed(world, "WardBBed", new Vector3(-6.3f, 0, 16.4f), -90);
        P.Bed(world, "WardBBed", new Vector3(-6.3f, 0, 19.6f), -90, bloodied: true);
        P.Trolley(world, "WardBTrolley", new Vector3(-4.4f, 0, 16f), 30);
        P.BloodPool(world, new Vector3(-5f, 0, 21), 0.9f, 120);
        P.StripLight(world, "WardBLight", new Vector3(-4.5f, 0, 18.5f), 0.9f, 6f);

        // Tilted by 85 degrees about its feet, the chair would dip about 0.22 m below them;
        // raising it by 0.25 m leaves it lying just above the floor.
        var chair = P.Chair(world, "Sandalye", new Vector3(-2.6f, 0.25f, 17.6f), 40, 85);
        // As a child of the chair, the crash sound is held back while the chair is off and comes
        // on together with it. Its offset is zero, so it is heard from where the chair lies.
        HospitalFloor.Sound(world, "SandalyeCrash", GameSound.DoorClose, Vector3.Zero, shown: true).transform.SetParent(chair.transform, false);
        chair.SetActive(false);
        HospitalFloor.Volume(world, "Sandalyeler", new Vector3(-2.6f, 1, 19), new Vector3(1.6f, 2, 2)).AddComponent<Sandalyeler>().Sandalye = chair;

        HospitalFloor.Marker(world, "WardBDoor", new Vector3(-2, 0, 19));
        HospitalFloor.Marker(world, "KeySpot", new Vector3(-4, 0, 20.6f));
        // The board is on the inner face of the north wall (22 - 0.1 = 21.9) and looks back into
        // the room. The key is returned because the lock that needs it is made in Stairwell.
        return HospitalLooks.KeyOnBoard(world, "KeyObje", new Vector3(-4, 0, 21.9f), -Vector3.UnitZ);
    }

    private static void Stairwell(World world, HospitalFloorParts floor, Camera camera, GameObject key)
    {
        // The wall is 2.6 m long, so a doorway at 1.3 is in its middle, where the locked door
        // stands. The door carries LockedDoor's tag.
        H.Wall(world, "CorridorEnd", new Vector2(-1.3f, 30), new Vector2(1.3f, 30), HospitalLooks.Tiles, 1.3f);
        HospitalDoors.Shut(world, "StairDoor", new Vector3(0, 0, 30), 0, LockedDoor.DoorTag);
        Props.Mesh(world, "StairSign", MeshShape.Box, new Vector3(0, 2.45f, 29.88f), new Vector3(0.8f, 0.22f, 0.03f), new Color(0.1f, 0.45f, 0.15f)).GetComponent<MeshRenderer>()!.emission = new Color(0.05f, 0.4f, 0.1f);
        P.StripLight(world, "StairLight", new Vector3(0, 0, 28.5f), 0.7f, 5f, failing: true, tint: new Color(0.9f, 0.75f, 0.6f));
        HospitalFloor.Marker(world, "StairSpot", new Vector3(0, 0, 27.4f));

        // The ghost behind: the corridor's volume arms the rays, and turning round meets her.
        var behind = HospitalGhosts.Figure(world, "BehindGhost", new Vector3(0, 0, 14.5f), 0);
        HospitalGhosts.Mark(world, "BehindMark", new Vector3(0, 0, 14.5f));
        var (one, two) = HospitalGhosts.Rays(world, floor.Camera, "HayaletRaycastOne", "HayaletRaycastTwo", behind.ghost);
        // As wide as the corridor, so nobody can walk round it to the stairwell. The ghost stands
        // 9.5 m behind it, facing the same way as a player who walks north. Unlike the note's
        // rays, these have no common parent, so both are handed over.
        var back = HospitalFloor.Volume(world, "HayaletBack", new Vector3(0, 1, 24), new Vector3(2.6f, 2, 1.2f)).AddComponent<HayaletBack>();
        back.HayaletRaycastOne = one;
        back.HayaletRaycastTwo = two;
        var gone = behind.ghost.AddComponent<DestroyHayalet>();
        gone.Hayalet = behind.ghost;
        gone.HayaletRaycastOne = one;
        gone.HayaletRaycastTwo = two;
        behind.ghost.AddComponent<GhostLook>().Target = floor.Player.transform;
        // One object carries both the words and the cry, so switching it on or off deals with the
        // two together.
        var warning = UiKit.Layer(world, floor.Hud, "BehindWarning");
        var label = UiKit.Label(world, warning, "Behind", "BEHIND YOU", new Vector2(0, 260), new Vector2(1200, 120), UiTheme.TitleSize);
        label.color = UiTheme.Accent;
        label.fontStyle = FontStyle.Bold;
        var cry = warning.AddComponent<AudioSource>();
        cry.clip = SoundLibrary.Get(world, GameSound.Cry);
        var fades = warning.AddComponent<HayaletKaybol>();
        // The same component that takes the entrance woman away, here pointed at the warning
        // instead of a figure; DestroyHayalet looks after the ghost herself.
        fades.Ghost = warning;
        fades.HayaletRaycastOne = one;
        fades.HayaletRaycastTwo = two;
        warning.SetActive(false);
        behind.ghost.AddComponent<HayaletSes>().HayaletSoundEnable = warning;
        HospitalFloor.Marker(world, "BackSpot", new Vector3(0, 0, 24.6f));

        // The creature the key lets loose in front of the stairwell, for 3 s.
        var creature = Creature.Create(world, "StairCreature", new Vector3(0, 0, 29.4f), floor.Player, 180);
        creature.health.AttackDistance = 0;
        creature.creature.SetActive(false);
        // Spans the corridor from z = 25.3 to 26.3, so the way from ward B to the stairs leads
        // through it, with the creature about 3.6 m ahead.
        var scare = HospitalFloor.Volume(world, "ZombieAktive", new Vector3(0, 1, 25.8f), new Vector3(2.6f, 2, 1f));
        scare.AddComponent<AudioSource>().clip = SoundLibrary.Get(world, GameSound.Growl);
        var zombie = scare.AddComponent<ZombieOne>();
        zombie.Zombie = creature.creature;
        zombie.whatIs = HospitalFloor.Sound(world, "WhatIs", GameSound.Thunder, new Vector3(0, 2, 28), playOnAwake: false, shown: true);
        // Kept off and given to LockOne as ZombieAktive. If it started on, passing here before the
        // key was taken could set off the scare.
        scare.SetActive(false);
        var moaning = HospitalFloor.Sound(world, "ZombiePasif", GameSound.MusicDrone, new Vector3(0, 1.5f, 18), loop: true, shown: true);
        moaning.volume = 0.6f;

        // Silent at the start. LockOne sits on the same object and is given its door and key
        // sounds as clips, not as sources of their own.
        camera.gameObject.AddComponent<AudioSource>().playOnAwake = false;
        var lockOne = camera.gameObject.AddComponent<LockOne>();
        lockOne.DoorButon = floor.DoorButon;
        lockOne.KeyButon = floor.KeyButon;
        lockOne.KeyTake = floor.Kit.hud.keyImage;
        // The key made in WardB; without this link the lock would have no key object to work with.
        lockOne.KeyObje = key;
        lockOne.ZombieAktive = scare;
        lockOne.ZombiePasif = moaning.gameObject;
        lockOne.OpenAd = floor.Kit.openAd;
        lockOne.LoadPanel = floor.Kit.loadPanel;
        lockOne.text = floor.Message;
        lockOne.DoorSound = SoundLibrary.Get(world, GameSound.DoorClose);
        lockOne.KeySound = SoundLibrary.Get(world, GameSound.Click);
        // Done last, when the lock's buttons, panels, key and sounds are all in place.
        HospitalFloor.BindLock(floor, lockOne);
    }

    private static GameObject Railing(World world, string name, float x)
    {
        var railing = world.CreateObject(name);
        railing.transform.position = new Vector3(x, 0, -17.5f);
        Props.Part(world, railing, MeshShape.Box, new Vector3(0, 0.4f, 0), new Vector3(8.4f, 0.8f, 0.3f), Brick, "Base");
        // Seventeen bars, 0.5 m apart from x = -4 to 4, rising from the 0.8 m base to the rail at
        // 2.2 m.
        for (var i = 0; i < 17; i++)
        {
            Props.Part(world, railing, MeshShape.Cylinder, new Vector3(-4f + (i * 0.5f), 1.5f, 0), new Vector3(0.05f, 1.4f, 0.05f), Iron, "Bar");
        }

        Props.Part(world, railing, MeshShape.Box, new Vector3(0, 2.2f, 0), new Vector3(8.4f, 0.06f, 0.06f), Iron, "Rail");
        // Centred at ground level, so 4.4 m of box gives 2.2 m above ground, up to the rail.
        // Halving the number would let the collider end at half the railing's height.
        railing.AddComponent<BoxCollider>().size = new Vector3(8.4f, 4.4f, 0.3f);
        railing.SetActive(false);
        return railing;
    }

    private static GameObject GateLeaf(World world, string name, float x)
    {
        var leaf = world.CreateObject(name);
        leaf.transform.position = new Vector3(x, 0, -17.5f);
        for (var i = 0; i < 5; i++)
        {
            Props.Part(world, leaf, MeshShape.Cylinder, new Vector3(-0.55f + (i * 0.28f), 1.2f, 0), new Vector3(0.05f, 2.3f, 0.05f), Iron, "Bar");
        }

        Props.Part(world, leaf, MeshShape.Box, new Vector3(0, 2.3f, 0), new Vector3(1.3f, 0.06f, 0.06f), Iron, "Top");
        Props.Part(world, leaf, MeshShape.Box, new Vector3(0, 0.5f, 0), new Vector3(1.3f, 0.06f, 0.06f), Iron, "Cross");
        // By the same reckoning, 4.8 m reaches 2.4 m above ground, a little over the top bar.
        leaf.AddComponent<BoxCollider>().size = new Vector3(1.4f, 4.8f, 0.2f);
        leaf.SetActive(false);
        return leaf;
    }

    private static void YardLamp(World world, Vector3 foot, float intensity, bool failing)
    {
        Props.Mesh(world, "LampPost", MeshShape.Cylinder, foot + new Vector3(0, 1.7f, 0), new Vector3(0.12f, 3.4f, 0.12f), Iron);
        // StripLight hangs its tube at ceiling height, 2.94 m, whatever foot says, so it is lifted
        // here to the top of the 3.4 m post. Light and flicker are components of the tube and move
        // with it.
        P.StripLight(world, "YardLamp", foot, intensity, 13f, failing, new Color(0.55f, 0.62f, 0.8f)).transform.position = foot + new Vector3(0, 3.4f, 0);
    }
}
