// The player's key bindings as stored: for each action they rebound, the name of its keyboard key.
namespace Gloamwick.Engine.Persistence;

internal sealed class KeyBindingsData
{
    public Dictionary<string, string> Keys { get; set; } = [];

    public string? FindProblem()
    {
        if (Keys is null)
        {
            return "the map of keys is null";
        }

        foreach (var (action, name) in Keys)
        {
            if (name is null || !Enum.TryParse<Input.KeyCode>(name, ignoreCase: false, out var key) || !Enum.IsDefined(key) || key == Input.KeyCode.None || Input.GamepadButton.Is(key))
            {
                return $"the key of '{action}' is not a keyboard or mouse key";
            }
        }

        return null;
    }
}
