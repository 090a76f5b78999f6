// A ghost that has found the player: when its object is first switched on the "found it" sound plays;
// anything entering its volume brings the ghost itself (AktiveGhost) on.
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.Game.Hospital;

public sealed class GhostAktive : Behaviour
{
    public GameObject AktiveGhost = null!;
    public AudioSource findIt = null!;

    protected override void Start() => findIt.Play();

    protected override void OnTriggerEnter(Collider other) => AktiveGhost.SetActive(true);
}
