// The motel at the street's north end: a long single-storey building behind its red sign, its front
// door locked until the key on the noticeboard beside it is taken (a checkpoint, which also wakes the
// Boomer in the middle room). Inside, the corridor leads to three rooms: the west one, where the
// lift's arm lies; the middle one, the Boomer's; the east one with the lift, its lever, the locked
// tool chest and, under the lift, the hatch down into the doctor's tunnels that the switch opens.
// The lever's handle is a loose body the player pushes along its rail into the switch.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Campaign.Town;
using Gloamwick.Game.Content;
using Gloamwick.Game.Content.Characters;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Town;

/// <summary>
/// Builds the motel's walls, lights, doors, lift room and Boomer out of fixed world coordinates,
/// and leaves the objects that change later in TownObjects. Build calls Shell, FrontDoor and Lift,
/// and Lift calls Chest. Things that appear later are created here but switched off, often as
/// children of one parent, so a single SetActive on that parent brings up the whole group. town.Kit
/// and town.LockSound must be filled in before Build runs, because both are read while the objects
/// are being wired.
/// </summary>
internal static class Motel
{
    /// <summary>
    /// The z of the front wall's centre line. The door, key and sign follow it, but the side walls,
    /// corridor and rooms use literal numbers (the side walls run from 66 to 80), so changing this
    /// alone would pull the front away from the rest.
    /// </summary>
    public const float Front = 66f;

    /// <summary>The motel's rooms under its ceiling.</summary>
    public static readonly Bounds Inside = Bounds.FromMinMax(new Vector3(-12f, 0, Front), new Vector3(12f, 3.4f, 80f));
    public static readonly Vector3 Door = new(0, 0, Front);
    /// <summary>
    /// Sits 0.1 m south of the wall's centre line. The wall's outer face is at z 65.85, the board
    /// is centred on 65.84 and the key on 65.78, so each shows in front of the one behind it.
    /// </summary>
    public static readonly Vector3 KeySpot = new(3.2f, 1.65f, Front - 0.1f);
    /// <summary>
    /// Y is half the handle's 0.8 m height, so it starts resting on the floor. Z must equal that of
    /// SwitchSpot, because the handle is pushed along X only; from 7.6 to 10.6 is 3 m of travel.
    /// </summary>
    public static readonly Vector3 HandleStart = new(7.6f, 0.4f, 78.3f);
    public static readonly Vector3 SwitchSpot = new(10.6f, 0, 78.3f);
    public static readonly Vector3 Hatch = new(6.9f, 0, 74.6f);

    private static readonly Color Stucco = new(0.34f, 0.3f, 0.27f);
    private static readonly Color Inner = new(0.28f, 0.25f, 0.23f);
    private static readonly Color Steel = new(0.4f, 0.4f, 0.42f);
    private static readonly Color DoorWood = new(0.3f, 0.2f, 0.12f);
    private static readonly Color NeonRed = new(1f, 0.12f, 0.1f);

    public static void Build(World world, TownObjects town)
    {
        Shell(world);
        // Bare named points on the floor, with nothing to see or touch. The two room doors are at
        // x 9 and -9, the middles of the gaps that Shell leaves in the corridor wall, so they must
        // move with those gaps.
        foreach (var (spot, at) in new[] { ("MotelEntry", new Vector3(0, 0, 64.2f)), ("CorridorMiddle", new Vector3(0, 0, 68.5f)), ("LiftRoomDoor", new Vector3(9f, 0, 69.5f)), ("ArmRoomDoor", new Vector3(-9f, 0, 69.5f)), ("LiftRoomWest", new Vector3(4.6f, 0, 72.5f)) })
        {
            world.CreateObject(spot).transform.position = at;
        }
        // Must run before the end of this method, since it sets town.MotelKeyTake, which the last
        // line writes to.
        FrontDoor(world, town);
        Lift(world, town);

        // Starts switched off and lies across the corridor in front of the middle room's doorway,
        // while the Boomer itself is placed further in, at z 77.
        town.BoomerObje = TownBuild.Volume(world, "Boomer", new Vector3(0, 0, 68.5f), new Vector3(6f, 3f, 2.5f), active: false, name: "BoomerObje");
        var boomer = Creature.Create(world, "BoomerAktif", new Vector3(0, 0, 77f), town.Kit.player.player, 180);
        CharacterLooks.BoomerLook.ApplyTo(boomer.figure);
        TownBuild.Stature(boomer, CharacterLooks.BoomerLook.Height);
        boomer.health.maxHealth = 80;
        boomer.agent.speed = 2.4f;
        town.BoomerAktif = TownBuild.Lurking(boomer);
        // Done here and not in FrontDoor because the volume does not exist yet when the key is
        // built.
        town.MotelKeyTake.boomerTrigger = town.BoomerObje;
    }

