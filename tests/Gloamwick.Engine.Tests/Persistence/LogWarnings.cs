using Gloamwick.Engine.Diagnostics;

namespace Gloamwick.Engine.Tests.Persistence;

internal static class LogWarnings
{
    /// <summary>The warning and error lines the log has received.</summary>
    public static string[] Of(DebugLog log) =>
        [.. log.RecentLines.Where(line => line.StartsWith("warning: ", StringComparison.Ordinal) || line.StartsWith("error: ", StringComparison.Ordinal))];
}
