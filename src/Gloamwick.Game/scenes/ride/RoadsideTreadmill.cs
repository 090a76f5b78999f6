// The forest along the ride, kept short: the trees (and the road's dashes) that fall behind the
// camera are carried forward by the length of the row, so a few dozen props line a road of any
// length. The ride only goes forward along the world's z axis.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Scenes.Ride;

public sealed class RoadsideTreadmill : Behaviour
{
    /// <summary>What the row follows: the camera.</summary>
    public Transform follow = null!;

    /// <summary>The props of the row, spread over <see cref="length"/> metres.</summary>
    public Transform[] props = [];

    public float length = 90f;

    /// <summary>Metres behind the camera a prop may fall before it is carried ahead.</summary>
    public float behind = 8f;

    protected override void LateUpdate()
    {
        var back = follow.position.Z - behind;
        foreach (var prop in props)
        {
            var position = prop.position;
            if (position.Z < back)
            {
                prop.position = position with { Z = position.Z + length };
            }
        }
    }
}
