using Gloamwick.Engine.Platform;

namespace Gloamwick.TestSupport.Fakes;

public sealed class RecordingJavaClass : JavaClass
{
    public List<(string Method, object?[] Args)> Calls { get; } = [];

    public override void CallStatic(string method, params object?[] args) => Calls.Add((method, args));
}
