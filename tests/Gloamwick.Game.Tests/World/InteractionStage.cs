// A small town for the look-and-use tests: a main camera at eye height looking down +z, the two
// crosshair icons with their switcher, the player's Interactor with its eight hint labels, and
// helpers that stand usable objects in front of the eye. The scene is a real one of the catalogue,
// so checkpoints can be saved; it is built with one saved object.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Persistence;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Engine.Scenes;
using Gloamwick.Engine.UI;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Tests.WorldInteraction;

internal sealed class InteractionStage : IDisposable
{
    public const string SceneName = "Town";

    /// <summary>The one object the scene is built with: it carries a saver, so saves record whether it lives.</summary>
    public const string SavedPartName = "SavedPart";
    public static readonly Vector3 EyePosition = new(0, 1.6f, 0);

    private readonly AudioClip _clip = new("creak", new float[4410], 44100, 1);

    public InteractionStage()
    {
        Test = new TestWorld(new SceneCatalogue([new SceneDefinition("Boot", _ => { }), new SceneDefinition(SceneName, BuildTown)]));
        World.Scenes.LoadImmediately(SceneName);

        var eye = World.CreateObject("Eye");
        eye.tag = Camera.MainCameraTag;
        eye.AddComponent<Camera>();
        eye.transform.position = EyePosition;
        Eye = eye.transform;

        DefaultIcon = World.CreateObject(ReticleController.DefaultIconName);
        InteractIcon = World.CreateObject(ReticleController.InteractIconName);
        World.CreateObject("Reticle").AddComponent<ReticleController>();

        var canvas = World.CreateObject("HintCanvas");
        canvas.AddComponent<Canvas>();
        var player = World.CreateObject("Player");
        Interactor = player.AddComponent<Interactor>();
        Interactor.interactRange = 3;
        Interactor.doorText = Label(canvas, "DoorText");
        Interactor.keyText = Label(canvas, "KeyText");
        Interactor.oldHouseText = Label(canvas, "OldHouseText");
        Interactor.flashText = Label(canvas, "FlashText");
        Interactor.medText = Label(canvas, "MedText");
        Interactor.friendText = Label(canvas, "FriendText");
        Interactor.motorText = Label(canvas, "MotorText");
        Interactor.kasaText = Label(canvas, "KasaText");
    }

    public TestWorld Test { get; }

    public Gloamwick.Engine.World World => Test.World;

    public Transform Eye { get; }

    public GameObject DefaultIcon { get; }

    public GameObject InteractIcon { get; }

    public Interactor Interactor { get; }

    public IEnumerable<Text> HintLabels =>
    [
        Interactor.doorText, Interactor.keyText, Interactor.oldHouseText, Interactor.flashText,
        Interactor.medText, Interactor.motorText, Interactor.kasaText,
    ];

    /// <summary>A 1 x 2 x 0.2 m box straight ahead of the eye at that distance, with that tag.</summary>
    public GameObject Box(string name, string tag, float distance)
    {
        var box = World.CreateObject(name);
        box.tag = tag;
        box.transform.position = EyePosition + new Vector3(0, 0, distance);
        box.AddComponent<BoxCollider>().size = new Vector3(1, 2, 0.2f);
        return box;
    }

    /// <summary>A usable object ahead of the eye, with a lock sound, an open sound and a hidden notice.</summary>
    public InteractiveObject Usable(string name, MovementType type, float distance = 2, string tag = Interactor.DoorTag)
    {
        var usable = Box(name, tag, distance).AddComponent<InteractiveObject>();
        usable.movementType = type;
        usable.lockSound = Sound(name + "Lock");
        usable.openSound = Sound(name + "Open");
        usable.interactText = Interactor.doorText;
        var notice = World.CreateObject(name + "Notice");
        usable.rawImage = Hidden(notice.AddComponent<RawImage>());
        usable.closeImage = Hidden(World.CreateObject(name + "CloseImage").AddComponent<Image>());
        usable.closeButton = Hidden(World.CreateObject(name + "CloseButton").AddComponent<Button>());
        return usable;
    }

    /// <summary>A usable object off to the side, out of the ray's way (a linked door).</summary>
    public InteractiveObject Aside(string name, MovementType type)
    {
        var usable = Usable(name, type);
        usable.transform.position = new Vector3(20, 0, 20);
        return usable;
    }

    public AudioSource Sound(string name)
    {
        var source = World.CreateObject(name).AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.clip = _clip;
        return source;
    }

    /// <summary>A plain scene object with a name, for the references an action switches or destroys.</summary>
    public GameObject Thing(string name, bool active = true)
    {
        var thing = World.CreateObject(name);
        thing.SetActive(active);
        return thing;
    }

    public GameObject SavedPart => World.Find(SavedPartName)!;

    public void Dispose() => Test.Dispose();

    private static void BuildTown(Gloamwick.Engine.World world) =>
        world.CreateObject(SavedPartName).AddComponent<SaveableObject>().saveId = SavedPartName;

    private Text Label(GameObject canvas, string name)
    {
        var label = World.CreateObject(name);
        label.transform.SetParent(canvas.transform);
        var text = label.AddComponent<Text>();
        text.text = name;
        return text;
    }

    private static T Hidden<T>(T behaviour) where T : Behaviour
    {
        behaviour.enabled = false;
        return behaviour;
    }
}
