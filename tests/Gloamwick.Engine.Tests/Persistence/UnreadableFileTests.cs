using Gloamwick.Engine.Diagnostics;
using Gloamwick.Engine.Persistence;

namespace Gloamwick.Engine.Tests.Persistence;

/// <summary>A file the game cannot read may still be the player's only copy: it is never written
/// over, and the player is told once.</summary>
public sealed class UnreadableFileTests
{
    [UnixTheory]
    [MemberData(nameof(StoreUnderTest.Names), MemberType = typeof(StoreUnderTest))]
    public void An_unreadable_file_is_left_in_place_through_later_writes(string storeName)
    {
        var store = StoreUnderTest.Named(storeName);
        using var temp = new TempFolder();
        var path = temp.File(store.FileName);
        HostileFiles.MakeUnreadable(path, "the player's only copy");
        var before = Identity(path);
        var log = DebugLog.InMemory();

        Assert.Null(store.LoadMarker(temp.Path, log, TimeProvider.System));
        Assert.Contains("cannot read", Assert.Single(LogWarnings.Of(log)), StringComparison.Ordinal);

        // Two writes were enough to rotate the original out through the backup.
        TryWrite(store, temp.Path, "first");
        TryWrite(store, temp.Path, "second");

        Assert.Equal(before, Identity(path));
        Assert.DoesNotContain(temp.FileNames(), name => name.EndsWith(".tmp", StringComparison.Ordinal));
    }

    [UnixFact]
    public void Preferences_that_cannot_be_written_say_so_once_and_keep_the_changes()
    {
        using var temp = new TempFolder();
        var path = temp.File("preferences.json");
        HostileFiles.MakeUnreadable(path, "the player's only copy");
        var log = DebugLog.InMemory();
        var clock = new ManualClock();
        var preferences = Preferences.Load(temp.Path, log, clock);

        for (var frame = 0; frame < 600; frame++)
        {
            preferences.SetInt("volume", frame);
            preferences.Flush();
            clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
        }

        Assert.True(preferences.IsDirty);
        Assert.Equal(599, preferences.GetInt("volume"));
        var warnings = LogWarnings.Of(log);
        Assert.Equal(2, warnings.Length);
        Assert.Contains("cannot be read", warnings[1], StringComparison.Ordinal);
    }

    private static void TryWrite(StoreUnderTest store, string folder, string marker)
    {
        try
        {
            store.SaveMarker(folder, marker);
        }
        catch (Xunit.Sdk.XunitException)
        {
            // The save slot's writer reports the refusal as false; the file is what matters here.
        }
    }

    // What the directory entry is: the same link, or the same file with the same bytes.
    private static string Identity(string path)
    {
        var info = new FileInfo(path);
        return info.LinkTarget ?? $"{info.Length} bytes, {info.LastWriteTimeUtc:O}";
    }
}
