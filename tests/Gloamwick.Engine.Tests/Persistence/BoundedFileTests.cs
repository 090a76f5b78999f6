/*
 * Checks that a read returns the whole file or a status saying why not, with the size limit
 * applied to the bytes actually read. Ordinary files cover the boundary, and Unix-only tests cover
 * files with a misleading length and paths that are not regular files.
 */
using Gloamwick.Engine.Persistence;

namespace Gloamwick.Engine.Tests.Persistence;

public sealed class BoundedFileTests
{
    /// <summary>
    /// The limit is inclusive: 10 bytes pass a limit of 10, and 11 are refused with no partial
    /// content.
    /// </summary>
    [Theory]
    [InlineData(0, 10, BoundedReadStatus.Read)]
    [InlineData(10, 10, BoundedReadStatus.Read)]
    [InlineData(11, 10, BoundedReadStatus.TooLarge)]
    [InlineData(200_000, 150_000, BoundedReadStatus.TooLarge)]
    [InlineData(200_000, 250_000, BoundedReadStatus.Read)]
    public void A_regular_file_is_read_whole_up_to_the_limit_and_refused_past_it(int size, long limit, BoundedReadStatus status)
    {
        using var temp = new TempFolder();
        // The bytes step by 7 and wrap at 256, so index 37 holds 259 - 256 = 3. Lost or shifted
        // data would therefore show in the comparison.
        var bytes = Enumerable.Range(0, size).Select(i => (byte)(i * 7)).ToArray();
        File.WriteAllBytes(temp.File("file"), bytes);

        var read = BoundedFile.Read(temp.File("file"), limit);

        Assert.Equal(status, read.Status);
        Assert.Equal(status == BoundedReadStatus.Read ? bytes : null, read.Bytes);
    }

    // Files under /proc say they are empty and are not: only what is really read counts.
    [UnixTheory]
    [InlineData(16, BoundedReadStatus.TooLarge)]
    [InlineData(1024 * 1024, BoundedReadStatus.Read)]
    public void A_file_that_claims_to_be_empty_is_held_to_the_limit_all_the_same(long limit, BoundedReadStatus status)
    {
        var read = BoundedFile.Read("/proc/self/status", limit);

        Assert.Equal(status, read.Status);
        if (status == BoundedReadStatus.Read)
        {
            // Finding a known field proves that real content came back, not an empty array taken
            // from the claimed length.
            Assert.Contains("Pid:", System.Text.Encoding.ASCII.GetString(read.Bytes!), StringComparison.Ordinal);
        }
    }

    [UnixFact]
    public void A_missing_file_a_folder_and_a_device_are_told_apart_without_opening_them()
    {
        using var temp = new TempFolder();

        Assert.Equal(BoundedReadStatus.Missing, BoundedFile.Read(temp.File("none"), 10).Status);
        Assert.Equal((BoundedReadStatus.NotARegularFile, FileKind.Folder), Outcome(BoundedFile.Read(temp.Path, 10)));
        // This device yields zeros without end, so it must be refused for its kind; reading it
        // would give TooLarge instead.
        Assert.Equal((BoundedReadStatus.NotARegularFile, FileKind.PipeOrDevice), Outcome(BoundedFile.Read("/dev/zero", 10)));
    }

    private static (BoundedReadStatus, FileKind) Outcome(BoundedRead read) => (read.Status, read.Kind);
}
