// Finds a TrueType font with the game's letters (Turkish ğ ş ı İ, Cyrillic) among the system's fonts:
// a font named by the player's setting first, then the first of DejaVu Sans, Noto Sans, Liberation
// Sans, Arial and Segoe UI in the usual font folders of Linux, macOS and Windows. Only file names
// are compared, case-insensitively; the files are not opened here.
using Gloamwick.Engine.Platform;

namespace Gloamwick.Desktop.Ui;

internal static class FontLocator
{
    /// <summary>The families in the order preferred, by the file names their faces ship under.</summary>
    private static readonly (string Family, string[] Regular, string[] Bold)[] Families =
    [
        ("DejaVu Sans", ["DejaVuSans.ttf"], ["DejaVuSans-Bold.ttf"]),
        ("Noto Sans", ["NotoSans-Regular.ttf", "NotoSans-Regular.otf"], ["NotoSans-Bold.ttf", "NotoSans-Bold.otf"]),
        ("Liberation Sans", ["LiberationSans-Regular.ttf"], ["LiberationSans-Bold.ttf"]),
        ("Arial", ["arial.ttf"], ["arialbd.ttf", "Arial Bold.ttf", "Arial_Bold.ttf"]),
        ("Segoe UI", ["segoeui.ttf"], ["segoeuib.ttf"]),
    ];

    private static readonly string[] BoldSuffixes = ["-Bold", "bd", " Bold", "_Bold", "b"];

    /// <summary>The font to use, or null when none of the families is installed and no setting names one.</summary>
    /// <param name="setting">a font file the player chose, or null.</param>
    /// <param name="problem">why the setting was not used, when it was given and not used.</param>
    public static FontFiles? Find(string? setting, IEnumerable<string> folders, out string? problem)
    {
        problem = null;
        if (!string.IsNullOrWhiteSpace(setting))
        {
            if (File.Exists(setting))
            {
                return new FontFiles(Path.GetFileNameWithoutExtension(setting), setting, BoldBeside(setting));
            }

            problem = $"the font setting names '{setting}', which is not a file";
        }

        var installed = Index(folders);
        foreach (var (family, regular, bold) in Families)
        {
            if (FirstOf(installed, regular) is { } regularPath)
            {
                return new FontFiles(family, regularPath, FirstOf(installed, bold));
            }
        }

        return null;
    }

    public static IReadOnlyList<string> SystemFolders(HostPlatform platform, Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(environment);
        var home = environment(platform == HostPlatform.Windows ? "USERPROFILE" : "HOME") ?? string.Empty;
        return platform switch
        {
            HostPlatform.Windows =>
            [
                Path.Combine(environment("WINDIR") ?? @"C:\Windows", "Fonts"),
                Path.Combine(environment("LOCALAPPDATA") ?? Path.Combine(home, "AppData", "Local"), "Microsoft", "Windows", "Fonts"),
            ],
            HostPlatform.MacOS =>
            [
                Path.Combine(home, "Library", "Fonts"),
                "/Library/Fonts",
                "/System/Library/Fonts",
            ],
            _ =>
            [
                Path.Combine(environment("XDG_DATA_HOME") is { Length: > 0 } dataHome ? dataHome : Path.Combine(home, ".local", "share"), "fonts"),
                Path.Combine(home, ".fonts"),
                "/usr/local/share/fonts",
                "/usr/share/fonts",
            ],
        };
    }

    private static Dictionary<string, string> Index(IEnumerable<string> folders)
    {
        var found = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, MaxRecursionDepth = 8 };
        foreach (var folder in folders)
        {
            if (!Directory.Exists(folder))
            {
                continue;
            }

            foreach (var file in Directory.EnumerateFiles(folder, "*", options))
            {
                var extension = Path.GetExtension(file);
                if (extension.Equals(".ttf", StringComparison.OrdinalIgnoreCase) || extension.Equals(".otf", StringComparison.OrdinalIgnoreCase))
                {
                    found.TryAdd(Path.GetFileName(file), file);
                }
            }
        }

        return found;
    }

    private static string? FirstOf(Dictionary<string, string> installed, string[] names)
    {
        foreach (var name in names)
        {
            if (installed.TryGetValue(name, out var path))
            {
                return path;
            }
        }

        return null;
    }

    /// <summary>The bold face next to a chosen font file, by the usual naming (Foo-Bold.ttf, foobd.ttf).</summary>
    private static string? BoldBeside(string regular)
    {
        var folder = Path.GetDirectoryName(regular) ?? ".";
        var stem = Path.GetFileNameWithoutExtension(regular);
        var extension = Path.GetExtension(regular);
        foreach (var baseName in new[] { stem, stem.Replace("-Regular", "", StringComparison.OrdinalIgnoreCase) })
        {
            foreach (var suffix in BoldSuffixes)
            {
                var candidate = Path.Combine(folder, baseName + suffix + extension);
                if (File.Exists(candidate))
                {
                    return candidate;
                }
            }
        }

        return null;
    }
}