    /// <summary>Walls, ceiling and the corridor's three doorways; a dim bulb in each room.</summary>
    private static void Shell(World world)
    {
        // Each half is 11.3 m wide and centred 6.35 m from the middle, so it runs from 0.7 to 12.
        // That leaves a 1.4 m opening, exactly the width of both front doors.
        TownBuild.Solid(world, "MotelFrontWest", new Vector3(-6.35f, 1.65f, Front), new Vector3(11.3f, 3.3f, 0.3f), Stucco);
        TownBuild.Solid(world, "MotelFrontEast", new Vector3(6.35f, 1.65f, Front), new Vector3(11.3f, 3.3f, 0.3f), Stucco);
        Props.Mesh(world, "MotelLintel", MeshShape.Box, new Vector3(0, 2.75f, Front), new Vector3(1.4f, 1.1f, 0.3f), Stucco);
        TownBuild.Solid(world, "MotelBack", new Vector3(0, 1.65f, 80f), new Vector3(24f, 3.3f, 0.3f), Stucco);
        TownBuild.Solid(world, "MotelWest", new Vector3(-12f, 1.65f, 73f), new Vector3(0.3f, 3.3f, 14f), Stucco);
        TownBuild.Solid(world, "MotelEast", new Vector3(12f, 1.65f, 73f), new Vector3(0.3f, 3.3f, 14f), Stucco);
        // Its underside is at 3.4 - 0.1 = 3.3, the height of the walls, and it reaches 12.2 m to
        // each side to cover their outer faces at 12.15.
        Props.Mesh(world, "MotelCeiling", MeshShape.Box, new Vector3(0, 3.4f, 73f), new Vector3(24.4f, 0.2f, 14.4f), new Color(0.14f, 0.12f, 0.11f));
        // Its top is only about 2 cm above zero, and the switch plate and the hatch are set
        // slightly higher so that they show above it.
        Props.Mesh(world, "MotelFloor", MeshShape.Box, new Vector3(0, 0.012f, 73f), new Vector3(24f, 0.02f, 14f), new Color(0.2f, 0.15f, 0.12f));

        // The corridor's north wall with a doorway into each room, and the walls between the rooms.
        foreach (var (from, to) in new[] { (-12f, -9.7f), (-8.3f, -0.7f), (0.7f, 8.3f), (9.7f, 12f) })
        {
            // Each pair gives a stretch's west and east ends: -12 to -9.7 becomes a wall 2.3 m
            // wide centred on -10.85. The spaces between pairs are the doorways, each 1.4 m wide,
            // at x -9, 0 and 9.
            TownBuild.Solid(world, "CorridorWall", new Vector3((from + to) / 2, 1.65f, 71f), new Vector3(to - from, 3.3f, 0.2f), Inner);
        }

        // Runs from z 71 to 80, from the corridor wall to the back wall. With its twin at x 4 it
        // splits the width into three rooms of 8 m, whose middles are the bulbs' x values below.
        TownBuild.Solid(world, "RoomWallWest", new Vector3(-4f, 1.65f, 75.5f), new Vector3(0.2f, 3.3f, 9f), Inner);
        TownBuild.Solid(world, "RoomWallEast", new Vector3(4f, 1.65f, 75.5f), new Vector3(0.2f, 3.3f, 9f), Inner);
        foreach (var x in new[] { -8f, 0f, 8f })
        {
            TownBuild.Bulb(world, "MotelBulb", new Vector3(x, 3.05f, 76f), new Color(1f, 0.72f, 0.45f), 0.9f, 6f, 0.1f);
        }

        TownBuild.Bulb(world, "CorridorBulb", new Vector3(-5f, 3.05f, 68.5f), new Color(0.85f, 0.9f, 0.8f), 0.7f, 6f, 0.1f);
        var sign = Props.Mesh(world, "MotelSign", MeshShape.Box, new Vector3(0, 4.2f, Front - 0.3f), new Vector3(4f, 0.7f, 0.15f), NeonRed);
        TownProps.Glow(sign, NeonRed, 2.2f, 12f);
        Street.Flicker(sign);
        TownBuild.Solid(world, "MotelBed", new Vector3(-1.5f, 0.3f, 78.5f), new Vector3(2f, 0.6f, 2.2f), new Color(0.35f, 0.3f, 0.28f));
    }

