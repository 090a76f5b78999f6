// What every floor of the hospital chapter is built on: the level kit's chapter floor (the player,
// the chapter's pause menu and death panel) made dark, with fog and a flashlight in hand instead of a
// gun; the locked-door display (the door button, the key button and the door's message); the two
// escape buttons a ghost's capture shows; the objective note; and the trigger volumes the floor's
// set pieces sit on. The pause and settings labels are renamed to the chapter's text-table names
// ("PausedText", "SettingsText", "SensText", "SmoothText"), so the floor's text controller finds
// them by name.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.Persistence;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Campaign;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.Hospital;
using Gloamwick.Game.Scenes.Kit;
using Gloamwick.Game.Scenes.Menu;
using Gloamwick.Game.Scenes.Ui;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Hospital;

internal sealed record HospitalFloorParts(
    LevelKitParts Kit,
    GameObject Hud,
    GameObject DoorButon,
    GameObject KeyButon,
    Text Message,
    GameObject DeadButton,
    GameObject DeadButtonTwo,
    GameObject DeadScreen)
{
    public Transform Camera => Kit.player.camera.transform;

    public GameObject Player => Kit.player.player;
}

internal static class HospitalFloor
{
    public const string DoorButonName = "DoorButon";
    public const string KeyButonName = "KeyButon";
    public const string MessageName = "DoorMessage";
    public const string NoteName = "NoteCanvas";

    public static readonly Color FogColour = new(0.02f, 0.025f, 0.025f);

    public static HospitalFloorParts Build(World world, int floor, Vector3 feet, float yaw)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Physics.gravity = new Vector3(0, -9.81f, 0);
        var kit = LevelKit.Build(world, new LevelKitOptions { ChapterFloor = floor, PlayerFeet = feet, PlayerYaw = yaw, RemoveSpareShells = false });
        Darken(world, kit);
        Rename(kit);

        // The chapter's pause answers the pad's Start as the back key.
        kit.hud.pauseButton.padButton = GamepadButton.Start;

        var hud = UiKit.Canvas(world, "HospitalHud", LevelHud.SortingOrder + 1);
        var door = HudButton(world, hud, DoorButonName, "OPEN  [E] (Y)", new Vector2(-330, 790), KeyCode.E, pad: GamepadButton.North);
        var key = HudButton(world, hud, KeyButonName, "TAKE  [E] (Y)", new Vector2(-330, 790), KeyCode.E, pad: GamepadButton.North);
        var message = UiKit.Label(world, hud, MessageName, "Door locked. You must find to key..", new Vector2(0, -250), new Vector2(1500, 90), UiTheme.BodySize);
        message.fontStyle = FontStyle.Bold;
        message.enabled = false;

