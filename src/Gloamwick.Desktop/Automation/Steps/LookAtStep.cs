// look-at NAME: turns the player to face the object across the ground, and gives the game a frame to see it.
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Automation.Steps;

internal sealed class LookAtStep(string name) : IStep
{
    private bool _turned;

    public StepResult Advance(World world, IScreenCapture capture)
    {
        if (_turned)
        {
            return StepResult.Done;
        }

        var problem = PlayerSteps.Find(world, name, out var player, out var target);
        if (problem is not null)
        {
            return StepResult.Unmet(problem);
        }

        var towards = PlayerSteps.FlatTowards(player, target);
        if (towards.LengthSquared() > 1e-8f)
        {
            player.LookAt(player.position + towards);
        }

        _turned = true;
        return StepResult.Running;
    }
}
