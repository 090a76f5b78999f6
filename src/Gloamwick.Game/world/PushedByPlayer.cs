// A loose body the player moves by walking into it (the lift's lever handle): every physics step,
// when the player stands within reach of the body and walks towards it, the body takes on the
// player's horizontal speed along that line, or along its rail when it has one (then only a player
// behind it pushes it on). The walk is the player's own intent (its body's velocity), or how far its
// object moved since the last step when something else carried it.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.FirstPerson;

namespace Gloamwick.Game.WorldInteraction;

public sealed class PushedByPlayer : Behaviour
{
    /// <summary>Metres between the player's centre and the body's centre, on the ground, within which a walk pushes.</summary>
    public float reach = 1.2f;

    public FirstPersonBody player = null!;

    /// <summary>The rail's direction in the world; zero lets the body go wherever it is pushed.</summary>
    public Vector3 along;

    private Rigidbody _body = null!;
    private Vector3 _lastPlayer;
    private bool _seen;

    protected override void Start() => _body = GetComponent<Rigidbody>()!;

    protected override void FixedUpdate()
    {
        var at = player.transform.position;
        var carried = _seen ? (at - _lastPlayer) / Engine.Time.Clock.FixedDeltaTime : Vector3.Zero;
        _lastPlayer = at;
        _seen = true;

        var line = transform.position - at;
        line.Y = 0;
        var distance = line.Length();
        if (distance > reach || distance < 1e-4f)
        {
            return;
        }

        line /= distance;
        if (along != Vector3.Zero)
        {
            var rail = Vector3.Normalize(along);
            if (Vector3.Dot(line, rail) <= 0)
            {
                return;
            }

            line = rail;
        }

        var walk = MathF.Max(Vector3.Dot(player.velocity, line), Vector3.Dot(carried, line));
        if (walk <= 0)
        {
            return;
        }

        var velocity = _body.velocity;
        _body.velocity = new Vector3(line.X * walk, velocity.Y, line.Z * walk);
    }
}
