// A dialog whose close button wakes up late: from the start of its object the button is not
// interactable for half of time (game time: a frozen clock keeps it asleep). CloseDialog, bound by
// the designer to that button beside its own closing binding, plays the closing sound.
using System.Collections;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.WorldInteraction;

public sealed class DialogFade : Behaviour
{
    public Button obje = null!;

    public float time;

    public AudioSource DialogClose = null!;

    public void CloseDialog() => DialogClose.Play();

    protected override void Start() => StartCoroutine(WakeButton(), nameof(WakeButton));

    private IEnumerator WakeButton()
    {
        obje.interactable = false;
        yield return Wait.Seconds(time * 0.5f);
        obje.interactable = true;
    }
}
