/*
 * Runs Preferences against real files: values are set in memory, written by Flush and read back
 * through a new Preferences.Load on the same folder. IsDirty shows whether changes still wait to
 * be written, so the tests use it to tell a successful flush from a failed one. Where time
 * matters, a clock is handed to Load; it sets the stamp in the name of a corrupt copy and decides
 * when a failed write may be tried again.
 */
using Gloamwick.Engine.Diagnostics;
using Gloamwick.Engine.Persistence;

namespace Gloamwick.Engine.Tests.Persistence;

public sealed class PreferencesPersistenceTests
{
    [Fact]
    public void Values_keys_and_wipes_survive_a_reload_from_disk()
    {
        using var temp = new TempFolder();
        var log = DebugLog.InMemory();
        var preferences = Preferences.Load(temp.Path, log);
        preferences.SetInt("firstPlay", 1);
        // This key differs from the one above only in case, and both must stay separate entries in
        // the file.
        preferences.SetInt("firstplay", 2);
        preferences.SetFloat("sensitivity", 0.35f);
        preferences.SetString("lastRoom", "Cellar \"north\" \u00e9\u2603\n");
        preferences.SetString("deleted", "soon");
        // Set and deleted before the first flush, so the key must not turn up after the reload.
        preferences.DeleteKey("deleted");
        preferences.Flush();
        Assert.False(preferences.IsDirty);

        var reloaded = Preferences.Load(temp.Path, log);
        Assert.Equal(1, reloaded.GetInt("firstPlay"));
        Assert.Equal(2, reloaded.GetInt("firstplay"));
        Assert.Equal(0.35f, reloaded.GetFloat("sensitivity"));
        Assert.Equal("Cellar \"north\" \u00e9\u2603\n", reloaded.GetString("lastRoom"));
        Assert.False(reloaded.HasKey("deleted"));
        // The value was stored as a whole number, so reading it as a decimal gives the passed
        // default: the kind survives the reload along with the value.
        Assert.Equal(-1f, reloaded.GetFloat("firstPlay", -1f));

        reloaded.DeleteAll();
        // A wipe has to be written out like any other change, or the old values would return with
        // the next load.
        reloaded.Flush();
        Assert.False(Preferences.Load(temp.Path, log).HasKey("firstPlay"));
        Assert.Empty(LogWarnings.Of(log));
    }

    /// <summary>
    /// Both ends of the range, the smallest positive value, negative zero, fractions with no exact
    /// binary form, and 16777217 (2^24 + 1), which a float rounds to 16777216.
    /// </summary>
    public static TheoryData<float> ExtremeFloats =>
    [
        float.MaxValue, float.MinValue, float.Epsilon, -0f, 0.1f, 1f / 3f, 16777217f,
    ];

