/*
 * Runs each store against damaged, missing and oddly encoded files and checks what loading
 * returns, logs and leaves on disk. The tests save markers through a StoreUnderTest, spoil the
 * file with a Corruption or by hand, then load with an in-memory log and a fixed clock. A damaged
 * file is moved aside under a time-stamped name and the backup is tried next; if that fails too,
 * the store starts empty. Tests use their own temporary folders, so nothing but the clock and the
 * case lists is shared.
 */
using Gloamwick.Engine.Diagnostics;

namespace Gloamwick.Engine.Tests.Persistence;

public sealed class CorruptFileTests
{
    /// <summary>
    /// The stamp in a moved file's name comes from this clock, so holding it still lets the tests
    /// predict the exact path.
    /// </summary>
    private static readonly FixedClock Clock = new(FixedClock.Evening);

    public static TheoryData<string, string> Cases => Corruption.ForEachStore();

    public static TheoryData<string> Stores => StoreUnderTest.Names;

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_without_backup_is_kept_aside_logged_once_and_the_store_starts_empty(string storeName, string corruptionName)
    {
        var store = StoreUnderTest.Named(storeName);
        using var temp = new TempFolder();
        // A single save leaves no backup, so loading has nothing to fall back on.
        store.SaveMarker(temp.Path, "only");
        var path = temp.File(store.FileName);
        // The damage starts from bytes the store really wrote, so a case differs from a valid file
        // only in the way its name says.
        var damaged = Corruption.Named(corruptionName).Damage(store, File.ReadAllBytes(path));
        File.WriteAllBytes(path, damaged);
        var log = DebugLog.InMemory();

        Assert.Null(store.LoadMarker(temp.Path, log, Clock));

        var aside = $"{path}.corrupt-{FixedClock.EveningStamp}";
        AssertOneCorruptLine(log, path, aside, Corruption.Named(corruptionName).Reason(store), "starting empty");
        // The damaged bytes must survive unchanged for later inspection, and the file must have
        // been moved, not copied, so the original path is free again.
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.False(File.Exists(path));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_falls_back_to_a_good_backup(string storeName, string corruptionName)
    {
        var store = StoreUnderTest.Named(storeName);
        using var temp = new TempFolder();
        store.SaveMarker(temp.Path, "older");
        // The second save turns "older" into the backup, so the marker that loads tells which of
        // the two files was used.
        store.SaveMarker(temp.Path, "newer");
        var path = temp.File(store.FileName);
        var damaged = Corruption.Named(corruptionName).Damage(store, File.ReadAllBytes(path));
        File.WriteAllBytes(path, damaged);
        var log = DebugLog.InMemory();

        Assert.Equal("older", store.LoadMarker(temp.Path, log, Clock));

        var aside = $"{path}.corrupt-{FixedClock.EveningStamp}";
        AssertOneCorruptLine(log, path, aside, Corruption.Named(corruptionName).Reason(store), "trying the backup");
        Assert.Equal(damaged, File.ReadAllBytes(aside));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void A_missing_file_uses_the_backup_without_a_warning(string storeName)
    {
        var store = StoreUnderTest.Named(storeName);
        using var temp = new TempFolder();
        store.SaveMarker(temp.Path, "older");
        store.SaveMarker(temp.Path, "newer");
        // An absent file is not treated as corruption, so the backup is used silently and nothing
        // is moved aside.
        File.Delete(temp.File(store.FileName));
        var log = DebugLog.InMemory();

        Assert.Equal("older", store.LoadMarker(temp.Path, log, Clock));
        Assert.Empty(LogWarnings.Of(log));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void When_file_and_backup_are_both_damaged_both_are_kept_and_the_store_starts_empty(string storeName)
    {
        var store = StoreUnderTest.Named(storeName);
        using var temp = new TempFolder();
        store.SaveMarker(temp.Path, "older");
        store.SaveMarker(temp.Path, "newer");
        var path = temp.File(store.FileName);
        // The two files are damaged differently, so the copies kept aside can be told apart by
        // their content.
        File.WriteAllText(path, "{\"version\":1,");
        File.WriteAllBytes(path + ".bak", []);
        var log = DebugLog.InMemory();

        Assert.Null(store.LoadMarker(temp.Path, log, Clock));

        // One warning per file, in the order they are tried. Only the second says "starting
        // empty", because after the first there was still a backup to try.
        Assert.Equal(2, LogWarnings.Of(log).Length);
        Assert.Equal("{\"version\":1,", File.ReadAllText($"{path}.corrupt-{FixedClock.EveningStamp}"));
        // The backup keeps ".bak" in its new name, so it cannot collide with the main file's copy
        // although both carry the same stamp.
        Assert.Empty(File.ReadAllBytes($"{path}.bak.corrupt-{FixedClock.EveningStamp}"));
        Assert.Contains("starting empty", LogWarnings.Of(log)[1], StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void A_leading_byte_order_mark_is_not_damage(string storeName)
    {
        var store = StoreUnderTest.Named(storeName);
        using var temp = new TempFolder();
        store.SaveMarker(temp.Path, "edited in a text editor");
        var path = temp.File(store.FileName);
        // EF BB BF is the UTF-8 byte order mark, which some text editors put in front of the text
        // when saving.
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(path)]);
        var log = DebugLog.InMemory();

        Assert.Equal("edited in a text editor", store.LoadMarker(temp.Path, log, Clock));
        Assert.Empty(LogWarnings.Of(log));
    }

    [Fact]
    public void A_second_corrupt_copy_in_the_same_second_gets_a_counter_and_both_are_kept()
    {
        var store = StoreUnderTest.Preferences;
        using var temp = new TempFolder();
        var path = temp.File(store.FileName);

        File.WriteAllText(path, "first damage");
        // This load moves the first damage to the plain stamped name. Its log is thrown away so
        // that the later one holds just the second warning.
        store.LoadMarker(temp.Path, DebugLog.InMemory(), Clock);
        File.WriteAllText(path, "second damage");
        var log = DebugLog.InMemory();
        // The clock has not moved, so the stamped name is already taken and the copy gets "-1"
        // instead of overwriting it.
        store.LoadMarker(temp.Path, log, Clock);

        var stem = $"{path}.corrupt-{FixedClock.EveningStamp}";
        Assert.Equal("first damage", File.ReadAllText(stem));
        Assert.Equal("second damage", File.ReadAllText(stem + "-1"));
        AssertOneCorruptLine(log, path, stem + "-1", "unreadable JSON");
    }

    /// <summary>
    /// Requires exactly one warning and looks for every fragment in that same line. The closing
    /// quote after each path matters: without it, a name ending in "-1" would also satisfy a check
    /// for the plain stamped name.
    /// </summary>
    private static void AssertOneCorruptLine(DebugLog log, string path, string aside, params string[] fragments)
    {
        var line = Assert.Single(LogWarnings.Of(log));
        Assert.StartsWith("warning: ", line, StringComparison.Ordinal);
        Assert.Contains($"'{path}' is corrupt", line, StringComparison.Ordinal);
        Assert.Contains($"moved it to '{aside}'", line, StringComparison.Ordinal);
        Assert.All(fragments, fragment => Assert.Contains(fragment, line, StringComparison.Ordinal));
    }
}
