/*
 * Covers the life of a save slot on a real folder: write, read back, overwrite, delete, and the
 * limits of the slot number. Results are checked both through the store's return values and
 * through the names of the files left in the folder. The warnings in the log tell an empty slot,
 * which is normal and silent, from a refused call, which must leave a line.
 */
using Gloamwick.Engine.Diagnostics;
using Gloamwick.Engine.Persistence;

namespace Gloamwick.Engine.Tests.Persistence;

public sealed class SaveSlotStoreTests
{
    private readonly DebugLog _log = DebugLog.InMemory();

    [Fact]
    public void A_record_reads_back_with_every_field_including_extreme_finite_floats()
    {
        using var temp = new TempFolder();
        var store = new SaveSlotStore(temp.Path, _log);
        // The numbers sit at the edges of float and double, and the two text keys differ only in
        // case, so rounding, clamping or merging of keys would show. The second object is nearly
        // empty, to check the defaults as well.
        var written = new SaveRecord
        {
            SceneName = "Chapel Crypt",
            Objects =
            [
                new SavedObjectState
                {
                    Id = "player",
                    Alive = true,
                    Active = false,
                    Position = [1.5f, float.MaxValue, -float.Epsilon],
                    Rotation = [0f, 0.7071068f, 0f, 0.7071068f],
                    Numbers = { ["health"] = 62.5, ["sanity"] = double.MaxValue, ["fear"] = -0.0 },
                    Texts = { ["lastDoor"] = "vestry \u2020", ["Lastdoor"] = "nave" },
                },
                new SavedObjectState { Id = "", Alive = false },
            ],
        };

        Assert.True(store.Write(4, written));
        // A second store does the reading, so the record has to come from disk.
        var read = new SaveSlotStore(temp.Path, _log).Read(4);

        Assert.NotNull(read);
        Assert.Equal("Chapel Crypt", read.SceneName);
        Assert.Equal(2, read.Objects.Count);
        var player = read.Objects[0];
        Assert.Equal(("player", true, false), (player.Id, player.Alive, player.Active));
        // The collections are compared by content, since the record read back holds new instances.
        Assert.Equal(written.Objects[0].Position, player.Position);
        Assert.Equal(written.Objects[0].Rotation, player.Rotation);
        Assert.Equal(written.Objects[0].Numbers, player.Numbers);
        Assert.Equal(written.Objects[0].Texts, player.Texts);
        // An empty id is accepted and comes back as empty; only a null id makes a record invalid.
        Assert.Equal(("", false), (read.Objects[1].Id, read.Objects[1].Alive));
        Assert.Empty(LogWarnings.Of(_log));
    }

    [Fact]
    public void Writing_a_slot_twice_keeps_the_second_and_leaves_other_slots_alone()
    {
        using var temp = new TempFolder();
        var store = new SaveSlotStore(temp.Path, _log);

        Assert.True(store.Write(1, new SaveRecord { SceneName = "Attic" }));
        Assert.True(store.Write(2, new SaveRecord { SceneName = "Cellar" }));
        // Slot 1 is overwritten after slot 2 was written, so a mix-up between slots would show in
        // either read.
        Assert.True(store.Write(1, new SaveRecord { SceneName = "Well" }));

        Assert.Equal("Well", store.Read(1)?.SceneName);
        Assert.Equal("Cellar", store.Read(2)?.SceneName);
    }

    [Fact]
    public void An_empty_slot_reads_as_null_without_a_warning()
    {
        using var temp = new TempFolder();

        Assert.Null(new SaveSlotStore(temp.Path, _log).Read(0));
        // A folder that does not exist yet is treated like an empty slot, as on a first start, and
        // not as an error.
        Assert.Null(new SaveSlotStore(Path.Combine(temp.Path, "no-folder-yet"), _log).Read(0));
        Assert.Empty(LogWarnings.Of(_log));
    }

    [Fact]
    public void A_deleted_slot_cannot_come_back_from_its_backup_and_corrupt_copies_stay()
    {
        using var temp = new TempFolder();
        var store = new SaveSlotStore(temp.Path, _log);
        File.WriteAllText(temp.File("save_slot_5.json"), "damaged");
        // Reading moves the damaged file aside, so the corrupt copy is the only file left and its
        // name can be noted for later.
        Assert.Null(store.Read(5));
        var corruptCopy = Assert.Single(temp.FileNames());
        Assert.True(store.Write(5, new SaveRecord { SceneName = "Attic" }));
        // The second write leaves "Attic" behind as the backup. If Delete removed only the main
        // file, the next Read would bring that record back.
        Assert.True(store.Write(5, new SaveRecord { SceneName = "Well" }));

        Assert.True(store.Delete(5));

        Assert.Null(store.Read(5));
        Assert.Equal([corruptCopy], temp.FileNames());
        // Deleting a slot that is already empty counts as success.
        Assert.True(store.Delete(5));
    }

    [Theory]
    [InlineData(SaveSlotStore.FirstSlot)]
    [InlineData(SaveSlotStore.LastSlot)]
    public void The_first_and_last_slots_are_usable(int slot)
    {
        using var temp = new TempFolder();
        var store = new SaveSlotStore(temp.Path, _log);

        Assert.True(store.Write(slot, new SaveRecord { SceneName = "Nave" }));

        Assert.Equal("Nave", store.Read(slot)?.SceneName);
        // The number goes into the name without padding, and a first write leaves neither a backup
        // nor a temporary beside the file.
        Assert.Equal([$"save_slot_{slot}.json"], temp.FileNames());
    }

    /// <summary>
    /// -1 and 1000 lie one step outside each end of the range; the int extremes would expose
    /// arithmetic that overflows.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1000)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void Slots_outside_0_to_999_are_refused_with_a_log_line_and_touch_no_file(int slot)
    {
        using var temp = new TempFolder();
        var store = new SaveSlotStore(temp.Path, _log);

        Assert.False(store.Write(slot, new SaveRecord { SceneName = "Nave" }));
        Assert.Null(store.Read(slot));
        Assert.False(store.Delete(slot));

        // One line for each refused call, Write, Read and Delete, and each line must name the
        // slot.
        Assert.Equal(3, LogWarnings.Of(_log).Length);
        Assert.All(LogWarnings.Of(_log), line => Assert.Contains($"save slot {slot}:", line, StringComparison.Ordinal));
        Assert.Empty(temp.FileNames());
    }
}
