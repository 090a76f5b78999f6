/*
 * Counts ReleaseHandle calls, so a test can check a handle's release.
 */
using Gloamwick.Engine.Platform;

namespace Gloamwick.TestSupport.Fakes;

public sealed class RecordingJavaObject : JavaObject
{
    public int ReleaseCount { get; private set; }

    protected override void ReleaseHandle() => ReleaseCount++;
}
