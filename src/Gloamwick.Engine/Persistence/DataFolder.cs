// Where the game keeps preferences, saves and the log. Players and testers can point it elsewhere
// with --data-dir or GLOAMWICK_DATA_DIR; otherwise each platform's usual place for app data.
namespace Gloamwick.Engine.Persistence;

public static class DataFolder
{
    public const string EnvironmentVariable = "GLOAMWICK_DATA_DIR";

    /// <summary>The data folder path; nothing is created (see <see cref="Ensure"/>).</summary>
    public static string Resolve(string? dataDirOption, Func<string, string?> getEnvironmentVariable) =>
        Resolve(dataDirOption, getEnvironmentVariable, CurrentPlatform(), Environment.GetFolderPath);

    internal static string Resolve(
        string? dataDirOption,
        Func<string, string?> getEnvironmentVariable,
        DataPlatform platform,
        Func<Environment.SpecialFolder, string> getFolderPath)
    {
        ArgumentNullException.ThrowIfNull(getEnvironmentVariable);
        ArgumentNullException.ThrowIfNull(getFolderPath);
        if (!string.IsNullOrWhiteSpace(dataDirOption))
        {
            return Path.GetFullPath(dataDirOption);
        }

        var fromEnvironment = getEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment))
        {
            return Path.GetFullPath(fromEnvironment);
        }

        return platform switch
        {
            DataPlatform.Windows => Path.Combine(getFolderPath(Environment.SpecialFolder.ApplicationData), "Gloamwick"),
            DataPlatform.MacOS => Path.Combine(Home(getEnvironmentVariable, getFolderPath), "Library", "Application Support", "Gloamwick"),
            _ => LinuxFolder(getEnvironmentVariable, getFolderPath),
        };
    }

    /// <summary>Creates the folder (and its parents) if missing; throws when the disk refuses.</summary>
    public static void Ensure(string path) => Directory.CreateDirectory(path);

    private static string LinuxFolder(Func<string, string?> getEnvironmentVariable, Func<Environment.SpecialFolder, string> getFolderPath)
    {
        // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
        var xdgDataHome = getEnvironmentVariable("XDG_DATA_HOME");
        return xdgDataHome is not null && xdgDataHome.StartsWith('/')
            ? Path.Combine(xdgDataHome, "gloamwick")
            : Path.Combine(Home(getEnvironmentVariable, getFolderPath), ".local", "share", "gloamwick");
    }

    private static string Home(Func<string, string?> getEnvironmentVariable, Func<Environment.SpecialFolder, string> getFolderPath)
    {
        var home = getEnvironmentVariable("HOME");
        return string.IsNullOrEmpty(home) ? getFolderPath(Environment.SpecialFolder.UserProfile) : home;
    }

    private static DataPlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? DataPlatform.Windows
        : OperatingSystem.IsMacOS() ? DataPlatform.MacOS
        : DataPlatform.Linux;
}
