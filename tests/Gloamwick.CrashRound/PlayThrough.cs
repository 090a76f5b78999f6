// The play-through the round kills unless told otherwise, found in the repository's tests/scripts.
namespace Gloamwick.CrashRound;

/// <summary>
/// Finds the scripts by climbing from the program's own folder to the repository root, so the
/// working directory does not matter.
/// </summary>
internal static class PlayThrough
{
    public static List<Stage> Default()
    {
        var scripts = Path.Combine(RepositoryRoot(), "tests", "scripts");
        var campaign = Path.Combine(scripts, "campaign.play");
        // Order counts: the stages share one data folder, so the town starts on whatever
        // new-player.play stored there.
        return File.Exists(campaign)
            ? [new Stage(campaign, "Boot")]
            : [new Stage(Path.Combine(scripts, "new-player.play"), "Menu"), new Stage(Path.Combine(scripts, "town.play"), "LevelB")];
    }

    private static string RepositoryRoot()
    {
        // Parent is null above the file system's root, which ends the climb and leads to the
        // throw.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Gloamwick.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException("the crash round runs inside the repository");
    }
}
