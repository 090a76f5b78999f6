// The steps a level's script needs at a desktop: holding a key, looking up and down, waiting for a
// scene, and checking the clock, the volume, the cursor and what is gone.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.FirstPerson;

namespace Gloamwick.Desktop.Tests.Automation;

/// <summary>
/// Apart from the input mapper's test, which needs no world, each test builds a stage through
/// ScriptRun, plays a few steps and reads the exit code, the error text or the world's own state.
/// Errors are compared whole, as "line N: step: what was found", so a change to the driver's
/// wording breaks these tests.
/// </summary>
public sealed class DesktopStepsTests
{
    [Fact]
    public void Hold_keeps_the_key_down_for_that_much_game_time_as_one_press_then_lets_it_go()
    {
        using var run = new ScriptRun(world => world.CreateObject("Hand").AddComponent<KeyWatch>());

        // The trailing wait gives KeyWatch frames in which to see the release, which comes only
        // once the hold has ended.
        Assert.Equal(0, run.Play("hold Space 0.5", "wait 0.2"));

        var watch = run.World.FindObjectOfType<KeyWatch>()!;
        Assert.Equal(1, watch.presses);
        Assert.Equal(1, watch.releases);
        // Half a second at about 60 frames a second is 30 frames; one either way is allowed for
        // the edges of the hold.
        Assert.InRange(watch.heldFrames, 29, 31);
        Assert.False(run.World.Input.heldByScript.Contains(KeyCode.Space));
    }

    [Fact]
    public void A_held_key_counts_as_the_devices_own_so_the_walking_axes_follow_it_in_the_window()
    {
        var input = new InputState();
        input.heldByScript.Add(KeyCode.W);

        // The snapshot names no pressed key, so the W read back below can only come from
        // heldByScript.
        DeviceInputMapper.Apply(new DeviceSnapshot { WindowSize = new Vector2(1280, 720), RenderSize = new Vector2(1280, 720) }, input);

        Assert.True(input.GetKey(KeyCode.W));
        Assert.Equal(1, input.GetAxis(InputState.Vertical));
    }

    [Theory]
    [InlineData(10f, 45f)]
    [InlineData(-10f, -45f)]
    [InlineData(1000f, 85f)]
    public void Look_at_also_tilts_the_camera_up_or_down_within_the_look_s_limits(float rise, float pitch)
    {
        using var run = new ScriptRun(world =>
        {
            var player = world.CreateObject("Verara");
            player.tag = "Player";
            player.transform.position = new Vector3(0, 1, 0);
            var pivot = world.CreateObject("Head");
            pivot.transform.SetParent(player.transform, false);
            pivot.transform.localPosition = new Vector3(0, 0.7f, 0);
            player.AddComponent<CameraLook>().cameraPivot = pivot.transform;
            // The pivot sits at height 1 + 0.7 = 1.7 and the lamp 10 away along x, so a rise of 10
            // gives atan(10 / 10) = 45 degrees, at a yaw of 90. A rise of 1000 would give about
            // 89.4 degrees, which the look's limit cuts to 85.
            world.CreateObject("Lamp").transform.position = new Vector3(10, 1.7f + rise, 0);
        });

        Assert.Equal(0, run.Play("look-at Lamp", "wait 0.1"));

        var look = run.World.FindObjectOfType<CameraLook>()!;
        Assert.Equal(pitch, look.pitch, 1);
        Assert.Equal(90, look.yaw, 1);
    }

    [Theory]
    [InlineData("wait-for scene Next", 0, "")]
    [InlineData("wait-for scene Elsewhere", 1, "the scene is still Next after 60 s of frames")]
    public void Wait_for_scene_lets_frames_run_until_the_scene_comes(string line, int exitCode, string found)
    {
        using var run = new ScriptRun(world => world.CreateObject("Door").AddComponent<LoadLater>());

        Assert.Equal(exitCode, run.Play(line, "expect scene Next"));

        Assert.Equal(exitCode == 0 ? string.Empty : $"line 1: {line}: {found}", run.Errors.Trim());
        if (exitCode == 0)
        {
            // The load is asked for at 1.5 s, so the wait must end within a few frames of it.
            Assert.InRange(run.World.Clock.Time, 1.5, 1.6);
        }
    }

