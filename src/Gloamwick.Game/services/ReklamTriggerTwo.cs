// A volume that marks an interstitial moment when any body enters it: the app-open hook object is
// switched off, the interstitial hook is called, and 3 s of game time later the hook object comes
// back on; a second after that the volume removes itself. Each entering body starts its own wait;
// the first to finish removes the volume, which ends the others.
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Services;

public sealed class ReklamTriggerTwo : Behaviour
{
    public const double HookOffSeconds = 3;
    public const double RemoveAfterHookSeconds = 1;

    public GameObject OpenAd = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        OpenAd.SetActive(false);
        AdManager.ShowAd();
        StartCoroutine(Reklam(), nameof(Reklam));
    }

    private IEnumerator Reklam()
    {
        yield return Wait.Seconds(HookOffSeconds);
        OpenAd.SetActive(true);
        yield return Wait.Seconds(RemoveAfterHookSeconds);
        Destroy(gameObject);
    }
}
