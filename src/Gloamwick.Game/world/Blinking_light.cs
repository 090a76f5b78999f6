// Emissive lights that blink together: a fresh state is drawn, lit or dark with equal chance, each
// time more than half a second has gathered (a draw may repeat the last state). Every frame the first
// mesh renderer on or under each Emissions entry glows white when lit and black when dark, and the
// first light on or under this behaviour's own object goes to intensity 1 or 0; the lights list only
// says how many times that one light is written. Entries with nothing to drive are passed over.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.FirstPerson;

namespace Gloamwick.Game.WorldInteraction;

public sealed class Blinking_light : Behaviour
{
    /// <summary>Seconds that must be exceeded before a new state is drawn.</summary>
    public const float DrawInterval = 0.5f;

    public List<GameObject> Emissions = [];

    public List<Light> lights = [];

    /// <summary>0 lit, 1 dark.</summary>
    public int ran;

    public float counter;

    private GameRandom _random = null!;
    private Light? _own;

    protected override void Awake() => _random = World.Shared<GameRandom>();

    protected override void Update()
    {
        counter += World.Clock.DeltaTime;
        if (counter > DrawInterval)
        {
            ran = _random.Source.Next(0, 2);
            counter = 0;
        }

        var dark = ran == 1;
        for (var i = 0; i < Emissions.Count; i++)
        {
            var glowing = Emissions[i].GetComponentInChildren<MeshRenderer>();
            if (glowing is not null)
            {
                glowing.emission = dark ? Color.Black : Color.White;
            }
        }

        if (lights.Count == 0)
        {
            return;
        }

        if (_own is null || !_own.IsAlive())
        {
            _own = GetComponentInChildren<Light>();
            if (_own is null)
            {
                return;
            }
        }

        for (var i = 0; i < lights.Count; i++)
        {
            lights[i] = _own;
        }

        _own.intensity = dark ? 0f : 1f;
    }
}
