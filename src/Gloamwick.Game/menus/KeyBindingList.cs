// The key-binding list of the player settings: one button per action showing its keyboard key; a
// click on it waits for the next key (or mouse button) and binds the action to it, swapping with an
// action that had that key; Esc stops the wait (and closes the list). RESET puts the game's own keys back. Every change
// is saved at once to keybindings.json (KeyBindingsFile). Esc, F1, F11, the walking keys (W A S D
// and the arrows) and the gamepad cannot be bound: the first three are the game's own and the
// walking axes are fixed.
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.Persistence;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Menus;

public sealed class KeyBindingList : Behaviour
{
    public const string WaitingWords = "PRESS A KEY";

    /// <summary>The actions the player may rebind, in the list's order.</summary>
    public static readonly string[] Actions =
    [
        InputActions.Fire, InputActions.Aim, InputActions.Reload, InputActions.Use,
        InputActions.Jump, InputActions.Run, InputActions.Crouch, InputActions.Flashlight,
    ];

    private static readonly KeyCode[] Bindable = [.. Enum.GetValues<KeyCode>().Where(IsBindable)];

    /// <summary>The key labels of the actions' buttons, in the order of <see cref="Actions"/>.</summary>
    public List<Text> keyTexts = [];
    public AudioSource ButtonSes = null!;

    private KeyBindingsFile? _file;
    private int _waiting = -1;

    /// <summary>Binds the player's stored keys into the world's actions; the game calls it as it starts.</summary>
    public static void LoadInto(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        new KeyBindingsFile(world.DataFolder, world.Log).ApplyTo(world.Input.Actions);
    }

    /// <summary>Waits for the key of the action at that place of the list (the row's button passes its index).</summary>
    public void Rebind(int index)
    {
        ButtonSes.Play();
        ShowKeys();
        _waiting = index;
        keyTexts[index].text = WaitingWords;
    }

    public void ResetKeys()
    {
        ButtonSes.Play();
        var defaults = InputActions.DefaultMap();
        foreach (var action in Actions)
        {
            World.Input.Actions.Bind(action, [.. defaults.KeysOf(action)]);
        }

        File.Delete();
        _waiting = -1;
        ShowKeys();
    }

    protected override void Start() => ShowKeys();

    protected override void OnDisable() => _waiting = -1;

    protected override void Update()
    {
        if (_waiting < 0)
        {
            return;
        }

        var input = World.Input;
        if (input.GetKeyDown(KeyCode.Escape))
        {
            _waiting = -1;
            ShowKeys();
            return;
        }

        foreach (var key in Bindable)
        {
            if (input.GetKeyDown(key))
            {
                Bind(Actions[_waiting], key);
                _waiting = -1;
                ShowKeys();
                return;
            }
        }
    }

    private KeyBindingsFile File => _file ??= new KeyBindingsFile(World.DataFolder, World.Log);

    private void Bind(string action, KeyCode key)
    {
        var actions = World.Input.Actions;
        var old = actions.KeyboardKey(action);
        foreach (var other in Actions)
        {
            if (other != action && actions.KeyboardKey(other) == key)
            {
                actions.BindKeyboard(other, old);
            }
        }

        actions.BindKeyboard(action, key);
        File.Save(actions, Actions);
    }

    private void ShowKeys()
    {
        for (var i = 0; i < Actions.Length && i < keyTexts.Count; i++)
        {
            keyTexts[i].text = KeyPromptNames.Of(World.Input.Actions.KeyboardKey(Actions[i]));
        }
    }

    private static bool IsBindable(KeyCode key) => key switch
    {
        KeyCode.None or KeyCode.Escape or KeyCode.F1 or KeyCode.F11 => false,
        KeyCode.W or KeyCode.A or KeyCode.S or KeyCode.D => false,
        KeyCode.UpArrow or KeyCode.DownArrow or KeyCode.LeftArrow or KeyCode.RightArrow => false,
        _ => !GamepadButton.Is(key),
    };
}
