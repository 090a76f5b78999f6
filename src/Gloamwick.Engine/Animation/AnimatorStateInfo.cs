// What a layer's current state is and how far it has got, as the game reads it to decide (a creature
// ignores hits while its first layer is in "Attack").
namespace Gloamwick.Engine.Animation;

public readonly struct AnimatorStateInfo
{
    private const string LayerPrefix = "Base Layer.";

    private readonly AnimatorState? _state;

    internal AnimatorStateInfo(AnimatorState? state, float normalizedTime)
    {
        _state = state;
        this.normalizedTime = normalizedTime;
    }

    /// <summary>Passes so far: the whole part counts completed loops, the fraction is the place in this pass.</summary>
    public float normalizedTime { get; }

    /// <summary>Seconds one pass of the state lasts at speed 1; 0 without a state.</summary>
    public float length => _state?.length ?? 0;

    public bool loop => _state?.loop ?? false;

    public float speed => _state?.speed ?? 0;

    /// <summary>True for the state's own name or its name under the layer, "Base Layer.Attack".</summary>
    public bool IsName(string name)
    {
        if (_state is null || name is null)
        {
            return false;
        }

        var own = _state.name;
        if (name.Length == own.Length)
        {
            return string.Equals(name, own, StringComparison.Ordinal);
        }

        return name.Length == LayerPrefix.Length + own.Length
            && name.StartsWith(LayerPrefix, StringComparison.Ordinal)
            && name.EndsWith(own, StringComparison.Ordinal);
    }
}
