// Writes the preferences and save slot 1 in a loop until it is killed. The crash-safety test
// kills it at random moments and checks that what it leaves behind always loads cleanly.
// Each round writes counter N+1 everywhere, then prints "committed N+1".
//   Gloamwick.CrashWriter <folder>         the stores alone, as fast as they go
//   Gloamwick.CrashWriter <folder> --game  the game's own path: a world whose checkpoint saves
//                                          slot 1 while the end of the frame writes the preferences
using System.Globalization;
using System.Text;
using Gloamwick.CrashWriter;
using Gloamwick.Engine;
using Gloamwick.Engine.Diagnostics;
using Gloamwick.Engine.Persistence;
using Gloamwick.Engine.Scenes;

if (args.Length is < 1 or > 2 || (args.Length == 2 && args[1] != "--game"))
{
    Console.Error.WriteLine("usage: Gloamwick.CrashWriter <folder> [--game]");
    return 2;
}

var folder = args[0];
using var log = new DebugLog(null, Console.Error);
using var stdout = Console.OpenStandardOutput();
return args.Length == 2 ? RunGame(folder, log, stdout) : RunStores(folder, log, stdout);

static int RunStores(string folder, DebugLog log, Stream stdout)
{
    var preferences = Preferences.Load(folder, log);
    var slots = new SaveSlotStore(folder, log);

    // The preferences are flushed before the slot is written, so the slot can lag one round behind;
    // the smaller counter is the last round both files hold.
    var counter = Math.Min(preferences.GetInt("counter"), SlotCounter(slots.Read(1)));
    while (true)
    {
        counter++;
        WritePreferences(preferences, counter);
        preferences.Flush();
        if (preferences.IsDirty || !slots.Write(1, RecordFor(counter)))
        {
            Console.Error.WriteLine($"round {counter} could not be written");
            return 1;
        }

        Commit(stdout, counter);
    }
}

static int RunGame(string folder, DebugLog log, Stream stdout)
{
    var startAt = SlotCounter(new SaveSlotStore(folder, log).Read(1));
    using var world = new World(new WorldOptions
    {
        DataFolder = folder,
        Log = log,
        Scenes = new SceneCatalogue([new SceneDefinition("Crypt", world => world.CreateObject("Keeper").AddComponent<SaveableObject>().gameObject.AddComponent<CounterState>())]),
    });
    world.Scenes.LoadImmediately("Crypt");
    world.Frame(0);

    // The checkpoint saves during the frame and the preferences reach the disk at its end, so the
    // preferences can lag one round behind; the smaller counter is the last round both files hold.
    var counter = Math.Min(world.Preferences.GetInt("counter"), startAt);
    var keeper = world.FindObjectOfType<CounterState>()!;
    while (true)
    {
        counter++;
        keeper.Counter = counter;
        WritePreferences(world.Preferences, counter);
        world.Saves.Save(1);
        world.Frame(1.0 / 60.0);
        if (world.Preferences.IsDirty || SlotCounter(new SaveSlotStore(folder, log).Read(1)) != counter)
        {
            Console.Error.WriteLine($"round {counter} could not be written");
            return 1;
        }

        Commit(stdout, counter);
    }
}

static void WritePreferences(Preferences preferences, int counter)
{
    preferences.SetInt("counter", counter);
    preferences.SetString("text", "state-" + counter.ToString(CultureInfo.InvariantCulture));
    preferences.SetFloat("value", counter);
}

// One write call per line, so a kill never leaves half a number on the pipe.
static void Commit(Stream stdout, int counter)
{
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
