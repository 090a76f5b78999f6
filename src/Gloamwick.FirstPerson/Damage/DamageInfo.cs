// One hit: how much health it takes and who dealt it (the shooter's object; none for a creature's
// strike sent as a bare number). A value, so a shotgun's pellets allocate nothing.
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.FirstPerson;

public readonly record struct DamageInfo(float amount, GameObject? source)
{
    /// <summary>Where the hit landed, in world space; zero when it did not come from a ray.</summary>
    public Vector3 point { get; init; }

    /// <summary>Which way the hit travelled; zero when unknown.</summary>
    public Vector3 direction { get; init; }
}
