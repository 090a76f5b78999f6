// A character's animation graph, written in code by the scene that makes the character: its
// parameters, its states (the first added is where an animator starts) and its transitions, from a
// state or from any state. One controller may serve many animators; each keeps its own parameter
// values and state. Parameters named by a condition are declared by it; the others are added here.
// Limits: one layer, no blend trees, instant transitions.
namespace Gloamwick.Engine.Animation;

public sealed class AnimatorController
{
    private readonly List<AnimatorState> _states = [];
    private readonly List<AnimatorTransition> _anyState = [];
    private readonly List<AnimatorControllerParameter> _parameters = [];
    private readonly Dictionary<string, int> _parameterIndex = new(StringComparer.Ordinal);

    public AnimatorController(string name) => this.name = name;

    public string name { get; }

    public IReadOnlyList<AnimatorState> states => _states;

    /// <summary>Checked before the current state's own transitions, in the order added.</summary>
    public IReadOnlyList<AnimatorTransition> anyStateTransitions => _anyState;

    public IReadOnlyList<AnimatorControllerParameter> parameters => _parameters;

    /// <summary>Where an animator starts; the first state added unless set.</summary>
    public AnimatorState? defaultState { get; set; }

    public AnimatorState AddState(string stateName, string pose, float length, bool loop = false, float speed = 1)
    {
        ArgumentException.ThrowIfNullOrEmpty(stateName);
        ArgumentException.ThrowIfNullOrEmpty(pose);
        if (!float.IsFinite(length) || length <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, "a state lasts more than zero seconds");
        }

        if (!float.IsFinite(speed) || speed < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(speed), speed, "a state's speed is zero or more");
        }

        if (FindState(stateName) is not null)
        {
            throw new ArgumentException($"controller '{name}' already has a state '{stateName}'", nameof(stateName));
        }

        var state = new AnimatorState(this, stateName, pose, length, loop, speed);
        _states.Add(state);
        defaultState ??= state;
        return state;
    }

    public AnimatorTransition AddAnyStateTransition(AnimatorState destination)
    {
        var transition = MakeTransition(destination);
        _anyState.Add(transition);
        return transition;
    }

    public AnimatorControllerParameter AddBool(string parameter, bool defaultValue = false) =>
        AddParameter(parameter, AnimatorControllerParameterType.Bool, defaultValue ? 1 : 0);

    public AnimatorControllerParameter AddFloat(string parameter, float defaultValue = 0) =>
        AddParameter(parameter, AnimatorControllerParameterType.Float, defaultValue);

    public AnimatorControllerParameter AddTrigger(string parameter) =>
        AddParameter(parameter, AnimatorControllerParameterType.Trigger, 0);

    public AnimatorState? FindState(string stateName)
    {
        foreach (var state in _states)
        {
            if (state.name == stateName)
            {
                return state;
            }
        }

        return null;
    }

    /// <summary>The parameter's index, or -1 if the controller has none of that name.</summary>
    internal int ParameterIndex(string parameter) => _parameterIndex.TryGetValue(parameter, out var index) ? index : -1;

    internal AnimatorTransition MakeTransition(AnimatorState destination)
    {
        ArgumentNullException.ThrowIfNull(destination);
        if (!_states.Contains(destination))
        {
            throw new ArgumentException($"state '{destination.name}' belongs to another controller", nameof(destination));
        }

        return new AnimatorTransition(this, destination);
    }

    /// <summary>The index of a parameter a condition names, declaring it on first mention.</summary>
    internal int Declare(string parameter, AnimatorControllerParameterType type)
    {
        ArgumentException.ThrowIfNullOrEmpty(parameter);
        var index = ParameterIndex(parameter);
        if (index < 0)
        {
            AddParameter(parameter, type, 0);
            return _parameters.Count - 1;
        }

        if (_parameters[index].type != type)
        {
            throw new ArgumentException($"parameter '{parameter}' of controller '{name}' is a {_parameters[index].type}, not a {type}", nameof(parameter));
        }

        return index;
    }

    /// <summary>Throws for a graph no animator could run: no state, or a transition that could never wait for anything.</summary>
    internal void Validate()
    {
        if (defaultState is null)
        {
            throw new InvalidOperationException($"controller '{name}' has no state");
        }

        foreach (var transition in _anyState)
        {
            Validate(transition, "any state");
        }

        foreach (var state in _states)
        {
            foreach (var transition in state.transitions)
            {
                Validate(transition, state.name);
            }
        }
    }

    private void Validate(AnimatorTransition transition, string from)
    {
        if (transition.conditions.Count == 0 && !transition.hasExitTime)
        {
            throw new InvalidOperationException($"controller '{name}': the transition from {from} to {transition.destination.name} has neither a condition nor an exit time");
        }
    }

    private AnimatorControllerParameter AddParameter(string parameter, AnimatorControllerParameterType type, float defaultValue)
    {
        ArgumentException.ThrowIfNullOrEmpty(parameter);
        var made = new AnimatorControllerParameter(parameter, type, defaultValue);
        var index = ParameterIndex(parameter);
        if (index < 0)
        {
            _parameterIndex[parameter] = _parameters.Count;
            _parameters.Add(made);
        }
        else if (_parameters[index].type == type)
        {
            // Declared by a condition first; this gives it its starting value.
            _parameters[index] = made;
        }
        else
        {
            throw new ArgumentException($"parameter '{parameter}' of controller '{name}' is a {_parameters[index].type}, not a {type}", nameof(parameter));
        }

        return made;
    }
}
