// The watch that notes checkpoints as they reach the disk, driven by writing a slot by hand: what it
// saw is what the disk is judged against after the kill, so a slot set back later is a finding, and a
// slot deleted while it watched is a deletion, not a loss.
using Gloamwick.CrashRound;

namespace Gloamwick.Desktop.Tests.CrashRound;

public sealed class ProgressWatchTests
{
    private const string Slot1 = "save_slot_1.json";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public async Task A_slot_set_back_after_the_watch_stopped_is_found_to_have_gone_back()
    {
        using var data = new TempFolder();
        var watch = await WatchingAsync(data, StoredDocuments.Slot("LevelB", "FirstSave"), StoredDocuments.Slot("LevelB", "FirstSave", "DialogGun"));
        watch.Dispose();

        File.WriteAllText(data.File(Slot1), StoredDocuments.Slot("LevelB", "FirstSave"));
        var findings = AfterKill.Findings(data.Path, watch.Slots(), watch.Preferences());

        Assert.Equal(2, watch.Checkpoints());
        Assert.Contains(findings, found => found.Contains("went back to an earlier checkpoint", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_slot_deleted_with_its_backup_while_watched_is_a_deletion_and_no_loss()
    {
        using var data = new TempFolder();
        var watch = await WatchingAsync(data, StoredDocuments.Slot("LevelB", "FirstSave"));
        File.Delete(data.File(Slot1));
        var deadline = DateTime.UtcNow + Patience;
        while (watch.Slots()[Slot1][^1] != SlotState.Deleted && DateTime.UtcNow < deadline)
        {
            await Task.Delay(5);
        }

        watch.Dispose();

        Assert.Equal(SlotState.Deleted, watch.Slots()[Slot1][^1]);
        Assert.Empty(AfterKill.Findings(data.Path, watch.Slots(), watch.Preferences()));
    }

    /// <summary>A watch on the folder that has seen slot 1 written with each of <paramref name="checkpoints"/> in turn.</summary>
    private static async Task<ProgressWatch> WatchingAsync(TempFolder data, params string[] checkpoints)
    {
        var watch = new ProgressWatch(data.Path);
        for (var i = 0; i < checkpoints.Length; i++)
        {
            File.WriteAllText(data.File(Slot1), checkpoints[i]);
            await watch.Reached(i + 1).WaitAsync(Patience);
        }

        return watch;
    }
}
