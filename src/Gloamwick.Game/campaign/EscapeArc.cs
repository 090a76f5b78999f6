// A leftover of the finale's escape: as its scene starts it waits 1.5 s and then does nothing more.
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Campaign;

public sealed class EscapeArc : Behaviour
{
    public const double WaitSeconds = 1.5;

    protected override void Start() => StartCoroutine(Example(), nameof(Example));

    private static IEnumerator Example()
    {
        yield return Wait.Seconds(WaitSeconds);
    }
}
