// Keeps a splash's backdrop moving: fog bands slide sideways at their own speeds and come back in on
// the far side, embers rise with a slight sway and fade as they climb, then start again at the bottom.
// Counts game time. Positions only, on arrays made by the builder: nothing is allocated per frame.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Scenes.Ui;

public sealed class BackdropDrift : Behaviour
{
    /// <summary>Half the width a band may wander across before it wraps, in canvas units.</summary>
    public float fogSpan = 1500;

    public RectTransform[] fogBands = [];

    /// <summary>Canvas units per second, signed: negative bands drift left.</summary>
    public float[] fogSpeeds = [];

    public Image[] embers = [];

    public float[] emberSpeeds = [];

    /// <summary>Height from the bottom edge to the top edge an ember climbs, in canvas units.</summary>
    public float emberClimb = 1200;

    private float _elapsed;
    private RectTransform[] _emberPlaces = [];

    protected override void Start()
    {
        _emberPlaces = new RectTransform[embers.Length];
        for (var i = 0; i < embers.Length; i++)
        {
            _emberPlaces[i] = embers[i].GetComponent<RectTransform>()!;
        }
    }

    protected override void Update()
    {
        var delta = World.Clock.DeltaTime;
        _elapsed += delta;
        for (var i = 0; i < fogBands.Length; i++)
        {
            var band = fogBands[i];
            var x = band.anchoredPosition.X + (fogSpeeds[i] * delta);
            if (x > fogSpan)
            {
                x -= 2 * fogSpan;
            }
            else if (x < -fogSpan)
            {
                x += 2 * fogSpan;
            }

            band.anchoredPosition = new Vector2(x, band.anchoredPosition.Y);
        }

        for (var i = 0; i < _emberPlaces.Length; i++)
        {
            var ember = embers[i];
            var place = _emberPlaces[i];
            var rise = place.anchoredPosition.Y + (emberSpeeds[i] * delta);
            if (rise > emberClimb)
            {
                rise -= emberClimb;
            }

            var sway = MathF.Sin((_elapsed * 1.3f) + i) * 36 * delta;
            place.anchoredPosition = new Vector2(place.anchoredPosition.X + sway, rise);
            ember.canvasRenderer.SetAlpha(1 - (rise / emberClimb));
        }
    }
}
