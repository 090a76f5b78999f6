// The game's settings: the addresses of outside pages (store, social, privacy, credited persons) and
// the ad identifiers. The file ships inside the game; a "settings.json" in the data folder overrides
// any of its entries. The override is only read, never written; a bad one gets one log line and the
// shipped values stand. Loaded once per world and kept there.
using System.Text.Json;
using Gloamwick.Engine;
using Gloamwick.Engine.Persistence;

namespace Gloamwick.Game.Content;

public sealed class GameSettings
{
    public const string FileName = "settings.json";
    private const long MaxOverrideBytes = 64 * 1024;

    private readonly Dictionary<string, string> _pages;
    private readonly Dictionary<string, string> _ads;

    private GameSettings(GameSettingsData data)
    {
        _pages = data.pages;
        _ads = data.ads;
    }

    /// <summary>The settings of the given world, read on first use.</summary>
    public static GameSettings Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var holder = world.Shared<Holder>();
        return holder.Settings ??= Load(world);
    }

    /// <summary>The address of an outside page, or null (with a log line) for a key the file lacks.</summary>
    public string? Page(World world, string key) => Lookup(world, _pages, "page", key);

    /// <summary>An ad identifier, or null (with a log line) for a key the file lacks.</summary>
    public string? Ad(World world, string key) => Lookup(world, _ads, "ad identifier", key);

    private static string? Lookup(World world, Dictionary<string, string> table, string kind, string key)
    {
        if (table.TryGetValue(key, out var value))
        {
            return value;
        }

        world.Log.Warning($"settings: no {kind} named \"{key}\" in {FileName}");
        return null;
    }

    private static GameSettings Load(World world)
    {
        var shipped = Shipped();
        var path = Path.Combine(world.DataFolder, FileName);
        var read = BoundedFile.Read(path, MaxOverrideBytes);
        if (read.Status == BoundedReadStatus.Missing)
        {
            return new GameSettings(shipped);
        }

        if (read.Status != BoundedReadStatus.Read)
        {
            world.Log.Warning($"settings: {path} could not be read ({read.Problem}); the shipped settings are used");
            return new GameSettings(shipped);
        }

        try
        {
            var local = JsonSerializer.Deserialize(BoundedFile.SkipByteOrderMark(read.Bytes), GameSettingsJsonContext.Default.GameSettingsData);
            if (local is null)
            {
                world.Log.Warning($"settings: {path} is empty; the shipped settings are used");
                return new GameSettings(shipped);
            }

            Merge(shipped.pages, local.pages);
            Merge(shipped.ads, local.ads);
            return new GameSettings(shipped);
        }
        catch (JsonException problem)
        {
            world.Log.Warning($"settings: {path} could not be read ({problem.Message}); the shipped settings are used");
            return new GameSettings(shipped);
        }
    }

    private static void Merge(Dictionary<string, string> into, Dictionary<string, string>? from)
    {
        if (from is null)
        {
            return;
        }

        foreach (var (key, value) in from)
        {
            into[key] = value;
        }
    }

    private static GameSettingsData Shipped()
    {
        using var stream = typeof(GameSettings).Assembly.GetManifestResourceStream("Gloamwick.Game.content.settings.json")
            ?? throw new InvalidOperationException("the shipped settings file is missing from the game");
        return JsonSerializer.Deserialize(stream, GameSettingsJsonContext.Default.GameSettingsData)
            ?? throw new InvalidOperationException("the shipped settings file is empty");
    }

    private sealed class Holder
    {
        public GameSettings? Settings { get; set; }
    }
}
