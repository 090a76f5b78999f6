/*
 * Feeds malformed save records to SaveSlotStore from both sides. One table pairs each bad shape
 * with the problem text expected in the log. The first theory passes the shape to Write, which
 * must refuse it and leave no file; the second puts the same shape on disk directly, and Read must
 * treat it as corrupt and move it aside. A third theory does the reading side with hand-written
 * JSON, for numbers that cannot be produced from a record.
 */
using System.Text.Json;
using Gloamwick.Engine.Diagnostics;
using Gloamwick.Engine.Persistence;

namespace Gloamwick.Engine.Tests.Persistence;

public sealed class SaveRecordShapeTests
{
    private const int Slot = 2;

    /// <summary>
    /// The theories pass only the shape's name and look up the rest here. Make is a function so
    /// that each use builds its own record, and no test can alter one that another relies on.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, (Func<SaveRecord> Make, string Problem)> Shapes = new Dictionary<string, (Func<SaveRecord> Make, string Problem)>
    {
        // Null and empty scene names share one message. A null list of numbers is likewise
        // reported by its length, as 0 values, while a missing object list or state map has its
        // own wording.
        ["empty scene name"] = (() => new SaveRecord { SceneName = "" }, "the scene name is empty"),
        ["null scene name"] = (() => new SaveRecord { SceneName = null! }, "the scene name is empty"),
        ["null object list"] = (() => new SaveRecord { SceneName = "Nave", Objects = null! }, "the object list is missing"),
        ["null object"] = (() => WithObject(null!), "object 0: it is null"),
        ["null id"] = (() => WithObject(new SavedObjectState { Id = null! }), "object 0: it has no id"),
        ["two position values"] = (() => WithObject(new SavedObjectState { Position = [1f, 2f] }), "object 0: the position has 2 values, expected 3"),
        ["null position"] = (() => WithObject(new SavedObjectState { Position = null! }), "object 0: the position has 0 values, expected 3"),
        ["three rotation values"] = (() => WithObject(new SavedObjectState { Rotation = [0f, 0f, 1f] }), "object 0: the rotation has 3 values, expected 4"),
        ["null numbers"] = (() => WithObject(new SavedObjectState { Numbers = null! }), "object 0: its state maps are missing"),
        ["null text"] = (() => WithObject(new SavedObjectState { Texts = { ["note"] = null! } }), "object 0: text 'note' is null"),

        // The physics refuses such a body; restored, it would throw on every Continue.
        ["NaN position"] = (() => WithObject(new SavedObjectState { Position = [0f, float.NaN, 0f] }), "object 0: the position holds a value that is not finite"),
        ["infinite position"] = (() => WithObject(new SavedObjectState { Position = [float.PositiveInfinity, 0f, 0f] }), "object 0: the position holds a value that is not finite"),
        ["NaN rotation"] = (() => WithObject(new SavedObjectState { Rotation = [0f, 0f, 0f, float.NaN] }), "object 0: the rotation holds a value that is not finite"),
        ["negative infinite rotation"] = (() => WithObject(new SavedObjectState { Rotation = [float.NegativeInfinity, 0f, 0f, 1f] }), "object 0: the rotation holds a value that is not finite"),
        ["zero quaternion"] = (() => WithObject(new SavedObjectState { Rotation = [0f, 0f, 0f, 0f] }), "object 0: the rotation is not a unit quaternion"),
        ["stretched quaternion"] = (() => WithObject(new SavedObjectState { Rotation = [0f, 0f, 0f, 2f] }), "object 0: the rotation is not a unit quaternion"),
        ["NaN number"] = (() => WithObject(new SavedObjectState { Numbers = { ["health"] = double.NaN } }), "object 0: number 'health' is not finite"),
        ["infinite number"] = (() => WithObject(new SavedObjectState { Numbers = { ["health"] = double.NegativeInfinity } }), "object 0: number 'health' is not finite"),
        ["second object bad"] = (() => new SaveRecord { SceneName = "Nave", Objects = [new SavedObjectState { Id = "ok" }, new SavedObjectState { Position = [0f, 0f, float.NaN] }] }, "object 1: the position holds a value that is not finite"),
    };

