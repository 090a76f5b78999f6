// The figure that runs among the trees beside the ride: once let out it runs its stride, keeping
// pace with the motorcycle, then veers off into the forest and is gone.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Game.Scenes.Ride;

public sealed class ForestRunner : Behaviour
{
    public float strideSeconds = 0.55f;

    /// <summary>Seconds it keeps pace before it veers off.</summary>
    public float pace = 3.5f;

    /// <summary>Seconds from veering off to vanishing.</summary>
    public float veer = 2f;

    /// <summary>Metres a second it moves away from the road while veering.</summary>
    public float veerSpeed = 5f;

    private CharacterFigure? _figure;
    private float _out;

    protected override void Awake() => _figure = GetComponent<CharacterFigure>();

    protected override void Update()
    {
        var seconds = World.Clock.DeltaTime;
        _out += seconds;
        if (_figure is not null)
        {
            _figure.normalizedTime += seconds / strideSeconds;
        }

        if (_out > pace)
        {
            transform.position += transform.right * (veerSpeed * seconds);
        }

        if (_out > pace + veer)
        {
            gameObject.SetActive(false);
        }
    }
}
