// The player's health with the game's death: after the framework's own death steps the gameplay
// input goes off, the death panel and its companion object (DeadAdsAktif) come up at once, and 3 s of
// game time later (DeadWait) all sound stops and the clock stands still behind the panel until one of
// its buttons sets them going. The level's player is made with PlayerRig.Create<DamageHandler_Player>.
// It declares no Damage of its own, so a creature's "Damage" message still reaches the framework's.
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.FirstPerson;

namespace Gloamwick.Game.Combat;

public sealed class DamageHandler_Player : PlayerDamageHandler
{
    public const float FreezeDelay = 3f;

    public GameObject DeadPanel = null!;

    public GameObject DeadAdsAktif = null!;

    public override void Die()
    {
        base.Die();
        if (!isActiveAndEnabled)
        {
            return;
        }

        allowGameplayInput = false;
        DeadPanel.SetActive(true);
        DeadAdsAktif.SetActive(true);
        StartCoroutine(DeadWait(), nameof(DeadWait));
    }

    private IEnumerator DeadWait()
    {
        yield return Wait.Seconds(FreezeDelay);
        World.Audio.Listener.volume = 0;
        World.Clock.TimeScale = 0;
    }
}
