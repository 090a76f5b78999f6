// A ghost's voice: when the ghost is first switched on, its sound object comes on with it.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Hospital;

public sealed class HayaletSes : Behaviour
{
    public GameObject HayaletSoundEnable = null!;

    protected override void Start() => HayaletSoundEnable.SetActive(true);
}
