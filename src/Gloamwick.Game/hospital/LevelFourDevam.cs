// The basement's way on: once the closing scare has played (7 s of game time into the floor, after
// the last sound) the tap-to-continue panel comes up; the scene binds its button to the way back.
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Hospital;

public sealed class LevelFourDevam : Behaviour
{
    public const double AfterScare = 7;

    public GameObject DevamPanel = null!;

    protected override void Start() => StartCoroutine(Show(), nameof(Show));

    private IEnumerator Show()
    {
        yield return Wait.Seconds(AfterScare);
        DevamPanel.SetActive(true);
    }
}
