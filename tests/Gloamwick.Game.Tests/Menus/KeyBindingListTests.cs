// The key-binding list of the player settings, in a level: a rebound key works the action and its
// on-screen button, shows in the prompt, swaps with the action that had it, is kept for the next
// start, and RESET brings the game's own keys back.
using Gloamwick.Engine.Input;
using Gloamwick.Engine.Persistence;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes.Kit;
using Gloamwick.Game.Scenes.Ui;
using Gloamwick.Game.Tests.Scenes;

namespace Gloamwick.Game.Tests.Menus;

public sealed class KeyBindingListTests : IDisposable
{
    /// <summary>
    /// A full level stage, since a rebinding has to be seen in the input map, the panel's labels,
    /// the prompt and the door alike.
    /// </summary>
    private readonly KitStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_rebound_use_key_opens_the_door_shows_in_the_prompt_and_the_old_key_does_nothing()
    {
        OpenList();
        Rebind(InputActions.Use, KeyCode.F);
        // The list sits behind the pause menu, so the way back to the game has to be walked before
        // the door can be tried.
        CloseList();

        _stage.StandAt("DoorSpot", "Doorway");
        Assert.Equal("F", Label("InteractKeyText"));
        var door = _stage.Any("Door")!.transform;
        var closed = door.rotation;
        // The old key goes first and gets 90 frames. Were F tapped first, a door already turning
        // would hide whether E still works.
        Tap(KeyCode.E);
        _stage.Test.Step(90);
        Assert.Equal(closed, door.rotation);

        Tap(KeyCode.F);
        _stage.Test.Step(90);
        Assert.NotEqual(closed, door.rotation);
    }

    [Fact]
    public void Taking_another_action_s_key_swaps_the_two_and_the_choice_is_kept_for_the_next_start()
    {
        OpenList();
        Rebind(InputActions.Jump, KeyCode.R);

        var actions = _stage.World.Input.Actions;
        Assert.Equal(KeyCode.R, actions.KeyboardKey(InputActions.Jump));
        // Reload held R and Jump held Space. The swap gives Reload the Space key, so neither
        // action is left without a key.
        Assert.Equal(KeyCode.Space, actions.KeyboardKey(InputActions.Reload));
        Assert.Equal(("R", "Space"), (Label("BindJumpText"), Label("BindReloadText")));

        // A fresh default map plays the part of the next start. It shares nothing with the live
        // map, so the swapped keys can only have come from the file.
        var next = InputActions.DefaultMap();
        new KeyBindingsFile(_stage.World.DataFolder, _stage.Test.Log).ApplyTo(next);
        Assert.Equal((KeyCode.R, KeyCode.Space), (next.KeyboardKey(InputActions.Jump), next.KeyboardKey(InputActions.Reload)));
    }

    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.W)]
    [InlineData(KeyCode.F1)]
    public void The_game_s_own_keys_and_the_walking_keys_cannot_be_taken(KeyCode key)
    {
        OpenList();
        _stage.Press("Bind" + InputActions.Fire);
        _stage.Test.Step();
        // Confirms that the list is waiting for a key. Without this, a press that never arrived
        // would look the same as a refused key.
        Assert.Equal(KeyBindingList.WaitingWords, Label("BindFireText"));

        Tap(key);

        Assert.Equal(KeyCode.Mouse0, _stage.World.Input.Actions.KeyboardKey(InputActions.Fire));
    }

    [Fact]
    public void Reset_brings_the_game_s_keys_back_and_forgets_the_file()
    {
        OpenList();
        Rebind(InputActions.Use, KeyCode.F);
        var file = Path.Combine(_stage.World.DataFolder, KeyBindingsFile.FileName);
        // Shows that the rebinding wrote the file, which gives its absence after the reset a
        // meaning.
        Assert.True(File.Exists(file));

        _stage.Press("KeysReset");
        _stage.Test.Step();

        // The whole key list is compared, so the reset must leave the gamepad button in place next
        // to the restored E.
        Assert.Equal([KeyCode.E, GamepadButton.North], _stage.World.Input.Actions.KeysOf(InputActions.Use));
        Assert.Equal("E", Label("BindUseText"));
        Assert.False(File.Exists(file));
    }

    /// <summary>
    /// Each panel is reached from the one before, so the order of presses matters. The closing
    /// check stops a test here when the list did not open.
    /// </summary>
    private void OpenList()
    {
        _stage.Press(LevelHud.PauseButtonName);
        _stage.Press("Setting");
        _stage.Press(ComfortPanel.OpenName);
        _stage.Press("KeysOpen");
        _stage.Test.Step();
        Assert.True(_stage.Shown(KeyBindingsPanel.PanelName));
    }

    private void CloseList()
    {
        // Leaves the panels from the innermost outwards; Resume comes last because it belongs to
        // the pause menu beneath them.
        _stage.Press("KeysClose");
        _stage.Press("ComfortClose");
        _stage.Press("SettingsClose");
        _stage.Press("Resume");
        _stage.Test.Step();
    }

    private void Rebind(string action, KeyCode key)
    {
        _stage.Press("Bind" + action);
        // The list needs a frame in its waiting state before the key goes down.
        _stage.Test.Step();
        Tap(key);
    }

    /// <summary>
    /// Down and up each get a frame of their own, so the press is seen and the next tap counts as a
    /// new one.
    /// </summary>
    private void Tap(KeyCode key)
    {
        _stage.World.Input.SetKey(key, true);
        _stage.Test.Step();
        _stage.World.Input.SetKey(key, false);
        _stage.Test.Step();
    }

    private string Label(string name) => _stage.Any(name)!.GetComponent<Text>()!.text;
}
