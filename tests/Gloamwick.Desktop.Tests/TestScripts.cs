// The automation scripts in tests/scripts, found from the test binaries inside the repository.
namespace Gloamwick.Desktop.Tests;

/// <summary>
/// Finds the automation scripts by climbing from the test binaries' folder to the nearest one
/// holding Gloamwick.slnx, and fails if none does.
/// </summary>
internal static class TestScripts
{
    private static readonly string Folder = System.IO.Path.Combine(RepositoryRoot(), "tests", "scripts");

    /// <summary>
    /// Inside this class the name Path means this method, so System.IO.Path is written out in full.
    /// </summary>
    public static string Path(string name) => System.IO.Path.Combine(Folder, name);

    public static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(System.IO.Path.Combine(folder.FullName, "Gloamwick.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException("the tests do not run inside the repository");
    }
}
