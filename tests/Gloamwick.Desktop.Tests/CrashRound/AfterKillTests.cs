// What the crash round finds on the disk after a kill, from small data folders that show each fault.
using Gloamwick.CrashRound;

namespace Gloamwick.Desktop.Tests.CrashRound;

/// <summary>
/// Each test builds a data folder as a kill might leave it, then asks AfterKill.Findings to judge
/// it against a history of checkpoints made by hand, so no game has to run.
/// </summary>
public sealed class AfterKillTests
{
    private const string Slot1 = "save_slot_1.json";

    /// <summary>
    /// Both states are in LevelB. Shotgun has DialogGun gone besides FirstSave, and the histories
    /// below list it after Gas, so a disk that holds Gas has gone back one checkpoint.
    /// </summary>
    private static readonly SlotState Gas = Seen(StoredDocuments.Slot("LevelB", "FirstSave"));
    private static readonly SlotState Shotgun = Seen(StoredDocuments.Slot("LevelB", "FirstSave", "DialogGun"));

    /// <summary>
    /// A null finding demands a folder with no findings at all, while a text only has to occur in
    /// one of them. The row cut at 40 characters ends right after LevelB, inside an open JSON
    /// string, so it cannot parse.
    /// </summary>
    public static TheoryData<string, string[], string?> Folders() => new()
    {
        // the files on the disk (name=content; the preferences the watch saw unless a row names them): the finding, or null
        { "the last checkpoint seen, whole", [$"{Slot1}={Shotgun.Text}", $"{Slot1}.bak={Gas.Text}"], null },
        { "a newer checkpoint than the last seen", [$"{Slot1}={StoredDocuments.Slot("LevelB", "FirstSave", "DialogGun", "PasifOA")}"], null },
        { "only the backup, the main file renamed away", [$"{Slot1}.bak={Shotgun.Text}"], null },
        { "the slot cut off mid-write", [$"{Slot1}={Shotgun.Text[..40]}", $"{Slot1}.bak={Gas.Text}"], "is torn after the kill" },
        { "the slot back at the checkpoint before", [$"{Slot1}={Gas.Text}"], "went back to an earlier checkpoint in LevelB" },
        { "no slot left", [], "lost the checkpoint in LevelB" },
        { "a backup cut off", [$"{Slot1}={Shotgun.Text}", $"{Slot1}.bak={{\"version\":1,\"da"], "save_slot_1.json.bak is torn" },
        { "a file put aside", [$"{Slot1}={Shotgun.Text}", "preferences.json.corrupt-20261224T190000Z=x"], "was put aside as damaged" },
        { "the first game undone", [$"{Slot1}={Shotgun.Text}", "preferences.json=" + StoredDocuments.Preferences(false, "LevelB")], "firstPlay went back from 1 to 0" },
        { "the furthest scene moved back", [$"{Slot1}={Shotgun.Text}", "preferences.json=" + StoredDocuments.Preferences(true, "Trainer")], "kaldigiLevel went back from LevelB to 'Trainer'" },
    };

    [Theory]
    [MemberData(nameof(Folders))]
    public void The_disk_after_a_kill_shows_each_lost_or_torn_checkpoint(string folderShows, string[] files, string? finding)
    {
        using var data = new TempFolder();
        var preferences = StoredDocuments.Preferences(true, "LevelB");
        // Written before the row's files, so that a row naming preferences.json replaces it.
        File.WriteAllText(data.File("preferences.json"), preferences);
        foreach (var file in files)
        {
            // Only the first equals sign divides name from content, so each row needs one and the
            // content may hold more.
            var (name, content) = (file[..file.IndexOf('=', StringComparison.Ordinal)], file[(file.IndexOf('=', StringComparison.Ordinal) + 1)..]);
            File.WriteAllText(data.File(name), content);
        }

        var seen = new Dictionary<string, List<SlotState>>(StringComparer.Ordinal) { [Slot1] = [Gas, Shotgun] };
        // What the watch saw comes from the original text and not from the disk, or a row with
        // changed preferences would be compared with itself.
        var findings = AfterKill.Findings(data.Path, seen, PreferenceState.Parse(System.Text.Encoding.UTF8.GetBytes(preferences)));

        if (finding is null)
        {
            Assert.True(findings.Count == 0, folderShows + ": " + string.Join("; ", findings));
        }
        else
        {
            Assert.True(findings.Exists(found => found.Contains(finding, StringComparison.Ordinal)), folderShows + ": " + string.Join("; ", findings));
        }
    }

    /// <summary>
    /// The history ends in a deletion. An empty folder then gives no finding, but Gas on the disk
    /// gives one, since the deletion does not excuse an older checkpoint.
    /// </summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "went back to an earlier checkpoint")]
    public void A_slot_the_game_deleted_before_the_kill_may_stay_gone_but_not_come_back_older(bool olderOnDisk, string? finding)
    {
        using var data = new TempFolder();
        File.WriteAllText(data.File("preferences.json"), StoredDocuments.Preferences(true, "LevelB"));
        if (olderOnDisk)
        {
            File.WriteAllText(data.File(Slot1), Gas.Text);
        }

        var seen = new Dictionary<string, List<SlotState>>(StringComparer.Ordinal) { [Slot1] = [Gas, Shotgun, SlotState.Deleted] };
        var findings = AfterKill.Findings(data.Path, seen, AfterKill.Preferences(data.Path));

        Assert.Equal(finding is null ? 0 : 1, findings.Count(found => found.Contains(finding ?? string.Empty, StringComparison.Ordinal)));
        // The total is checked too, so no other finding can come along with the expected one.
        Assert.Equal(finding is null ? 0 : 1, findings.Count);
    }

    private static SlotState Seen(string text) => SlotState.Parse(System.Text.Encoding.UTF8.GetBytes(text));
}
