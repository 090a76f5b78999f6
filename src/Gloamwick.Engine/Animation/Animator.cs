// Plays a character's controller: parameters the game sets, the current state and how far it has got,
// transitions taken on those parameters, events that call the object's methods by name at moments of a
// pass, and the root-motion call (OnAnimatorMove) to the object's behaviours each step. It advances with
// the scaled game clock after Update (AnimatorSystem): at time scale 0 nothing moves, no transition is
// taken and no event fires. Disabled, it holds its state and picks up from there when enabled again.
// If the object has a CharacterFigure, the figure shows the current state's pose at its place in the pass.
// Limits: one layer, no blending between states, no root motion of its own (the poses stay in place).
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Engine.Time;

namespace Gloamwick.Engine.Animation;

public sealed class Animator : Behaviour, IFrameStepped
{
    // Summed frame times fall a hair either side of a designer's moment; this much counts as reached.
    private const double Slack = 1e-9;

    private AnimatorController? _controller;
    private float[] _values = [];
    private AnimatorState? _state;
    private double _time;
    private bool _justEntered;
    private int _stateChanges;
    private HashSet<string>? _warned;

    /// <summary>Speed of the whole animator; multiplies each state's own speed.</summary>
    public float speed = 1;

    /// <summary>The graph this animator plays; setting it starts over at the default state with default parameters.</summary>
    public AnimatorController? runtimeAnimatorController
    {
        get => _controller;
        set
        {
            if (ReferenceEquals(_controller, value))
            {
                return;
            }

            value?.Validate();
            _controller = value;
            _values = [];
            _state = null;
            if (value is not null)
            {
                FillDefaults(value);
                Enter(value.defaultState!, 0);
            }
        }
    }

    public void SetBool(string parameter, bool value) => Write(parameter, AnimatorControllerParameterType.Bool, value ? 1 : 0);

    public bool GetBool(string parameter) => Read(parameter, AnimatorControllerParameterType.Bool) != 0;

    public void SetFloat(string parameter, float value) => Write(parameter, AnimatorControllerParameterType.Float, value);

    public float GetFloat(string parameter) => Read(parameter, AnimatorControllerParameterType.Float);

    /// <summary>Sets the trigger; it stays set until a transition that tests it is taken.</summary>
    public void SetTrigger(string parameter) => Write(parameter, AnimatorControllerParameterType.Trigger, 1);

