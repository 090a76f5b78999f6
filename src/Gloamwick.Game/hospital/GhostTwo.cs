// The screaming capture: it shakes the device and screams as it catches the player, and on a loss
// switches the app-open ad hook (OpenAd) off before the death panel shows.
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Hospital;

public sealed class GhostTwo : GhostCapture
{
    public GameObject OpenAd = null!;
    public AudioSource screamSound = null!;

    protected override void Caught() => World.Device.Vibrate();

    protected override void CaughtSound() => screamSound.Play();

    protected override void Lost() => OpenAd.SetActive(false);
}
