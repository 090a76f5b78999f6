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

    private Graphic[] _graphics = [];
    private float[] _alphas = [];
    private float _shown = -1;

    /// <summary>How visible it is now, 0..1.</summary>
    public float Visibility { get; private set; }

    protected override void Awake()
    {
        var graphics = new List<Graphic>();
        Collect(transform, graphics);
        _graphics = [.. graphics];
        _alphas = new float[_graphics.Length];
        for (var i = 0; i < _graphics.Length; i++)
        {
            _alphas[i] = _graphics[i].color.a;
        }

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
        for (var i = 0; i < _graphics.Length; i++)
        {
            _graphics[i].color = _graphics[i].color with { a = _alphas[i] * visibility };
        }
    }

    private static void Collect(Transform at, List<Graphic> graphics)
    {
        if (at.gameObject.GetComponent<Graphic>() is { } graphic)
        {
            graphics.Add(graphic);
        }

        for (var i = 0; i < at.childCount; i++)
        {
            Collect(at.GetChild(i), graphics);
        }
    }
}
