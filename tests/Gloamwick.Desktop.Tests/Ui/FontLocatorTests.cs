/*
 * Checks how FontLocator picks a regular font file and its bold face from a list of folders, and
 * which folders it lists for each desktop. Install fills two temporary folders, standing for the
 * system's and the user's fonts, with files that have only a fitting name. The tests therefore
 * rest on names, folders and the setting, not on font data.
 */
using Gloamwick.Desktop.Ui;
using Gloamwick.Engine.Platform;

namespace Gloamwick.Desktop.Tests.Ui;

public sealed class FontLocatorTests : IDisposable
{
    private readonly TempFolder _system = new();
    private readonly TempFolder _user = new();

    public void Dispose()
    {
        _system.Dispose();
        _user.Dispose();
    }

    [Fact]
    public void The_first_installed_family_in_the_preferred_order_is_chosen_with_its_bold_face()
    {
        // Liberation Sans has a bold face and sits in the folder searched first, yet Noto Sans
        // must win: the order of families outranks both. Its missing bold stays null and is not
        // borrowed from another family.
        Install(_system, "truetype/liberation/LiberationSans-Regular.ttf", "truetype/liberation/LiberationSans-Bold.ttf");
        Install(_user, "noto/NotoSans-Regular.ttf");

        var found = FontLocator.Find(null, [_system.Path, _user.Path], out var problem);

        Assert.Null(problem);
        Assert.Equal("Noto Sans", found!.Family);
        Assert.EndsWith("NotoSans-Regular.ttf", found.Regular, StringComparison.Ordinal);
        Assert.Null(found.Bold);
    }

    [Fact]
    public void File_names_match_in_any_case_as_on_windows()
    {
        Install(_system, "ARIAL.TTF", "ArialBD.ttf");

        var found = FontLocator.Find(null, [_system.Path], out _);

        Assert.Equal(("Arial", "ArialBD.ttf"), (found!.Family, Path.GetFileName(found.Bold)));
    }

    [Fact]
    public void A_font_named_by_the_setting_wins_and_brings_its_bold_neighbour()
    {
        Install(_system, "DejaVuSans.ttf");
        // The user folder is left out of the search below, so the bold face can only be found
        // beside the file the setting names.
        Install(_user, "Gloam-Regular.otf", "Gloam-Bold.otf");

        var found = FontLocator.Find(Path.Combine(_user.Path, "Gloam-Regular.otf"), [_system.Path], out var problem);

        Assert.Null(problem);
        Assert.Equal(Path.Combine(_user.Path, "Gloam-Bold.otf"), found!.Bold);
    }

    [Fact]
    public void A_setting_naming_no_file_says_so_and_the_search_goes_on()
    {
        Install(_system, "DejaVuSans.ttf", "DejaVuSans-Bold.ttf");

        // The second folder does not exist, and the search must pass over it without failing.
        var found = FontLocator.Find("/nowhere/Gone.ttf", [_system.Path, "/no/such/folder"], out var problem);

        Assert.Equal("DejaVu Sans", found!.Family);
        Assert.Contains("/nowhere/Gone.ttf", problem, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_any_of_the_families_there_is_no_font()
    {
        // One file has a font's extension but no wanted family, the other a wanted name but no
        // font extension; neither may match.
        Install(_system, "Comic.ttf", "DejaVuSans.txt");

        Assert.Null(FontLocator.Find(null, [_system.Path], out _));
    }

    [Theory]
    [InlineData(HostPlatform.Linux, "/home/v/.local/share/fonts")]
    [InlineData(HostPlatform.Linux, "/usr/share/fonts")]
    [InlineData(HostPlatform.MacOS, "/home/v/Library/Fonts")]
    [InlineData(HostPlatform.MacOS, "/System/Library/Fonts")]
    [InlineData(HostPlatform.Windows, "C:\\Windows/Fonts")]
    public void The_usual_font_folders_of_each_desktop_are_searched(HostPlatform platform, string folder)
    {
        // Stands in for the process environment, so each platform's folders can be checked on any
        // machine; a name not listed here gives null.
        var environment = new Dictionary<string, string> { ["HOME"] = "/home/v", ["USERPROFILE"] = "/home/v", ["WINDIR"] = "C:\\Windows" };

        var folders = FontLocator.SystemFolders(platform, name => environment.GetValueOrDefault(name));

        // Both sides get the running system's separator, since the listed paths may mix slashes.
        Assert.Contains(folder.Replace('/', Path.DirectorySeparatorChar), folders.Select(f => f.Replace('/', Path.DirectorySeparatorChar)));
    }

    private static void Install(TempFolder folder, params string[] files)
    {
        foreach (var file in files)
        {
            var path = Path.Combine(folder.Path, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "not really a font");
        }
    }
}
