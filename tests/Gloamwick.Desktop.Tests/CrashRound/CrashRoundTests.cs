// The crash round as CI runs it: a few kills at random moments of the first evening and the town
// (or the whole campaign), each followed by a launch that continues; and the continue's check itself,
// which must fail when the game lands at an older checkpoint than the one the disk held.
using Gloamwick.CrashRound;

namespace Gloamwick.Desktop.Tests.CrashRound;

public sealed class CrashRoundTests
{
    [UnixFact]
    public async Task Killed_at_random_moments_the_game_keeps_its_files_whole_and_continues_from_the_last_checkpoint()
    {
        using var work = new TempFolder();
        var round = new Gloamwick.CrashRound.CrashRound(PlayThrough.Default(), work.Path, seed: 16, TextWriter.Null);

        var reports = await round.RunAsync(kills: 4);

        Assert.All(reports, report => Assert.True(report.Findings.Count == 0, report.Summary + ": " + string.Join("; ", report.Findings)));
        Assert.Contains(reports, report => report.Killed);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public async Task The_continue_check_fails_when_the_town_comes_back_without_the_checkpoint_the_disk_held(bool expectLaterCheckpoint, int exitCode)
    {
        using var data = new TempFolder();
        File.WriteAllText(data.File("preferences.json"), StoredDocuments.Preferences(true, "LevelB"));
        File.WriteAllText(data.File("save_slot_1.json"), StoredDocuments.Slot("LevelB"));
        var onDisk = AfterKill.Slot(data.Path, "save_slot_1.json")!;
        var expected = expectLaterCheckpoint ? onDisk with { Gone = ["BodySkin", "FirstSave"] } : onDisk;
        var script = data.File("continue.play");
        File.WriteAllLines(script, ContinueScript.For(AfterKill.Preferences(data.Path), expected));

        var resumed = await GameRun.PlayAsync(script, "Menu", data.Path);

        Assert.True(resumed.ExitCode == exitCode, resumed.LastStep + resumed.Errors);
    }
}
