/*
 * Checks how FileKinds.Of classifies what stands at a path. Each case describes an arrangement in
 * words, the switch builds it inside a fresh temporary folder, and one assert compares the answer.
 * A link is expected to report the kind of its target, so a dangling one counts as missing.
 */
using Gloamwick.Engine.Persistence;

namespace Gloamwick.Engine.Tests.Persistence;

public sealed class FileKindsTests
{
    [UnixTheory]
    [InlineData("nothing", FileKind.Missing)]
    [InlineData("a file", FileKind.Regular)]
    [InlineData("an empty file", FileKind.Regular)]
    [InlineData("a folder", FileKind.Folder)]
    [InlineData("a named pipe", FileKind.PipeOrDevice)]
    [InlineData("a link to a file", FileKind.Regular)]
    [InlineData("a link to a folder", FileKind.Folder)]
    [InlineData("a link to /dev/null", FileKind.PipeOrDevice)]
    [InlineData("a dangling link", FileKind.Missing)]
    [InlineData("a path under a file", FileKind.Missing)]
    public void Tells_what_stands_at_a_path_following_links(string what, FileKind kind)
    {
        using var temp = new TempFolder();
        var path = temp.File("entry");
        // The link cases need a real file and folder to point at, and the last case uses the file
        // as a parent, so both exist before the switch.
        File.WriteAllText(temp.File("file"), "text");
        Directory.CreateDirectory(temp.File("folder"));
        // The case "nothing" has no branch: the entry is left uncreated, which is the state it
        // wants.
        switch (what)
        {
            case "a file":
                File.WriteAllText(path, "{}");
                break;
            case "an empty file":
                File.WriteAllBytes(path, []);
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a named pipe":
                HostileFiles.Make("named pipe", path);
                break;
            case "a link to a file":
                File.CreateSymbolicLink(path, temp.File("file"));
                break;
            case "a link to a folder":
                File.CreateSymbolicLink(path, temp.File("folder"));
                break;
            case "a link to /dev/null":
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            case "a dangling link":
                File.CreateSymbolicLink(path, temp.File("gone"));
                break;
            case "a path under a file":
                // A regular file cannot have children, so this lookup fails differently from a
                // plain absent name, yet the answer must still be Missing.
                path = Path.Combine(temp.File("file"), "entry");
                break;
        }

        Assert.Equal(kind, FileKinds.Of(path));
    }
}
