// One live particle of an emitter's pool: where it is, how it moves, how old it is and how long it lives.
using System.Numerics;

namespace Gloamwick.Engine.Rendering;

public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Seconds since birth.</summary>
    public float Age;

    /// <summary>Seconds it lives, its emitter's lifetime varied a little.</summary>
    public float Life;

    /// <summary>Share of its life gone, 0-1.</summary>
    public readonly float Share => Life > 0f ? Age / Life : 1f;
}
