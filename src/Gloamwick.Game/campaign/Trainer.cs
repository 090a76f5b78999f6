// The tutorial course, on the player's body: each station's volume opens its instruction panel and
// removes the station's marker so it fires once; the door, radar and shooting panels stop the clock,
// the weapon panel halves it, and their close buttons give full speed back. The out-of-bullets and
// finish volumes stay, so walking into them again shows their panel again. The pause panel, its store
// and the free box of bullets leave the clock alone. Both ways out (the game's start, the main menu)
// set the clock and the sound back first, so a panel that held the clock does not freeze the next
// scene; the start loads "LevelA" at once, with a fallback 8 s later should that load not happen.
using System.Collections;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Game.Campaign.Events;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Campaign;

public sealed class Trainer : Behaviour
{
    public const double FallbackSeconds = 8;
    public const float WeaponPanelTimeScale = 0.5f;

    public GameObject TrainerPanel = null!;
    public GameObject ControlPanel = null!;
    public GameObject BlackLeft = null!;
    public GameObject BlackRight = null!;
    public GameObject DoorPanel = null!;
    public GameObject DoorObje = null!;
    public GameObject RadarPanel = null!;
    public GameObject RadarObje = null!;
    public GameObject GunPanel = null!;
    public GameObject GunObje = null!;
    public GameObject BulletObje = null!;
    public GameObject ShotPanel = null!;
    public GameObject ShotObje = null!;
    public GameObject BulletPanel = null!;
    public GameObject PauseArrow = null!;
    public GameObject SkipPanel = null!;
    public GameObject PausePanel = null!;
    public GameObject StorePanel = null!;
    public GameObject FreeObje = null!;
    public GameObject PauseButon = null!;
    public GameObject SkipButon = null!;
    public GameObject LoadingPanel = null!;

    private readonly StationTable _stations = new();
    private bool _leaving;

    public void TrainerClose()
    {
        TrainerPanel.SetActive(false);
        ControlPanel.SetActive(true);
    }

    public void LeftClose()
    {
        BlackLeft.SetActive(false);
        BlackRight.SetActive(true);
    }

    public void RightClose() => ControlPanel.SetActive(false);

    public void DoorClose() => CloseAtFullSpeed(DoorPanel);

    public void RadarClose() => CloseAtFullSpeed(RadarPanel);

    public void GunClose() => CloseAtFullSpeed(GunPanel);

    public void ShotClose() => CloseAtFullSpeed(ShotPanel);

    public void BulletClose()
    {
        BulletPanel.SetActive(false);
        PauseArrow.SetActive(true);
    }

    public void PanelPause()
    {
        PausePanel.SetActive(true);
        PauseArrow.SetActive(false);
        SkipButon.SetActive(true);
    }

    public void ResumeBtn() => PausePanel.SetActive(false);

    public void PanelStore()
    {
        PausePanel.SetActive(false);
        StorePanel.SetActive(true);
    }

    public void StoreClose() => StorePanel.SetActive(false);

    public void FreeButton()
    {
        StorePanel.SetActive(false);
        FreeObje.SetActive(true);
    }

    public void MainMnu()
    {
        PlayState.Resume(World);
        World.Scenes.Load(SceneNames.Menu);
    }

    /// <summary>The finish panel's start button and the pause panel's skip button: on to the ride, once.</summary>
    public void SkipTrainer()
    {
        if (_leaving)
        {
            return;
        }

        _leaving = true;
        LoadingPanel.SetActive(true);
        World.Preferences.SetInt(PreferenceKeys.FirstPlayCampaign, 1);
        World.Preferences.SetString(PreferenceKeys.KaldigiLevelCampaign, SceneNames.LevelA);
        PlayState.Resume(World);
        World.Scenes.Load(SceneNames.LevelA);
        StartCoroutine(BaslatOyunu(), nameof(BaslatOyunu));
    }

    protected override void Awake()
    {
        _stations.OnEnter("DialogDoor").Show(() => DoorPanel).Destroy(() => DoorObje).TimeScale(0);
        _stations.OnEnter("DialogRadar").Show(() => RadarPanel).Destroy(() => RadarObje).TimeScale(0);
        _stations.OnEnter("DialogGun").Show(() => GunPanel).Destroy(() => GunObje).TimeScale(WeaponPanelTimeScale);
        _stations.OnEnter("DialogBullet").Destroy(() => BulletObje);
        _stations.OnEnter("DialogShot").Show(() => PauseButon).Show(() => ShotPanel).Destroy(() => ShotObje).TimeScale(0);
        _stations.OnEnter("TriggerP").Show(() => BulletPanel);
        _stations.OnEnter("TriggerR").Show(() => SkipPanel);
    }

    protected override void OnTriggerEnter(Collider other) => _stations.Entered(this, other.tag);

    private void CloseAtFullSpeed(GameObject panel)
    {
        World.Clock.TimeScale = 1;
        panel.SetActive(false);
    }

    private IEnumerator BaslatOyunu() => GuardedSceneChange.Fallback(FallbackSeconds, () => World.Scenes.Load(SceneNames.LevelA));
}
