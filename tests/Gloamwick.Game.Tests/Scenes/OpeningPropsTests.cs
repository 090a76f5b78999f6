// The small pieces the opening's scenes are made with: the range target that shows its hits, the
// mouse handed between the tutorial's panels and its view, the key caps that name the pad's buttons
// once one is connected, the ride's captions that show once on game time, and the forest carried
// along with the camera.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Engine.UI;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Scenes.Ride;
using Gloamwick.Game.Scenes.Tutorial;

namespace Gloamwick.Game.Tests.Scenes;

public sealed class OpeningPropsTests : IDisposable
{
    /// <summary>
    /// Made without a scene catalogue, so each test places the few objects it needs by hand and
    /// steps them itself.
    /// </summary>
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    private Engine.World World => _test.World;

    [Fact]
    public void The_range_target_marks_each_hit_where_it_landed_flashes_and_never_dies()
    {
        var board = World.CreateObject("Board");
        board.transform.position = new Vector3(0, 1.5f, 10);
        board.AddComponent<BoxCollider>().size = new Vector3(1.2f, 1.4f, 0.06f);
        var bullseye = board.AddComponent<MeshRenderer>();
        var target = board.AddComponent<RangeTarget>();
        target.bullseye = bullseye;
        target.marks = [World.CreateObject("Mark1"), World.CreateObject("Mark2")];
        // The marks start switched off, so one that is on after a shot was switched on by that
        // hit.
        foreach (var mark in target.marks)
        {
            mark.SetActive(false);
        }

        var gun = World.CreateObject("Gun");
        // The gun keeps its default facing along Z, so the shot lands straight ahead at X 0.3 and
        // Y 1.7. That is inside the board, which spans -0.6 to 0.6 across and 0.8 to 2.2 in
        // height.
        gun.transform.position = new Vector3(0.3f, 1.7f, 0);
        var pistol = gun.AddComponent<Pistol>();
        // Set high so that the pistol is ready again after the three steps between the later
        // shots; the final count of 3 depends on it.
        pistol.fireRate = 100;
        _test.FirstFrame();

        Assert.Equal(FireResult.Fired, pistol.Fire());
        Assert.Equal(1, pistol.lastHits);
        Assert.True(target.marks[0].activeSelf);
        Assert.False(target.marks[1].activeSelf);
        Assert.Equal(0.3f, target.marks[0].transform.position.X, 3);
        Assert.Equal(1.7f, target.marks[0].transform.position.Y, 3);
        // The board's centre is at 10 and it is 0.06 thick, so its near face is at 9.97. The mark
        // may stand a little in front of that face but not inside the board, where it would be
        // hidden.
        Assert.InRange(target.marks[0].transform.position.Z, 9.9f, 9.97f);
        _test.Step();
        Assert.NotEqual(Color.Black, bullseye.emission);
        _test.Step(30);
        Assert.Equal(Color.Black, bullseye.emission);

        // Two more shots make three hits on a target with two marks, so the count has to go on
        // after the marks run out.
        for (var shot = 0; shot < 2; shot++)
        {
            _test.Step(3);
            pistol.Fire();
        }

        Assert.Equal(3, target.hits);
        Assert.True(target.isAlive);
        Assert.Equal(target.maxHealth, target.currentHealth);
    }

    [Fact]
    public void The_view_takes_the_mouse_back_when_the_last_panel_goes_and_a_cursor_the_player_freed_stays_free()
    {
        var first = World.CreateObject("First");
        var second = World.CreateObject("Second");
        second.SetActive(false);
        World.CreateObject("Cursor").AddComponent<PanelCursor>().panels = [first, second];
        World.Input.cursorLocked = true;
        _test.Step();
        Assert.False(World.Input.cursorLocked);

        // Both switches happen between two steps, so the cursor object sees one panel replaced by
        // another and must not lock the mouse in the gap.
        second.SetActive(true);
        first.SetActive(false);
        _test.Step();
        Assert.False(World.Input.cursorLocked);
        second.SetActive(false);
        _test.Step();
        Assert.True(World.Input.cursorLocked);

        // With no panel open the lock is released by hand. Three steps without a relock show that
        // the mouse is taken back when the last panel closes, and not on each step without one.
        World.Input.cursorLocked = false;
        _test.Step(3);
        Assert.False(World.Input.cursorLocked);
    }

