// Switches the app-open ad hook's carrier on 2 s of game time after its own object starts, so the
// hook is not asked anything in the first moments of a scene.
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Services;

public sealed class OpenAdAktif : Behaviour
{
    public const double Delay = 2;

    public GameObject AktifObje = null!;

    protected override void Start() => StartCoroutine(Aktif(), nameof(Aktif));

    private IEnumerator Aktif()
    {
        yield return Wait.Seconds(Delay);
        AktifObje.SetActive(true);
    }
}
