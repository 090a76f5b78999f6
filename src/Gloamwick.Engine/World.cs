// One running game: the clock, the scenes, the behaviours' lifecycle, the delayed actions,
// preferences, the save slots and the device services. Nothing in the engine is process-wide: tests
// make as many worlds as they like. The few static calls of the game (a timed callback's Create,
// the toast) reach the world that runs the current frame through World.Current.
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Device;
using Gloamwick.Engine.Diagnostics;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.Persistence;
using Gloamwick.Engine.Platform;
using Gloamwick.Engine.Scenes;
using Gloamwick.Engine.Time;
using Gloamwick.Engine.UI;

namespace Gloamwick.Engine;

public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    private readonly List<IWorldSystem> _systems = [];
    private readonly List<object> _shared = [];
    private readonly bool _ownsLog;
    private bool _disposed;

    public World(WorldOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        DataFolder = options.DataFolder;
        Persistence.DataFolder.Ensure(DataFolder);
        _ownsLog = options.Log is null;
        Log = options.Log ?? new DebugLog(Path.Combine(DataFolder, "log.txt"), Console.Error);
        Clock = new Clock();
        Lifecycle = new Lifecycle(this);
        Coroutines = new CoroutineScheduler(this);
        Messages = new MessageDispatcher(this);
        Scenes = new SceneManager(this, options.Scenes);
        Resources = new ResourceLibrary(this, options.Resources);
        Persistence.AtomicFile.RemoveLeftovers(DataFolder);
        Preferences = Preferences.Load(DataFolder, Log);
        Saves = new SaveSystem(this, new SaveSlotStore(DataFolder, Log));
        Device = new DeviceSettings(Log);
        var platform = options.Platform ?? HostPlatform.Current;
        Addresses = new AddressOpener(Log, options.ProcessLauncher ?? new SystemProcessLauncher(), platform);
        Application = new ApplicationLifetime(Log);
        Application.PauseChanged += paused => Lifecycle.Broadcast(b => b.OnApplicationPause(paused), nameof(Behaviour.OnApplicationPause));
        Toasts = options.Toasts ?? new LogToastDisplay(Log);
        JavaBridge = options.JavaBridge;
        Ui = new UiSystem(this);
        Renderables = new Rendering.Renderables(Scenes);
        Physics = new Physics.PhysicsWorld(this);
        AddSystem(Physics);
        AddSystem(Navigation = new(this));
        AddSystem(Animators = new(this));
        AddSystem(Particles = new(this));
        _current = this;
    }

    /// <summary>The world running the current frame on this thread (the last one made, outside frames).</summary>
    public static World Current => _current ?? throw new InvalidOperationException("no world is running");

    public string DataFolder { get; }

    public DebugLog Log { get; }

    public Clock Clock { get; }

    public SceneManager Scenes { get; }

    /// <summary>The game's object templates, built on their first load and copied with Instantiate.</summary>
    public ResourceLibrary Resources { get; }

    public CoroutineScheduler Coroutines { get; }

    public MessageDispatcher Messages { get; }

    public Preferences Preferences { get; }

    public SaveSystem Saves { get; }

    public DeviceSettings Device { get; }

    public AddressOpener Addresses { get; }

    public ApplicationLifetime Application { get; }

    public IToastDisplay Toasts { get; }

    public IJavaBridge? JavaBridge { get; }

    /// <summary>The interface canvases, their layout, and the pointer and keys working them.</summary>
    public UiSystem Ui { get; }

    /// <summary>Bodies, colliders, triggers and ray casts.</summary>
    public Physics.PhysicsWorld Physics { get; }

    /// <summary>The player's devices this frame, written by the host between frames.</summary>
    public InputState Input { get; } = new();

    public Audio.WorldAudio Audio => field ??= new(this);

    /// <summary>The walkable grid baked from the scene's colliders, its paths, and the agents moving along them.</summary>
    public Navigation.NavigationSystem Navigation { get; }

    /// <summary>The drawable components (meshes, figures, glows, lamps, cameras) the renderer reads.</summary>
    public Rendering.Renderables Renderables { get; }

    /// <summary>The animators, stepped after Update (agents first, so a creature's pose follows this frame's move).</summary>
    public Animation.AnimatorSystem Animators { get; }

    /// <summary>Steps the particle emitters after the animators.</summary>
    public Rendering.ParticleStepper Particles { get; }

    internal Lifecycle Lifecycle { get; }

    /// <summary>Per-world state of a game class that the original kept in statics, created on first use.</summary>
    public T Shared<T>() where T : class, new()
    {
        foreach (var item in _shared)
        {
            if (item is T found)
            {
                return found;
            }
        }

        var made = new T();
        _shared.Add(made);
        return made;
    }

    public void AddSystem(IWorldSystem system) => _systems.Add(system);

    /// <summary>
    /// One frame: input, physics steps (FixedUpdate then the physics systems), Start for new
    /// behaviours, the interface's pointer and keys, Update, delayed actions, animators, LateUpdate, the host's drawing, then the end
    /// of the frame: the destroy queue, a pending scene load, and preference writes to the disk; last, the systems' end of frame.
    /// </summary>
    public void Frame(double realSeconds, Action? render = null)
    {
        _current = this;
        var steps = Clock.Advance(realSeconds);
        foreach (var system in _systems)
        {
            system.BeginFrame();
        }

        // Start comes before a behaviour's first FixedUpdate as well as before its first Update.
        Lifecycle.RunPendingStarts();
        for (var step = 0; step < steps; step++)
        {
            Clock.BeginFixedStep();
            Lifecycle.RunFixedUpdate();
            foreach (var system in _systems)
            {
                system.FixedStep();
            }

            Clock.EndFixedStep();
        }

        Lifecycle.RunPendingStarts();
        Ui.HandleInput();
        Lifecycle.RunUpdate();
        Coroutines.Run();
        foreach (var system in _systems)
        {
            system.AfterUpdate();
        }

        Lifecycle.RunLateUpdate();
        render?.Invoke();
        EndFrame();
        foreach (var system in _systems)
        {
            system.EndOfFrame();
        }
    }

    /// <summary>Calls OnGUI of every live behaviour that has one; the host calls it while drawing.</summary>
    public void RunGui()
    {
        Ui.Immediate.BeginPass();
        Lifecycle.RunGui();
    }

    public GameObject CreateObject(string name) => new(this, name);

    public void Destroy(GameObject target) => Lifecycle.RequestDestroy(target);

    public void Destroy(Component target) => Lifecycle.RequestDestroy(target);

    public void Destroy(GameObject target, double seconds) => Lifecycle.RequestDestroy(target, seconds);

    public GameObject Instantiate(GameObject original, Transform? parent = null) => ObjectCloner.Clone(this, original, parent);

    /// <summary>Moves a root object and its children into the persistent scene, which no load unloads.</summary>
    public void DontDestroyOnLoad(GameObject target)
    {
        var root = target.transform.root.gameObject;
        if (root.scene == Scenes.PersistentScene)
        {
            return;
        }

        if (!root.scene.isLoaded)
        {
            // Made by a scene builder: it wakes with its scene, then moves when the scene is swapped in.
            root.scene.KeptAcrossLoads.Add(root);
            return;
        }

        root.scene.RemoveRoot(root);
        root.MoveToScene(Scenes.PersistentScene);
        Scenes.PersistentScene.AddRoot(root);
    }

    /// <summary>The first active object of that name in the loaded scenes, or null.</summary>
    public GameObject? Find(string name)
    {
        var match = new ByName(name);
        return ObjectSearch.FirstActive(Scenes, ref match);
    }

    public GameObject? FindWithTag(string tag)
    {
        var match = new ByTag(tag);
        return ObjectSearch.FirstActive(Scenes, ref match);
    }

    public T? FindObjectOfType<T>() where T : class
    {
        var match = default(FirstComponent<T>);
        ObjectSearch.FirstActive(Scenes, ref match);
        return match.Found;
    }

    public void FindObjectsOfType<T>(List<T> results) where T : class
    {
        ArgumentNullException.ThrowIfNull(results);
        var match = new AllComponents<T>(results);
        ObjectSearch.FirstActive(Scenes, ref match);
    }

    /// <summary>Quits: preferences reach the disk, then the host ends its loop.</summary>
    public void Quit()
    {
        Preferences.FlushBeforeQuit();
        Application.Quit();
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        Physics.Dispose();
        Preferences.FlushBeforeQuit();
        if (_ownsLog)
        {
            Log.Dispose();
        }

        if (_current == this)
        {
            _current = null;
        }
    }

    private void EndFrame()
    {
        Lifecycle.ProcessDestroyQueue();
        Scenes.EndOfFrame();
        Preferences.Flush();
        Input.ClearEdges();
    }
}
