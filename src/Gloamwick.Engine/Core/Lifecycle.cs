// The behaviours' lifecycle: Awake on first activation, OnEnable/OnDisable as objects and behaviours
// are switched, Start before the first FixedUpdate or Update, the per-frame passes, and destruction
// deferred to the end of the frame. Every callback is guarded: a throw is logged and the loop goes on.
using Gloamwick.Engine.Scenes;

namespace Gloamwick.Engine.Core;

/// <summary>
/// Keeps each behaviour's flags (Awoken, CallbacksOn, PendingStart, Started, IsDestroyed) in step
/// with the phase lists and queues held here. Activation comes in through ComponentAdded,
/// RefreshActivation, RefreshEnabled or ActivateScene and ends in Enable or Disable, where
/// CallbacksOn and list membership change together. Enable also queues a Start, and
/// RunPendingStarts has to drain that queue before a pass will call the behaviour, because RunPass
/// skips whatever is not Started. The RequestDestroy overloads only record the wish and
/// ProcessDestroyQueue carries it out, while DestroyNow and DestroySceneObjects act at once.
/// </summary>
internal sealed class Lifecycle
{
    private readonly World _world;
    private readonly PhaseList _update = new(Phase.Update);
    private readonly PhaseList _fixedUpdate = new(Phase.FixedUpdate);
    private readonly PhaseList _lateUpdate = new(Phase.LateUpdate);
    private readonly PhaseList _gui = new(Phase.Gui);
    /// <summary>
    /// PendingStart guards against a second waiting entry. Disable does not take a behaviour out;
    /// RunPendingStarts skips it instead.
    /// </summary>
    private readonly List<Behaviour> _pendingStarts = [];
    private readonly List<GameObject> _destroyQueue = [];
    private readonly List<Component> _componentDestroyQueue = [];
    /// <summary>
    /// Due is an absolute Clock.Time. An object may have several entries: the earliest due one
    /// destroys it and the rest are dropped on a later check.
    /// </summary>
    private readonly List<(GameObject Target, double Due)> _timedDestroys = [];
    /// <summary>
    /// Walks nest, since a callback can switch another object on or off, so each level rents its
    /// own copy.
    /// </summary>
    private readonly SnapshotPool<Component> _componentCopies = new();
    private readonly SnapshotPool<Transform> _childCopies = new();
    private long _objectsMade;

    public Lifecycle(World world) => _world = world;

    public int UpdatingBehaviours => _update.Count;

    /// <summary>
    /// Numbers start at 1 and only rise, which lets ActivateScene sort by them to recover creation
    /// order.
    /// </summary>
    public long NextCreationNumber() => ++_objectsMade;

    /// <summary>
    /// A behaviour added to an inactive object, or in a scene not yet loaded, is left alone here;
    /// WakeComponents picks it up when the object is activated.
    /// </summary>
    public void ComponentAdded(Component component)
    {
        if (component is Behaviour behaviour && IsLiveAndActive(component.gameObject))
        {
            Wake(behaviour);
        }
    }

    /// <summary>Brings callbacks in line after an object's own active flag or its parent changed.</summary>
    public void RefreshActivation(GameObject gameObject)
    {
        var parent = gameObject.transform.parent;
        // An object whose own flag is on still counts as inactive under an inactive parent; a root
        // depends on its own flag alone.
        var nowActive = gameObject.activeSelf && (parent is null || parent.gameObject.activeInHierarchy);
        Propagate(gameObject, nowActive);
    }

    public void RefreshEnabled(Behaviour behaviour)
    {
        // Before Awake there is nothing to switch, as Wake reads enabled itself. A call made from
        // inside Awake does get through, because Wake sets Awoken first; Wake then finds
        // CallbacksOn set and does not enable twice.
        if (!behaviour.Awoken || behaviour.IsDestroyed || !IsLiveAndActive(behaviour.gameObject))
        {
            return;
        }

        if (behaviour.enabled && !behaviour.CallbacksOn)
        {
            Enable(behaviour);
        }
        else if (!behaviour.enabled && behaviour.CallbacksOn)
        {
            Disable(behaviour);
        }
    }

