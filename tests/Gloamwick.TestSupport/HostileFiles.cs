// Hostile things to leave where the game expects one of its files: a named pipe no one writes to,
// links to endless devices, and a file this process cannot read. Unix only (the game's first home).
using System.Diagnostics;

namespace Gloamwick.TestSupport;

public static class HostileFiles
{
    /// <summary>The kinds a test table names, each made at a path by <see cref="Make"/>.</summary>
    public static readonly string[] Kinds = ["named pipe", "link to /dev/zero", "link to /dev/urandom"];

    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "named pipe":
                Run("mkfifo", path);
                break;
            case "link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link to /dev/urandom":
                File.CreateSymbolicLink(path, "/dev/urandom");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "not a kind of pipe, device or unreadable file");
        }
    }

    /// <summary>A file whose every read fails for this process. Mode 000 does that for a player; root
    /// reads through any mode, so there it is a link to this process's own memory, which fails to read
    /// at offset 0 (EIO) whoever asks.</summary>
    public static void MakeUnreadable(string path, string content)
    {
        if (IsRoot())
        {
            File.CreateSymbolicLink(path, "/proc/self/mem");
            return;
        }

        File.WriteAllText(path, content);
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, UnixFileMode.None);
        }
    }

    /// <summary>True when <paramref name="run"/> ends within the patience. A run stuck opening the
    /// named pipe at <paramref name="path"/> is let go (it then reads an empty file), so a failing
    /// test does not leave a thread blocked for ever.</summary>
    public static async Task<bool> FinishesInTime(Task run, string kind, string path, TimeSpan patience)
    {
        var finished = await Task.WhenAny(run, Task.Delay(patience)) == run;
        if (!finished && kind == "named pipe")
        {
            using var writer = new FileStream(path, FileMode.Open, FileAccess.Write);
        }

        return finished;
    }

    private static bool IsRoot()
    {
        var status = File.ReadAllLines("/proc/self/status").FirstOrDefault(line => line.StartsWith("Uid:", StringComparison.Ordinal));
        return status is not null && status.Split('\t', StringSplitOptions.RemoveEmptyEntries)[1] == "0";
    }

    private static void Run(string tool, string argument)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, [argument]) { UseShellExecute = false })
            ?? throw new InvalidOperationException($"{tool} did not start");
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{tool} {argument} failed with {process.ExitCode}");
        }
    }
}
