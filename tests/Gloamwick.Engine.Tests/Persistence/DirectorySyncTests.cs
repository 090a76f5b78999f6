using Gloamwick.Engine.Persistence;

namespace Gloamwick.Engine.Tests.Persistence;

public sealed class DirectorySyncTests
{
    [Fact]
    public void Syncs_an_existing_folder_and_reports_a_missing_one_without_throwing()
    {
        using var temp = new TempFolder();

        // Wrong open() flags for this platform show up here as a failed sync.
        Assert.Equal(!OperatingSystem.IsWindows(), DirectorySync.TrySync(temp.Path));
        Assert.False(DirectorySync.TrySync(Path.Combine(temp.Path, "missing")));
    }
}