    /// <summary>The noticeboard with the key, the locked door and the door the key opens, with the lock's volume.</summary>
    private static void FrontDoor(World world, TownObjects town)
    {
        var kit = town.Kit;
        Props.Mesh(world, "Noticeboard", MeshShape.Box, KeySpot + new Vector3(0, 0, -0.06f), new Vector3(0.9f, 0.7f, 0.05f), DoorWood);
        var key = Props.Mesh(world, "Key", MeshShape.Box, KeySpot + new Vector3(0, 0, -0.12f), new Vector3(0.1f, 0.28f, 0.04f), new Color(0.95f, 0.78f, 0.25f));
        key.GetComponent<MeshRenderer>()!.emission = new Color(0.4f, 0.3f, 0.06f);
        key.tag = Interactor.KeyTag;
        // Much larger than the key's own 0.1 by 0.28 m shape, so the player need not aim exactly
        // at it.
        key.AddComponent<BoxCollider>().size = new Vector3(0.5f, 0.5f, 0.2f);
        TownBuild.Saved(key);
        world.CreateObject("KeyFront").transform.position = new Vector3(KeySpot.X, 0, KeySpot.Z - 1.3f);
        TownBuild.Bulb(world, "NoticeLamp", KeySpot + new Vector3(0, 0.8f, -0.4f), new Color(1f, 0.8f, 0.5f), 1.2f, 4f, 0.08f);

        // This door and the panel under motelDoorAktif have the same size, place and colour, so
        // exchanging one for the other cannot be seen. The key's use below is given both.
        var locked = TownBuild.Solid(world, "motelDoorPasif", Door + new Vector3(0, 1.05f, 0), new Vector3(1.4f, 2.1f, 0.1f), DoorWood);
        locked.tag = Interactor.DoorTag;
        TownBuild.Saved(locked);
        var lockedUse = locked.AddComponent<InteractiveObject>();
        lockedUse.movementType = MovementType.Rotate;
        // The lock is set here; Locks.Locked only wires the sound, the hint and the display's
        // images, and does not touch isLocked.
        lockedUse.isLocked = true;
        Locks.Locked(lockedUse, town, kit.hud.hints.doorText);

        var opened = TownBuild.Saved(world.CreateObject("motelDoorAktif"));
        var panel = world.CreateObject("MotelDoor");
        panel.tag = Interactor.DoorTag;
        // The object's origin is the door's west edge, so turning it swings the door as on a
        // hinge. The collider and the visible panel are shifted 0.7 m east to fill the opening
        // again.
        panel.transform.position = Door + new Vector3(-0.7f, 0, 0);
        panel.transform.SetParent(opened.transform, true);
        var frame = panel.AddComponent<BoxCollider>();
        frame.center = new Vector3(0.7f, 1.05f, 0);
        frame.size = new Vector3(1.4f, 2.1f, 0.1f);
        Props.Part(world, panel, MeshShape.Box, new Vector3(0.7f, 1.05f, 0), new Vector3(1.4f, 2.1f, 0.1f), DoorWood, "MotelDoorPanel");
        var swing = panel.AddComponent<InteractiveObject>();
        swing.movementType = MovementType.Rotate;
        swing.openPosition = new Vector3(0, -100, 0);
        swing.animationTime = 1.2f;
        swing.openSound = SoundLibrary.Source(world, "MotelDoorSound", GameSound.DoorOpen);
        // Gives this door the same hint and notice fields as the locked one; isLocked is not set
        // on it here.
        Locks.Locked(swing, town, kit.hud.hints.doorText);
        TownBuild.Saved(panel);
        // Being a child of the second door, the volume cannot act until that door is switched on.
        town.MotelUse = TownBuild.Child(opened, TownBuild.Volume(world, "UseMotel", Door + new Vector3(0, 0, -1.2f), new Vector3(3f, 2.6f, 1.4f), name: "MotelUse"));
        town.MotelKeySound = TownBuild.Sound(world, "MotelKeySound", GameSound.Click, pitch: 0.6f);
        opened.SetActive(false);

        var take = key.AddComponent<InteractiveObject>();
        take.movementType = MovementType.Key;
        take.yokOlan = key;
        take.keyImage = kit.hud.keyImage;
        take.motelDoorAktif = opened;
        take.motelDoorPasif = locked;
        take.OpenAd = kit.openAd;
        Locks.Locked(take, town, kit.hud.hints.keyText);
        town.MotelKeyTake = take;
    }

