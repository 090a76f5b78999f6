// A friendly character the player must not shoot. Each hit shows the warning label for 3 s of game
// time; when the friend's health runs out, 1 s later the friend-death panel covers the screen, all
// sound stops and the clock stands still. The panel's button (FriendClose) sets clock and sound going
// again and restores the last save. The friend itself stays as it stands: no death sound, no fall.
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.FirstPerson;

namespace Gloamwick.Game.Combat;

public sealed class DamageHandler_Friend : DamageHandler
{
    public const float WarningSeconds = 3f;

    public const float PanelDelay = 1f;

    /// <summary>Kept for the designer's scenes; nothing uses it.</summary>
    public GameObject? Player;

    public GameObject FriendDie = null!;

    public Text FriendText = null!;

    public int saveSlot = 1;

    public override void Damage(DamageInfo damageInfo)
    {
        if (!(currentHealth > 0))
        {
            return;
        }

        base.Damage(damageInfo);
        FriendText.enabled = true;
        StartCoroutine(Friends(), nameof(Friends));
    }

    public override void Die() => StartCoroutine(DiePanel(), nameof(DiePanel));

    /// <summary>The friend-death panel's button: clock and sound back, panel off, the last save restored.</summary>
    public void FriendClose()
    {
        World.Clock.TimeScale = 1;
        World.Audio.Listener.volume = 1;
        FriendDie.SetActive(false);
        World.Saves.Restore(saveSlot);
    }

    private IEnumerator Friends()
    {
        yield return Wait.Seconds(WarningSeconds);
        FriendText.enabled = false;
    }

    private IEnumerator DiePanel()
    {
        yield return Wait.Seconds(PanelDelay);
        FriendText.enabled = false;
        FriendDie.SetActive(true);
        World.Audio.Listener.volume = 0;
        World.Clock.TimeScale = 0;
    }
}
