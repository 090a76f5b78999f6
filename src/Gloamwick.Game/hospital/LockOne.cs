// The first floor's stairwell door: a key opens it; taking the key lets a threat loose (ZombieAktive)
// and marks an interstitial moment; opening it stills the floor's ward (ZombiePasif) and goes down to
// "LevelTwo".
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Hospital;

public sealed class LockOne : LockedDoor
{
    public const float Range = 4f;

    public GameObject ZombieAktive = null!;
    public GameObject ZombiePasif = null!;

    protected override float DoorRange => Range;

    protected override string NextScene => SceneNames.LevelTwo;

    protected override void KeyTaken()
    {
        OpenAd.SetActive(false);
        ZombieAktive.SetActive(true);
        StartCoroutine(Reklam(), nameof(Reklam));
    }

    protected override void Opening() => ZombiePasif.SetActive(false);

    /// <summary>The app-open hook is off over the interstitial moment; a hook already gone stays gone.</summary>
    private IEnumerator Reklam()
    {
        yield return Wait.Seconds(0.2);
        AdManager.ShowAd();
        yield return Wait.Seconds(3);
        if (OpenAd.IsAlive())
        {
            OpenAd.SetActive(true);
        }
    }
}