    /// <summary>Wakes every active object of a scene that has just been swapped in, in creation order.</summary>
    public void ActivateScene(Scene scene)
    {
        // A child made after a later root wakes after that root, as it was made: not tree by tree.
        var everyone = new List<GameObject>();
        // The whole scene is gathered before any Awake runs, so callbacks may add or move objects
        // without disturbing this walk. The scene must already report isLoaded: Awake runs without
        // that test, but Wake will not enable a behaviour until it holds.
        foreach (var root in scene.Roots)
        {
            CollectObjects(root, everyone);
        }

        everyone.Sort(static (a, b) => a.CreationNumber.CompareTo(b.CreationNumber));
        foreach (var gameObject in everyone)
        {
            // Tested at each object's turn, since an earlier Awake may have destroyed it or
            // switched it off. An object already woken by such a callback is harmless here,
            // because Wake checks Awoken and CallbacksOn.
            if (!gameObject.IsDestroyed && gameObject.activeInHierarchy)
            {
                WakeComponents(gameObject);
            }
        }
    }

    public void RunPendingStarts()
    {
        // Starts queued by a Start run in this same pass: every pending Start comes before any Update.
        for (var i = 0; i < _pendingStarts.Count; i++)
        {
            var behaviour = _pendingStarts[i];
            // Cleared before the test below, so a behaviour skipped because it is disabled can be
            // queued again by its next Enable.
            behaviour.PendingStart = false;
            if (behaviour.Started || !behaviour.CallbacksOn)
            {
                continue;
            }

            // Set before the call, so a Start that throws is not tried again and the behaviour
            // still joins the per-frame passes.
            behaviour.Started = true;
            try
            {
                behaviour.Start();
            }
            catch (Exception e)
            {
                Report(behaviour, nameof(Behaviour.Start), e);
            }
        }

        _pendingStarts.Clear();
    }

    public void RunUpdate() => RunPass<UpdateCall>(_update);

    public void RunFixedUpdate() => RunPass<FixedUpdateCall>(_fixedUpdate);

    public void RunLateUpdate() => RunPass<LateUpdateCall>(_lateUpdate);

    public void RunGui() => RunPass<GuiCall>(_gui);

    /// <summary>Calls a callback on every live, enabled behaviour (application pause and the like).</summary>
    public void Broadcast(Action<Behaviour> callback, string callbackName)
    {
        var everyone = new List<Behaviour>();
        // Inactive objects are gathered too; the CallbacksOn test in the loop filters them at the
        // moment of the call, which also covers behaviours disabled by an earlier callback.
        // Started is not tested, so a broadcast can reach a behaviour before its Start.
        CollectLive(_world.Scenes.ActiveScene, everyone);
        CollectLive(_world.Scenes.PersistentScene, everyone);
        foreach (var behaviour in everyone)
        {
            if (!behaviour.CallbacksOn)
            {
                continue;
            }

            try
            {
                callback(behaviour);
            }
            catch (Exception e)
            {
                Report(behaviour, callbackName, e);
            }
        }
    }

    public void RequestDestroy(GameObject target)
    {
        if (target.IsDestroyRequested || target.IsDestroyed)
        {
            return;
        }

        // The flag keeps a second request in the same frame from queueing the object twice.
        target.IsDestroyRequested = true;
        _destroyQueue.Add(target);
    }

    /// <summary>
    /// At time 10 with 2.5 seconds the entry falls due at 12.5. IsDestroyRequested stays unset
    /// until then, so an immediate request made in the meantime still takes effect.
    /// </summary>
    public void RequestDestroy(GameObject target, double seconds) =>
        _timedDestroys.Add((target, _world.Clock.Time + seconds));

    public void RequestDestroy(Component target)
    {
        // Refused because the hierarchy walks here reach parent and children through the object's
        // Transform.
        if (target is Transform)
        {
            _world.Log.Error($"The Transform of '{target.gameObject.name}' cannot be destroyed; destroy the object instead.");
            return;
        }

        if (target.IsDestroyRequested || target.IsDestroyed)
        {
            return;
        }

        target.IsDestroyRequested = true;
        _componentDestroyQueue.Add(target);
    }

