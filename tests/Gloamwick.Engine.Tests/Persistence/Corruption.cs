/*
 * Holds the table of file damage used by the corrupt-file tests. Each entry pairs a function that
 * turns a store's valid bytes into bad ones with a function giving the text expected in the log.
 * ForEachStore crosses the table with the store names, and a test turns a name back into its entry
 * through Named.
 */
using System.Text;

namespace Gloamwick.Engine.Tests.Persistence;

/// <summary>Ways a file on disk goes bad, each with the words the log line must use for it.</summary>
internal sealed record Corruption(Func<StoreUnderTest, byte[], byte[]> Damage, Func<StoreUnderTest, string> Reason)
{
    /// <summary>
    /// The version entries replace exact text, so they rely on the stores writing "version":1
    /// without spaces; with other formatting the bytes would stay valid. The oversized entry ends
    /// one byte past the limit: 200 valid bytes under a limit of 1,000 gain 801 spaces.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Corruption> All = new Dictionary<string, Corruption>
    {
        ["zero bytes"] = new((_, _) => [], _ => "the file is empty"),
        ["only NUL bytes"] = new((_, valid) => new byte[valid.Length], _ => "only NUL bytes"),
        ["truncated"] = new((_, valid) => valid[..(valid.Length / 2)], _ => "unreadable JSON"),
        ["duplicate property"] = new(
            (_, valid) => Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(valid).Replace("{\"version\":1,", "{\"version\":1,\"version\":1,", StringComparison.Ordinal)),
            _ => "unreadable JSON"),
        ["not JSON"] = new((_, _) => "<html>a save?</html>"u8.ToArray(), _ => "unreadable JSON"),
        ["wrong version"] = new(
            (_, valid) => Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(valid).Replace("\"version\":1", "\"version\":2", StringComparison.Ordinal)),
            _ => "version 2, this build reads version 1"),
        ["wrong types"] = new((store, _) => Encoding.UTF8.GetBytes(store.WrongTypesJson), store => store.WrongTypesPath),
        // Valid JSON padded past the limit: only the size check can reject it.
        ["oversized"] = new(
            (store, valid) => [.. valid, .. Enumerable.Repeat((byte)' ', (int)store.MaxBytes + 1 - valid.Length)],
            store => $"over the {store.MaxBytes}-byte limit"),
    };

    /// <summary>
    /// Passes names instead of the entries themselves because xUnit can serialise strings and so
    /// list each pair as its own case.
    /// </summary>
    public static TheoryData<string, string> ForEachStore()
    {
        var cases = new TheoryData<string, string>();
        foreach (var store in StoreUnderTest.Names)
        {
            foreach (var corruption in All.Keys)
            {
                cases.Add(store, corruption);
            }
        }

        return cases;
    }

    public static Corruption Named(string name) => All[name];
}
