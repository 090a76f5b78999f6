// The HUD radar: the player at the centre, facing up, and every shown radar marker within range as a
// dot at its place around him (missions red, usable objects gold). A mission beyond the range sits on
// the rim in its direction, so the way on is never lost; usable objects beyond it are left out. The
// dots are a fixed set made with the display: markers past the last dot are not drawn. Nothing is
// allocated per frame.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.WorldInteraction;

public sealed class RadarDisplay : Behaviour
{
    public Transform player = null!;

    /// <summary>Metres from the player to the rim.</summary>
    public float range = 30f;

    /// <summary>Interface units from the centre to the rim.</summary>
    public float radius = 140f;

    public Image[] dots = [];

    public Color missionColour = new(0.9f, 0.15f, 0.12f);

    public Color usableColour = new(0.9f, 0.72f, 0.25f);

    private RectTransform[] _places = [];
    private RadarMarkers _markers = null!;

    protected override void Start()
    {
        _markers = World.Shared<RadarMarkers>();
        _places = new RectTransform[dots.Length];
        for (var i = 0; i < dots.Length; i++)
        {
            _places[i] = dots[i].GetComponent<RectTransform>()!;
        }
    }

    protected override void LateUpdate()
    {
        var shown = _markers.Shown;
        var forward = player.forward;
        var heading = MathF.Atan2(forward.X, forward.Z);
        var (sin, cos) = MathF.SinCos(heading);
        var used = 0;
        for (var i = 0; i < shown.Count && used < dots.Length; i++)
        {
            var marker = shown[i];
            var offset = marker.transform.position - player.position;

            // Turned so the player's forward points up the radar: x to the right, y ahead.
            var across = (offset.X * cos) - (offset.Z * sin);
            var ahead = (offset.X * sin) + (offset.Z * cos);
            var place = new Vector2(across, ahead) / range;
            var distance = place.Length();
            if (distance > 1f)
            {
                if (marker.kind != RadarMarkerKind.Mission)
                {
                    continue;
                }

                place /= distance;
            }

            _places[used].anchoredPosition = place * radius;
            var dot = dots[used++];
            dot.color = marker.kind == RadarMarkerKind.Mission ? missionColour : usableColour;
            dot.enabled = true;
        }

        for (var i = used; i < dots.Length; i++)
        {
            dots[i].enabled = false;
        }
    }
}
