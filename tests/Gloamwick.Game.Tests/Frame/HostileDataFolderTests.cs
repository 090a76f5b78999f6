/*
 * Starts whole game sessions on damaged data folders and checks both the log and what is left on
 * disk. A real save slot and preferences file are made once, then copied into a new temporary
 * folder for each case, where one file is altered or replaced. PlayMenuThenContinue runs the
 * session and returns its log. Only after that world is closed do the tests look for the damaged
 * bytes, the pipe or device, or the untouched link.
 */
using System.Text;
using System.Text.Json.Nodes;
using Gloamwick.Engine.Diagnostics;
using Gloamwick.Engine.Persistence;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Tests.Frame;

/// <summary>The real game started on a data folder someone has tampered with: every number of a real
/// save slot and of real preferences replaced in turn by NaN, Infinity, 1e39 or a value of the wrong
/// kind, and the files replaced by pipes, endless devices or a file the game cannot read. Each time the
/// game reaches the menu, a Continue does not crash, and nothing a player wrote is lost.</summary>
public sealed class HostileDataFolderTests
{
    private const string SlotFile = "save_slot_1.json";
    private const string PreferencesFile = "preferences.json";
    /// <summary>
    /// At a sixtieth of a second each, this is 1.5 s of play after Continue.
    /// </summary>
    private const int FramesAfterContinue = 90;

    /// <summary>
    /// Made on first use and then shared by the tests, so the arrays must not be written to; Mangle
    /// parses them afresh and returns new bytes.
    /// </summary>
    private static readonly Lazy<(byte[] Slot, byte[] Preferences)> RealFiles = new(MakeRealFiles);

