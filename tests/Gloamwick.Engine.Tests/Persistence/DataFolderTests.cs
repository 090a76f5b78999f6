/*
 * Checks how the data folder is chosen: the command-line option first, then the environment
 * variable, then the platform's usual place. Resolve takes its variable and special-folder lookups
 * as functions, so the tests supply invented ones and can try each platform's rules on any
 * machine. Choosing a path is kept apart from creating it, which is Ensure's job.
 */
using Gloamwick.Engine.Persistence;

namespace Gloamwick.Engine.Tests.Persistence;

public sealed class DataFolderTests
{
    private const string Home = "/home/ada";
    private const string AppData = @"C:\Users\ada\AppData\Roaming";

    /// <summary>
    /// Empty or blank values count as unset, so "  " and "" fall through to the next source.
    /// XDG_DATA_HOME matters only on Linux and only when absolute: "relative/xdg" gives the folder
    /// under the home directory instead. A relative option such as "saves" is made absolute against
    /// the current directory.
    /// </summary>
    public static TheoryData<string, string?, string?, string?, string> Cases => new()
    {
        // platform, --data-dir, GLOAMWICK_DATA_DIR, XDG_DATA_HOME, expected
        { "Linux", "/games/gloam", "/env/gloam", "/xdg", "/games/gloam" },
        { "Windows", "/games/gloam", "/env/gloam", null, "/games/gloam" },
        { "Linux", null, "/env/gloam", "/xdg", "/env/gloam" },
        { "MacOS", "", "/env/gloam", null, "/env/gloam" },
        { "Linux", "  ", "", "/xdg", Path.Combine("/xdg", "gloamwick") },
        { "Linux", null, null, null, Path.Combine(Home, ".local", "share", "gloamwick") },
        { "Linux", null, null, "relative/xdg", Path.Combine(Home, ".local", "share", "gloamwick") },
        { "Linux", null, null, "", Path.Combine(Home, ".local", "share", "gloamwick") },
        { "MacOS", null, null, "/xdg", Path.Combine(Home, "Library", "Application Support", "Gloamwick") },
        { "Windows", null, null, "/xdg", Path.Combine(AppData, "Gloamwick") },
        { "Linux", "saves", null, null, Path.GetFullPath("saves") },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Resolves_option_then_environment_then_platform_folder(
        string platform, string? option, string? dataDirVariable, string? xdgDataHome, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            [DataFolder.EnvironmentVariable] = dataDirVariable,
            ["XDG_DATA_HOME"] = xdgDataHome,
            ["HOME"] = Home,
        };

        // Any special folder but ApplicationData yields a path no case expects, so a row fails if
        // the profile folder is used while HOME is set.
        var resolved = DataFolder.Resolve(
            option,
            name => environment.GetValueOrDefault(name),
            Enum.Parse<DataPlatform>(platform),
            folder => folder == Environment.SpecialFolder.ApplicationData ? AppData : "/not-this-home");

        Assert.Equal(expected, resolved);
    }

    [Fact]
    public void Falls_back_to_the_user_profile_when_HOME_is_unset()
    {
        // Every variable is missing here, so the home directory can come only from the
        // special-folder lookup.
        var resolved = DataFolder.Resolve(null, _ => null, DataPlatform.Linux, _ => "/profile");

        Assert.Equal(Path.Combine("/profile", ".local", "share", "gloamwick"), resolved);
    }

    [Fact]
    public void Resolve_creates_nothing_and_Ensure_creates_the_nested_folder()
    {
        using var temp = new TempFolder();
        var target = Path.Combine(temp.Path, "nested", "gloamwick");

        var resolved = DataFolder.Resolve(target, _ => null);
        Assert.False(Directory.Exists(resolved));

        DataFolder.Ensure(resolved);
        // The second call shows that an existing folder is accepted without an error.
        DataFolder.Ensure(resolved);
        Assert.True(Directory.Exists(target));
    }
}
