// What a player's progress looks like in the stored files: a save slot's scene and the objects its
// checkpoint had used up, and the preferences that only ever move forward in the campaign (the first
// launch's answers, the first game started, the furthest scene reached).
using System.Text.Json;

namespace Gloamwick.CrashRound;

internal sealed record SlotState(string Text, string Scene, IReadOnlyList<string> Gone)
{
    /// <summary>The slot deleted by the game itself (the town's hand-off once the player rides out).</summary>
    public static readonly SlotState Deleted = new(string.Empty, "(deleted)", []);

    public static SlotState Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var data = document.RootElement.GetProperty("data");
        var gone = new List<string>();
        foreach (var saved in data.GetProperty("objects").EnumerateArray())
        {
            if (!saved.GetProperty("alive").GetBoolean())
            {
                gone.Add(saved.GetProperty("id").GetString() ?? string.Empty);
            }
        }

        return new SlotState(System.Text.Encoding.UTF8.GetString(bytes), data.GetProperty("sceneName").GetString() ?? string.Empty, gone);
    }
}

internal sealed record PreferenceState(IReadOnlyDictionary<string, int> Numbers, IReadOnlyDictionary<string, string> Texts)
{
    public const string Consent = "privacypanel";
    public const string Brightness = "brightnesschosen";
    public const string Language = "menustartlanguage";
    public const string Promotion = "menuStart";
    public const string FirstGame = "firstPlay";
    public const string FurthestScene = "kaldigiLevel";

    private static readonly string[] Milestones = [Consent, Brightness, Language, Promotion, FirstGame];

    // The campaign's scenes in the order a first game meets them.
    private static readonly string[] Scenes = ["Story", "Trainer", "LevelA", "LevelB"];

    public static readonly PreferenceState Empty = new(new Dictionary<string, int>(), new Dictionary<string, string>());

    public int Number(string key) => Numbers.GetValueOrDefault(key);

    public static PreferenceState Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var data = document.RootElement.GetProperty("data");
        var numbers = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var entry in data.GetProperty("ints").EnumerateObject())
        {
            numbers[entry.Name] = entry.Value.GetInt32();
        }

        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in data.GetProperty("strings").EnumerateObject())
        {
            texts[entry.Name] = entry.Value.GetString() ?? string.Empty;
        }

        return new PreferenceState(numbers, texts);
    }

    /// <summary>What this state has lost of <paramref name="earlier"/>'s progress, or null for nothing.</summary>
    public string? LostSince(PreferenceState earlier)
    {
        foreach (var milestone in Milestones)
        {
            if (earlier.Number(milestone) == 1 && Number(milestone) != 1)
            {
                return $"preference {milestone} went back from 1 to {Number(milestone)}";
            }
        }

        var was = Array.IndexOf(Scenes, earlier.Texts.GetValueOrDefault(FurthestScene));
        var now = Array.IndexOf(Scenes, Texts.GetValueOrDefault(FurthestScene));
        return now < was ? $"preference {FurthestScene} went back from {Scenes[was]} to '{Texts.GetValueOrDefault(FurthestScene)}'" : null;
    }
}