    /// <summary>
    /// Two files and four values give eight cases, and each case then goes through all the numbers
    /// of its file.
    /// </summary>
    public static TheoryData<string, string> NumberCases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var file in new[] { SlotFile, PreferencesFile })
        {
            foreach (var value in HostileValues.Keys)
            {
                cases.Add(file, value);
            }
        }

        return cases;
    }

    /// <summary>
    /// Each entry makes a new node on demand, because a JsonNode can have only one parent and one
    /// shared node could not be put into a second document. NaN and the infinities are strings, as
    /// JSON has no numbers for them; 1e39 is a valid JSON number too large for a float.
    /// </summary>
    private static readonly Dictionary<string, Func<JsonNode>> HostileValues = new()
    {
        ["NaN"] = () => JsonValue.Create("NaN"),
        ["Infinity"] = () => JsonValue.Create("-Infinity"),
        ["1e39"] = () => JsonNode.Parse("1e39")!,
        ["wrong kind"] = () => JsonValue.Create("twelve"),
    };

    [Theory]
    [MemberData(nameof(NumberCases))]
    public void Every_number_of_a_real_file_made_hostile_in_turn_is_survived_and_kept(string file, string value)
    {
        var real = file == SlotFile ? RealFiles.Value.Slot : RealFiles.Value.Preferences;
        var paths = NumberPaths(JsonNode.Parse(real)!);
        // Without this floor, a file with few or no numbers would let the loop pass with next to
        // nothing tested.
        Assert.True(paths.Count >= (file == SlotFile ? 20 : 15), $"only {paths.Count} numbers in the real {file}");

        foreach (var path in paths)
        {
            using var data = new TempFolder();
            WriteRealFiles(data);
            // Starts from the real bytes each time, so only one number is wrong in any session.
            var hostile = Mangle(real, path, HostileValues[value]());
            File.WriteAllBytes(data.File(file), hostile);

            var log = PlayMenuThenContinue(data.Path, $"{file} {path} = {value}");

            // Looks for the exact bytes under any name in the folder, so the game may move or copy
            // the file but not drop its contents.
            Assert.True(KeptSomewhere(data.Path, hostile), $"{file} with {path} = {value} was not kept; log: {string.Join(" | ", log)}");
        }
    }

    public static TheoryData<string, string> PipeAndDeviceCases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var file in new[] { SlotFile, PreferencesFile, "settings.json" })
        {
            foreach (var kind in HostileFiles.Kinds)
            {
                cases.Add(file, kind);
            }
        }

        return cases;
    }

    [UnixTheory]
    [MemberData(nameof(PipeAndDeviceCases))]
    public async Task A_pipe_or_an_endless_device_in_a_files_place_neither_hangs_nor_crashes_the_game(string file, string kind)
    {
        using var data = new TempFolder();
        WriteRealFiles(data);
        // WriteRealFiles makes no settings.json; File.Delete does nothing when the file is absent,
        // so the same line serves all three names.
        File.Delete(data.File(file));
        HostileFiles.Make(kind, data.File(file));

        // The session runs on another thread, so a read that blocks fails the test after 60 s and
        // does not stall the whole run.
        var run = Task.Run(() => PlayMenuThenContinue(data.Path, $"{file} as a {kind}"));
        Assert.True(await HostileFiles.FinishesInTime(run, kind, data.File(file), TimeSpan.FromSeconds(60)), $"the game hung on {file} as a {kind}");
        // Awaiting the finished task rethrows a crash or failed assertion from the session, which
        // would otherwise go unseen.
        await run;
        // The trailing wildcard also accepts the pipe or device under a longer name, such as the
        // file's name with a suffix added.
        Assert.True(
            Directory.EnumerateFileSystemEntries(data.Path, file + "*").Any(entry => FileKinds.Of(entry) == FileKind.PipeOrDevice),
            $"the {kind} at {file} was removed");
    }

    [UnixTheory]
    [InlineData(SlotFile)]
    [InlineData(PreferencesFile)]
    public void A_file_the_game_cannot_read_survives_a_whole_session_untouched(string file)
    {
        using var data = new TempFolder();
        WriteRealFiles(data);
        File.Delete(data.File(file));
        HostileFiles.MakeUnreadable(data.File(file), "the only copy");
        // LinkTarget is null for an ordinary file, so the text stands in for it. Comparing before
        // and after shows whether a link was replaced or pointed elsewhere.
        var before = new FileInfo(data.File(file)).LinkTarget ?? "the file itself";

        var log = PlayMenuThenContinue(data.Path, $"unreadable {file}");

        Assert.Equal(before, new FileInfo(data.File(file)).LinkTarget ?? "the file itself");
        Assert.Contains(log, line => line.Contains("cannot read", StringComparison.Ordinal) && line.Contains(file, StringComparison.Ordinal));
    }

    /// <summary>Starts the game on the folder, opens the menu, presses Continue and plays on; fails on
    /// a crash or an error line. Returns the log.</summary>
    private static List<string> PlayMenuThenContinue(string folder, string what)
    {
        var lines = new List<string>();
        var log = new DebugLog(null, null);
        // Attached before the world is created, so lines logged while it starts up are caught too.
        log.LineWritten += (_, line) => lines.Add(line);
        using (var world = new Engine.World(new Engine.WorldOptions
        {
            DataFolder = folder,
            Scenes = GameScenes.Catalogue(),
            Resources = GameResources.Catalogue(),
            Log = log,
        }))
        {
            Assert.True(world.Scenes.LoadImmediately(SceneNames.Menu), what);
            // The first frame passes no time; the second is an ordinary step, and the menu must
            // still be showing after both.
            world.Frame(0);
            world.Frame(1.0 / 60);
            Assert.Equal(SceneNames.Menu, world.Scenes.ActiveScene.name);

            // A returning player presses Continue, whatever the tampered preferences now say.
            world.Preferences.SetInt(PreferenceKeys.FirstPlayCampaign, 1);
            world.FindObjectOfType<MenuMain>()!.OyunuBaslat();
            for (var frame = 0; frame < FramesAfterContinue; frame++)
            {
                world.Frame(1.0 / 60);
            }
        }

        // Checked after the using block has closed the world, so an error logged during closing
        // also fails the test.
        Assert.DoesNotContain(lines, line => line.StartsWith("error: ", StringComparison.Ordinal));
        return lines;
    }

    private static (byte[] Slot, byte[] Preferences) MakeRealFiles()
    {
        using var data = new TempFolder();
        using (var test = new TestWorld(GameScenes.Catalogue(), dataFolder: data.Path, resources: GameResources.Catalogue()))
        {
            // Gives each known preference a value of its own kind, so that the preferences file
            // has plenty of numbers to spoil.
            foreach (var key in PreferenceKeys.All)
            {
                switch (key.Kind)
                {
                    case PreferenceKind.WholeNumber:
                        test.World.Preferences.SetInt(key.Name, 1);
                        break;
                    case PreferenceKind.DecimalNumber:
                        test.World.Preferences.SetFloat(key.Name, 2.5f);
                        break;
                    default:
                        test.World.Preferences.SetString(key.Name, "en");
                        break;
                }
            }

            test.World.Scenes.LoadImmediately(KitScene.Name);
            test.FirstFrame();
            test.Step(30);
            test.World.Saves.Save(1);
            test.Step();
        }

        // Read once the inner using block has closed the world, so whatever it writes on closing
        // is included.
        return (File.ReadAllBytes(Path.Combine(data.Path, SlotFile)), File.ReadAllBytes(Path.Combine(data.Path, PreferencesFile)));
    }

    private static void WriteRealFiles(TempFolder data)
    {
        File.WriteAllBytes(data.File(SlotFile), RealFiles.Value.Slot);
        File.WriteAllBytes(data.File(PreferencesFile), RealFiles.Value.Preferences);
    }

    /// <summary>The JSON paths of every number in the document, as ("data", "objects", 0, "position", 1).</summary>
    private static List<object[]> NumberPaths(JsonNode node)
    {
        var paths = new List<object[]>();
        // Each level copies the path and adds one step, so stored paths never share an array. For
        // {"version":1,"a":[2,{"b":3}]} the result is ("a", 0) and ("a", 1, "b").
        Walk(node, [], paths);
        return paths;

        static void Walk(JsonNode? node, object[] path, List<object[]> paths)
        {
            switch (node)
            {
                case JsonObject map:
                    foreach (var (name, child) in map)
                    {
                        Walk(child, [.. path, name], paths);
                    }

                    break;
                case JsonArray list:
                    for (var i = 0; i < list.Count; i++)
                    {
                        Walk(list[i], [.. path, i], paths);
                    }

                    break;
                // Leaves out only the version at the top of the document; a number named version
                // deeper down is still listed.
                case JsonValue value when value.GetValueKind() == System.Text.Json.JsonValueKind.Number && path is not ["version"]:
                    paths.Add(path);
                    break;
            }
        }
    }

    private static byte[] Mangle(byte[] real, object[] path, JsonNode hostile)
    {
        var root = JsonNode.Parse(real)!;
        var parent = root;
        // Walks to the container of the last step, taking an int as a list index and a string as a
        // property name. For ("data", "objects", 0, "position", 1) it stops at the position list,
        // whose item 1 is then replaced. The path needs at least one step.
        foreach (var step in path[..^1])
        {
            parent = step is int index ? parent[index]! : parent[(string)step]!;
        }

        if (path[^1] is int last)
        {
            parent[last] = hostile;
        }
        else
        {
            parent[(string)path[^1]] = hostile;
        }

        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    // Rejected, the file is a .corrupt copy; accepted and written over, the previous one is the .bak.
    private static bool KeptSomewhere(string folder, byte[] bytes) =>
        Directory.EnumerateFiles(folder).Any(path => File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes));
}
