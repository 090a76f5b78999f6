// walk-to NAME: walks the player over the ground towards the object at walking speed, facing where
// it goes, until it is within reach (a minute of real time at most). The last stride stops just
// inside the reach, so a slow frame's long stride cannot carry the player on to the object itself
// (and into a volume there the script did not mean to enter yet): the walk ends at the same spot
// whatever the frame rate. The player is moved by its
// transform, not through physics, so walls do not stop it. A game that stops its clock (a panel
// the walk ran into) ends the walk where it stands, as it would stop a player, and
// a player the game takes away mid-walk (a volume hands over to a ride) ends it too.
using System.Globalization;
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Automation.Steps;

internal sealed class WalkToStep(string name) : IStep
{
    public const float Speed = 3.5f;
    public const float Reach = 1f;
    private const float InsideReach = 0.02f;
    private const double Patience = 60;

    private double _started = double.NaN;

    public StepResult Advance(World world, IScreenCapture capture)
    {
        var problem = PlayerSteps.Find(world, name, out var player, out var target);
        if (problem is not null)
        {
            return !double.IsNaN(_started) && world.FindWithTag(PlayerSteps.PlayerTag) is null ? StepResult.Done : StepResult.Unmet(problem);
        }

        var towards = PlayerSteps.FlatTowards(player, target);
        var distance = towards.Length();
        if (distance <= Reach || world.Clock.TimeScale == 0)
        {
            return StepResult.Done;
        }

        if (double.IsNaN(_started))
        {
            _started = world.Clock.RealtimeSinceStartup;
        }
        else if (world.Clock.RealtimeSinceStartup - _started > Patience)
        {
            return StepResult.Unmet(string.Create(CultureInfo.InvariantCulture, $"the player is still {distance:0.0} m from {name}"));
        }

        // The last frame's length stands for the coming one's: the step runs before the frame.
        var direction = towards / distance;
        player.position += direction * MathF.Min(distance - Reach + InsideReach, Speed * world.Clock.DeltaTime);
        player.LookAt(player.position + direction);
        return StepResult.Running;
    }
}
