// The kit's room played at a desktop: the prompts name the keys of the device in use, the gamepad
// works the level's buttons, the touch cluster keeps out of a keyboard player's way, and the level
// pauses when the window goes to the background.
using Gloamwick.Engine;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Scenes.Kit;

namespace Gloamwick.Game.Tests.Scenes;

public sealed class KitDesktopControlsTests : IDisposable
{
    /// <summary>
    /// Building the stage loads the room and runs its opening frames, so a test can act at once.
    /// </summary>
    private readonly KitStage _stage = new();

    private World World => _stage.World;

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(KeyCode.W, "E", "Esc")]
    [InlineData(GamepadButton.DpadDown, "Y", "Start")]
    public void The_prompts_name_the_keys_of_the_device_used_last(KeyCode pressed, string use, string pause)
    {
        // W and the d-pad serve only to tell the game which device is in use; neither is a key the
        // prompts name. Gamepad buttons go in through the same SetKey as keys.
        _stage.StandAt("DoorSpot", "Doorway");
        Tap(pressed);

        Assert.Equal(use, Label("InteractKeyText"));
        Assert.Equal(pause, Label("PauseButtonKey"));
    }

    [Fact]
    public void After_the_gamepad_a_key_brings_the_keyboard_s_names_back()
    {
        // The gamepad goes first to move the labels off the keyboard's names (Start, as in the
        // case above), so Esc at the end has to come from the W tap.
        Tap(GamepadButton.DpadDown);
        Tap(KeyCode.W);

        Assert.Equal("Esc", Label("PauseButtonKey"));
    }

    [Fact]
    public void The_gamepad_s_start_opens_the_pause_panel_its_key_names()
    {
        Tap(GamepadButton.Start);

        Assert.True(_stage.Shown("PausePanel"));
        Assert.Equal(0, World.Clock.TimeScale);
    }

    [Fact]
    public void The_touch_cluster_and_its_use_button_are_hidden_for_a_keyboard_player_and_shown_once_turned_on_while_the_pause_stays()
    {
        Tap(KeyCode.W);
        Assert.False(_stage.Shown("FireButton"));
        Assert.False(_stage.Shown("LookPad"));
        Assert.False(_stage.Shown(LevelHud.UseButtonName));
        Assert.True(_stage.Shown(LevelHud.PauseButtonName));

        // Written straight to the preferences with the room already running: one frame is enough
        // for the cluster to follow, without a reload.
        World.Preferences.SetInt(TouchController.ShownPreference, 1);
        _stage.Test.Step();
        Assert.True(_stage.Shown("FireButton"));
        Assert.True(_stage.Shown(LevelHud.UseButtonName));
    }

    // With the use button put away, its key and the gamepad's Y still open the door, once a press.
    [Theory]
    [InlineData(KeyCode.E)]
    [InlineData(GamepadButton.North)]
    public void The_use_key_works_while_the_use_button_is_hidden(KeyCode key)
    {
        _stage.StandAt("DoorSpot", "Doorway");
        var door = _stage.Any("Door")!.transform;
        var closed = door.rotation;

        Tap(key);
        // 90 frames give the door 1.5 s to swing before its rotation is compared with the closed
        // one.
        _stage.Test.Step(90);

        // Still hidden after the press, so the door was turned by the key alone.
        Assert.False(_stage.Shown(LevelHud.UseButtonName));
        Assert.NotEqual(closed, door.rotation);
    }

    [Fact]
    public void Going_to_the_background_pauses_the_level_and_the_pause_panel_is_up_on_return()
    {
        // Locked by hand first, so that finding it unlocked at the end shows the pause released
        // it.
        World.Input.cursorLocked = true;
        World.Application.SetPaused(true);
        _stage.Test.Step();
        World.Application.SetPaused(false);
        // Half a second of frames after the return: the panel has to stay up, not merely appear.
        _stage.Test.Step(30);

        Assert.True(_stage.Shown("PausePanel"));
        Assert.Equal(0, World.Clock.TimeScale);
        Assert.False(World.Input.cursorLocked);
    }

    [Fact]
    public void Going_to_the_background_while_paused_leaves_the_pause_as_it_is()
    {
        // Open, closed and open again, so the background signal arrives during a second pause and
        // must neither close the panel nor put the store in its place.
        _stage.Press(LevelHud.PauseButtonName);
        _stage.Press("Resume");
        _stage.Press(LevelHud.PauseButtonName);
        _stage.Test.Step();

        World.Application.SetPaused(true);
        _stage.Test.Step();

        Assert.True(_stage.Shown("PausePanel"));
        Assert.False(_stage.Shown("StorePanel"));
        Assert.Equal(0, World.Clock.TimeScale);
    }

    /// <summary>
    /// One frame sees the key down and the next sees it up. Without the first step the key would be
    /// released before a frame could read it; the second lets a later tap count as a new press.
    /// </summary>
    private void Tap(KeyCode key)
    {
        World.Input.SetKey(key, true);
        _stage.Test.Step();
        World.Input.SetKey(key, false);
        _stage.Test.Step();
    }

    /// <summary>
    /// Reads through Any, so a label on a hidden object can be checked too.
    /// </summary>
    private string Label(string name) => _stage.Any(name)!.GetComponent<Text>()!.text;
}
