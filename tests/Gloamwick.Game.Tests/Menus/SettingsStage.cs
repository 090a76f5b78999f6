// A scene with what the settings behaviours are wired to: a camera carrying the fog effect, four
// quality buttons and two fog buttons with their labels, a click sound with a clip, and either the
// level's or the menu's manager. The scene reloads to show what a scene start restores.
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Engine.Scenes;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Tests.Menus;

/// <summary>
/// The constructor registers the two scenes but loads neither, so a test can store preferences
/// first and must call Load before it reads the properties. These search the world anew at each
/// read, since a reload replaces the objects; of the two managers, just the one of the loaded scene
/// is there.
/// </summary>
internal sealed class SettingsStage : IDisposable
{
    public const string Level = "Level";
    public const string Menu = "Menu";
    public const float DesignedFarClip = 1000f;

    /// <summary>
    /// The order counts: the buttons are made in it, so a name's index is its place in the
    /// manager's list, with Low at 0 and Ultra at 3. The names also serve as object names.
    /// </summary>
    public static readonly string[] QualityNames = ["Low", "Medium", "High", "Ultra"];

    /// <param name="panelHidden">The settings panel starts switched off, as the game's panels do.</param>
    public SettingsStage(Action<FpsManager>? designLevel = null, bool panelHidden = false)
    {
        Test = new TestWorld(new SceneCatalogue(
        [
            new SceneDefinition(Level, world => Build(world, menu: false, designLevel, panelHidden)),
            new SceneDefinition(Menu, world => Build(world, menu: true, null, panelHidden)),
        ]));
    }

    public TestWorld Test { get; }

    public World World => Test.World;

    public FpsManager Manager => World.FindObjectOfType<FpsManager>()!;

    public FpsManagerMenu MenuManager => World.FindObjectOfType<FpsManagerMenu>()!;

    public Camera Camera => World.FindObjectOfType<Camera>()!;

    public FogEffect Fog => World.Find("Main Camera")!.GetComponent<FogEffect>()!;

    public AudioSource Click => World.Find("Click")!.GetComponent<AudioSource>()!;

    /// <summary>
    /// Runs the first frame as well, so the behaviours have started and restored their settings
    /// before the test looks.
    /// </summary>
    public void Load(string scene)
    {
        World.Scenes.LoadImmediately(scene);
        Test.FirstFrame();
    }

    /// <summary>
    /// Takes the button's name, such as "Low", and finds its label as "LowText".
    /// </summary>
    public Color LabelColour(string button) => World.Find(button + "Text")!.GetComponent<Text>()!.color;

    public void Dispose() => Test.Dispose();

    private static void Build(World world, bool menu, Action<FpsManager>? design, bool panelHidden)
    {
        var eye = world.CreateObject("Main Camera");
        // Tagged as the main camera, so code that looks the camera up by tag finds this one.
        eye.tag = Camera.MainCameraTag;
        var camera = eye.AddComponent<Camera>();
        camera.farClipPlane = DesignedFarClip;
        eye.AddComponent<FogEffect>();

        var click = world.CreateObject("Click").AddComponent<AudioSource>();
        click.playOnAwake = false;
        click.clip = new AudioClip("click", new float[4410], 44100, 1);

        var canvas = UiKit.Canvas(world, "Settings");
        // Set before the buttons are made, so with a hidden panel they come into being beneath a
        // switched-off parent.
        canvas.SetActive(!panelHidden);
        var quality = new List<Button?>();
        foreach (var name in QualityNames)
        {
            quality.Add(UiKit.Button(world, canvas, name, name.ToUpperInvariant(), default, new(200, 80)));
        }

        if (menu)
        {
            var manager = world.CreateObject("Manager").AddComponent<FpsManagerMenu>();
            manager.ButtonSes = click;
            manager.myCamera = camera;
            manager.buttons = quality;
            // The menu's manager has no fog buttons, and the design hook is for the level alone,
            // so its wiring ends here.
            return;
        }

        var level = world.CreateObject("Manager").AddComponent<FpsManager>();
        level.ButtonSes = click;
        level.myCamera = camera;
        level.buttons = quality;
        // Off is at index 0 and On at index 1.
        level.buttonss = [UiKit.Button(world, canvas, "Off", "OFF", default, new(200, 80)), UiKit.Button(world, canvas, "On", "ON", default, new(200, 80))];
        level.FogCamera = eye;
        // Comes last, so a test can override the wiring above, and runs at each load of the level
        // but before its first frame.
        design?.Invoke(level);
    }
}
