// A picture or label of the ride that shows itself once when it is switched on: it fades in, holds
// and fades out on game time (so the pause holds it), then stays on, unseen. The ride switches its
// captions and its flash on again on every step; only the first switch-on counts.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Scenes.Ride;

public sealed class CaptionFade : Behaviour
{
    public float fadeIn = 1f;
    public float hold = 3f;
    public float fadeOut = 1.5f;

    private Graphic? _graphic;
    private float _alpha;
    private float _shown = -1;

    /// <summary>How visible it is now, 0..1.</summary>
    public float Visibility { get; private set; }

    protected override void Awake()
    {
        _graphic = GetComponent<Graphic>();
        _alpha = _graphic?.color.a ?? 1f;
        Apply(0);
    }

    protected override void OnEnable()
    {
        if (_shown < 0)
        {
            _shown = 0;
        }
    }

    protected override void Update()
    {
        if (_shown < 0 || _shown > fadeIn + hold + fadeOut)
        {
            return;
        }

        _shown += World.Clock.DeltaTime;
        var visibility = _shown < fadeIn ? _shown / fadeIn
            : _shown < fadeIn + hold ? 1f
            : 1f - Math.Min(1f, (_shown - fadeIn - hold) / fadeOut);
        Apply(visibility);
    }

    private void Apply(float visibility)
    {
        Visibility = visibility;
        if (_graphic is not null)
        {
            _graphic.color = _graphic.color with { a = _alpha * visibility };
        }
    }
}
