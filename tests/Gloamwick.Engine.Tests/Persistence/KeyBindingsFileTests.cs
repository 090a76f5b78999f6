// The player's key bindings on disk: what was saved comes back with the gamepad untouched, and a
// damaged or strange file never costs the game its own keys.
using Gloamwick.Engine.Diagnostics;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.Persistence;

namespace Gloamwick.Engine.Tests.Persistence;

public sealed class KeyBindingsFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so folder and log start empty
    /// every time and no case sees another's files or warnings.
    /// </summary>
    private readonly TempFolder _folder = new();
    private readonly DebugLog _log = DebugLog.InMemory();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Saved_keyboard_keys_come_back_in_a_new_map_and_the_gamepad_buttons_stay()
    {
        var played = InputActions.DefaultMap();
        // BindKeyboard takes a mouse button as well as a key, and both sorts must survive the trip
        // to disk.
        played.BindKeyboard(InputActions.Use, KeyCode.F);
        played.BindKeyboard(InputActions.Jump, KeyCode.Mouse2);
        // Save gets the list of actions to store. Fire is not in it, so its keys must later equal
        // the defaults.
        Assert.True(new KeyBindingsFile(_folder.Path, _log).Save(played, [InputActions.Use, InputActions.Jump]));

        // A fresh map and a second KeyBindingsFile make sure the keys come from disk and not from
        // memory.
        var next = InputActions.DefaultMap();
        new KeyBindingsFile(_folder.Path, _log).ApplyTo(next);

        Assert.Equal([KeyCode.F, GamepadButton.North], next.KeysOf(InputActions.Use));
        Assert.Equal([KeyCode.Mouse2, GamepadButton.South], next.KeysOf(InputActions.Jump));
        Assert.Equal(InputActions.DefaultMap().KeysOf(InputActions.Fire), next.KeysOf(InputActions.Fire));
        Assert.Empty(LogWarnings.Of(_log));
    }

    /// <summary>
    /// In order: a joystick button where a keyboard key belongs, a name that is no key, a null key
    /// table, JSON cut short of its last two braces, and a version that is not accepted.
    /// </summary>
    [Theory]
    [InlineData("""{"version":1,"data":{"keys":{"Use":"JoystickButton3"}}}""")]
    [InlineData("""{"version":1,"data":{"keys":{"Use":"Hyper"}}}""")]
    [InlineData("""{"version":1,"data":{"keys":null}}""")]
    [InlineData("""{"version":1,"data":{"keys":{"Use":"F"}""")]
    [InlineData("""{"version":7,"data":{"keys":{"Use":"F"}}}""")]
    public void A_file_that_cannot_be_used_is_moved_aside_and_the_game_s_keys_stand(string content)
    {
        File.WriteAllText(Path.Combine(_folder.Path, KeyBindingsFile.FileName), content);
        var map = InputActions.DefaultMap();

        new KeyBindingsFile(_folder.Path, _log).ApplyTo(map);

        // E is the default for Use. The last two files name F, so F here would mean that a
        // rejected file had still been applied.
        Assert.Equal([KeyCode.E, GamepadButton.North], map.KeysOf(InputActions.Use));
        Assert.Single(Directory.GetFiles(_folder.Path, KeyBindingsFile.FileName + ".corrupt-*"));
        Assert.NotEmpty(LogWarnings.Of(_log));
    }

    [Fact]
    public void An_action_the_game_no_longer_has_is_skipped_and_the_backup_serves_when_the_file_is_damaged()
    {
        var file = new KeyBindingsFile(_folder.Path, _log);
        var map = InputActions.DefaultMap();
        // DefaultMap has no "Dance", so saving it leaves an entry that the next map does not know.
        map.Bind("Dance", KeyCode.G);
        map.BindKeyboard(InputActions.Use, KeyCode.F);
        file.Save(map, ["Dance", InputActions.Use]);
        map.BindKeyboard(InputActions.Use, KeyCode.Q);
        // The second save turns the first into the backup: the main file holds Q and the backup F,
        // until the main file is overwritten with broken text.
        file.Save(map, ["Dance", InputActions.Use]);
        File.WriteAllText(Path.Combine(_folder.Path, KeyBindingsFile.FileName), "{ torn");

        var next = InputActions.DefaultMap();
        new KeyBindingsFile(_folder.Path, _log).ApplyTo(next);

        // F can only come from the backup; Q would be the damaged file and E the untouched
        // default.
        Assert.Equal(KeyCode.F, next.KeyboardKey(InputActions.Use));
        Assert.False(next.Has("Dance"));
    }
}
