// A ghost that catches the player, shared by GhostOne and GhostTwo. Waiting, the ghost (hayalet) and
// the two escape buttons are hidden. When the object named "Player" enters the volume, the player's
// look and movement freeze and the ghost and buttons show. Each press counts; enough presses
// (basmasigereken) free the player and end the capture. Every frame the danger meter (sure) rises by
// artishizi a second of game time while the ghost shows; once it reaches sonsure the player is lost:
// the death panel (DeadScreen) comes up. Escaped or lost, the capture's object goes, so the same
// volume never catches twice.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.FirstPerson;

namespace Gloamwick.Game.Hospital;

public abstract class GhostCapture : Behaviour
{
    public GameObject DeadScreen = null!;
    public GameObject DeadButton = null!;
    public GameObject DeadButtonTwo = null!;
    public GameObject LookScript = null!;
    public GameObject ControlScript = null!;
    public int basimsayisi;
    public int basmasigereken;
    public float sure;
    public float artishizi;
    public float sonsure;
    public GameObject hayalet = null!;

    private bool _holding;

    /// <summary>One press of an escape button.</summary>
    public void tussayimi()
    {
        basimsayisi++;
        if (basimsayisi < basmasigereken)
        {
            return;
        }

        PlayerHold.Free(LookScript, ControlScript);
        DeadButton.SetActive(false);
        DeadButtonTwo.SetActive(false);
        hayalet.SetActive(false);
        Release();
        Destroy(gameObject);
        sure = 0;
    }

    /// <summary>What this capture adds as it catches the player.</summary>
    protected virtual void Caught()
    {
    }

    /// <summary>What this capture adds before the death panel shows.</summary>
    protected virtual void Lost()
    {
    }

    protected override void Start()
    {
        hayalet.SetActive(false);
        DeadButton.SetActive(false);
        DeadButtonTwo.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.name != PlayerRig.PlayerName)
        {
            return;
        }

        PlayerHold.Freeze(LookScript, ControlScript);
        if (!_holding)
        {
            _holding = true;
            ChapterPeril.Of(World).Caught();
        }

        Caught();
        hayalet.SetActive(true);
        DeadButton.SetActive(true);
        DeadButtonTwo.SetActive(true);
        CaughtSound();
    }

    /// <summary>What this capture sounds as the ghost shows.</summary>
    protected virtual void CaughtSound()
    {
    }

    protected override void Update()
    {
        if (hayalet.activeInHierarchy)
        {
            sure += artishizi * (float)World.Clock.DeltaTime;
        }

        if (sure < sonsure)
        {
            return;
        }

        sure = 0;
        basimsayisi = 0;
        Lost();
        Release();
        // One death panel: a creature's strike in the same moment shows this same panel, never a second.
        DeadScreen.SetActive(true);
        Destroy(gameObject);
    }

    protected override void OnDestroy() => Release();

    private void Release()
    {
        if (_holding)
        {
            _holding = false;
            ChapterPeril.Of(World).Released();
        }
    }
}
