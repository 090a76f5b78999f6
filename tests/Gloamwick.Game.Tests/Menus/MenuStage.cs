// A level scene wired to both in-level menus, as a designer would: a click sound, the pause,
// store, settings, respawn and warning panels, the ad hook object and the loading panel, with
// `Pause` and `LevelMenu` on one object. Every scene the menus can lead to is in the catalogue, and
// each load is recorded with the game time it happened at and the clock and volume it found.
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Scenes;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes;
using Gloamwick.TestSupport.Fakes;

namespace Gloamwick.Game.Tests.Menus;

internal sealed class MenuStage : IDisposable
{
    public const string Stage = "Stage";

    public MenuStage()
    {
        var scenes = new List<SceneDefinition> { new(Stage, Build) };
        foreach (var name in new[] { SceneNames.Menu, SceneNames.LevelB, SceneNames.LevelC, SceneNames.Final, SceneNames.LevelOne, SceneNames.LevelTwo, SceneNames.LevelThree, SceneNames.LevelFour })
        {
            scenes.Add(new SceneDefinition(name, _ => { }));
        }

        Test = new TestWorld(new SceneCatalogue(scenes), toasts: Toasts);
        World.Scenes.SceneLoaded += scene => Loads.Add(new Load(scene.name, Math.Round(World.Clock.Time, 6), World.Clock.TimeScale, World.Audio.Listener.volume, World.Audio.Listener.pause));
        World.Scenes.LoadImmediately(Stage);
        Test.FirstFrame();
        Loads.Clear();
    }

    public TestWorld Test { get; }

    public World World => Test.World;

    public RecordingToastDisplay Toasts { get; } = new();

    public List<Load> Loads { get; } = [];

    public Pause Pause => World.FindObjectOfType<Pause>()!;

    public LevelMenu LevelMenu => World.FindObjectOfType<LevelMenu>()!;

    public AudioSource Click => Object("Click").GetComponent<AudioSource>()!;

    public GameObject Object(string name) => Any(name) ?? throw new InvalidOperationException($"no {name}");

    /// <summary>Also finds switched-off objects of the stage.</summary>
    public GameObject? Any(string name)
    {
        foreach (var root in World.Scenes.ActiveScene.GetRootGameObjects())
        {
            if (root.name == name && root.IsAlive())
            {
                return root;
            }
        }

        return null;
    }

    public void Dispose() => Test.Dispose();

    private static void Build(World world)
    {
        var click = world.CreateObject("Click").AddComponent<AudioSource>();
        click.playOnAwake = false;
        click.clip = new AudioClip("click", new float[44100], 44100, 1);
        GameObject Panel(string name)
        {
            var panel = world.CreateObject(name);
            panel.SetActive(false);
            return panel;
        }

        var pausePanel = Panel("PausePanel");
        var settings = Panel("SettingsPanel");
        var loadPanel = Panel("LoadPanel");
        loadPanel.AddComponent<SaveWitness>();
        var openAd = world.CreateObject("OpenAd");
        var menus = world.CreateObject("Menus");

        var pause = menus.AddComponent<Pause>();
        pause.PauseButon = pausePanel;
        pause.ResumeButon = pausePanel;
        pause.MainButon = world.CreateObject("MainButon");
        pause.RestartButon = world.CreateObject("RestartButon");
        pause.SettingsPanel = settings;
        pause.OpenAd = openAd;
        pause.LoadPanel = loadPanel;
        pause.butonSound = click;

        var level = menus.AddComponent<LevelMenu>();
        level.PausePanel = pausePanel;
        level.StorePanel = Panel("StorePanel");
        level.SettingsPanel = settings;
        level.RespawnPanel = Panel("RespawnPanel");
        level.WarningPanel = Panel("WarningPanel");
        level.OpenAd = openAd;
        level.LoadPanel = loadPanel;
        level.Buttons = click;
    }

    public sealed record Load(string Scene, double Time, double TimeScale, float Volume, bool AudioPaused);
}

/// <summary>On the loading panel: whether the save slot already held a save when the panel came on.</summary>
internal sealed class SaveWitness : Behaviour
{
    public bool? sawSave;

    protected override void OnEnable() => sawSave = World.Saves.HasSave(Game.Hospital.ChapterSave.Slot);
}
