// The closing canvas's background: every 6 s of game time (the first at 6 s) the next of three
// pictures, 1, 2, 3 and round again, fades in over half of FadeTime counted in real time, so a
// frozen clock holds the cycle but not a fade already begun. Until the first change the background
// is invisible. A picture that is none of the three leads back to the first.
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Campaign;

public sealed class FinalFade : Behaviour
{
    public const double RepeatSeconds = 6;

    // One wait serves every round: the scheduler only reads its length.
    private static readonly WaitSeconds Round = Wait.Seconds(RepeatSeconds);

    public GameObject canvas = null!;
    public Sprite background1 = null!;
    public Sprite background2 = null!;
    public Sprite background3 = null!;
    public float FadeTime;

    private Image _image = null!;

    public void ChangeBackground() => PictureCycle.Advance(_image, background1, background2, background3, FadeTime);

    protected override void Start()
    {
        _image = canvas.GetComponent<Image>()!;
        _image.canvasRenderer.SetAlpha(0);
        StartCoroutine(Repeat(), nameof(ChangeBackground));
    }

    private IEnumerator Repeat()
    {
        while (true)
        {
            yield return Round;
            ChangeBackground();
        }
    }
}