    /// <summary>The east room: the lift and its lever, the handle's rail and the switch, the chest, the hatch.</summary>
    private static void Lift(World world, TownObjects town)
    {
        var kit = town.Kit;
        // Fills x 8 to 11.6 and z 74.2 to 76.8. The doors, the panel and the portal are flat
        // pieces set on or just before its west face at x 8.
        TownBuild.Solid(world, "LiftShaft", new Vector3(9.8f, 1.65f, 75.5f), new Vector3(3.6f, 3.3f, 2.6f), Steel);
        Props.Mesh(world, "LiftDoors", MeshShape.Box, new Vector3(8f, 1.1f, 75.5f), new Vector3(0.05f, 2.2f, 1.8f), new Color(0.25f, 0.25f, 0.27f));
        // At 2.4 by 2 m, and 0.1 m in front, this panel covers the 2.2 by 1.8 m lift doors
        // completely.
        town.TriggerPSwitch = TownBuild.Saved(Props.Mesh(world, "TriggerPSwitch", MeshShape.Box, new Vector3(7.9f, 1.2f, 75.5f), new Vector3(0.08f, 2.4f, 2f), new Color(0.3f, 0.28f, 0.22f)));
        var warning = TownBuild.Bulb(world, "TriggerPOlay", new Vector3(8f, 2.8f, 75.5f), NeonRed, 1.8f, 7f, 0.16f);
        town.Stations["TriggerPOlay"] = TownBuild.Saved(warning);
        warning.SetActive(false);
        town.Stations["TriggerPObje"] = TownBuild.Volume(world, "TriggerP", new Vector3(9f, 0, 72.3f), new Vector3(2.6f, 3f, 3f), name: "TriggerPObje");

        var portal = TownBuild.Saved(world.CreateObject("DialogPortal"));
        portal.transform.position = new Vector3(7.9f, 0, 75.5f);
        // Top, bottom and the two sides of a glowing frame round the lift doors. Its pieces are
        // children of the portal, so they appear and vanish together with the glow.
        foreach (var (y, z, size) in new[] { (2.35f, 75.5f, new Vector3(0.06f, 0.08f, 2.1f)), (0.05f, 75.5f, new Vector3(0.06f, 0.08f, 2.1f)), (1.2f, 74.45f, new Vector3(0.06f, 2.3f, 0.08f)), (1.2f, 76.55f, new Vector3(0.06f, 2.3f, 0.08f)) })
        {
            var edge = Props.Mesh(world, "PortalEdge", MeshShape.Box, new Vector3(7.94f, y, z), size, new Color(0.3f, 0.6f, 1f));
            edge.GetComponent<MeshRenderer>()!.emission = new Color(0.3f, 0.6f, 1f);
            TownBuild.Child(portal, edge);
        }

        TownBuild.Child(portal, TownBuild.Bulb(world, "PortalGlow", new Vector3(7.4f, 1.3f, 75.5f), new Color(0.3f, 0.6f, 1f), 1.4f, 5f, 0.05f));
        portal.SetActive(false);
        town.DialogPortal = portal;

        // The arm lies on the west room's table; the lever by the lift waits for it.
        TownBuild.Solid(world, "ArmTable", new Vector3(-9f, 0.4f, 77.5f), new Vector3(1.6f, 0.8f, 0.9f), DoorWood);
        // Starts switched off and takes the arm as its child below, so the arm cannot be seen on
        // the table until this volume is on.
        town.LeverTrigger = TownBuild.Volume(world, "TriggerLever", new Vector3(-9f, 0, 76f), new Vector3(2.6f, 3f, 3f), active: false, name: "LeverTrigger");
        var arm = Props.Mesh(world, "LiftArm", MeshShape.Cylinder, new Vector3(-9f, 0.86f, 77.5f), new Vector3(0.08f, 1f, 0.08f), Steel);
        // The cylinder's length runs along Y, so a quarter turn about Z lays it down along the
        // table.
        arm.transform.eulerAngles = new Vector3(0, 0, 90);
        arm.GetComponent<MeshRenderer>()!.emission = new Color(0.15f, 0.15f, 0.16f);
        TownBuild.Child(town.LeverTrigger, arm);

        // The stump stands inside the outline of the larger handle placed at the same spot, so it
        // is seen only while the handle is off.
        town.LeverTwo = TownBuild.Saved(Props.Mesh(world, "LeverTwo", MeshShape.Box, HandleStart + new Vector3(0, -0.1f, 0), new Vector3(0.3f, 0.6f, 0.3f), Steel));
        foreach (var z in new[] { -0.62f, 0.62f })
        {
            // The rails' inner faces are 0.57 m from the middle line and the handle is 0.3 m to
            // each side, which leaves 0.27 m of play. They run from x 7 to 11.9, past the switch,
            // so the handle cannot drift off sideways on the way.
            TownBuild.Solid(world, "LeverRail", new Vector3(9.45f, 0.3f, HandleStart.Z + z), new Vector3(4.9f, 0.6f, 0.1f), Steel);
        }

        var handle = Props.Mesh(world, "LeverOne", MeshShape.Box, HandleStart, new Vector3(0.6f, 0.8f, 0.6f), new Color(0.6f, 0.15f, 0.1f));
        handle.GetComponent<MeshRenderer>()!.emission = new Color(0.2f, 0.03f, 0.02f);
        Props.Part(world, handle, MeshShape.Cylinder, new Vector3(0, 0.8f, 0), new Vector3(0.08f, 0.9f, 0.08f), Steel, "LeverArm");
        handle.tag = SwitchLevel.SwitchTag;
        handle.AddComponent<BoxCollider>().size = new Vector3(0.6f, 0.8f, 0.6f);
        handle.AddComponent<Rigidbody>().mass = 30;
        var push = handle.AddComponent<PushedByPlayer>();
        push.player = kit.player.body;
        // Must match the direction of the rails and the line from HandleStart to SwitchSpot.
        push.along = Vector3.UnitX;
        town.LeverOne = TownBuild.Saved(handle);
        world.CreateObject("LeverPushSpot").transform.position = HandleStart with { X = HandleStart.X - 2f, Y = 0 };
        // Level with the switch but 1.3 m south of the middle line, which is outside the near
        // rail, whose outer face is 0.67 m from it.
        world.CreateObject("LeverPushEnd").transform.position = new Vector3(SwitchSpot.X, 0, HandleStart.Z - 1.3f);
        handle.SetActive(false);

        // Its 1.1 m depth just fits the 1.14 m between the rails, and the plate below has the same
        // footprint.
        var switchVolume = TownBuild.Volume(world, "SwitchVolume", SwitchSpot, new Vector3(1f, 1.5f, 1.1f), name: "SwitchLevel");
        Props.Mesh(world, "SwitchPlate", MeshShape.Box, SwitchSpot + new Vector3(0, 0.02f, 0), new Vector3(1f, 0.03f, 1.1f), new Color(0.5f, 0.45f, 0.1f)).GetComponent<MeshRenderer>()!.emission = new Color(0.2f, 0.17f, 0.02f);
        town.Switch = switchVolume.AddComponent<SwitchLevel>();

        Chest(world, town);

        var hatch = TownBuild.Saved(world.CreateObject("SceneLevelC"));
        hatch.transform.position = Hatch;
        Props.Part(world, hatch, MeshShape.Box, new Vector3(0, 0.02f, 0), new Vector3(1.4f, 0.03f, 1.4f), new Color(0.02f, 0.02f, 0.02f), "HatchHole");
        var rim = Props.Part(world, hatch, MeshShape.Box, new Vector3(0, 0.03f, 0), new Vector3(1.6f, 0.02f, 1.6f), new Color(0.5f, 0.2f, 0.05f), "HatchRim");
        rim.GetComponent<MeshRenderer>()!.emission = new Color(0.35f, 0.1f, 0.02f);
        var down = hatch.AddComponent<BoxCollider>();
        down.isTrigger = true;
        // Narrower than the 1.4 m hole, so the player has to step 0.1 m over its edge before the
        // trigger is touched.
        down.size = new Vector3(1.2f, 2f, 1.2f);
        down.center = new Vector3(0, 1f, 0);
        hatch.layer = LayerMask.IgnoreRaycast;
        var tunnels = hatch.AddComponent<TunnelHatch>();
        tunnels.LoadPanel = kit.loadPanel;
        var comeUp = world.CreateObject("HatchComeUp");
        // 2.2 m south of the hatch's middle, while the trigger reaches only 0.6 m, so whoever is
        // set down here does not touch it at once. It is not a child of the hatch and does not
        // depend on the hatch being on.
        comeUp.transform.position = Hatch + new Vector3(0, 0.05f, -2.2f);
        tunnels.ComeUp = comeUp.transform;
        hatch.SetActive(false);
        town.SceneLevelC = hatch;
    }

