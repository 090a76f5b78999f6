// A scene object: name, tag, layer, activation, a Transform and its components. Objects are made
// through a World (new GameObject(world, name) or world.CreateObject) and belong to the scene that
// was being built or was active at the time; their root's scene is theirs.
using Gloamwick.Engine.Scenes;

namespace Gloamwick.Engine.Core;

public sealed class GameObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    public GameObject(World world, string name)
    {
        World = world;
        this.name = name;
        CreationNumber = world.Lifecycle.NextCreationNumber();
        scene = world.Scenes.SceneForNewObjects;
        transform = new Transform();
        transform.Attach(this);
        _components.Add(transform);
        scene.AddRoot(this);
        ActiveInHierarchyCache = true;
    }

    public World World { get; }

    public string name { get; set; }

    public string tag { get; set; } = Untagged;

    public int layer { get; set; }

    public Transform transform { get; }

    public Scene scene { get; internal set; }

    public bool activeSelf => _activeSelf;

    public bool activeInHierarchy => ActiveInHierarchyCache;

    internal bool ActiveInHierarchyCache { get; set; }

    /// <summary>Order of making within the world; a scene wakes its objects in this order.</summary>
    internal long CreationNumber { get; }

    internal bool IsDestroyRequested { get; set; }

    internal bool IsDestroyed { get; set; }

    internal List<Component> Components => _components;

    /// <summary>False once destroyed or marked for destruction at the end of this frame.</summary>
    public bool IsAlive() => !IsDestroyRequested && !IsDestroyed && (transform.parent is null || transform.parent.gameObject.IsAlive());

    public bool CompareTag(string value) => string.Equals(tag, value, StringComparison.Ordinal);

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed)
        {
            return;
        }

        _activeSelf = value;
        World.Lifecycle.RefreshActivation(this);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AttachComponent(component);
        return component;
    }

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type == typeof(Transform))
        {
            throw new ArgumentException($"{type.Name} cannot be added as a component", nameof(type));
        }

        var component = (Component)Activator.CreateInstance(type)!;
        AttachComponent(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>The first such component on this object or below it, active objects only.</summary>
    public T? GetComponentInChildren<T>() where T : class => GetComponentInChildren<T>(includeInactive: false);

    /// <summary>The first such component on this object or below it, depth first; switched-off objects count when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in transform.Children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public void SendMessage(string methodName, object? value = null, bool requireReceiver = true) =>
        World.Messages.Send(this, methodName, value, requireReceiver);

    public override string ToString() => name;

    internal void AttachComponent(Component component)
    {
        component.Attach(this);
        _components.Add(component);
        if (component is Behaviour behaviour)
        {
            behaviour.BindCallbacks();
        }

        World.Lifecycle.ComponentAdded(component);
    }

    /// <summary>Makes a copy's object: no callbacks until it is complete and refreshed.</summary>
    internal static GameObject CreateDormant(World world, string name, bool activeSelf) =>
        new(world, name) { _activeSelf = activeSelf, ActiveInHierarchyCache = false };

    internal void AttachDormant(Component component)
    {
        component.Attach(this);
        _components.Add(component);
        if (component is Behaviour behaviour)
        {
            behaviour.BindCallbacks();
        }
    }

    internal void AdoptUnder(GameObject parent)
    {
        transform.AttachToParentSilently(parent.transform);
        scene.RemoveRoot(this);
        MoveToScene(parent.scene);
    }

    internal void OnParentChanged()
    {
        var newScene = transform.parent?.gameObject.scene;
        if (newScene is null)
        {
            scene.AddRoot(this);
        }
        else
        {
            scene.RemoveRoot(this);
            MoveToScene(newScene);
        }

        World.Lifecycle.RefreshActivation(this);
    }

    internal void MoveToScene(Scene target)
    {
        scene = target;
        foreach (var child in transform.Children)
        {
            child.gameObject.MoveToScene(target);
        }
    }
}