    public void ResetTrigger(string parameter) => Write(parameter, AnimatorControllerParameterType.Trigger, 0);

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        CheckLayer(layerIndex);
        return new AnimatorStateInfo(_state, (float)_time);
    }

    /// <summary>
    /// Jumps to the state at once, at the normalized time; without a time, the current state keeps its
    /// place and another state starts at 0. An unknown state is logged and nothing changes.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        CheckLayer(layer);
        if (_controller is null)
        {
            WarnOnce(string.Empty, $"The animator on '{gameObject.name}' has no controller to play '{stateName}' in.");
            return;
        }

        var target = _controller.FindState(stateName);
        if (target is null)
        {
            World.Log.Warning($"The animator on '{gameObject.name}' has no state '{stateName}' to play.");
            return;
        }

        if (float.IsNegativeInfinity(normalizedTime))
        {
            if (target != _state)
            {
                Enter(target, 0);
            }

            return;
        }

        Enter(target, float.IsFinite(normalizedTime) ? Clock.AsWritten(normalizedTime) : 0);
    }

    protected internal override void OnEnable() => World.Animators.Add(this);

    protected internal override void OnDisable() => World.Animators.Remove(this);

    private protected override void ResetEngineState()
    {
        base.ResetEngineState();
        _warned = null;
    }

    /// <summary>One step of the animator by the frame's scaled seconds (AnimatorSystem calls it).</summary>
    void IFrameStepped.Step(double seconds) => Step(seconds);

    internal void Step(double seconds)
    {
        var state = _state;
        if (state is null)
        {
            return;
        }

        if (seconds > 0)
        {
            var before = _time;
            var after = before + (seconds * Math.Max(speed, 0) * state.Rate);

            // A state's entry moment belongs to its first step, so an event at 0 (or at Play's time) fires once.
            var from = _justEntered ? before : before + Slack;
            var to = after + Slack;
            _time = after;
            _justEntered = false;
            var changes = _stateChanges;
            FireEvents(state, from, to, changes);
            if (changes == _stateChanges && isActiveAndEnabled)
            {
                TakeTransition(state, from, to);
            }

            if (isActiveAndEnabled)
            {
                NotifyAnimatorMove();
            }
        }

        ShowOnFigure();
    }

    private static void CheckLayer(int layer)
    {
        if (layer is not (0 or -1))
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "animators have one layer, 0");
        }
    }

    /// <summary>Whether a moment of a pass (at <paramref name="fraction"/>) falls in [from, to).</summary>
    private static bool Passes(AnimatorState state, double fraction, double from, double to)
    {
        if (!state.loop)
        {
            return fraction >= from && fraction < to;
        }

        for (var pass = Math.Floor(from); pass <= to; pass++)
        {
            var moment = pass + fraction;
            if (moment >= from && moment < to)
            {
                return true;
            }
        }

        return false;
    }

    private void FireEvents(AnimatorState state, double from, double to, int changes)
    {
        var events = state.events;
        if (events.Count == 0)
        {
            return;
        }

        // Pass by pass, so a long frame over a short looping state still calls them in time order.
        var lastPass = state.loop ? Math.Floor(to) : 0;
        for (var pass = state.loop ? Math.Floor(from) : 0; pass <= lastPass; pass++)
        {
            for (var i = 0; i < events.Count; i++)
            {
                var animationEvent = events[i];
                var moment = pass + animationEvent.Moment;
                if (moment < from || moment >= to)
                {
                    continue;
                }

                gameObject.SendMessage(animationEvent.functionName, animationEvent.argument, requireReceiver: false);

                // A receiver that played another state or switched the animator off ends this state's events.
                if (changes != _stateChanges || !isActiveAndEnabled)
                {
                    return;
                }
            }
        }
    }

    private void TakeTransition(AnimatorState state, double from, double to)
    {
        var anyState = _controller!.anyStateTransitions;
        for (var i = 0; i < anyState.Count; i++)
        {
            var transition = anyState[i];
            if ((transition.destination != state || transition.canTransitionToSelf) && Ready(transition, state, from, to))
            {
                Take(transition);
                return;
            }
        }

        var own = state.transitions;
        for (var i = 0; i < own.Count; i++)
        {
            if (Ready(own[i], state, from, to))
            {
                Take(own[i]);
                return;
            }
        }
    }

    private bool Ready(AnimatorTransition transition, AnimatorState state, double from, double to)
    {
        if (transition.hasExitTime)
        {
            var everyPass = state.loop && transition.ExitMoment < 1;
            var reached = everyPass ? Passes(state, transition.ExitMoment, from, to) : transition.ExitMoment < to;
            if (!reached)
            {
                return false;
            }
        }

        return transition.ConditionsHold(_values);
    }

    private void Take(AnimatorTransition transition)
    {
        transition.ConsumeTriggers(_values);
        Enter(transition.destination, transition.OffsetMoment);
    }

    private void Enter(AnimatorState state, double normalizedTime)
    {
        _state = state;
        _time = normalizedTime;
        _justEntered = true;
        _stateChanges++;
    }

    private void NotifyAnimatorMove()
    {
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour { isActiveAndEnabled: true } behaviour && behaviour != this)
            {
                try
                {
                    behaviour.OnAnimatorMove();
                }
                catch (Exception e)
                {
                    World.Lifecycle.Report(behaviour, nameof(OnAnimatorMove), e);
                }
            }
        }
    }

    private void ShowOnFigure()
    {
        var figure = GetComponent<CharacterFigure>();
        if (figure is not null && _state is not null)
        {
            // A looping state shows the place in its pass, so a one-off pose there (a swing) plays every pass.
            figure.pose = _state.pose;
            figure.normalizedTime = (float)(_state.loop ? _time - Math.Floor(_time) : _time);
        }
    }

    private void FillDefaults(AnimatorController controller)
    {
        var parameters = controller.parameters;
        var kept = _values.Length;
        if (kept < parameters.Count)
        {
            Array.Resize(ref _values, parameters.Count);
        }

        for (var i = kept; i < parameters.Count; i++)
        {
            _values[i] = parameters[i].defaultValue;
        }
    }

    private int Find(string parameter, AnimatorControllerParameterType type)
    {
        if (_controller is null)
        {
            WarnOnce(string.Empty, $"The animator on '{gameObject.name}' has no controller; its parameters are ignored.");
            return -1;
        }

        var index = _controller.ParameterIndex(parameter);
        if (index < 0)
        {
            WarnOnce(parameter, $"The animator on '{gameObject.name}' has no parameter '{parameter}'.");
            return -1;
        }

        var declared = _controller.parameters[index].type;
        if (declared != type)
        {
            WarnOnce(parameter, $"The animator on '{gameObject.name}': parameter '{parameter}' is a {declared}, not a {type}.");
            return -1;
        }

        // A parameter added to the controller after it was given to this animator.
        if (index >= _values.Length)
        {
            FillDefaults(_controller);
        }

        return index;
    }

    private void Write(string parameter, AnimatorControllerParameterType type, float value)
    {
        var index = Find(parameter, type);
        if (index >= 0)
        {
            _values[index] = value;
        }
    }

    private float Read(string parameter, AnimatorControllerParameterType type)
    {
        var index = Find(parameter, type);
        return index >= 0 ? _values[index] : 0;
    }

    /// <summary>A designer's slip is told once per name, not every frame the game repeats it.</summary>
    private void WarnOnce(string key, string message)
    {
        _warned ??= new HashSet<string>(StringComparer.Ordinal);
        if (_warned.Add(key))
        {
            World.Log.Warning(message);
        }
    }
}
