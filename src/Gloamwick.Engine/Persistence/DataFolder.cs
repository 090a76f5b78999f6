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

    /// <summary>Resolves the data folder as <see cref="Resolve(string?, Func{string, string?})"/> does and
    /// creates it; the reason it cannot serve (a file, under a file, a device, too long, refused), or
    /// null. <paramref name="folder"/> is the path as resolved, or as given when it cannot be.</summary>
    public static string? TryResolve(string? dataDirOption, Func<string, string?> getEnvironmentVariable, out string folder)
    {
        folder = dataDirOption ?? getEnvironmentVariable(EnvironmentVariable) ?? "";
        try
        {
            folder = Resolve(dataDirOption, getEnvironmentVariable);
            if (FileKinds.Of(folder) is FileKind.Regular or FileKind.PipeOrDevice)
            {
                return "it is a file, not a folder";
            }

            for (var above = Path.GetDirectoryName(folder); above is not null; above = Path.GetDirectoryName(above))
            {
                if (FileKinds.Of(above) is FileKind.Regular or FileKind.PipeOrDevice)
                {
                    return $"'{above}' is a file, so no folder can be made under it";
                }
            }

            Ensure(folder);
            return FileKinds.Of(folder) == FileKind.Folder ? null : "it is not a folder";
        }
        catch (PathTooLongException)
        {
            return "the path is too long";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return e.Message;
        }
    }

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
