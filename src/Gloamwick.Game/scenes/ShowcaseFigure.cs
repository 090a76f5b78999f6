// Development only: plays a figure's pose in a loop (a one-off pose over and over) and, with a radius, walks it round a circle, so
// the showcase has a moving character before the animators exist.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Game.Scenes;

public sealed class ShowcaseFigure : Behaviour
{
    /// <summary>Seconds one cycle of the pose lasts.</summary>
    public float cycleSeconds = 1.1f;

    /// <summary>Metres from the centre of the walk; 0 stays in place.</summary>
    public float walkRadius;

    /// <summary>Metres per second along the circle.</summary>
    public float walkSpeed = 1.3f;

    public Vector3 walkCentre;

    private CharacterFigure? _figure;
    private float _angle;

    protected override void Start() => _figure = GetComponent<CharacterFigure>();

    protected override void Update()
    {
        var seconds = World.Clock.DeltaTime;
        if (_figure is not null)
        {
            // Kept within one pass, so a one-off pose (a swing, a grab) plays again every cycle.
            var time = _figure.normalizedTime + (seconds / cycleSeconds);
            _figure.normalizedTime = time - MathF.Floor(time);
        }

        if (walkRadius <= 0)
        {
            return;
        }

        _angle += walkSpeed * seconds / walkRadius;
        transform.position = walkCentre + new Vector3(MathF.Sin(_angle) * walkRadius, 0, MathF.Cos(_angle) * walkRadius);

        // Facing along the circle: the direction of travel is the derivative of the position.
        transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, _angle + (MathF.PI / 2));
    }
}
