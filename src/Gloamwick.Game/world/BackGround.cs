// A background slideshow: 6 s after the start and every 6 s after that (game time) the picture moves
// on, background1 to background2 to background3 and back to background1 (any other picture, or
// none, goes to background1 first); each new picture starts transparent and fades in over half of
// FadeTime in real time. canvas is the full-screen Image of the background canvas. The desktop host
// draws an Image as its colour, so on screen the slideshow shows as the fade.
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.WorldInteraction;

public sealed class BackGround : Behaviour
{
    /// <summary>Game seconds before the first change and between changes.</summary>
    public const float Period = 6f;

    public Image canvas = null!;

    public Sprite background1 = null!;

    public Sprite background2 = null!;

    public Sprite background3 = null!;

    public float FadeTime;

    private readonly WaitSeconds _period = Wait.Seconds(Period);

    protected override void Start() => StartCoroutine(Cycle(), nameof(Cycle));

    private IEnumerator Cycle()
    {
        while (true)
        {
            yield return _period;
            ChangeBackground();
        }
    }

    private void ChangeBackground() => PictureCycle.Advance(canvas, background1, background2, background3, FadeTime);
}
