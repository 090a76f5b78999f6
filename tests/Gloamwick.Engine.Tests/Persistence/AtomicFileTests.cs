/*
 * Checks how a write swaps new content into place through a ".tmp" file and keeps the replaced
 * version as ".bak". The tests put obstacles at those two names, such as stale bytes or a folder,
 * and then compare what is left on disk byte for byte. Starting a world is also covered, since
 * that clears leftover temporaries.
 */
using Gloamwick.Engine.Persistence;

namespace Gloamwick.Engine.Tests.Persistence;

public sealed class AtomicFileTests
{
    [Fact]
    public void Each_write_replaces_the_file_and_keeps_the_previous_version_as_backup()
    {
        using var temp = new TempFolder();
        var path = temp.File("preferences.json");

        AtomicFile.Write(path, "first"u8);
        Assert.Equal("first"u8.ToArray(), File.ReadAllBytes(path));
        // The first write has nothing to replace, so no backup appears.
        Assert.Equal(["preferences.json"], temp.FileNames());

        AtomicFile.Write(path, "second"u8);
        // Only one earlier version is kept: this write makes "second" the backup and "first" is
        // gone.
        AtomicFile.Write(path, "third"u8);
        Assert.Equal("third"u8.ToArray(), File.ReadAllBytes(path));
        Assert.Equal("second"u8.ToArray(), File.ReadAllBytes(path + ".bak"));
        Assert.Equal(["preferences.json", "preferences.json.bak"], temp.FileNames());
    }

    [Fact]
    public void A_longer_stale_temporary_from_a_crash_leaves_no_bytes_behind()
    {
        using var temp = new TempFolder();
        var path = temp.File("save_slot_1.json");
        // The leftover is far longer than the five bytes written next, so reusing it without
        // truncating would leave a tail of zeros.
        File.WriteAllBytes(path + ".tmp", new byte[4096]);

        AtomicFile.Write(path, "short"u8);

        Assert.Equal("short"u8.ToArray(), File.ReadAllBytes(path));
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Fact]
    public void A_write_the_disk_refuses_throws_and_leaves_the_old_file_and_backup_alone()
    {
        using var temp = new TempFolder();
        var path = temp.File("preferences.json");
        AtomicFile.Write(path, "old"u8);
        AtomicFile.Write(path, "current"u8);

        // A folder squatting on the temporary's name makes creating it fail.
        Directory.CreateDirectory(path + ".tmp");

        var refused = Record.Exception(() => AtomicFile.Write(path, "new"u8));
        // Which of the two exceptions is thrown depends on the platform.
        Assert.True(refused is IOException or UnauthorizedAccessException, $"unexpected {refused}");
        Assert.Equal("current"u8.ToArray(), File.ReadAllBytes(path));
        Assert.Equal("old"u8.ToArray(), File.ReadAllBytes(path + ".bak"));
    }

    [Fact]
    public void The_temporaries_of_writes_cut_short_are_removed_when_the_game_starts()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File("preferences.json.tmp"), "{\"version\":1,");
        File.WriteAllText(temp.File("save_slot_2.json.tmp"), "");
        File.WriteAllText(temp.File("notes.tmp"), "the player's own");

        using (new TestWorld(dataFolder: temp.Path))
        {
            // Checked while the world is still open, so the removal must have happened during
            // start-up. The unrelated "notes.tmp" shows that the extension alone does not condemn
            // a file.
            Assert.Equal(["notes.tmp"], temp.FileNames());
        }
    }

    [Fact]
    public void A_write_over_a_file_the_backup_cannot_replace_leaves_the_backup_alone()
    {
        using var temp = new TempFolder();
        var path = temp.File("save_slot_1.json");
        AtomicFile.Write(path, "first"u8);
        // A folder at the backup's name cannot be replaced by a file, yet the new content must
        // still be written.
        Directory.CreateDirectory(path + ".bak");

        AtomicFile.Write(path, "second"u8);

        Assert.Equal("second"u8.ToArray(), File.ReadAllBytes(path));
        Assert.True(Directory.Exists(path + ".bak"));
    }
}
