// Melisa's walk to the cabin, started by the close button of her first dialog: her waypoint patrol
// takes her along the route while she walks, and after 14 s of game time she stops and lies down, her
// destination marker goes, and the old door, her second dialog volume and Verara's dialog come up
// while the blocker at the old house goes. A frozen clock holds the walk's end.
using System.Collections;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Navigation;

namespace Gloamwick.Game.Campaign.Town;

public sealed class WomanAnimator : Behaviour
{
    public const double WalkSeconds = 14;
    public const string WalkTrigger = "WomanWalk";
    public const string SleepTrigger = "WomanSleep";

    internal Animator womanAnimator = null!;

    public GameObject OldDoor = null!;
    public GameObject DoorColl = null!;
    public GameObject WomanDialog2 = null!;
    public GameObject womanStepDest = null!;
    public GameObject VeraraDialog = null!;

    protected override void Start() => womanAnimator = GetComponent<Animator>()!;

    public void WomanAnimAktif()
    {
        GetComponent<WaypointPatrol>()!.enabled = true;
        womanAnimator.SetTrigger(WalkTrigger);
        StartCoroutine(WomanNavPasif(), nameof(WomanNavPasif));
    }

    private IEnumerator WomanNavPasif()
    {
        yield return Wait.Seconds(WalkSeconds);
        GetComponent<WaypointPatrol>()!.enabled = false;
        womanAnimator.SetTrigger(SleepTrigger);
        World.Destroy(womanStepDest);
        OldDoor.SetActive(true);
        WomanDialog2.SetActive(true);
        World.Destroy(DoorColl);
        VeraraDialog.SetActive(true);
    }
}
