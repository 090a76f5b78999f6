// The numbered save slots: save records the current scene and what its savers hold; restore loads
// that scene (at the end of the frame) and applies the record; delete empties the slot.
// Object states are applied while the scene is still staged, so a saved "switched off" object never
// wakes; custom states once the objects are awake and before any Start.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Scenes;

namespace Gloamwick.Engine.Persistence;

/// <summary>
/// Matches scene objects to saved states by saveId. CollectSavers walks a scene's hierarchy,
/// settles a unique id for each saver and fills scene.Savers, the list that Save and both Apply
/// methods go through, so it has to run before them. Save turns the list into a record for the
/// store; Restore reads a record back and hands it to the scene loader. A saver whose id is not in
/// the record keeps what the scene gave it.
/// </summary>
public sealed class SaveSystem
{
    private readonly World _world;
    private readonly SaveSlotStore _store;

    internal SaveSystem(World world, SaveSlotStore store)
    {
        _world = world;
        _store = store;
    }

    public void Save(int slot)
    {
        var scene = _world.Scenes.ActiveScene;
        if (scene.buildIndex < 0)
        {
            _world.Log.Warning($"Save slot {slot} not written: no game scene is loaded.");
            return;
        }

        var record = new SaveRecord { SceneName = scene.name };
        foreach (var saver in scene.Savers)
        {
            record.Objects.Add(Capture(saver));
        }

        // Write logs a refused slot or a failed write itself and returns false, so nothing is
        // reported here.
        _store.Write(slot, record);
    }

    /// <summary>Loads the saved scene at the end of the frame; an empty slot changes nothing.</summary>
    public bool Restore(int slot)
    {
        // Null also covers a slot number out of range and files that cannot be read; the store
        // logs those itself.
        var record = _store.Read(slot);
        if (record is null)
        {
            _world.Log.Warning($"Save slot {slot} is empty; nothing to restore.");
            return false;
        }

        return _world.Scenes.LoadWithRecord(record);
    }

    public void Delete(int slot) => _store.Delete(slot);

    /// <summary>
    /// Loads and checks the whole file, so a corrupt save counts as none and may be moved aside by
    /// this call.
    /// </summary>
    public bool HasSave(int slot) => _store.Read(slot) is not null;

    internal void CollectSavers(Scene scene)
    {
        // One set serves all roots, so ids are unique across the scene; ordinal comparison matches
        // the == in Find.
        var taken = new HashSet<string>(StringComparer.Ordinal);
        foreach (var root in scene.Roots)
        {
            Collect(root, scene, taken);
        }
    }

    internal void ApplyObjectStates(Scene staged, SaveRecord record)
    {
        foreach (var saver in staged.Savers)
        {
            var state = Find(record, saver.saveId);
            if (state is null)
            {
                continue;
            }

            var gameObject = saver.gameObject;
            if (!state.Alive)
            {
                // The saver stays in the list being looped over; ApplyCustomStates skips it
                // through IsAlive.
                _world.Lifecycle.DestroyNow(gameObject);
                continue;
            }

            gameObject.SetActive(state.Active);
            // The indexes rely on SaveRecordRules, which rejects a loaded record without exactly 3
            // position and 4 rotation values.
            gameObject.transform.position = new Vector3(state.Position[0], state.Position[1], state.Position[2]);
            gameObject.transform.rotation = new Quaternion(state.Rotation[0], state.Rotation[1], state.Rotation[2], state.Rotation[3]);
        }
    }

    internal void ApplyCustomStates(Scene scene, SaveRecord record)
    {
        foreach (var saver in scene.Savers)
        {
            if (!saver.IsAlive() || Find(record, saver.saveId) is not { } state)
            {
                continue;
            }

            // Loops over a copy, so a RestoreState that adds or removes components does not break
            // the enumeration.
            foreach (var component in saver.gameObject.Components.ToArray())
            {
                if (component is ISaveState custom)
                {
                    Guard(component, () => custom.RestoreState(state), nameof(ISaveState.RestoreState));
                }
            }
        }
    }

    private static SavedObjectState? Find(SaveRecord record, string id)
    {
        foreach (var state in record.Objects)
        {
            if (state.Id == id)
            {
                return state;
            }
        }

        return null;
    }

    /// <summary>
    /// Gives a path such as Room/Chest/Lid; renaming or reparenting an object changes it, and older
    /// saves then no longer match.
    /// </summary>
    private static string PathOf(GameObject gameObject)
    {
        var parent = gameObject.transform.parent;
        return parent is null ? gameObject.name : PathOf(parent.gameObject) + "/" + gameObject.name;
    }

    private SavedObjectState Capture(SaveableObject saver)
    {
        // A destroyed object is still recorded, as not alive, so that a restore destroys it again
        // in the freshly loaded scene.
        if (!saver.IsAlive())
        {
            return new SavedObjectState { Id = saver.saveId, Alive = false };
        }

        var transform = saver.transform;
        var position = transform.position;
        var rotation = transform.rotation;
        var state = new SavedObjectState
        {
            Id = saver.saveId,
            Alive = true,
            Active = saver.gameObject.activeSelf,
            Position = [position.X, position.Y, position.Z],
            Rotation = [rotation.X, rotation.Y, rotation.Z, rotation.W],
        };
        foreach (var component in saver.gameObject.Components)
        {
            if (component is ISaveState custom)
            {
                // Guard catches exceptions only: a NaN number or null text added here makes the
                // store refuse the whole record.
                Guard(component, () => custom.CaptureState(state), nameof(ISaveState.CaptureState));
            }
        }

        return state;
    }

    private void Collect(GameObject gameObject, Scene scene, HashSet<string> taken)
    {
        var saver = gameObject.GetComponent<SaveableObject>();
        if (saver is not null)
        {
            var id = string.IsNullOrEmpty(saver.saveId) ? PathOf(gameObject) : saver.saveId;
            if (!taken.Add(id))
            {
                var unique = id;
                // The first pass fails on the id itself, so suffixes start at 2: a third Door
                // tries Door, then Door#2, and gets Door#3.
                for (var n = 2; !taken.Add(unique); n++)
                {
                    unique = $"{id}#{n}";
                }

                _world.Log.Warning($"Two saved objects in scene '{scene.name}' are called '{id}'; the later one is saved as '{unique}'.");
                id = unique;
            }

            saver.saveId = id;
            scene.Savers.Add(saver);
        }

        // Parents enter Savers before their children, so ApplyObjectStates places a child after
        // its parent has moved.
        foreach (var child in gameObject.transform.Children)
        {
            Collect(child.gameObject, scene, taken);
        }
    }

    private void Guard(Component component, Action action, string callback)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            _world.Log.Error($"{e.GetType().Name} in {component.GetType().Name}.{callback} on '{component.gameObject.name}': {e.Message}");
        }
    }
}
