/*
 * Crosses every store name with every hostile kind of file and runs one scenario on each pair. The
 * thing is put where the store keeps its file, and the load runs under a time limit. The test then
 * checks the warning and the renamed original, and finally saves and loads again to show that the
 * store has recovered.
 */
using Gloamwick.Engine.Diagnostics;

namespace Gloamwick.Engine.Tests.Persistence;

/// <summary>A named pipe or a link to an endless device where a store keeps its file: loading must
/// neither hang nor read gigabytes; the thing is kept aside and the store starts empty and writes again.</summary>
public sealed class NonRegularFileTests
{
    /// <summary>
    /// Opening a pipe that has no writer can block forever, so a load that hangs has to be turned
    /// into a failure.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var store in StoreUnderTest.Names)
        {
            foreach (var kind in HostileFiles.Kinds)
            {
                cases.Add(store, kind);
            }
        }

        return cases;
    }

    [UnixTheory]
    [MemberData(nameof(Cases))]
    public async Task A_pipe_or_device_is_kept_aside_at_once_and_the_store_writes_a_regular_file_again(string storeName, string kind)
    {
        var store = StoreUnderTest.Named(storeName);
        using var temp = new TempFolder();
        var path = temp.File(store.FileName);
        HostileFiles.Make(kind, path);
        var log = DebugLog.InMemory();

        // The load runs on a pool thread so that a blocked open cannot stall the test itself. The
        // fixed clock makes the name of the moved copy predictable.
        var load = Task.Run(() => store.LoadMarker(temp.Path, log, new FixedClock(FixedClock.Evening)));
        Assert.True(await HostileFiles.FinishesInTime(load, kind, path, Patience), $"loading over a {kind} took more than {Patience}");
        Assert.Null(await load);
        var line = Assert.Single(LogWarnings.Of(log));
        Assert.Contains("not a regular file", line, StringComparison.Ordinal);
        var aside = $"{path}.corrupt-{FixedClock.EveningStamp}";
        Assert.Contains($"moved it to '{aside}'", line, StringComparison.Ordinal);
        // The link itself must be moved, not what it points to, so the moved entry still has a
        // link target exactly when the kind was a link.
        Assert.Equal(kind.StartsWith("link", StringComparison.Ordinal), new FileInfo(aside).LinkTarget is not null);

        store.SaveMarker(temp.Path, "fresh");
        Assert.Equal("fresh", store.LoadMarker(temp.Path, DebugLog.InMemory(), TimeProvider.System));
        // No link target here means the save created a new file instead of writing through an old
        // link.
        Assert.Null(new FileInfo(path).LinkTarget);
    }
}
