using Gloamwick.Engine.Platform;

namespace Gloamwick.TestSupport.Fakes;

/// <summary>A Java bridge with the classes a test registers; every activity handle it gives out is kept to check release.</summary>
public sealed class RecordingJavaBridge : IJavaBridge
{
    public Dictionary<string, RecordingJavaClass> Classes { get; } = [];

    public bool HasActivity { get; init; } = true;

    public List<RecordingJavaObject> ActivityHandles { get; } = [];

    public JavaClass? FindClass(string className) => Classes.GetValueOrDefault(className);

    public JavaObject? CurrentActivity()
    {
        if (!HasActivity)
        {
            return null;
        }

        var handle = new RecordingJavaObject();
        ActivityHandles.Add(handle);
        return handle;
    }
}
