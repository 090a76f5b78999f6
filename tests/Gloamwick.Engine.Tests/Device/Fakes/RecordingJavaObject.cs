using Gloamwick.Engine.Platform;

namespace Gloamwick.Engine.Tests.Device.Fakes;

internal sealed class RecordingJavaObject : JavaObject
{
    public int ReleaseCount { get; private set; }

    protected override void ReleaseHandle() => ReleaseCount++;
}
