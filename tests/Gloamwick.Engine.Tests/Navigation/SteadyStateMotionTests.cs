/*
 * Measures managed allocation while four agents chase a target that never stands still. The scene
 * has a wall and a pillar, so paths have to bend, and each agent also carries a figure and a
 * looping animator. Circler moves the target and Chaser asks for a new destination, both once per
 * Update, so path requests and animation run together inside the measured frames.
 */
using System.Numerics;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Navigation;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Engine.Tests.Navigation;

public sealed class SteadyStateMotionTests
{
    [Fact]
    public void Creatures_chasing_a_moving_player_with_their_animators_running_allocate_nothing_per_frame()
    {
        using var scene = new NavScene();
        scene.Floor(30, 30);
        scene.Block("Wall", -4, 4, -0.2f, 0.2f, 2);
        scene.Block("Pillar", 6, 7, 3, 4, 3);
        var player = scene.World.CreateObject("Player");
        player.AddComponent<Circler>();
        var controller = new AnimatorController("Runner");
        controller.AddState("Run", FigurePoses.Run, 0.8f, loop: true);
        for (var i = 0; i < 4; i++)
        {
            var agent = scene.Agent(new Vector3(-10 + (i * 6), 0, -10));
            agent.gameObject.AddComponent<CharacterFigure>();
            agent.gameObject.AddComponent<Animator>().runtimeAnimatorController = controller;
            agent.gameObject.AddComponent<Chaser>().target = player.transform;
        }

        // At 60 frames a second this is four seconds of warm-up, keeping start-up allocations out
        // of the 300 measured frames.
        scene.Test.Step(240);
        var allocated = Allocations.InSteadyState(() => scene.Test.Step(300), 1);

        Assert.Equal(0, allocated);
        Assert.Empty(scene.Test.LogLines("Exception"));
    }

    private sealed class Circler : Behaviour
    {
        private float _angle;

        protected internal override void Update()
        {
            // At 0.4 radians a second the 300 measured frames turn the player about 2 radians
            // along a circle of radius 8.
            _angle += World.Clock.DeltaTime * 0.4f;
            transform.position = new Vector3(MathF.Sin(_angle) * 8, 1, MathF.Cos(_angle) * 8);
        }
    }

    private sealed class Chaser : Behaviour
    {
        public Transform? target;

        protected internal override void Update() => GetComponent<NavMeshAgent>()!.SetDestination(target!.position);
    }
}
