// Writes the preferences and save slot 1 in a loop until it is killed. The crash-safety test
// kills it at random moments and checks that what it leaves behind always loads cleanly.
// Each round writes counter N+1 everywhere, then prints "committed N+1".
using System.Globalization;
using System.Text;
using Gloamwick.Engine.Diagnostics;
using Gloamwick.Engine.Persistence;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Gloamwick.CrashWriter <folder>");
    return 2;
}

var folder = args[0];
using var log = new DebugLog(null, Console.Error);
var preferences = Preferences.Load(folder, log);
var slots = new SaveSlotStore(folder, log);

// The preferences are flushed before the slot is written, so the slot can lag one round behind;
// the smaller counter is the last round both files hold.
var counter = Math.Min(preferences.GetInt("counter"), SlotCounter(slots.Read(1)));
using var stdout = Console.OpenStandardOutput();
while (true)
{
    counter++;
    preferences.SetInt("counter", counter);
    preferences.SetString("text", "state-" + counter.ToString(CultureInfo.InvariantCulture));
    preferences.SetFloat("value", counter);
    preferences.Flush();
    if (preferences.IsDirty || !slots.Write(1, RecordFor(counter)))
    {
        Console.Error.WriteLine($"round {counter} could not be written");
        return 1;
    }

    // One write call per line, so a kill never leaves half a number on the pipe.
    stdout.Write(Encoding.ASCII.GetBytes("committed " + counter.ToString(CultureInfo.InvariantCulture) + "\n"));
    stdout.Flush();
}

static int SlotCounter(SaveRecord? record) =>
    record is { Objects: [var first, ..] } && first.Numbers.TryGetValue("counter", out var value) ? (int)value : 0;

static SaveRecord RecordFor(int counter) => new()
{
    SceneName = "Scene-" + counter.ToString(CultureInfo.InvariantCulture),
    Objects = [new SavedObjectState { Id = "player", Numbers = { ["counter"] = counter } }],
};
