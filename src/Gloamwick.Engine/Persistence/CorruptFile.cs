// A file we cannot read is moved aside, never deleted: it may be a player's only copy of a long
// game, and it is what we need to find the bug that wrote it.
using System.Globalization;

namespace Gloamwick.Engine.Persistence;

internal static class CorruptFile
{
    /// <summary>Renames the file to <c>&lt;name&gt;.corrupt-&lt;UTC time&gt;</c>, adding -1, -2, ... when
    /// that name is taken; returns the new path. Throws when the rename fails.</summary>
    public static string MoveAside(string path, DateTimeOffset now)
    {
        var stem = path + ".corrupt-" + now.UtcDateTime.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        for (var counter = 0; ; counter++)
        {
            var aside = counter == 0 ? stem : stem + "-" + counter.ToString(CultureInfo.InvariantCulture);
            if (Taken(aside))
            {
                continue;
            }

            try
            {
                File.Move(path, aside, overwrite: false);
                return aside;
            }
            catch (IOException) when (Taken(aside))
            {
                // Another loader took the name between the check and the move; try the next.
            }
        }
    }

    // A link kept aside counts even when what it points to is gone.
    private static bool Taken(string path) => File.Exists(path) || new FileInfo(path).LinkTarget is not null;
}
