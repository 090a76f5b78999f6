// The ride out of town under the closing image: the motorcycle, with Melisa behind Verara, rolls
// forward at a steady speed in game time, gathering speed over its first seconds.
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Campaign.Town;

public sealed class RideAway : Behaviour
{
    /// <summary>Metres per second once under way.</summary>
    public float speed = 9f;

    /// <summary>Seconds to reach full speed.</summary>
    public float speedUp = 3f;

    private float _riding;

    protected override void Update()
    {
        var seconds = World.Clock.DeltaTime;
        _riding += seconds;
        var now = speed * MathF.Min(1f, _riding / speedUp);
        transform.position += Vector3.Transform(Vector3.UnitZ, transform.rotation) * (now * seconds);
    }
}
