// What TrainerCourse made, for the tutorial's wiring: the stations' marker volumes, the free box and the target.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Scenes.Tutorial;

public sealed record TrainerCourseParts(
    GameObject DoorObje,
    GameObject RadarObje,
    GameObject GunObje,
    GameObject BulletObje,
    GameObject ShotObje,
    GameObject TriggerP,
    GameObject TriggerR,
    GameObject FreeObje,
    RangeTarget Target);
