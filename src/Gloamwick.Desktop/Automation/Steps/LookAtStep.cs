// look-at NAME: turns the player to face the object across the ground and tilts the player's camera
// up or down towards it (within the look's limits), then gives the game a frame to see it. A solid
// thing is looked at in the middle of its collider (or its first part's), as a player would, not at a
// pivot on the floor. The look takes the new direction as its own, so mouse and stick go on from there.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Physics;
using Gloamwick.FirstPerson;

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

        if (player.gameObject.GetComponent<CameraLook>() is { cameraPivot: { } pivot } look)
        {
            var aim = target.gameObject.GetComponentInChildren<Collider>() is { } solid ? solid.bounds.center : target.position;
            var offset = aim - pivot.position;
            var across = MathF.Sqrt((offset.X * offset.X) + (offset.Z * offset.Z));
            var pitch = Math.Clamp(MathF.Atan2(offset.Y, across) * (180f / MathF.PI), look.minPitch, look.maxPitch);
            pivot.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -pitch * (MathF.PI / 180f));
        }

        _turned = true;
        return StepResult.Running;
    }
}