    [Fact]
    public void The_key_caps_name_the_pad_while_it_is_what_the_player_worked_last()
    {
        var cap = World.CreateObject("Cap").AddComponent<Text>();
        var glyphs = World.CreateObject("Glyphs").AddComponent<ControlGlyphs>();
        glyphs.caps = [cap];
        glyphs.keys = ["W A S D"];
        glyphs.pads = ["L-STICK"];
        _test.Step();
        Assert.Equal("W A S D", cap.text);

        // The device is set directly, so the caps must follow the last one used, and change back,
        // without any key being pressed.
        World.Input.lastDevice = Engine.Input.InputDevice.Gamepad;
        _test.Step();
        Assert.Equal("L-STICK", cap.text);
        World.Input.lastDevice = Engine.Input.InputDevice.KeyboardMouse;
        _test.Step();
        Assert.Equal("W A S D", cap.text);
    }

    [Fact]
    public void A_caption_fades_in_holds_and_out_once_on_game_time_and_a_second_switch_on_does_not_restart_it()
    {
        var caption = World.CreateObject("Caption");
        var label = caption.AddComponent<Text>();
        label.color = new Color(1, 1, 1, 0.8f);
        var fade = caption.AddComponent<CaptionFade>();
        fade.fadeIn = 1;
        fade.hold = 1;
        fade.fadeOut = 1;
        // Switched off before the first frame so that the fade's time starts from the switch-on
        // below.
        caption.SetActive(false);
        _test.FirstFrame();
        caption.SetActive(true);

        var seen = new List<float>();
        for (var i = 0; i < 8; i++)
        {
            _test.Step(30);
            // Switched on again every half second, also after the fade has ended at 3 seconds,
            // which must not start it anew.
            caption.SetActive(true);
            seen.Add(fade.Visibility);
            if (i == 3)
            {
                // A second of stopped clock is put in at 2 seconds of the fade. If the fade ran on
                // real time, the next sample would fall at 3.5 seconds and read 0 instead of about
                // a half.
                World.Clock.TimeScale = 0;
                _test.Step(60);
                Assert.Equal(fade.Visibility, seen[^1]);
                World.Clock.TimeScale = 1;
            }
        }

        // Samples are half a second apart, so seen[0] is halfway through the fade in, seen[2] at
        // 1.5 seconds is in the hold, seen[4] at 2.5 is halfway out, and seen[7] at 4 is past the
        // end.
        Assert.InRange(seen[0], 0.45f, 0.55f);
        Assert.Equal(1, seen[2]);
        Assert.InRange(seen[4], 0.45f, 0.55f);
        Assert.Equal(0, seen[7]);
        Assert.Equal(0, label.color.a);
    }

    [Fact]
    public void Trees_that_fall_behind_the_camera_are_carried_ahead_by_the_length_of_the_row()
    {
        var camera = World.CreateObject("Camera");
        var near = World.CreateObject("Near");
        near.transform.position = new Vector3(3, 0, 5);
        var behind = World.CreateObject("Behind");
        behind.transform.position = new Vector3(-3, 0, -9);
        var treadmill = World.CreateObject("Forest").AddComponent<RoadsideTreadmill>();
        treadmill.follow = camera.transform;
        treadmill.props = [near.transform, behind.transform];
        treadmill.length = 80;
        treadmill.behind = 8;
        _test.Step();

        // The camera is at 0, so a tree at 5 stays, while one at -9 is more than 8 behind and
        // moves by the row's length: -9 + 80 = 71.
        Assert.Equal(new Vector3(3, 0, 5), near.transform.position);
        Assert.Equal(new Vector3(-3, 0, 71), behind.transform.position);
        // With the camera at 20 the near tree is 15 behind, so it goes from 5 to 85 and keeps its
        // X.
        camera.transform.position = new Vector3(0, 0, 20);
        _test.Step();
        Assert.Equal(new Vector3(3, 0, 85), near.transform.position);
    }
}
