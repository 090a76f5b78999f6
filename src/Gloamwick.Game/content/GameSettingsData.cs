// The shape of the game's settings file: outside page addresses and ad identifiers, each by key.
using System.Text.Json.Serialization;

namespace Gloamwick.Game.Content;

public sealed class GameSettingsData
{
    public Dictionary<string, string> pages { get; set; } = [];

    public Dictionary<string, string> ads { get; set; } = [];
}

[JsonSerializable(typeof(GameSettingsData))]
[JsonSourceGenerationOptions(ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true)]
internal sealed partial class GameSettingsJsonContext : JsonSerializerContext;
