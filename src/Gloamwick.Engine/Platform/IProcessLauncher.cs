namespace Gloamwick.Engine.Platform;

/// <summary>Starts another program without waiting for it. Failures are thrown, for the caller to log.</summary>
public interface IProcessLauncher
{
    /// <summary>
    /// With arguments, runs <paramref name="fileName"/> directly, each argument one entry of its
    /// argument list, never through a shell. With none, hands <paramref name="fileName"/> (an address
    /// or document) to the operating system's opener, which is not a command interpreter.
    /// </summary>
    void Start(string fileName, IReadOnlyList<string> arguments);
}
