// Verara's head, which the camera rides on: it trembles with the engine while the motorcycle runs,
// looks back at Melisa once, glances right at the trees where the runner shows and at the town's
// sign when Melisa points the way, and goes down to the road with him when his hands leave the
// handlebar in the crash.
using System.Numerics;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Scenes.Ride;

public sealed class RiderHead : Behaviour
{
    public const float FallSeconds = 0.9f;

    /// <summary>The motorcycle's animation: the head trembles while it runs.</summary>
    public Animator engine = null!;

    /// <summary>Verara's hands on the handlebar: once they are off, the head falls.</summary>
    public GameObject hands = null!;

    public Vector3 seat = new(0, 1.45f, -0.05f);

    public Vector3 ground = new(0.4f, 0.3f, 0.6f);

    /// <summary>(seconds into the ride, degrees to turn, seconds the glance lasts); negative turns left.</summary>
    public (float At, float Degrees, float Lasts)[] glances = [];

    private float _ridden;
    private float _fallen;

    protected override void Update()
    {
        var seconds = World.Clock.DeltaTime;
        _ridden += seconds;
        if (!hands.activeSelf)
        {
            _fallen = MathF.Min(1f, _fallen + (seconds / FallSeconds));
        }

        var tremble = engine.enabled && _fallen == 0 ? 0.012f : 0f;
        var shake = new Vector3(tremble * MathF.Sin(_ridden * 53f), tremble * MathF.Sin(_ridden * 71f + 1f), 0);
        var drop = _fallen * _fallen;
        transform.localPosition = Vector3.Lerp(seat, ground, drop) + shake;
        transform.localEulerAngles = new Vector3(4f - (drop * 12f), Glance() * (1f - drop), drop * 40f);
    }

    /// <summary>The turn of the head now: each glance eases out and back within its time.</summary>
    private float Glance()
    {
        foreach (var (at, degrees, lasts) in glances)
        {
            var into = (_ridden - at) / lasts;
            if (into is > 0 and < 1)
            {
                return degrees * MathF.Min(1f, 2.5f * MathF.Sin(MathF.PI * into));
            }
        }

        return 0;
    }
}
