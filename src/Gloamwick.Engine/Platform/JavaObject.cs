namespace Gloamwick.Engine.Platform;

/// <summary>
/// A handle to a Java object. Java keeps the object alive until the handle is released, so every
/// handle must be disposed; disposing twice releases once, because releasing a handle twice frees
/// whatever object reused it.
/// </summary>
public abstract class JavaObject : IDisposable
{
    public bool IsReleased { get; private set; }

    public void Dispose()
    {
        if (IsReleased)
        {
            return;
        }

        IsReleased = true;
        ReleaseHandle();
        GC.SuppressFinalize(this);
    }

    /// <summary>Gives the handle back to Java; called once.</summary>
    protected abstract void ReleaseHandle();
}
