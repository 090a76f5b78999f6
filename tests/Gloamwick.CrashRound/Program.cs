// The crash round by hand: kills the play-through many times and says what each kill left behind.
//   dotnet run --project tests/Gloamwick.CrashRound -- [--kills N] [--seed S] [--work DIR] [--stage SCRIPT SCENE]...
// Without --stage it plays tests/scripts/campaign.play from the title card when that exists, else the
// first evening (new-player.play from the menu) and then the town (town.play). Exits 1 on any finding.
using System.Globalization;
using Gloamwick.CrashRound;

var kills = 100;
var seed = Environment.TickCount & 0xFFFF;
var work = Path.Combine(Path.GetTempPath(), "gloamwick-crash-round");
var stages = new List<Stage>();
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--kills" when i + 1 < args.Length:
            kills = int.Parse(args[++i], CultureInfo.InvariantCulture);
            break;
        case "--seed" when i + 1 < args.Length:
            seed = int.Parse(args[++i], CultureInfo.InvariantCulture);
            break;
        case "--work" when i + 1 < args.Length:
            work = Path.GetFullPath(args[++i]);
            break;
        case "--stage" when i + 2 < args.Length:
            stages.Add(new Stage(Path.GetFullPath(args[++i]), args[++i]));
            break;
        default:
            Console.Error.WriteLine("usage: Gloamwick.CrashRound [--kills N] [--seed S] [--work DIR] [--stage SCRIPT SCENE]...");
            return 2;
    }
}

Directory.CreateDirectory(work);
var round = new CrashRound(stages.Count > 0 ? stages : PlayThrough.Default(), work, seed, Console.Out);
var reports = await round.RunAsync(kills);
var found = reports.Sum(report => report.Findings.Count);
Console.WriteLine($"{reports.Count(report => report.Killed)} kills ({reports.Count(report => report.MidWrite)} in the middle of a write), {reports.Count(report => !report.Killed)} runs that ended before their moment, {found} findings; the folders of kills with findings are kept in {work}");
return found == 0 ? 0 : 1;
