// Turns one kind of persisted data into bytes and back, and decides whether bytes read from disk
// are something this build wrote. No file access here: the crash test checks files with it too.
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Gloamwick.Engine.Persistence;

internal sealed class VersionedJsonFormat<T>
    where T : class
{
    private readonly JsonTypeInfo<VersionedDocument<T>> _typeInfo;
    private readonly Func<T, string?> _findProblem;

    /// <param name="findProblem">describes what is wrong with the data, or returns null when it is valid.</param>
    public VersionedJsonFormat(int version, long maxBytes, JsonTypeInfo<VersionedDocument<T>> typeInfo, Func<T, string?> findProblem)
    {
        Version = version;
        MaxBytes = maxBytes;
        _typeInfo = typeInfo;
        _findProblem = findProblem;
    }

    public int Version { get; }

    public long MaxBytes { get; }

    public string? CheckSize(long length) =>
        length > MaxBytes ? $"it is {length} bytes, over the {MaxBytes}-byte limit" : null;

    public bool TryParse(ReadOnlySpan<byte> bytes, [NotNullWhen(true)] out T? data, [NotNullWhen(false)] out string? problem)
    {
        data = null;
        problem = CheckSize(bytes.Length) ?? FindProblem(bytes, out data);
        return problem is null && data is not null;
    }

    /// <summary>The file bytes for <paramref name="data"/>; throws InvalidDataException rather than
    /// write something the next load would reject.</summary>
    public byte[] Serialize(T data)
    {
        if (_findProblem(data) is { } problem)
        {
            throw new InvalidDataException($"refused to write invalid data: {problem}");
        }

        var bytes = JsonSerializer.SerializeToUtf8Bytes(new VersionedDocument<T> { Version = Version, Data = data }, _typeInfo);
        return CheckSize(bytes.Length) is { } tooBig ? throw new InvalidDataException($"refused to write: {tooBig}") : bytes;
    }

    private string? FindProblem(ReadOnlySpan<byte> bytes, out T? data)
    {
        data = null;
        if (bytes.IsEmpty)
        {
            return "the file is empty";
        }

        // What a power cut leaves behind on some file systems: the size was committed, the data was not.
        if (!bytes.ContainsAnyExcept((byte)0))
        {
            return "the file holds only NUL bytes";
        }

        bytes = BoundedFile.SkipByteOrderMark(bytes);
        VersionedDocument<T>? document;
        try
        {
            document = JsonSerializer.Deserialize(bytes, _typeInfo);
        }
        catch (JsonException e)
        {
            return $"unreadable JSON: {e.Message}";
        }

        if (document is null)
        {
            return "the document is null";
        }

        if (document.Version != Version)
        {
            return $"it has version {document.Version}, this build reads version {Version}";
        }

        if (document.Data is null)
        {
            return "it has no data";
        }

        if (_findProblem(document.Data) is { } problem)
        {
            return $"invalid content: {problem}";
        }

        data = document.Data;
        return null;
    }
}
