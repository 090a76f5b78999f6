// Steps the world's enabled animators after Update and the delayed actions, with the frame's scaled
// seconds (world.Animators). Animators join on OnEnable and leave on OnDisable; one switched on or off
// by an event during the pass takes effect from the next frame.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Time;

namespace Gloamwick.Engine.Animation;

public sealed class AnimatorSystem : IWorldSystem
{
    private readonly World _world;
    private readonly Clock _clock;
    private readonly SteppedList<Animator> _animators = new();

    internal AnimatorSystem(World world)
    {
        _world = world;
        _clock = world.Clock;
    }

    public void BeginFrame()
    {
    }

    public void FixedStep()
    {
    }

    public void AfterUpdate() => _animators.StepAll(_world.Lifecycle, _clock.PreciseDeltaTime, "animation step");

    internal void Add(Animator animator) => _animators.Add(animator);

    internal void Remove(Animator animator) => _animators.Remove(animator);
}
