/*
 * Describes the preferences and a save slot through one shape of values and delegates, so one
 * theory can run against both. Names supplies plain strings as theory data, and Named turns such a
 * string back into its store. SaveMarker and LoadMarker each open their own store over the given
 * folder, so a marker passes from one to the other through the file alone.
 */
using Gloamwick.Engine.Diagnostics;
using Gloamwick.Engine.Persistence;

namespace Gloamwick.Engine.Tests.Persistence;

/// <summary>The preferences and a save slot seen the same way, so each corruption case runs
/// against both stores: save a marker text, load it back (null when the store starts empty).</summary>
internal sealed record StoreUnderTest(
    string FileName,
    long MaxBytes,
    string WrongTypesJson,
    string WrongTypesPath,
    Action<string, string> SaveMarker,
    Func<string, DebugLog, TimeProvider, string?> LoadMarker)
{
    public const int Slot = 3;

    public static readonly StoreUnderTest Preferences = new(
        "preferences.json",
        1024 * 1024,
        """{"version":1,"data":{"ints":{"volume":"loud"}}}""",
        "$.data.ints.volume",
        (folder, marker) =>
        {
            // The longer name is needed because plain Preferences means the static field inside
            // this record.
            var preferences = Engine.Persistence.Preferences.Load(folder, DebugLog.InMemory());
            preferences.SetString("marker", marker);
            preferences.Flush();
        },
        (folder, log, time) =>
        {
            var preferences = Engine.Persistence.Preferences.Load(folder, log, time);
            // HasKey tells a missing marker, reported as null, from a stored one.
            return preferences.HasKey("marker") ? preferences.GetString("marker") : null;
        });

    public static readonly StoreUnderTest SaveSlot = new(
        $"save_slot_{Slot}.json",
        8 * 1024 * 1024,
        """{"version":1,"data":{"sceneName":"Crypt","objects":[{"id":7}]}}""",
        "$.data.objects[0].id",
        (folder, marker) => Assert.True(new SaveSlotStore(folder, DebugLog.InMemory()).Write(Slot, new SaveRecord { SceneName = marker })),
        (folder, log, time) => new SaveSlotStore(folder, log, time).Read(Slot)?.SceneName);

    public static TheoryData<string> Names => ["preferences", "save slot"];

    /// <summary>
    /// Its arms must match the strings in Names, or a theory case throws here.
    /// </summary>
    public static StoreUnderTest Named(string name) => name switch
    {
        "preferences" => Preferences,
        "save slot" => SaveSlot,
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };
}
