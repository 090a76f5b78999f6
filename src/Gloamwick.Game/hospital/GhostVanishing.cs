// What a ghost's vanishing shares: a wait of game time after its object is first switched on, then
// its two look rays are destroyed and the ghost itself goes the way its kind says.
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Hospital;

public abstract class GhostVanishing : Behaviour
{
    public GameObject HayaletRaycastOne = null!;
    public GameObject HayaletRaycastTwo = null!;

    /// <summary>The game-time seconds between the object's first switching on and the vanishing.</summary>
    protected abstract double Delay { get; }

    protected override void Start() => StartCoroutine(Vanish(), nameof(Vanish));

    /// <summary>What becomes of the ghost once its look rays are gone.</summary>
    protected abstract void Gone();

    private IEnumerator Vanish()
    {
        yield return Wait.Seconds(Delay);
        Destroy(HayaletRaycastOne);
        Destroy(HayaletRaycastTwo);
        Gone();
    }
}
