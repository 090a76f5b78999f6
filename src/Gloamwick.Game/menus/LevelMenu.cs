// The campaign's level menu. Its pause panel stops the game clock and silences the listener while
// every sound keeps its place; from there the store and settings panels, saving and loading the
// slot, the main menu and the direct jumps to the doctor's level and the finale. The respawn panel
// after a death restores the slot. Every way out sets the clock and the volume back to 1 first, as
// both are global and outlive the scene. Loading a save from the frozen pause also starts the
// clock again: the restored scene must not wake frozen.
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Menus;

public sealed class LevelMenu : Behaviour
{
    public const double ChangeSeconds = 4.5;
    public const double OpenAdBackSeconds = 7;
    public const string SavedToast = "Game Saved";

    public GameObject PausePanel = null!;

    public GameObject StorePanel = null!;

    public GameObject SettingsPanel = null!;

    public GameObject RespawnPanel = null!;

    public GameObject WarningPanel = null!;

    public GameObject OpenAd = null!;

    public GameObject LoadPanel = null!;

    public AudioSource Buttons = null!;

    public int saveSlot = 1;

    public void PauseOpen()
    {
        World.Clock.TimeScale = 0;
        PausePanel.SetActive(true);
        Buttons.Play();
        World.Audio.Listener.volume = 0;
    }

    public void PauseClose()
    {
        World.Audio.Listener.volume = 1;
        PausePanel.SetActive(false);
        Buttons.Play();
        World.Clock.TimeScale = 1;
    }

    /// <summary>Opened from the pause: the game stays frozen and silent until the store closes.</summary>
    public void StoreOpen()
    {
        StorePanel.SetActive(true);
        PausePanel.SetActive(false);
        Buttons.Play();
    }

    public void StoreClose()
    {
        World.Audio.Listener.volume = 1;
        StorePanel.SetActive(false);
        Buttons.Play();
        World.Clock.TimeScale = 1;
    }

    public void SettingsOpen()
    {
        SettingsPanel.SetActive(true);
        Buttons.Play();
    }

    public void SettingsClose()
    {
        SettingsPanel.SetActive(false);
        Buttons.Play();
    }

    /// <summary>Back to the last checkpoint; with an empty slot the player plays on where they are.</summary>
    public void RespawnPlayer()
    {
        World.Clock.TimeScale = 1;
        World.Audio.Listener.volume = 1;
        RespawnPanel.SetActive(false);
        World.Saves.Restore(saveSlot);
        OpenAd.SetActive(false);
        SimpleTimer.Create(OpenAdBackSeconds, () => OpenAd.SetActive(true));
        AdManager.ShowAd();
    }

    public void MainMenu()
    {
        World.Clock.TimeScale = 1;
        World.Audio.Listener.volume = 1;
        World.Preferences.SetString(PreferenceKeys.KaldigiLevelChapter, SceneNames.LevelB);
        OpenAd.SetActive(false);
        GuardedSceneChange.AfterTimer(this, LoadPanel, ChangeSeconds, SceneNames.Menu, GuardedSceneChange.FallbackName);
    }

    public void LevelCButon() => LeaveAtOnce(SceneNames.LevelC);

    public void FinalButon() => LeaveAtOnce(SceneNames.Final);

    /// <summary>The notice shows whatever became of the save; the save system reports nothing back.</summary>
    public void SaveGame()
    {
        World.Saves.Save(saveSlot);
        ToastPlugin.Toast(SavedToast);
    }

    public void LoadGame()
    {
        if (World.Saves.Restore(saveSlot))
        {
            World.Clock.TimeScale = 1;
        }

        World.Audio.Listener.volume = 1;
    }

    public void WarningClose()
    {
        WarningPanel.SetActive(false);
        Buttons.Play();
    }

    private void LeaveAtOnce(string scene)
    {
        World.Clock.TimeScale = 1;
        World.Audio.Listener.volume = 1;
        World.Scenes.Load(scene);
    }
}