        // Keys that move nothing: a jump key would throw the freed player into the air.
        var escapeOne = HudButton(world, hud, "DeadButton", "PRESS!  [Q]", new Vector2(-420, -120), KeyCode.Q, new Vector2(520, 150));
        var escapeTwo = HudButton(world, hud, "DeadButtonTwo", "PRESS!  (X)", new Vector2(420, -120), GamepadButton.West, new Vector2(520, 150));
        return new HospitalFloorParts(kit, hud, door, key, message, escapeOne, escapeTwo, kit.pause!.DeadScreen!);
    }

    /// <summary>A swinging door's button on the floor's display ("DOOR [F]"), bound to the door's ChangeDoorState and switched off.</summary>
    public static GameObject DoorButton(World world, HospitalFloorParts floor, string name, ButtonDoor door)
    {
        var button = HudButton(world, floor.Hud, name, "DOOR  [F] (RB)", new Vector2(-330, 630), KeyCode.F, pad: GamepadButton.RightBumper);
        button.GetComponent<Button>()!.onClick.AddPersistentListener(door, nameof(ButtonDoor.ChangeDoorState));
        return button;
    }

    /// <summary>
    /// Sets a capture up on the floor: its death panel, the two escape buttons (both bound to its
    /// press), the player's look and movement, the ghost, and how many presses must come within how
    /// many seconds (the danger meter rises by one a second up to <paramref name="seconds"/>).
    /// </summary>
    public static void Capture(HospitalFloorParts floor, GhostCapture capture, GameObject ghost, int presses, float seconds)
    {
        capture.DeadScreen = floor.DeadScreen;
        capture.DeadButton = floor.DeadButton;
        capture.DeadButtonTwo = floor.DeadButtonTwo;
        capture.LookScript = floor.Player;
        capture.ControlScript = floor.Player;
        capture.basmasigereken = presses;
        capture.artishizi = 1;
        capture.sonsure = seconds;
        capture.hayalet = ghost;

        // An escaped capture stays gone after a continue.
        capture.gameObject.AddComponent<SaveableObject>().saveId = capture.GetType().Name;
        floor.DeadButton.GetComponent<Button>()!.onClick.AddPersistentListener(capture, nameof(GhostCapture.tussayimi));
        floor.DeadButtonTwo.GetComponent<Button>()!.onClick.AddPersistentListener(capture, nameof(GhostCapture.tussayimi));
    }

    /// <summary>
    /// Binds the floor's door and key buttons to its locked door, and has the save keep the key, its
    /// sign and the door's state, so a continue from the middle of the floor finds them as they were.
    /// </summary>
    public static void BindLock(HospitalFloorParts floor, LockedDoor door)
    {
        door.gameObject.AddComponent<SaveableObject>().saveId = "LockedDoor";
        door.KeyObje.AddComponent<SaveableObject>().saveId = "KeyObje";
        door.KeyTake.AddComponent<SaveableObject>().saveId = "KeyTake";
        floor.DoorButon.GetComponent<Button>()!.onClick.AddPersistentListener(door, nameof(LockedDoor.FonksiyonDoor));
        floor.KeyButon.GetComponent<Button>()!.onClick.AddPersistentListener(door, nameof(LockedDoor.FonksiyonKey));
    }

    /// <summary>
    /// The sensor a door's look-out ray meets when the player stands before it: a box the player
    /// carries from the knees to the chin, bearing the door's tag, that bodies pass through. It is wide
    /// enough that standing before the middle of the doorway meets the ray from the door's hinge.
    /// </summary>
    public static void Sensor(World world, GameObject player, string tag)
    {
        var sensor = world.CreateObject("DoorSensor");
        sensor.tag = tag;
        sensor.transform.SetParent(player.transform, false);
        var box = sensor.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.center = new Vector3(0, 0.95f, 0);
        box.size = new Vector3(1.4f, 1.5f, 1.4f);
    }

    /// <summary>A trigger volume on the "Ignore Raycast" layer, so rays pass through it.</summary>
    public static GameObject Volume(World world, string name, Vector3 centre, Vector3 size)
    {
        var volume = world.CreateObject(name);
        volume.layer = Engine.Physics.LayerMask.IgnoreRaycast;
        volume.transform.position = centre;
        var box = volume.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = size;
        return volume;
    }

    /// <summary>A marker object for the floor's play scripts and tests to walk to or look at.</summary>
    public static void Marker(World world, string name, Vector3 position) => world.CreateObject(name).transform.position = position;

    /// <summary>An object with a sound source of one of the game's sounds; played as soon as the object is switched on unless told otherwise.</summary>
    public static AudioSource Sound(World world, string name, GameSound sound, Vector3 at, bool loop = false, bool playOnAwake = true, bool shown = false)
    {
        var source = SoundLibrary.Source(world, name, sound, loop, playOnAwake);
        source.transform.position = at;
        source.gameObject.SetActive(shown);
        return source;
    }

    /// <summary>The objective note: a heading, the objective and, where the floor has one, the tap-to-continue hint; its button closes it.</summary>
    public static (GameObject Note, Button Close) Note(World world, string info, bool withHint)
    {
        var canvas = UiKit.Canvas(world, NoteName + "Layer", LevelKit.MenuCanvasOrder - 1);
        var note = UiKit.Panel(world, canvas, NoteName, new Vector2(1200, 560));
        var box = UiKit.Box(note);
        KitUi.Title(world, box, "NoteHead", "INFO", 190);
        KitUi.Line(world, box, "NoteInfo", info, new Vector2(0, 40), 1100);
        var close = UiKit.Button(world, box, "NoteClose", "OK  [Enter] (A)", new Vector2(0, -140), new Vector2(480, 96));
        close.key = KeyCode.Return;
        close.padButton = GamepadButton.South;
        if (withHint)
        {
            UiKit.Label(world, box, "DevamText", "Please tap to continue..", new Vector2(0, -235), new Vector2(1000, 60), 30).color = UiTheme.Muted;
        }

        note.SetActive(false);
        return (note, close);
    }

    /// <summary>The objective note shown from the floor's start (NoteTwo, on the floor's display), its button closing it; returns the note.</summary>
    public static GameObject ShownNote(World world, HospitalFloorParts floor, string info, bool withHint)
    {
        var (noteCanvas, close) = Note(world, info, withHint);
        var note = floor.Hud.AddComponent<NoteTwo>();
        note.NoteCanvas = noteCanvas;
        close.onClick.AddPersistentListener(note, nameof(NoteTwo.NoteClose));
        return noteCanvas;
    }

    /// <summary>Hands the floor's text controller its labels by name: the pause, settings and death panels, the note and the floor's own display.</summary>
    public static T Texts<T>(HospitalFloorParts floor, params GameObject[] more)
        where T : Behaviour, new()
    {
        var controller = floor.Hud.AddComponent<T>();
        GameObject[] roots = [floor.Kit.pausePanel, floor.Kit.settings.panel, floor.DeadScreen, floor.Hud, .. more];
        LabelWiring.ByName(controller, roots);
        return controller;
    }

    private static GameObject HudButton(World world, GameObject hud, string name, string words, Vector2 position, KeyCode key, Vector2? size = null, KeyCode pad = KeyCode.None)
    {
        var button = UiKit.Button(world, hud, name, words, position, size ?? new Vector2(360, 120), UiTheme.ButtonSize, new Vector2(1, 0));
        if (size is not null)
        {
            var rect = button.GetComponent<RectTransform>()!;
            rect.anchorMin = rect.anchorMax = rect.pivot = new Vector2(0.5f, 0.5f);
        }

        button.key = key;
        if (pad != KeyCode.None)
        {
            button.padButton = pad;
        }

        button.gameObject.SetActive(false);
        return button.gameObject;
    }

    /// <summary>Night in an abandoned building: little ambient light, close fog, dust in the flashlight and no gun.</summary>
    private static void Darken(World world, LevelKitParts kit)
    {
        var camera = kit.player.camera;
        camera.ambientLight = new Color(0.042f, 0.045f, 0.045f);
        camera.backgroundColor = FogColour;
        var fog = camera.GetComponent<FogEffect>()!;
        fog.color = FogColour;
        fog.start = 2f;
        fog.end = 20f;
        ParticleLooks.Dust(world, new Color(0.75f, 0.74f, 0.68f, 0.35f));
        kit.player.pistol.gameObject.SetActive(false);
        kit.hud.interactIcon.SetActive(false);
        var touch = kit.player.input.touchController!;
        foreach (var unarmed in new[] { InputActions.Fire, InputActions.Reload })
        {
            touch.ButtonFor(unarmed)!.gameObject.SetActive(false);
        }

        HandFlashlight.Carry(world, kit, on: true);
    }

    private static void Rename(LevelKitParts kit)
    {
        Rename(kit.pausePanel, "PauseText", "PausedText");
        Rename(kit.pausePanel, "SettingText", "SettingsText");
        Rename(kit.settings.panel, "sensText", "SensText");

        // The chapter's settings have no smoothing slider; its caption waits switched off.
        var sens = Find(kit.settings.panel.transform, "SensText")!;
        var smooth = UiKit.Label(kit.player.player.World, sens.transform.parent!.gameObject, "SmoothText", "SMOOTHNESS", Vector2.Zero, new Vector2(400, 70));
        smooth.gameObject.SetActive(false);
    }

    private static void Rename(GameObject root, string from, string to) => Find(root.transform, from)!.name = to;

    private static GameObject? Find(Transform at, string name)
    {
        if (at.gameObject.name == name)
        {
            return at.gameObject;
        }

        for (var i = 0; i < at.childCount; i++)
        {
            if (Find(at.GetChild(i), name) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
