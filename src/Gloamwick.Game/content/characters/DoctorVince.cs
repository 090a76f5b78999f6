// Dr. Vince as the tunnels place him: an old, stooped man in a long stained coat, grey-haired, pale
// with the infection he carries. His animator starts switched off (he stands as built, staring);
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
        figure.color = new Color(0.55f, 0.52f, 0.42f);
        figure.skinColor = new Color(0.72f, 0.7f, 0.6f);
        figure.hairColor = new Color(0.68f, 0.68f, 0.66f);
        figure.hairLength = 0.03f;
        figure.hunch = 16;
        figure.height = Height;
        CharacterBuild.Capsule(doctor, 0.3f, Height);

        // The coat's hem and its stains hang below the figure's shirt.
        Props.Part(world, doctor, MeshShape.Box, new Vector3(0, 0.62f, 0), new Vector3(0.5f, 0.5f, 0.3f), figure.color, name: "CoatHem");
        var blood = new Color(0.3f, 0.08f, 0.05f);
        Props.Part(world, doctor, MeshShape.Box, new Vector3(0.1f, 0.72f, 0.16f), new Vector3(0.18f, 0.22f, 0.01f), blood, name: "CoatStain");
        Props.Part(world, doctor, MeshShape.Box, new Vector3(-0.12f, 1.1f, 0.13f), new Vector3(0.1f, 0.14f, 0.01f), blood, name: "CoatStainHigh");
        Props.Part(world, doctor, MeshShape.Box, new Vector3(-0.05f, 0.5f, 0.16f), new Vector3(0.08f, 0.1f, 0.01f), new Color(0.22f, 0.2f, 0.1f), name: "CoatStainLow");

        var animator = doctor.AddComponent<Animator>();
        var controller = new AnimatorController("DoctorVince");
        controller.AddState(SufferState, FigurePoses.Hurt, 3.2f, loop: true);
        animator.runtimeAnimatorController = controller;
        animator.enabled = false;
        return (doctor, animator);
    }
}
