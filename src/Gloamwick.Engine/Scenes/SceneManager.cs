// Which scene is loaded, and every change of it. Exactly one game scene is live at a time, beside the
// world's persistent scene that holds objects marked to survive loads. Single loads and background
// loads both take effect at the end of a frame, after the destroy queue.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Persistence;

namespace Gloamwick.Engine.Scenes;

public sealed class SceneManager
{
    private readonly World _world;
    private readonly List<SceneLoadOperation> _backgroundLoads = [];
    private SceneDefinition? _pendingLoad;
    private SaveRecord? _pendingRecord;
    private Scene? _building;

    internal SceneManager(World world, SceneCatalogue catalogue)
    {
        _world = world;
        Catalogue = catalogue;
        ActiveScene = new Scene(string.Empty, -1) { isLoaded = true };
        PersistentScene = new Scene("DontDestroyOnLoad", -1) { isLoaded = true };
    }

    public SceneCatalogue Catalogue { get; }

    public Scene ActiveScene { get; private set; }

    /// <summary>Holds the objects marked with DontDestroyOnLoad.</summary>
    public Scene PersistentScene { get; }

    /// <summary>Raised after a scene has been swapped in and its objects woken.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>True while a single load waits for the end of this frame.</summary>
    public bool IsLoadPending => _pendingLoad is not null;

    internal Scene SceneForNewObjects => _building ?? ActiveScene;

    /// <summary>Requests a single load at the end of this frame; an unknown name is refused and logged.</summary>
    public bool Load(string sceneName) => Request(Resolve(sceneName), null);

    public bool Load(int buildIndex) => Request(Resolve(buildIndex), null);

    public SceneLoadOperation? LoadAsync(string sceneName) => StartBackground(Resolve(sceneName));

    public SceneLoadOperation? LoadAsync(int buildIndex) => StartBackground(Resolve(buildIndex));

    /// <summary>Loads a scene and applies a saved record to it; used by the save system's restore.</summary>
    internal bool LoadWithRecord(SaveRecord record) => Request(Resolve(record.SceneName), record);

    /// <summary>Loads the first scene of the world straight away, before the first frame.</summary>
    public bool LoadImmediately(string sceneName)
    {
        if (!Request(Resolve(sceneName), null))
        {
            return false;
        }

        CompletePendingLoad();
        return true;
    }

    /// <summary>Makes objects into a scene that is not live (the resource templates), then goes back to where objects went before.</summary>
    internal T BuildOffStage<T>(Scene shelf, Func<T> build)
    {
        var outer = _building;
        _building = shelf;
        try
        {
            return build();
        }
        finally
        {
            _building = outer;
        }
    }

    internal void EndOfFrame()
    {
        AdvanceBackgroundLoads();
        CompletePendingLoad();
    }

    internal bool IsLive(GameObject gameObject) => gameObject.scene.isLoaded;

    private SceneDefinition? Resolve(string sceneName)
    {
        var found = Catalogue.Find(sceneName);
        if (found is null)
        {
            _world.Log.Error($"Scene '{sceneName}' cannot be loaded: it is not in the game's scene list.");
        }

        return found;
    }

    private SceneDefinition? Resolve(int buildIndex)
    {
        var found = Catalogue.At(buildIndex);
        if (found is null)
        {
            _world.Log.Error($"Scene with build index {buildIndex} cannot be loaded: the game's scene list has {Catalogue.Count} scenes.");
        }

        return found;
    }

    private bool Request(SceneDefinition? definition, SaveRecord? record)
    {
        if (definition is null)
        {
            return false;
        }

        _pendingLoad = definition;
        _pendingRecord = record;
        return true;
    }

    private SceneLoadOperation? StartBackground(SceneDefinition? definition)
    {
        if (definition is null)
        {
            return null;
        }

        var operation = new SceneLoadOperation(definition);
        _backgroundLoads.Add(operation);
        return operation;
    }

    private void AdvanceBackgroundLoads()
    {
        for (var i = 0; i < _backgroundLoads.Count; i++)
        {
            var operation = _backgroundLoads[i];
            if (operation.Staged is null)
            {
                // Built this frame, shown at the earliest at the end of the next: one frame of 0.9.
                operation.Staged = Build(operation.Definition, null);
                operation.progress = 0.9f;
                continue;
            }

            if (!operation.allowSceneActivation)
            {
                continue;
            }

            _backgroundLoads.RemoveAt(i--);
            SwapIn(operation.Staged, null);
            operation.progress = 1f;
            operation.isDone = true;
        }
    }

    private void CompletePendingLoad()
    {
        if (_pendingLoad is null)
        {
            return;
        }

        var definition = _pendingLoad;
        var record = _pendingRecord;
        _pendingLoad = null;
        _pendingRecord = null;
        SwapIn(Build(definition, record), record);
    }

    private Scene Build(SceneDefinition definition, SaveRecord? record)
    {
        var scene = new Scene(definition.Name, Catalogue.IndexOf(definition));
        _building = scene;
        try
        {
            definition.Build(_world);
        }
        catch (Exception e)
        {
            _world.Log.Error($"Building scene '{definition.Name}' failed: {e.GetType().Name}: {e.Message}");
        }
        finally
        {
            _building = null;
        }

        // What the builder destroyed goes now, before anything in the scene wakes.
        _world.Lifecycle.ProcessDestroyQueue();
        _world.Saves.CollectSavers(scene);
        if (record is not null)
        {
            _world.Saves.ApplyObjectStates(scene, record);
        }

        return scene;
    }

    private void SwapIn(Scene scene, SaveRecord? record)
    {
        var old = ActiveScene;
        old.isLoaded = false;
        _world.Lifecycle.DestroySceneObjects(old);
        ActiveScene = scene;
        scene.isLoaded = true;
        _world.Lifecycle.ActivateScene(scene);
        foreach (var kept in scene.KeptAcrossLoads)
        {
            if (!kept.IsDestroyed)
            {
                _world.DontDestroyOnLoad(kept);
            }
        }

        scene.KeptAcrossLoads.Clear();
        if (record is not null)
        {
            _world.Saves.ApplyCustomStates(scene, record);
        }

        SceneLoaded?.Invoke(scene);
    }
}
