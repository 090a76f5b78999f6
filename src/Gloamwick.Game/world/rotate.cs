// Spins its object about the world's vertical axis at speed degrees a second of game time.
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.WorldInteraction;

#pragma warning disable CS8981 // the designers' name, as the level files know it
public sealed class rotate : Behaviour
#pragma warning restore CS8981
{
    public float speed;

    protected override void Update()
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, speed * World.Clock.DeltaTime * (MathF.PI / 180f));
        transform.rotation = Quaternion.Normalize(turn * transform.rotation);
    }
}
