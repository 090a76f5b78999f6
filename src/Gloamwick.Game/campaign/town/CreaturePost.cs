// A fair start after a restore: a creature brought back by a checkpoint stands at its post again,
// wherever the chase had taken it when the game was saved, so it is never within reach of the player
// at the moment the town comes back.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Persistence;

namespace Gloamwick.Game.Campaign.Town;

public sealed class CreaturePost : Behaviour, ISaveState
{
    /// <summary>Where the creature waits before it is let loose; set by the level.</summary>
    public Vector3 post;

    public void CaptureState(SavedObjectState state)
    {
    }

    public void RestoreState(SavedObjectState state) => transform.position = post;
}
