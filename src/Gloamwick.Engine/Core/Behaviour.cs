// A component with the game's callbacks. The world calls them in its frame order (see World.Frame);
// a callback that throws is logged with the behaviour and object names and the frame goes on.
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Physics;

namespace Gloamwick.Engine.Core;

public abstract class Behaviour : Component
{
    private bool _enabled = true;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            if (IsAttached)
            {
                World.Lifecycle.RefreshEnabled(this);
            }
        }
    }

    /// <summary>True while the behaviour takes part in the frame: object live and active, behaviour enabled.</summary>
    public bool isActiveAndEnabled => CallbacksOn;

    internal BehaviourCallbacks Callbacks { get; private set; } = null!;

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    /// <summary>OnEnable has run and OnDisable has not run since.</summary>
    internal bool CallbacksOn { get; set; }

    internal int UpdateSlot { get; set; } = -1;

    internal int FixedUpdateSlot { get; set; } = -1;

    internal int LateUpdateSlot { get; set; } = -1;

    internal int GuiSlot { get; set; } = -1;

    internal bool PendingStart { get; set; }

    internal void BindCallbacks() => Callbacks = BehaviourCallbacks.For(GetType());

    private protected override void ResetEngineState()
    {
        Awoken = false;
        Started = false;
        CallbacksOn = false;
        PendingStart = false;
        UpdateSlot = FixedUpdateSlot = LateUpdateSlot = GuiSlot = -1;
    }

    public Coroutine StartCoroutine(IEnumerator routine) => World.Coroutines.Start(this, routine, null);

    /// <summary>Starts a delayed action under an explicit name, for StopCoroutine(name).</summary>
    public Coroutine StartCoroutine(IEnumerator routine, string methodName) => World.Coroutines.Start(this, routine, methodName);

    public void StopCoroutine(Coroutine? routine) => World.Coroutines.Stop(routine);

    /// <summary>Stops this behaviour's delayed actions started from the method of that name.</summary>
    public void StopCoroutine(string methodName) => World.Coroutines.Stop(this, methodName);

    public void StopAllCoroutines() => World.Coroutines.StopAll(this);

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    protected internal virtual void OnGUI()
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnAnimatorMove()
    {
    }

    protected internal virtual void OnMouseDown()
    {
    }
}