    [Theory]
    [MemberData(nameof(ExtremeFloats))]
    public void Every_finite_float_is_written_and_reads_back_bit_for_bit(float value)
    {
        using var temp = new TempFolder();
        var preferences = Preferences.Load(temp.Path, DebugLog.InMemory());
        preferences.SetFloat("value", value);
        preferences.Flush();
        Assert.False(preferences.IsDirty);

        // The default 12345 is not among the cases, so a lost key cannot pass for a value read
        // back.
        var reloaded = Preferences.Load(temp.Path, DebugLog.InMemory()).GetFloat("value", 12345f);

        // The bits are compared because -0 equals 0 as a number, which would hide a lost sign.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(reloaded));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_decimal_that_is_not_finite_is_refused_with_a_line_and_the_stored_value_stays(float value)
    {
        using var temp = new TempFolder();
        var log = DebugLog.InMemory();
        var preferences = Preferences.Load(temp.Path, log);
        preferences.SetFloat("Sensitivity", 2f);
        // This flush clears the dirty mark, so IsDirty below tells only about the refused value.
        preferences.Flush();

        preferences.SetFloat("Sensitivity", value);

        Assert.False(preferences.IsDirty);
        Assert.Equal(2f, preferences.GetFloat("Sensitivity"));
        Assert.Contains("'Sensitivity'", Assert.Single(LogWarnings.Of(log)), StringComparison.Ordinal);
    }

    /// <summary>
    /// The first three are texts naming non-finite values; 1e39 is a valid JSON number but lies
    /// above the largest float, about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("\"NaN\"")]
    [InlineData("\"Infinity\"")]
    [InlineData("\"-Infinity\"")]
    [InlineData("1e39")]
    public void A_file_holding_a_decimal_that_is_not_finite_is_kept_aside(string value)
    {
        using var temp = new TempFolder();
        var json = """{"version":1,"data":{"floats":{"Sensitivity":""" + value + """},"ints":{"firstPlay":1}}}""";
        File.WriteAllText(temp.File("preferences.json"), json);
        var log = DebugLog.InMemory();

        var preferences = Preferences.Load(temp.Path, log, new FixedClock(FixedClock.Evening));

        // One bad value condemns the whole file: the valid firstPlay beside it is not rescued.
        Assert.False(preferences.HasKey("firstPlay"));
        Assert.Contains("is corrupt", Assert.Single(LogWarnings.Of(log)), StringComparison.Ordinal);
        // The copy must hold the very text that was found, so that the player's data can still be
        // repaired by hand.
        Assert.Equal(json, File.ReadAllText(temp.File($"preferences.json.corrupt-{FixedClock.EveningStamp}")));
    }

    [Fact]
    public void A_failing_flush_logs_once_keeps_the_changes_and_retries_until_it_succeeds()
    {
        using var temp = new TempFolder();
        // The folder does not exist and Flush does not create it, so writes fail until the test
        // makes it.
        var folder = Path.Combine(temp.Path, "gone");
        var log = DebugLog.InMemory();
        var clock = new ManualClock();
        var preferences = Preferences.Load(folder, log, clock);
        preferences.SetInt("volume", 3);

        preferences.Flush();
        // The clock has not moved since the first failure, and this call must neither add a second
        // warning nor drop the change.
        preferences.Flush();
        Assert.True(preferences.IsDirty);
        var warning = Assert.Single(LogWarnings.Of(log));
        Assert.Contains(Path.Combine(folder, "preferences.json"), warning, StringComparison.Ordinal);

        Directory.CreateDirectory(folder);
        // Two minutes is well beyond the pause that follows these first failures, so the next
        // Flush really tries to write.
        clock.Advance(TimeSpan.FromMinutes(2));
        preferences.Flush();
        Assert.False(preferences.IsDirty);
        Assert.Equal(3, Preferences.Load(folder, log).GetInt("volume"));

        // After a success, a new failure is news again, and the next change is written at once.
        Directory.Delete(folder, recursive: true);
        preferences.SetInt("volume", 4);
        preferences.Flush();
        // One warning from the first run of failures and one from this new failure.
        Assert.Equal(2, LogWarnings.Of(log).Length);
    }

    [Fact]
    public void A_folder_where_the_file_should_be_is_kept_retried_with_doubling_pauses_and_reported_once()
    {
        using var temp = new TempFolder();
        var squatter = temp.File("preferences.json");
        Directory.CreateDirectory(squatter);
        // A file inside the folder lets the test see that the folder was neither removed nor
        // emptied to make room.
        File.WriteAllText(Path.Combine(squatter, "notes.txt"), "mine");
        var log = DebugLog.InMemory();
        var clock = new ManualClock();
        var preferences = Preferences.Load(temp.Path, log, clock);
        Assert.Contains("is a folder", Assert.Single(LogWarnings.Of(log)), StringComparison.Ordinal);
        preferences.SetInt("volume", 3);

        // A minute of frames against the folder: failures at 0, 1, 3, 7, 15, 31 s.
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            // Flush is called on each frame as a game loop would: 3600 steps of 1/60 s make a
            // minute, and most calls fall inside a pause.
            preferences.Flush();
            clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
        }

        Assert.Equal("mine", File.ReadAllText(Path.Combine(squatter, "notes.txt")));
        // Load gave the first line and the first failed flush the second; the five later failures
        // add none.
        Assert.Equal(2, LogWarnings.Of(log).Length);
        Assert.Contains("is a folder", LogWarnings.Of(log)[1], StringComparison.Ordinal);

        // The folder goes away at 60 s; the next try comes 32 s after the last one, at 63 s.
        Directory.Delete(squatter, recursive: true);
        clock.Advance(TimeSpan.FromSeconds(2));
        preferences.Flush();
        // The clock stands at about 62 s, before the retry is due, so nothing has been written
        // although the way is free. Two more seconds bring it to 64 s, past the due time.
        Assert.False(File.Exists(squatter));
        clock.Advance(TimeSpan.FromSeconds(2));
        preferences.Flush();
        Assert.Equal(3, Preferences.Load(temp.Path, DebugLog.InMemory()).GetInt("volume"));
        Assert.False(preferences.IsDirty);
    }

    [Fact]
    public void Flushing_with_nothing_changed_allocates_nothing()
    {
        using var temp = new TempFolder();
        var preferences = Preferences.Load(temp.Path, DebugLog.InMemory());
        preferences.SetInt("volume", 3);
        preferences.Flush();
        // This extra call runs the unchanged path once before measuring, so that one-time setup
        // costs are not counted.
        preferences.Flush();

        // The counter covers the current thread only, so tests running in parallel do not disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 1000; frame++)
        {
            preferences.Flush();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_stale_temporary_is_ignored_on_load_and_replaced_by_the_next_flush()
    {
        using var temp = new TempFolder();
        var log = DebugLog.InMemory();
        var preferences = Preferences.Load(temp.Path, log);
        preferences.SetInt("volume", 3);
        preferences.Flush();
        // JSON broken off in the middle, as an interrupted write would leave it. Its volume of 9
        // differs from the saved 3, so the assert shows which file was read.
        File.WriteAllText(temp.File("preferences.json.tmp"), "{\"version\":1,\"data\":{\"ints\":{\"volume\":9");

        var reloaded = Preferences.Load(temp.Path, log);
        Assert.Equal(3, reloaded.GetInt("volume"));
        Assert.Empty(LogWarnings.Of(log));

        reloaded.SetInt("volume", 4);
        reloaded.Flush();
        Assert.Equal(4, Preferences.Load(temp.Path, log).GetInt("volume"));
        // The flush must take over the stale name and leave no temporary behind once the real file
        // is in place.
        Assert.DoesNotContain("preferences.json.tmp", temp.FileNames());
    }
}
