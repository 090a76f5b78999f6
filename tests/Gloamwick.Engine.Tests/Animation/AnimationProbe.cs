// Receives a creature's animation events and root-motion calls, noting the frame of each.
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Tests.Animation;

internal sealed class AnimationProbe : Behaviour
{
    public List<int> strikes = [];
    public List<int> hitEnds = [];
    public List<string> killers = [];
    public int moves;

    public void EndAttack() => strikes.Add(World.Clock.FrameCount);

    public void OnHitEnd() => hitEnds.Add(World.Clock.FrameCount);

    public void Killer(string direction) => killers.Add(direction);

    protected internal override void OnAnimatorMove() => moves++;
}
