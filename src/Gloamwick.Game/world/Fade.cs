// A caption that fades in and out, and a picture that fades in after it, from the scene's start: the
// caption goes from transparent to opaque over half of time (real time), then after that half of game
// time it fades back out over the other half while the picture fades in. obje carries the Text,
// objeRes the picture (an Image or a RawImage).
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.WorldInteraction;

public sealed class Fade : Behaviour
{
    public GameObject obje = null!;

    public GameObject objeRes = null!;

    public float time;

    protected override void Start() => StartCoroutine(FadeInThenOver(), nameof(FadeInThenOver));

    private IEnumerator FadeInThenOver()
    {
        var half = time * 0.5f;
        var caption = obje.GetComponent<Text>()!;
        var picture = objeRes.GetComponent<Graphic>()!;
        caption.canvasRenderer.SetAlpha(0);
        caption.CrossFadeAlpha(1, half, true);
        picture.canvasRenderer.SetAlpha(0);

        yield return Wait.Seconds(half);

        caption.canvasRenderer.SetAlpha(1);
        caption.CrossFadeAlpha(0, half, true);
        picture.CrossFadeAlpha(1, half, true);
    }
}
