// The main menu's slow camera: it sways along a wide, shallow figure of eight over the cursed town's
// square and keeps looking at the church tower, so the backdrop breathes behind the buttons. Runs on
// real time, so the town keeps drifting while the consent panel holds the game clock at zero.
// Allocates nothing per frame.
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Scenes.Menu;

public sealed class MenuCameraDrift : Behaviour
{
    /// <summary>Where the sway is centred.</summary>
    public Vector3 centre;

    /// <summary>Half the sway in metres, sideways (x), up (y) and forwards (z).</summary>
    public Vector3 reach = new(3f, 0.4f, 1.5f);

    /// <summary>Seconds of one whole sway.</summary>
    public float period = 60f;

    /// <summary>What the camera keeps looking at.</summary>
    public Vector3 lookAt;

    private float _phase;

    protected override void Start() => Place();

    protected override void Update()
    {
        _phase += World.Clock.UnscaledDeltaTime * MathF.Tau / period;
        if (_phase > MathF.Tau)
        {
            _phase -= MathF.Tau;
        }

        Place();
    }

    private void Place()
    {
        var sway = new Vector3(MathF.Sin(_phase), MathF.Sin(_phase * 2) * 0.5f, MathF.Sin(_phase * 2));
        transform.position = centre + (sway * reach);
        transform.LookAt(lookAt);
    }
}
