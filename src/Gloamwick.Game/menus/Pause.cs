// The earlier chapter's pause menu. The back key or the pause button slows the game to 1 % and
// pauses every sound; the panel resumes, opens the settings, restarts one of the chapter's four
// scenes, or saves and returns to the main menu. Every way out sets the clock to full speed and
// lets the sound go on before it acts, so the next scene never starts slowed or silent.
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Game.Frame;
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

    public int saveSlot = 1;

    public void PauseEnable()
    {
        butonSound.Play();
        PauseButon.SetActive(true);
        World.Clock.TimeScale = PausedTimeScale;
        World.Audio.Listener.pause = true;
    }

    public void Resume()
    {
        World.Clock.TimeScale = 1;
        ResumeButon.SetActive(false);
        World.Audio.Listener.pause = false;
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
        World.Clock.TimeScale = 1;
        Destroy(OpenAd);
        World.Audio.Listener.pause = false;
        World.Saves.Save(saveSlot);
        GuardedSceneChange.AfterTimer(this, LoadPanel, ChangeSeconds, SceneNames.Menu, "LevelGecA");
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

    /// <summary>The slot is left alone: a restart plays the floor again from its start.</summary>
    private void Restart(string scene, string fallbackName)
    {
        World.Clock.TimeScale = 1;
        Destroy(OpenAd);
        World.Audio.Listener.pause = false;
        GuardedSceneChange.AfterTimer(this, LoadPanel, ChangeSeconds, scene, fallbackName);
    }
}
