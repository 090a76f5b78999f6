// A world with one creature: a drawn figure, its animator playing the creature's controller, and a
// probe that notes the animation's calls.
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Engine.Tests.Animation;

internal sealed class AnimatorRig : IDisposable
{
    public AnimatorRig()
    {
        Creature = World.CreateObject("Ghoul");
        Figure = Creature.AddComponent<CharacterFigure>();
        Animator = Creature.AddComponent<Animator>();
        Animator.runtimeAnimatorController = CreatureController.Make();
        Probe = Creature.AddComponent<AnimationProbe>();
    }

    public TestWorld Test { get; } = new();

    public World World => Test.World;

    public GameObject Creature { get; }

    public CharacterFigure Figure { get; }

    public Animator Animator { get; }

    public AnimationProbe Probe { get; }

    public AnimatorStateInfo State => Animator.GetCurrentAnimatorStateInfo(0);

    public void Step(int frames = 1) => Test.Step(frames);

    public void Dispose() => Test.Dispose();
}
