// Dr. Vince as the tunnels place him: an old, stooped man in glasses and a long stained coat, his
// grey hair thinning, pale with the infection he carries (CharacterLooks.DoctorVinceLook). His animator starts switched off (he stands as built, staring);
// switched on it plays "Suffer", the hurt stance, bent over the side where the infection spreads.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Game.Content.Characters;

public static class DoctorVince
{
    public const string SufferState = "Suffer";
    public const float Height = 1.7f;

    public static (GameObject Doctor, Animator Animator) Create(World world, Vector3 position, float yawDegrees)
    {
        var doctor = CharacterBuild.Place(world, "Doctor", position, yawDegrees);
        var figure = doctor.AddComponent<CharacterFigure>();
        CharacterLooks.DoctorVinceLook.ApplyTo(figure);
        CharacterBuild.Capsule(doctor, 0.3f, Height);

        var animator = doctor.AddComponent<Animator>();
        var controller = new AnimatorController("DoctorVince");
        controller.AddState(SufferState, FigurePoses.Hurt, 3.2f, loop: true);
        animator.runtimeAnimatorController = controller;
        animator.enabled = false;
        return (doctor, animator);
    }
}