    /// <summary>
    /// Taken from the table's keys, so a shape added there is run by both theories without further
    /// work.
    /// </summary>
    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void An_invalid_record_is_refused_on_write_and_nothing_is_written(string shape)
    {
        using var temp = new TempFolder();
        var log = DebugLog.InMemory();

        // Write reports the refusal through its result and one log line instead of throwing.
        Assert.False(new SaveSlotStore(temp.Path, log).Write(Slot, Shapes[shape].Make()));

        Assert.Contains(Shapes[shape].Problem, Assert.Single(LogWarnings.Of(log)), StringComparison.Ordinal);
        // The check has to come before any file is opened, so not even a temporary may remain.
        Assert.Empty(temp.FileNames());
    }

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void An_invalid_record_on_disk_is_a_corrupt_file(string shape)
    {
        using var temp = new TempFolder();
        var log = DebugLog.InMemory();
        var path = temp.File(SaveSlotStore.FileName(Slot));
        // The document is built and serialized here because the store's own Write would refuse the
        // record. The version is a valid one, so that only the content can be at fault.
        var document = new VersionedDocument<SaveRecord> { Version = 1, Data = Shapes[shape].Make() };
        // The shared context has to be able to write NaN and infinity, or those shapes would throw
        // here before Read is reached.
        File.WriteAllBytes(path, JsonSerializer.SerializeToUtf8Bytes(document, PersistenceJsonContext.Default.SaveSlotDocument));

        Assert.Null(new SaveSlotStore(temp.Path, log, new FixedClock(FixedClock.Evening)).Read(Slot));

        var line = Assert.Single(LogWarnings.Of(log));
        // The prefix shows that the JSON was parsed and the record then failed the same content
        // check, with the same wording, as on write.
        Assert.Contains($"invalid content: {Shapes[shape].Problem}", line, StringComparison.Ordinal);
        Assert.True(File.Exists($"{path}.corrupt-{FixedClock.EveningStamp}"));
    }

    // Written by hand or by another tool: 1e39 overflows a float, and a number may come as a text.
    [Theory]
    [InlineData("""[1e39,0,0]""", """[0,0,0,1]""")]
    [InlineData("""[0,-1e39,0]""", """[0,0,0,1]""")]
    [InlineData("""[0,0,0]""", """[0,0,1e39,1]""")]
    [InlineData("""["NaN",0,0]""", """[0,0,0,1]""")]
    [InlineData("""[0,0,0]""", """[0,0,0,"-Infinity"]""")]
    [InlineData("""[0,"1",0]""", """[0,0,0,1]""")]
    [InlineData("""[0,0,0]""", """[0,0,0,true]""")]
    [InlineData("""[0,0,0]""", """[0.0001,0,0,0.0001]""")]
    public void A_hand_written_slot_with_a_number_a_float_cannot_hold_is_kept_aside(string position, string rotation)
    {
        // Scene name and id are valid in each case, so only the numbers can cause the refusal. The
        // last rotation fits a float but has a length of about 0.00014, far from the 1 a unit
        // quaternion needs.
        using var temp = new TempFolder();
        var log = DebugLog.InMemory();
        var path = temp.File(SaveSlotStore.FileName(Slot));
        // With three dollar signs only triple braces are filled in, so the JSON's own braces stand
        // as they are; the fourth brace after the rotation closes the object.
        var json = $$$"""{"version":1,"data":{"sceneName":"Nave","objects":[{"id":"player","position":{{{position}}},"rotation":{{{rotation}}}}]}}""";
        File.WriteAllText(path, json);

        Assert.Null(new SaveSlotStore(temp.Path, log, new FixedClock(FixedClock.Evening)).Read(Slot));

        // Unreadable numbers and a failed content check are worded differently, so only the part
        // they share is compared.
        Assert.Contains("is corrupt", Assert.Single(LogWarnings.Of(log)), StringComparison.Ordinal);
        Assert.Equal(json, File.ReadAllText($"{path}.corrupt-{FixedClock.EveningStamp}"));
    }

    /// <summary>
    /// Wraps one object in an otherwise valid record. Properties a case leaves unset keep their
    /// defaults, and these must pass the check, or a different problem would be reported than the
    /// one expected.
    /// </summary>
    private static SaveRecord WithObject(SavedObjectState state) => new() { SceneName = "Nave", Objects = [state] };
}
