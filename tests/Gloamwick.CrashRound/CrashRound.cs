// The crash round: the play-through (one or more scripts in a row, each from its scene) is played once
// in full to learn how long it takes and how many checkpoints it saves, then, for each kill, played
// on a fresh data folder and killed with SIGKILL while a watch notes the checkpoints that reach the
// disk: odd kills at a moment drawn at random over the whole play-through, even ones the moment a
// checkpoint drawn at random reaches the disk (the save most at risk is the one just written). The disk is checked after the kill, and a second launch clicks
// Continue and must land at the last checkpoint or past it, with nothing put aside in its log.
using System.Globalization;

namespace Gloamwick.CrashRound;

internal sealed record Stage(string Script, string Scene);

/// <summary>When to kill: <see cref="After"/> the start, or once <see cref="Checkpoint"/> (from 1) is on the disk.</summary>
internal readonly record struct KillMoment(TimeSpan After, int Checkpoint);

internal sealed record KillReport(int Number, bool Killed, bool MidWrite, string Summary, IReadOnlyList<string> Findings);

internal sealed class CrashRound(IReadOnlyList<Stage> stages, string workFolder, int seed, TextWriter progress)
{
    private const string ContinueSlot = "save_slot_1.json";

    public async Task<List<KillReport>> RunAsync(int kills)
    {
        var (durations, checkpoints) = await CalibrateAsync();
        var seconds = durations.Sum(d => d.TotalSeconds);
        progress.WriteLine(string.Create(CultureInfo.InvariantCulture, $"seed {seed}; the play-through takes {seconds:F2} s ({string.Join(", ", durations.Select(d => d.TotalSeconds.ToString("F2", CultureInfo.InvariantCulture)))}) and saves {checkpoints} checkpoints"));
        var random = new Random(seed);
        var reports = new List<KillReport>();
        for (var number = 1; number <= kills; number++)
        {
            var moment = number % 2 == 0 && checkpoints > 0
                ? new KillMoment(TimeSpan.Zero, random.Next(1, checkpoints + 1))
                : new KillMoment(TimeSpan.FromSeconds(random.NextDouble() * seconds), 0);
            var report = await KillOnceAsync(number, moment);
            progress.WriteLine(report.Summary);
            foreach (var finding in report.Findings)
            {
                progress.WriteLine("  FOUND: " + finding);
            }

            reports.Add(report);
        }

        return reports;
    }

    private async Task<(List<TimeSpan> Durations, int Checkpoints)> CalibrateAsync()
    {
        var folder = FreshFolder("calibration");
        var durations = new List<TimeSpan>();
        var watch = new ProgressWatch(folder);
        foreach (var stage in stages)
        {
            var run = await GameRun.PlayAsync(stage.Script, stage.Scene, folder);
            if (run.ExitCode != 0)
            {
                throw new InvalidOperationException($"{stage.Script} does not pass unkilled: {run.LastStep}\n{run.Errors}");
            }

            durations.Add(run.Took);
        }

        watch.Dispose();
        Directory.Delete(folder, true);
        return (durations, watch.Checkpoints());
    }

    private async Task<KillReport> KillOnceAsync(int number, KillMoment moment)
    {
        var folder = FreshFolder($"kill-{number:000}");
        var findings = new List<string>();
        RunResult run;
        Stage stage;
        var watch = new ProgressWatch(folder);
        try
        {
            (stage, run) = await PlayUntilAsync(moment, watch, folder, findings);
        }
        finally
        {
            watch.Dispose();
        }

        var slotsSeen = watch.Slots();
        findings.AddRange(watch.Torn());
        findings.AddRange(AfterKill.Findings(folder, slotsSeen, watch.Preferences()));

        // Scratch files show the kill came in the middle of a write.
        var midWrite = StoredFiles.Temporaries(folder).Any();
        var slot = AfterKill.Slot(folder, ContinueSlot);
        var continueScript = Path.Combine(workFolder, $"continue-{number:000}.play");
        File.WriteAllLines(continueScript, ContinueScript.For(AfterKill.Preferences(folder), slot));
        var resumed = await GameRun.PlayAsync(continueScript, "Menu", folder);
        if (resumed.ExitCode != 0)
        {
            findings.Add($"the continue did not land where the disk said ({resumed.LastStep}): {resumed.Errors.Trim()}");
        }

        findings.AddRange(PutAsideInLog(folder));
        findings.AddRange(StoredFiles.Temporaries(folder).Select(name => $"{name} was left by the crash and not removed at the next start"));

        var seen = slotsSeen.GetValueOrDefault(ContinueSlot)?.Count ?? 0;
        var when = moment.Checkpoint > 0 ? $" as checkpoint {moment.Checkpoint} reached the disk" : string.Empty;
        var killing = run.Killed ? $"killed after {run.Took.TotalSeconds:F2} s{when}{(midWrite ? " in the middle of a write" : string.Empty)}" : $"ended (exit {run.ExitCode}) before its moment";
        var landing = slot is null ? "no checkpoint" : $"checkpoint in {slot.Scene}";
        var summary = string.Create(CultureInfo.InvariantCulture, $"kill {number}: {Path.GetFileName(stage.Script)} {killing} at \"{run.LastStep}\"; {seen} checkpoints of slot 1 seen, {landing}; continue {(resumed.ExitCode == 0 ? "landed there" : "FAILED")}");
        if (findings.Count == 0)
        {
            Directory.Delete(folder, true);
            File.Delete(continueScript);
        }

        return new KillReport(number, run.Killed, midWrite, summary, findings);
    }

    /// <summary>Plays the stages in turn until the moment comes; a stage that ends first hands the
    /// time left to the next one. The last stage may end before the moment: then nothing was killed.</summary>
    private async Task<(Stage, RunResult)> PlayUntilAsync(KillMoment moment, ProgressWatch watch, string folder, List<string> findings)
    {
        var at = moment.After;
        var checkpoint = moment.Checkpoint > 0 ? watch.Reached(moment.Checkpoint) : null;
        for (var i = 0; ; i++)
        {
            var stage = stages[i];
            var run = checkpoint is null
                ? await GameRun.PlayAsync(stage.Script, stage.Scene, folder, at)
                : await GameRun.PlayAsync(stage.Script, stage.Scene, folder, killWhen: checkpoint);
            if (run.Killed || i == stages.Count - 1)
            {
                return (stage, run);
            }

            if (run.ExitCode != 0)
            {
                findings.Add($"{stage.Script} failed before the kill at \"{run.LastStep}\": {run.Errors.Trim()}");
            }

            at -= run.Took;
        }
    }

    private static IEnumerable<string> PutAsideInLog(string folder) =>
        Directory.EnumerateFiles(folder, "log.txt*")
            .SelectMany(File.ReadLines)
            .Where(line => line.Contains("is corrupt", StringComparison.Ordinal) || line.Contains("cannot read", StringComparison.Ordinal))
            .Select(line => "the log says: " + line);

    private string FreshFolder(string name)
    {
        var folder = Path.Combine(workFolder, name);
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, true);
        }

        Directory.CreateDirectory(folder);
        return folder;
    }
}
