namespace Gloamwick.Engine.Persistence;

/// <summary>The shape of every persisted file: <c>{"version": n, "data": {...}}</c>, so a later
/// build can tell an old layout from a damaged one.</summary>
internal sealed class VersionedDocument<T>
    where T : class
{
    public int Version { get; set; }

    public T? Data { get; set; }
}
