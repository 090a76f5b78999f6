// The pieces of a ghost made by Ghost.Create; the agent and the walk are there only for a ghost made
// with a walk target.
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Navigation;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Combat;

namespace Gloamwick.Game.Content.Characters;

public sealed record GhostParts(
    GameObject ghost,
    CharacterFigure figure,
    Animator animator,
    NavMeshAgent? agent,
    AI_System? walk);
