// The files the game keeps in its data folder (preferences, key bindings, save slots, each with its
// .bak), read as the round sees them: whole documents, or what is wrong with one.
using System.Text.Json;

namespace Gloamwick.CrashRound;

internal static class StoredFiles
{
    public const string Preferences = "preferences.json";

    /// <summary>Every stored document and backup in the folder, by file name.</summary>
    public static IEnumerable<string> In(string folder) =>
        Directory.EnumerateFiles(folder)
            .Select(Path.GetFileName)
            .OfType<string>()
            .Where(name => name.EndsWith(".json", StringComparison.Ordinal) || name.EndsWith(".json.bak", StringComparison.Ordinal));

    /// <summary>Files the game put aside as damaged: "name.corrupt-time".</summary>
    public static IEnumerable<string> PutAside(string folder) =>
        Directory.EnumerateFiles(folder, "*.corrupt-*").Select(Path.GetFileName).OfType<string>();

    /// <summary>Scratch files of unfinished writes.</summary>
    public static IEnumerable<string> Temporaries(string folder) =>
        Directory.EnumerateFiles(folder, "*.tmp").Select(Path.GetFileName).OfType<string>();

    public static bool IsSlot(string name) => name.StartsWith("save_slot_", StringComparison.Ordinal) && name.EndsWith(".json", StringComparison.Ordinal);

    /// <summary>Null when the bytes are a whole document ({"version": n, "data": {...}}), else why not.</summary>
    public static string? Problem(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number
                || !root.TryGetProperty("data", out var data) || data.ValueKind != JsonValueKind.Object)
            {
                return "not a versioned document";
            }

            return null;
        }
        catch (JsonException e)
        {
            return e.Message;
        }
    }

    /// <summary>The document the next launch reads: the main file when it is whole, else the backup
    /// when that is (the game puts a damaged main file aside and falls back); null for neither.</summary>
    public static byte[]? Readable(string folder, string name)
    {
        foreach (var path in new[] { Path.Combine(folder, name), Path.Combine(folder, name + ".bak") })
        {
            try
            {
                var bytes = File.ReadAllBytes(path);
                if (Problem(bytes) is null)
                {
                    return bytes;
                }
            }
            catch (FileNotFoundException)
            {
            }
        }

        return null;
    }
}