    /// <summary>The tool chest: locked, then open and empty, its open state carrying the mark over the butcher's shop.</summary>
    private static void Chest(World world, TownObjects town)
    {
        var kit = town.Kit;
        var spot = new Vector3(10.6f, 0, 72.6f);
        // Same place, size and colour as the open chest's body, so exchanging the two looks like a
        // lid going up.
        var shut = TownBuild.Solid(world, "ToolClose", spot + new Vector3(0, 0.45f, 0), new Vector3(1.2f, 0.9f, 0.7f), new Color(0.45f, 0.1f, 0.08f));
        shut.tag = Interactor.DoorTag;
        TownBuild.Saved(shut);
        var use = shut.AddComponent<InteractiveObject>();
        use.movementType = MovementType.Rotate;
        use.isLocked = true;
        Locks.Locked(use, town, kit.hud.hints.kasaText);
        town.ToolClose = shut;

        var open = TownBuild.Saved(world.CreateObject("ToolOpen"));
        TownBuild.Child(open, TownBuild.Solid(world, "ToolChestOpen", spot + new Vector3(0, 0.45f, 0), new Vector3(1.2f, 0.9f, 0.7f), new Color(0.45f, 0.1f, 0.08f)));
        var lid = Props.Mesh(world, "ToolChestLid", MeshShape.Box, spot + new Vector3(0, 1.2f, 0.38f), new Vector3(1.2f, 0.7f, 0.06f), new Color(0.45f, 0.1f, 0.08f));
        TownBuild.Child(open, lid);
        // The arrow itself is active, but it hangs under the open chest and so shows only once
        // that is switched on, although it stands over the butcher's door.
        town.KasaRadar = TownBuild.Child(open, TownBuild.Arrow(world, "kasaRadar", ButcherShop.Door + new Vector3(0, 3.4f, 0), active: true));
        open.SetActive(false);
        town.ToolOpen = open;

        var stationR = TownBuild.Saved(world.CreateObject("TriggerRActive"));
        // Stations holds the volume while TriggerRActive holds its parent; the parent starts off,
        // so switching on the volume alone would do nothing.
        town.Stations["TriggerRObje"] = TownBuild.Child(stationR, TownBuild.Volume(world, "TriggerR", spot + new Vector3(-1.2f, 0, -0.3f), new Vector3(3f, 3f, 2f), name: "TriggerRObje"));
        stationR.SetActive(false);
        town.TriggerRActive = stationR;
    }
}
