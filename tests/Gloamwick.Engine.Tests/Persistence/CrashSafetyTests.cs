using System.Diagnostics;
using System.Globalization;
using Gloamwick.Engine.Diagnostics;
using Gloamwick.Engine.Persistence;
using Xunit.Abstractions;

namespace Gloamwick.Engine.Tests.Persistence;

/// <summary>SIGKILLs a writer in the middle of its work, over and over in the same folder, and
/// checks that what is left always loads cleanly at the last committed state or the one after, with
/// both main files on disk. The writer runs the stores alone, or the game's own path (a world whose
/// checkpoint saves the slot while the end of the frame writes the preferences).
/// Set GLOAMWICK_CRASH_SEED to replay a run's kill delays.</summary>
public sealed class CrashSafetyTests(ITestOutputHelper output)
{
    private const int Runs = 40;
    private const int MinimumRuns = 10;
    private const int MaxDelayMilliseconds = 120;
    private static readonly TimeSpan Budget = TimeSpan.FromSeconds(50);

    [Theory]
    [InlineData("stores")]
    [InlineData("game")]
    public async Task Killing_the_writer_at_random_moments_never_leaves_a_torn_mixed_or_missing_state(string writer)
    {
        var seed = int.TryParse(Environment.GetEnvironmentVariable("GLOAMWICK_CRASH_SEED"), CultureInfo.InvariantCulture, out var fixedSeed)
            ? fixedSeed
            : Random.Shared.Next();
        output.WriteLine($"GLOAMWICK_CRASH_SEED={seed}");
        var random = new Random(seed);
        using var temp = new TempFolder();
        var lastCommitted = 0;
        var runs = 0;
        var withoutMainFile = 0;
        var clock = Stopwatch.StartNew();

        while (runs < Runs && clock.Elapsed < Budget)
        {
            var delay = TimeSpan.FromMilliseconds(random.Next(MaxDelayMilliseconds));
            var committed = await CrashWriterRun.RunAndKillAsync(temp.Path, delay, writer == "game");
            runs++;
            output.WriteLine($"run {runs}: killed {delay.TotalMilliseconds} ms after the first commit; committed {committed[0]}..{committed[^1]}");
            if (!File.Exists(temp.File("preferences.json")) || !File.Exists(temp.File("save_slot_1.json")))
            {
                withoutMainFile++;
            }

            // Each run resumes where the files left off, so commits never go backwards.
            Assert.True(committed[0] >= lastCommitted, $"run {runs} started over at {committed[0]} after {lastCommitted}");
            lastCommitted = committed[^1];
            AssertLoadsCleanlyAt(temp, lastCommitted, writer);
        }

        output.WriteLine($"{writer}: {runs} kills, {withoutMainFile} left a main file missing");
        Assert.Equal(0, withoutMainFile);
        Assert.True(runs >= MinimumRuns, $"only {runs} runs fitted in {Budget}");
    }

    private static void AssertLoadsCleanlyAt(TempFolder temp, int lastCommitted, string writer)
    {
        var log = DebugLog.InMemory();
        var preferences = Preferences.Load(temp.Path, log);
        var record = new SaveSlotStore(temp.Path, log).Read(1);
        Assert.Empty(LogWarnings.Of(log));
        foreach (var name in temp.FileNames())
        {
            AssertFileParses(temp.File(name), name);
        }

        var counter = preferences.GetInt("counter", -1);
        Assert.InRange(counter, lastCommitted, lastCommitted + 1);
        Assert.Equal($"state-{counter}", preferences.GetString("text"));
        Assert.Equal(counter, preferences.GetFloat("value", -1f));

        Assert.NotNull(record);
        var player = Assert.Single(record.Objects);
        var slotCounter = (int)player.Numbers["counter"];
        Assert.InRange(slotCounter, lastCommitted, lastCommitted + 1);
        Assert.Equal(writer == "game" ? "Crypt" : $"Scene-{slotCounter}", record.SceneName);
    }

    private static void AssertFileParses(string path, string name)
    {
        switch (name)
        {
            case "preferences.json" or "preferences.json.bak":
                Assert.True(Preferences.Format.TryParse(File.ReadAllBytes(path), out _, out var preferencesProblem), $"{name}: {preferencesProblem}");
                break;
            case "save_slot_1.json" or "save_slot_1.json.bak":
                Assert.True(SaveSlotStore.Format.TryParse(File.ReadAllBytes(path), out _, out var slotProblem), $"{name}: {slotProblem}");
                break;
            case "preferences.json.tmp" or "save_slot_1.json.tmp":
                // Scratch from the write that was killed; loading never reads it.
                break;
            default:
                Assert.Fail($"unexpected file {name}");
                break;
        }
    }
}
