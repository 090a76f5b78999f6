using Gloamwick.Engine.Platform;

namespace Gloamwick.TestSupport.Fakes;

public sealed class RecordingJavaClass : JavaClass
{
    public List<(string Method, object?[] Args)> Calls { get; } = [];

    /// <summary>A method that throws when called, as a Java call failing on the device would.</summary>
    public string? FailingMethod { get; init; }

    public override void CallStatic(string method, params object?[] args)
    {
        Calls.Add((method, args));
        if (method == FailingMethod)
        {
            throw new InvalidOperationException($"{method} failed");
        }
    }
}
