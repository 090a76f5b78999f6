/*
 * Checks a spinner and a root-motion runner by stepping 1/60 s frames and comparing the transform
 * with a value worked out from speed and time. The runner takes its speed from a float parameter
 * of its animator, which the helper sets up, and acts once more when its time is up.
 */
using System.Numerics;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Audio;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Tests.WorldInteraction;

public sealed class MotionTests : IDisposable
{
    private readonly TestWorld _test = new();

    private Gloamwick.Engine.World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_spinning_object_turns_about_the_worlds_vertical_axis_even_when_tilted()
    {
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        var spinner = World.CreateObject("Fan");
        spinner.transform.rotation = tilt;
        spinner.AddComponent<rotate>().speed = 90;
        _test.FirstFrame();
        _test.Step(60);

        // 60 frames at 90 degrees a second make a quarter turn. The right-hand factor applies
        // first, so the tilt comes before the turn about the world's axis.
        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2) * tilt;
        // A quaternion and its negative are the same rotation, hence the absolute value.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, spinner.transform.rotation)) > 0.9999f);
    }

    [Fact]
    public void A_running_character_is_pushed_along_minus_x_by_its_run_speed()
    {
        var runner = Runner(runSpeed: 2);
        runner.transform.position = new Vector3(5, 1, 3);
        _test.FirstFrame();
        _test.Step(60);
        var position = runner.transform.position;
        Assert.Equal(3f, position.X, 3);
        Assert.Equal(1f, position.Y);
        Assert.Equal(3f, position.Z);
    }

    [Fact]
    public void After_nine_and_a_half_seconds_the_runner_turns_half_round_and_loses_its_voice()
    {
        var runner = Runner(runSpeed: 0);
        _test.FirstFrame();
        // 569 frames are about 9.48 s; the next step reaches 9.5 s.
        _test.Step(569);
        Assert.Equal(Quaternion.Identity, runner.transform.rotation);
        Assert.NotNull(runner.GetComponent<AudioSource>());

        _test.Step();
        Assert.Equal(new Quaternion(0, 1, 0, 0), runner.transform.rotation);
        // The voice is checked one frame after the turn, by when the component must be gone while
        // the runner lives on.
        _test.Step();
        Assert.Null(runner.GetComponent<AudioSource>());
        Assert.True(runner.IsAlive());
    }

    private RootMotionScript Runner(float runSpeed)
    {
        var controller = new AnimatorController("Runner");
        controller.AddFloat(RootMotionScript.RunSpeedParameter, runSpeed);
        controller.AddState("Run", "run", 1, loop: true);
        var runner = World.CreateObject("Runner");
        runner.AddComponent<Animator>().runtimeAnimatorController = controller;
        runner.AddComponent<AudioSource>();
        return runner.AddComponent<RootMotionScript>();
    }
}
