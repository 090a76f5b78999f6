// The benchmark's small Update: drift along a fixed velocity.
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Scenes;

public sealed class FrameBenchDrifter : Behaviour
{
    public Vector3 velocity;

    protected override void Update() => transform.localPosition += velocity * World.Clock.DeltaTime;
}
