using Gloamwick.Engine.Platform;

namespace Gloamwick.TestSupport.Fakes;

/// <summary>Records each start; throws <see cref="FailWith"/> after recording, like a missing opener.</summary>
public sealed class RecordingProcessLauncher : IProcessLauncher
{
    public List<(string FileName, string[] Arguments)> Starts { get; } = [];

    public Exception? FailWith { get; init; }

    public void Start(string fileName, IReadOnlyList<string> arguments)
    {
        Starts.Add((fileName, [.. arguments]));
        if (FailWith is not null)
        {
            throw FailWith;
        }
    }
}
