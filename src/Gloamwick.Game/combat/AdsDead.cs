// The death panel's companion object: when it first comes up it marks the interstitial moment, and
// 5 s of game time later switches the app-open ad hook object back on. The clock frozen by the
// player's death holds it; restoring the save replaces the scene and ends it unfinished.
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Combat;

public sealed class AdsDead : Behaviour
{
    public const float HookDelay = 5f;

    public GameObject OpenAd = null!;

    protected override void Start()
    {
        AdManager.ShowAd();
        StartCoroutine(Reklam(), nameof(Reklam));
    }

    private IEnumerator Reklam()
    {
        yield return Wait.Seconds(HookDelay);
        OpenAd.SetActive(true);
    }
}
