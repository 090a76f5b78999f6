// Behaviours that write down what the engine calls on them. Every world keeps its own journal
// (World.Shared), so tests running side by side never see each other's entries.
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Tests.Core;

/// <summary>What the behaviours of one world heard, in order, as "object.Callback".</summary>
public sealed class Journal
{
    private readonly List<string> _entries = [];

    public IReadOnlyList<string> Entries => _entries;

    public void Add(string entry) => _entries.Add(entry);

    public int Count(string entry) => _entries.Count(e => e == entry);

    /// <summary>The callbacks one object heard, without its name.</summary>
    public List<string> Of(string objectName) =>
        [.. _entries.Where(e => e.StartsWith(objectName + ".", StringComparison.Ordinal)).Select(e => e[(objectName.Length + 1)..])];

    /// <summary>The switching callbacks of one object: Awake, OnEnable, Start, OnDisable, OnDestroy.</summary>
    public List<string> LifecycleOf(string objectName) =>
        [.. Of(objectName).Where(c => c is not ("Update" or "FixedUpdate" or "LateUpdate"))];

    public int IndexOf(string entry) => _entries.ToList().IndexOf(entry);

    public void Clear() => _entries.Clear();
}

/// <summary>Names the callback a Thrower throws from; set before the thrower is added.</summary>
public sealed class ThrowPlan
{
    public string Callback { get; set; } = "";
}

/// <summary>Journals every lifecycle callback of its object and counts the per-frame ones.</summary>
public class Probe : Behaviour
{
    public int updates;
    public int fixedUpdates;
    public int lateUpdates;

    public Journal Journal => World.Shared<Journal>();

    protected void Note(string callback) => Journal.Add($"{name}.{callback}");

    protected internal override void Awake() => Note(nameof(Awake));

    protected internal override void OnEnable() => Note(nameof(OnEnable));

    protected internal override void Start() => Note(nameof(Start));

    protected internal override void FixedUpdate()
    {
        fixedUpdates++;
        Note(nameof(FixedUpdate));
    }

    protected internal override void Update()
    {
        updates++;
        Note(nameof(Update));
    }

    protected internal override void LateUpdate()
    {
        lateUpdates++;
        Note(nameof(LateUpdate));
    }

    protected internal override void OnDisable() => Note(nameof(OnDisable));

    protected internal override void OnDestroy() => Note(nameof(OnDestroy));
}

/// <summary>A probe whose Start and Update run what the test hands it.</summary>
public sealed class Scripted : Probe
{
    public Action<Scripted>? onStart;
    public Action<Scripted>? onUpdate;

    protected internal override void Start()
    {
        base.Start();
        onStart?.Invoke(this);
    }

    protected internal override void Update()
    {
        base.Update();
        onUpdate?.Invoke(this);
    }
}

/// <summary>A probe that throws from the callback its world's ThrowPlan names.</summary>
public sealed class Thrower : Probe
{
    protected internal override void Awake()
    {
        base.Awake();
        ThrowIfPlanned(nameof(Awake));
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ThrowIfPlanned(nameof(OnEnable));
    }

    protected internal override void Start()
    {
        base.Start();
        ThrowIfPlanned(nameof(Start));
    }

    protected internal override void FixedUpdate()
    {
        base.FixedUpdate();
        ThrowIfPlanned(nameof(FixedUpdate));
    }

    protected internal override void Update()
    {
        base.Update();
        ThrowIfPlanned(nameof(Update));
    }

    protected internal override void LateUpdate()
    {
        base.LateUpdate();
        ThrowIfPlanned(nameof(LateUpdate));
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        ThrowIfPlanned(nameof(OnDisable));
    }

    protected internal override void OnDestroy()
    {
        base.OnDestroy();
        ThrowIfPlanned(nameof(OnDestroy));
    }

    private void ThrowIfPlanned(string callback)
    {
        if (World.Shared<ThrowPlan>().Callback == callback)
        {
            throw new InvalidOperationException($"the wick snapped in {callback}");
        }
    }
}

/// <summary>A behaviour with no callbacks at all, like a designer's data holder.</summary>
public sealed class Idle : Behaviour
{
    public int charges;
}

/// <summary>Inherits its Update from Probe without declaring one.</summary>
public sealed class InheritedUpdater : Probe
{
}
