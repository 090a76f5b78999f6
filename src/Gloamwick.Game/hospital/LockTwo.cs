// The surgical wing's door to the archive: it answers only within 2 m; a key opens it, taking the key
// lets a threat loose (ZombieAktive) and marks an interstitial moment; opening it goes down to
// "LevelThree".
using Gloamwick.Engine.Core;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Hospital;

public sealed class LockTwo : LockedDoor
{
    public const float Range = 2f;

    public GameObject ZombieAktive = null!;

    protected override float DoorRange => Range;

    protected override string NextScene => SceneNames.LevelThree;

    protected override void KeyTaken()
    {
        ZombieAktive.SetActive(true);
        OpenAd.SetActive(false);
        SimpleTimer.Create(0.2, AdManager.ShowAd);
        var openAd = OpenAd;
        SimpleTimer.Create(5, () =>
        {
            if (openAd.IsAlive())
            {
                openAd.SetActive(true);
            }
        });
    }
}
