// The walking ghost's vanishing: 3 s of game time after this behaviour is first switched on, its
// object is gone.
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Hospital;

public sealed class GhostCryDes : Behaviour
{
    public const double Seconds = 3;

    protected override void Start() => StartCoroutine(Vanish(), nameof(Vanish));

    private IEnumerator Vanish()
    {
        yield return Wait.Seconds(Seconds);
        Destroy(gameObject);
    }
}
