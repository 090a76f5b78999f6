// The player's save slots, one file each (save_slot_<n>.json) with its backup beside it.
using System.Globalization;
using Gloamwick.Engine.Diagnostics;

namespace Gloamwick.Engine.Persistence;

public sealed class SaveSlotStore
{
    public const int FirstSlot = 0;
    public const int LastSlot = 999;

    internal static readonly VersionedJsonFormat<SaveRecord> Format = new(
        version: 1,
        maxBytes: 8 * 1024 * 1024,
        PersistenceJsonContext.Default.SaveSlotDocument,
        SaveRecordRules.FindProblem);

    private readonly string _folder;
    private readonly DebugLog _log;
    private readonly TimeProvider _time;

    public SaveSlotStore(string folder, DebugLog log)
        : this(folder, log, TimeProvider.System)
    {
    }

    internal SaveSlotStore(string folder, DebugLog log, TimeProvider time)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(log);
        _folder = folder;
        _log = log;
        _time = time;
    }

    internal static string FileName(int slot) => "save_slot_" + slot.ToString(CultureInfo.InvariantCulture) + ".json";

    /// <summary>Saves the record crash-safely; false (and a log line) when it could not be written.</summary>
    public bool Write(int slot, SaveRecord record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (Open(slot, "write") is not { } file)
        {
            return false;
        }

        try
        {
            file.Save(record);
            return true;
        }
        catch (Exception e)
        {
            _log.Warning($"save slot {slot} was not written to '{file.Path}' ({e.Message})");
            return false;
        }
    }

    /// <summary>The saved record, or null for an empty slot or one whose files are all unreadable.</summary>
    public SaveRecord? Read(int slot) => Open(slot, "read")?.Load();

    /// <summary>Removes the slot and its backup so it cannot come back; corrupt copies are kept.</summary>
    public bool Delete(int slot)
    {
        if (Open(slot, "delete") is not { } file)
        {
            return false;
        }

        try
        {
            file.Delete();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"save slot {slot} was not deleted from '{file.Path}' ({e.Message})");
            return false;
        }
    }

    private VersionedJsonFile<SaveRecord>? Open(int slot, string action)
    {
        if (slot is < FirstSlot or > LastSlot)
        {
            _log.Warning($"refused to {action} save slot {slot}: slots run from {FirstSlot} to {LastSlot}");
            return null;
        }

        return new VersionedJsonFile<SaveRecord>($"save slot {slot}", Path.Combine(_folder, FileName(slot)), Format, _log, _time);
    }
}