    /// <summary>End of frame: timed destroys that are due, then everything queued this frame.</summary>
    public void ProcessDestroyQueue()
    {
        // Runs first so that objects falling due now join _destroyQueue in time for the loop
        // below.
        if (_timedDestroys.Count > 0)
        {
            QueueDueTimedDestroys();
        }

        // Indexed loops, because OnDisable and OnDestroy may append to these queues; entries added
        // to the queue being walked are handled in the same run. A component requested while the
        // object queue is being walked waits for the next call, as its own queue has already been
        // emptied.
        for (var i = 0; i < _componentDestroyQueue.Count; i++)
        {
            DestroyComponentNow(_componentDestroyQueue[i]);
        }

        _componentDestroyQueue.Clear();
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            DestroyNow(_destroyQueue[i]);
        }

        _destroyQueue.Clear();
    }

    public void DestroySceneObjects(Scene scene)
    {
        // Copied because DestroyNow takes each root out of the scene while this loop runs.
        var roots = scene.Roots.ToArray();
        foreach (var root in roots)
        {
            DestroyNow(root);
        }
    }

    /// <summary>Destroys an object and everything below it at once, with OnDisable and OnDestroy.</summary>
    public void DestroyNow(GameObject target)
    {
        // A queued child may already have gone with its parent earlier in the same queue.
        if (target.IsDestroyed)
        {
            return;
        }

        // Two walks, so that OnDisable has run throughout the tree before the first OnDestroy.
        // Only the top object is then unhooked from its parent and scene; links inside the
        // destroyed tree are left as they are.
        SwitchOffTree(target);
        DestroyTree(target);
        target.transform.DetachFromParentSilently();
        target.scene.RemoveRoot(target);
    }

    /// <summary>One pass of a per-frame callback; the call is resolved at compile time, so no delegate.</summary>
    private void RunPass<TCall>(PhaseList list) where TCall : IPhaseCall
    {
        // Read once: with a length of 3, a behaviour enabled during the pass lands in slot 3 and
        // is first visited in the next pass.
        var length = list.PassLength;
        for (var i = 0; i < length; i++)
        {
            var behaviour = list[i];
            // Null is the hole left by a behaviour disabled since the last Compact. One enabled
            // during Update is already in the LateUpdate list but is passed over until
            // RunPendingStarts has reached it.
            if (behaviour is null || !behaviour.Started)
            {
                continue;
            }

            try
            {
                TCall.Invoke(behaviour);
            }
            catch (Exception e)
            {
                Report(behaviour, TCall.Name, e);
            }
        }

        // Has to follow the loop, since closing holes moves behaviours to lower indices and the
        // walk would then miss some.
        list.Compact();
    }

    public void Report(Behaviour behaviour, string callback, Exception e)
    {
        var objectName = behaviour.IsAttached ? behaviour.gameObject.name : "(detached)";
        // The first line of the trace is the frame nearest the throw; an exception without a trace
        // gives "no stack".
        var where = e.StackTrace?.Split('\n', 2)[0].Trim() ?? "no stack";
        _world.Log.Error($"{e.GetType().Name} in {behaviour.GetType().Name}.{callback} on '{objectName}': {e.Message} ({where})");
    }

    private static bool IsLive(GameObject gameObject) => gameObject.scene.isLoaded;

    private static bool IsLiveAndActive(GameObject gameObject) => gameObject.activeInHierarchy && IsLive(gameObject) && !gameObject.IsDestroyed;

    private static void CollectLive(Scene scene, List<Behaviour> into)
    {
        foreach (var root in scene.Roots)
        {
            CollectTree(root, into);
        }
    }

    private static void CollectTree(GameObject gameObject, List<Behaviour> into)
    {
        foreach (var component in gameObject.Components)
        {
            if (component is Behaviour behaviour)
            {
                into.Add(behaviour);
            }
        }

        foreach (var child in gameObject.transform.Children)
        {
            CollectTree(child.gameObject, into);
        }
    }

    private void Propagate(GameObject gameObject, bool nowActive)
    {
        var wasActive = gameObject.ActiveInHierarchyCache;
        // No change here means none below either, so the whole subtree is skipped.
        if (wasActive == nowActive)
        {
            return;
        }

        // Stored before the callbacks, so a RefreshActivation they cause on this object compares
        // against the new state and does not repeat the work.
        gameObject.ActiveInHierarchyCache = nowActive;
        // In a scene that is not loaded only the cached state changes; ActivateScene does the
        // waking later.
        if (IsLive(gameObject))
        {
            if (nowActive)
            {
                WakeComponents(gameObject);
            }
            else
            {
                SwitchOffComponents(gameObject);
            }
        }

        // Children may have been switched during the callbacks above; walk a copy.
        var children = _childCopies.Copy(gameObject.transform.Children);
        foreach (var child in children)
        {
            var childActive = nowActive && child.gameObject.activeSelf;
            Propagate(child.gameObject, childActive);
        }

        _childCopies.Return(children);
    }

    private static void CollectObjects(GameObject gameObject, List<GameObject> into)
    {
        into.Add(gameObject);
        foreach (var child in gameObject.transform.Children)
        {
            CollectObjects(child.gameObject, into);
        }
    }

    private void WakeComponents(GameObject gameObject)
    {
        var components = _componentCopies.Copy(gameObject.Components);
        foreach (var component in components)
        {
            // The object is tested again for each component, as one behaviour's Awake can switch
            // it off. The remaining ones then stay unawoken until it is next activated.
            if (component is Behaviour behaviour && !behaviour.IsDestroyed && gameObject.activeInHierarchy)
            {
                Wake(behaviour);
            }
        }

        _componentCopies.Return(components);
    }

    private void Wake(Behaviour behaviour)
    {
        if (!behaviour.Awoken)
        {
            // Set before the call, so neither a throw nor a nested activation can run Awake a
            // second time.
            behaviour.Awoken = true;
            try
            {
                behaviour.Awake();
            }
            catch (Exception e)
            {
                Report(behaviour, nameof(Behaviour.Awake), e);
            }
        }

        // Tested after Awake because Awake may have disabled, destroyed or already enabled the
        // behaviour. An Awake that threw does not stop it from being enabled.
        if (behaviour.enabled && !behaviour.CallbacksOn && !behaviour.IsDestroyed && IsLiveAndActive(behaviour.gameObject))
        {
            Enable(behaviour);
        }
    }

    /// <summary>
    /// Callers must have checked that CallbacksOn is false: a second Add would overwrite the slot
    /// the behaviour remembers, and Remove could then clear only the newer entry.
    /// </summary>
    private void Enable(Behaviour behaviour)
    {
        behaviour.CallbacksOn = true;
        var callbacks = behaviour.Callbacks;
        if (callbacks.HasUpdate)
        {
            _update.Add(behaviour);
        }

        if (callbacks.HasFixedUpdate)
        {
            _fixedUpdate.Add(behaviour);
        }

        if (callbacks.HasLateUpdate)
        {
            _lateUpdate.Add(behaviour);
        }

        if (callbacks.HasGui)
        {
            _gui.Add(behaviour);
        }

        // Started keeps a later re-enable from running Start again. The entry is queued before
        // OnEnable, so if OnEnable disables the behaviour, RunPendingStarts finds CallbacksOn off
        // and skips it.
        if (!behaviour.Started && !behaviour.PendingStart)
        {
            behaviour.PendingStart = true;
            _pendingStarts.Add(behaviour);
        }

        try
        {
            behaviour.OnEnable();
        }
        catch (Exception e)
        {
            Report(behaviour, nameof(Behaviour.OnEnable), e);
        }
    }

    private void Disable(Behaviour behaviour)
    {
        behaviour.CallbacksOn = false;
        // Each list can be asked without looking at Callbacks, because PhaseList.Remove ignores a
        // behaviour whose slot is below zero.
        _update.Remove(behaviour);
        _fixedUpdate.Remove(behaviour);
        _lateUpdate.Remove(behaviour);
        _gui.Remove(behaviour);
        try
        {
            behaviour.OnDisable();
        }
        catch (Exception e)
        {
            Report(behaviour, nameof(Behaviour.OnDisable), e);
        }
    }

    private void SwitchOffComponents(GameObject gameObject)
    {
        var components = _componentCopies.Copy(gameObject.Components);
        foreach (var component in components)
        {
            if (component is not Behaviour behaviour)
            {
                continue;
            }

            // Delayed actions end when their object is switched off, not when only the behaviour is.
            _world.Coroutines.StopAll(behaviour);
            // OnDisable only answers an earlier Enable, so behaviours that were never switched on
            // get none.
            if (behaviour.CallbacksOn)
            {
                Disable(behaviour);
            }
        }

        _componentCopies.Return(components);
    }

    private void SwitchOffTree(GameObject gameObject)
    {
        SwitchOffComponents(gameObject);
        var children = _childCopies.Copy(gameObject.transform.Children);
        foreach (var child in children)
        {
            SwitchOffTree(child.gameObject);
        }

        _childCopies.Return(children);
    }

    private void DestroyTree(GameObject gameObject)
    {
        // Children go first, so OnDestroy runs from the deepest objects upwards.
        var children = _childCopies.Copy(gameObject.transform.Children);
        foreach (var child in children)
        {
            DestroyTree(child.gameObject);
        }

        _childCopies.Return(children);
        var components = _componentCopies.Copy(gameObject.Components);
        foreach (var component in components)
        {
            FinishComponent(component);
        }

        _componentCopies.Return(components);

        // Marked last: while its components' OnDestroy callbacks run, the object itself does not
        // yet count as destroyed.
        gameObject.IsDestroyed = true;
        gameObject.ActiveInHierarchyCache = false;
    }

    private void DestroyComponentNow(Component component)
    {
        // The component may have gone with its object between the request and the end of the
        // frame.
        if (component.IsDestroyed || !component.IsAttached)
        {
            return;
        }

        // Disabled first, so that OnDisable comes before OnDestroy and the phase lists let go of
        // the behaviour.
        if (component is Behaviour { CallbacksOn: true } behaviour)
        {
            Disable(behaviour);
        }

        FinishComponent(component);
        // Needs gameObject to be readable still after NotifyRemoved. DestroyTree does no such
        // removal, as there the whole object goes.
        component.gameObject.Components.Remove(component);
    }

    private void FinishComponent(Component component)
    {
        if (component is Behaviour behaviour)
        {
            _world.Coroutines.StopAll(behaviour);
            // A behaviour whose object was never active has had no Awake, so it gets no OnDestroy.
            if (behaviour.Awoken)
            {
                try
                {
                    behaviour.OnDestroy();
                }
                catch (Exception e)
                {
                    Report(behaviour, nameof(Behaviour.OnDestroy), e);
                }
            }
        }

        component.IsDestroyed = true;
        component.NotifyRemoved();
    }

    private void QueueDueTimedDestroys()
    {
        var now = _world.Clock.Time;
        // Walked backwards so that RemoveAt does not shift entries still to be visited. Epsilon
        // lets a clock that has landed a hair short of the due time count as having reached it.
        for (var i = _timedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, due) = _timedDestroys[i];
            if (target.IsDestroyed)
            {
                _timedDestroys.RemoveAt(i);
            }
            else if (now + Time.Clock.Epsilon >= due)
            {
                _timedDestroys.RemoveAt(i);
                RequestDestroy(target);
            }
        }
    }

    /// <summary>
    /// Used only as a type argument to RunPass. A further phase needs a struct like those below,
    /// its own PhaseList, and a line in both Enable and Disable.
    /// </summary>
    private interface IPhaseCall
    {
        static abstract string Name { get; }

        static abstract void Invoke(Behaviour behaviour);
    }

    private readonly struct UpdateCall : IPhaseCall
    {
        public static string Name => nameof(Behaviour.Update);

        public static void Invoke(Behaviour behaviour) => behaviour.Update();
    }

    private readonly struct FixedUpdateCall : IPhaseCall
    {
        public static string Name => nameof(Behaviour.FixedUpdate);

        public static void Invoke(Behaviour behaviour) => behaviour.FixedUpdate();
    }

    private readonly struct LateUpdateCall : IPhaseCall
    {
        public static string Name => nameof(Behaviour.LateUpdate);

        public static void Invoke(Behaviour behaviour) => behaviour.LateUpdate();
    }

    private readonly struct GuiCall : IPhaseCall
    {
        public static string Name => nameof(Behaviour.OnGUI);

        public static void Invoke(Behaviour behaviour) => behaviour.OnGUI();
    }
}
