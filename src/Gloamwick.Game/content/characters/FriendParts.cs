// The pieces of a friendly character made by Friend.Create. The scene builder sets the friend's
// death panel and warning label on `health` (DamageHandler_Friend.FriendDie, FriendText).
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Navigation;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Combat;

namespace Gloamwick.Game.Content.Characters;

public sealed record FriendParts(
    GameObject friend,
    CharacterFigure figure,
    Animator animator,
    NavMeshAgent agent,
    CapsuleCollider body,
    DamageHandler_Friend health);
