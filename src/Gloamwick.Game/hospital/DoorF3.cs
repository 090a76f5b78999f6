// A door that answers late: each body entering its volume shows the button 15 s of game time later,
// each body leaving hides it 15 s later, and the waits never cancel one another. A press swings the
// door without a sound.
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.Game.Hospital;

public sealed class DoorF3 : ButtonDoor
{
    public const double DelaySeconds = 15;

    public GameObject DoorButonThree = null!;

    protected override GameObject DoorButton => DoorButonThree;

    public override void ChangeDoorState() => open = !open;

    protected override void OnTriggerEnter(Collider other) => StartCoroutine(ShowLater(true));

    protected override void OnTriggerExit(Collider other) => StartCoroutine(ShowLater(false));

    private IEnumerator ShowLater(bool shown)
    {
        yield return Wait.Seconds(DelaySeconds);
        DoorButonThree.SetActive(shown);
    }
}
