// The pieces of a creature made by Creature.Create, for a scene builder to adjust (health, reach,
// speed) or to wire to its event script (switch the creature object on at a station).
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Navigation;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Combat;

namespace Gloamwick.Game.Content.Characters;

public sealed record CreatureParts(
    GameObject creature,
    CharacterFigure figure,
    Animator animator,
    NavMeshAgent agent,
    CapsuleCollider body,
    DamageHandler_Monster health,
    AudioSource voice);
