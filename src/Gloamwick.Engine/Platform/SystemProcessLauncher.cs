using System.Diagnostics;

namespace Gloamwick.Engine.Platform;

/// <summary>The real launcher, over <see cref="Process"/>. A missing program throws (Win32Exception).</summary>
public sealed class SystemProcessLauncher : IProcessLauncher
{
    public void Start(string fileName, IReadOnlyList<string> arguments)
    {
        // The opener exits on its own once the browser has the address; the runtime reaps it.
        using var process = Process.Start(CreateStartInfo(fileName, arguments));
    }

    internal static ProcessStartInfo CreateStartInfo(string fileName, IReadOnlyList<string> arguments)
    {
        ArgumentException.ThrowIfNullOrEmpty(fileName);
        ArgumentNullException.ThrowIfNull(arguments);
        if (arguments.Count == 0)
        {
            // Windows: ShellExecute looks up the handler for the address's scheme; no cmd.exe involved.
            return new ProcessStartInfo(fileName) { UseShellExecute = true };
        }

        // ArgumentList passes each entry as one argv element, so nothing in it can split or be reparsed.
        var info = new ProcessStartInfo(fileName) { UseShellExecute = false };
        foreach (var argument in arguments)
        {
            info.ArgumentList.Add(argument);
        }

        return info;
    }
}