    /// <summary>
    /// Gone means that no object of that name exists: a destroyed one and one that was never made
    /// both pass, while a switched-off one still counts as there.
    /// </summary>
    [Theory]
    [InlineData("expect gone Marker", 0, "")]
    [InlineData("expect gone Ghost", 0, "")]
    [InlineData("expect gone Lamp", 1, "Lamp is shown")]
    [InlineData("expect gone Bulb", 1, "Bulb exists, switched off")]
    [InlineData("expect time-scale 0.5", 0, "")]
    [InlineData("expect time-scale 1", 1, "the time scale is 0.5")]
    [InlineData("expect volume 0", 0, "")]
    [InlineData("expect volume 1", 1, "the volume is 0")]
    [InlineData("expect cursor free", 0, "")]
    [InlineData("expect cursor captured", 1, "the cursor is free")]
    public void Expectations_of_what_is_gone_the_clock_the_volume_and_the_cursor(string line, int exitCode, string found)
    {
        using var run = new ScriptRun(world =>
        {
            world.CreateObject("Lamp");
            world.CreateObject("Bulb").SetActive(false);
            world.Destroy(world.CreateObject("Marker"));
            world.Clock.TimeScale = 0.5f;
            world.Audio.Listener.volume = 0;
        });

        Assert.Equal(exitCode, run.Play("wait 0.1", line));
        Assert.Equal(exitCode == 0 ? string.Empty : $"line 2: {line}: {found}", run.Errors.Trim());
    }

    [Theory]
    [InlineData("0.75 0.5", true)]
    [InlineData("0.05 0.05", false)]
    public void Click_at_clicks_the_view_where_nothing_of_the_interface_lies(string where, bool captured)
    {
        using var run = new ScriptRun(world =>
        {
            var player = world.CreateObject("Verara");
            player.AddComponent<CameraLook>();
            var canvas = world.CreateObject("Canvas");
            canvas.AddComponent<Engine.UI.Canvas>();
            var corner = world.CreateObject("Corner");
            corner.transform.SetParent(canvas.transform, false);
            var rect = corner.AddComponent<Engine.UI.RectTransform>();
            // Anchors and pivot share (0, 1), so the 300 by 300 image hangs in one corner of the
            // canvas. The click at 0.05 0.05 lands on it and leaves the cursor free; 0.75 0.5 lies
            // outside it and reaches the view.
            rect.anchorMin = rect.anchorMax = rect.pivot = new Vector2(0, 1);
            rect.sizeDelta = new Vector2(300, 300);
            corner.AddComponent<Engine.UI.Image>();
        });

        Assert.Equal(0, run.Play($"click-at {where}", $"expect cursor {(captured ? "captured" : "free")}"));
    }

    /// <summary>
    /// Counts through the Jump action and not the raw key, so the hold test also relies on Space
    /// being bound to Jump.
    /// </summary>
    private sealed class KeyWatch : Behaviour
    {
        public int presses;
        public int releases;
        public int heldFrames;

        protected override void Update()
        {
            var input = World.Input;
            presses += input.GetButtonDown(InputActions.Jump) ? 1 : 0;
            releases += input.GetButtonUp(InputActions.Jump) ? 1 : 0;
            heldFrames += input.GetButton(InputActions.Jump) ? 1 : 0;
        }
    }

    /// <summary>Loads "Next" 1.5 s of game time in.</summary>
    private sealed class LoadLater : Behaviour
    {
        /// <summary>
        /// The time condition stays true from 1.5 s on, so without this flag the scene would be
        /// asked for again in each later frame.
        /// </summary>
        private bool _asked;

        protected override void Update()
        {
            if (!_asked && World.Clock.Time >= 1.5)
            {
                _asked = true;
                World.Scenes.Load("Next");
            }
        }
    }
}
