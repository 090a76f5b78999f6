// The earlier chapter's pause menu. The back key or the pause button slows the game to 1 % and
// pauses every sound; the panel resumes, opens the settings, restarts one of the chapter's four
// scenes, or saves and returns to the main menu. Every way out sets the clock to full speed, the
// volume to full and lets the sound go on before it acts, so the next scene never starts slowed or
// silent (a death panel leaves the volume at 0). The chapter keeps its own save slot; the way to the
// main menu saves only while the player is neither dead (DeadScreen shown) nor held by a ghost, so a
// continue never returns into a death. The death panel's restart plays the floor again from the save
// of its start.
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Hospital;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Menus;

public sealed class Pause : Behaviour
{
    public const double PausedTimeScale = 0.01;
    public const double ChangeSeconds = 4.5;

    public GameObject PauseButon = null!;

    public GameObject ResumeButon = null!;

    public GameObject MainButon = null!;

    public GameObject RestartButon = null!;

    public GameObject SettingsPanel = null!;

    public GameObject OpenAd = null!;

    public GameObject LoadPanel = null!;

    public AudioSource butonSound = null!;

    public int saveSlot = ChapterSave.Slot;

    /// <summary>The chapter's death panel; while it shows, the way to the main menu does not save.</summary>
    public GameObject? DeadScreen;

    public void PauseEnable()
    {
        butonSound.Play();
        PauseButon.SetActive(true);
        World.Clock.TimeScale = PausedTimeScale;
        World.Audio.Listener.pause = true;
    }

    public void Resume()
    {
        PlayState.Resume(World);
        ResumeButon.SetActive(false);
    }

    public void SettingsOpen() => SettingsPanel.SetActive(true);

    public void SettingsClose() => SettingsPanel.SetActive(false);

    public void RestartTwo() => Restart(SceneNames.LevelOne, "LevelGecB");

    public void RestartThree() => Restart(SceneNames.LevelTwo, "LevelGecC");

    public void RestartFour() => Restart(SceneNames.LevelThree, "LevelGecD");

    public void RestartFive() => Restart(SceneNames.LevelFour, "LevelGecE");

    /// <summary>Saves where the player is, so a continue from the menu comes back here.</summary>
    public void MainMenu()
    {
        PlayState.Resume(World);
        Destroy(OpenAd);
        var dead = DeadScreen is not null && DeadScreen.IsAlive() && DeadScreen.activeInHierarchy;
        if (!dead && !ChapterPeril.Of(World).Holding)
        {
            World.Saves.Save(saveSlot);
        }

        GuardedSceneChange.AfterTimer(this, LoadPanel, ChangeSeconds, SceneNames.Menu, GuardedSceneChange.FallbackName);
    }

    protected override void Start() => World.Audio.Listener.pause = false;

    protected override void Update()
    {
        // A press a shown button took (the death panel's, a close button's) is that button's alone.
        // The gamepad's Start is the back key too (a shown button it works takes it as Escape).
        var back = World.Input.GetKeyDown(KeyCode.Escape) || World.Input.GetKeyDown(GamepadButton.Start);
        if (back && !World.Ui.KeyTaken(KeyCode.Escape))
        {
            PauseEnable();
        }
    }

    /// <summary>The death panel's restart: back to the chapter's save of this floor, or the floor from its start without one.</summary>
    public void DeadRestart()
    {
        PlayState.Resume(World);
        Destroy(OpenAd);
        var world = World;
        var floor = world.Scenes.ActiveScene.name;
        GuardedSceneChange.AfterTimer(this, LoadPanel, ChangeSeconds, () =>
        {
            if (!world.Saves.Restore(saveSlot))
            {
                world.Scenes.Load(floor);
            }
        }, "LevelGecF");
    }

    /// <summary>The slot is left alone: a restart plays the floor again from its start.</summary>
    private void Restart(string scene, string fallbackName)
    {
        PlayState.Resume(World);
        Destroy(OpenAd);
        GuardedSceneChange.AfterTimer(this, LoadPanel, ChangeSeconds, scene, fallbackName);
    }
}
