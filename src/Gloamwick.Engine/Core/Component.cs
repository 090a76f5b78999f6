// Base of everything attached to a GameObject. Holds the owner and the lookups a component needs;
// behaviours (with callbacks) derive from Behaviour.
using Gloamwick.Engine.Time;

namespace Gloamwick.Engine.Core;

public abstract class Component
{
    private GameObject? _gameObject;

    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");

    public Transform transform => gameObject.transform;

    public World World => gameObject.World;

    public string name
    {
        get => gameObject.name;
        set => gameObject.name = value;
    }

    public string tag => gameObject.tag;

    public bool CompareTag(string value) => gameObject.CompareTag(value);

    /// <summary>False once destroyed or marked for destruction at the end of this frame.</summary>
    public bool IsAlive() => _gameObject is not null && !IsDestroyRequested && _gameObject.IsAlive();

    internal bool IsDestroyRequested { get; set; }

    internal bool IsDestroyed { get; set; }

    internal bool IsAttached => _gameObject is not null;

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>() where T : class => gameObject.GetComponentInChildren<T>();

    public T? GetComponentInChildren<T>(bool includeInactive) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);

    public void SendMessage(string methodName, object? value = null, bool requireReceiver = true) =>
        gameObject.SendMessage(methodName, value, requireReceiver);

    protected void Destroy(GameObject target) => World.Destroy(target);

    protected void Destroy(Component target) => World.Destroy(target);

    protected void Destroy(GameObject target, float seconds) => World.Destroy(target, Clock.AsWritten(seconds));

    protected GameObject Instantiate(GameObject original, Transform? parent = null) => World.Instantiate(original, parent);

    protected void DontDestroyOnLoad(GameObject target) => World.DontDestroyOnLoad(target);

    internal void Attach(GameObject owner)
    {
        _gameObject = owner;
        OnAttached();
    }

    /// <summary>A field-for-field copy for Instantiate, with the engine's own bookkeeping reset.</summary>
    internal Component CloneDetached()
    {
        var copy = (Component)MemberwiseClone();
        copy._gameObject = null;
        copy.IsDestroyRequested = false;
        copy.IsDestroyed = false;
        copy.ResetEngineState();
        return copy;
    }

    private protected virtual void ResetEngineState()
    {
    }

    /// <summary>Called by the engine when the component joins its object (added, or copied by Instantiate).</summary>
    private protected virtual void OnAttached()
    {
    }

    /// <summary>Called by the engine when the component leaves the world for good.</summary>
    private protected virtual void OnRemoved()
    {
    }

    internal void NotifyRemoved() => OnRemoved();
}
