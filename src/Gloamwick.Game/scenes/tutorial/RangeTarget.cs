// The shooting range's target: it never dies, and every shot that reaches it leaves a mark where it
// hit (the oldest mark moves on once all are used) and makes the bullseye flash, so the player sees
// each hit from the firing line.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.FirstPerson;

namespace Gloamwick.Game.Scenes.Tutorial;

public sealed class RangeTarget : DamageHandler
{
    public const float FlashSeconds = 0.25f;

    public GameObject[] marks = [];

    public MeshRenderer? bullseye;

    public Color flashColour = new(0.9f, 0.3f, 0.1f);

    private float _flash;

    public int hits { get; private set; }

    public override void Damage(DamageInfo damageInfo)
    {
        if (marks.Length > 0)
        {
            var mark = marks[hits % marks.Length];

            // Just in front of the board's face, towards the shooter.
            mark.transform.position = damageInfo.point - (damageInfo.direction * 0.02f);
            mark.SetActive(true);
        }

        hits++;
        _flash = FlashSeconds;
    }

    protected override void Update()
    {
        if (bullseye is null || _flash <= 0)
        {
            return;
        }

        _flash -= World.Clock.DeltaTime;
        bullseye.emission = _flash > 0 ? flashColour * new Color(_flash / FlashSeconds, _flash / FlashSeconds, _flash / FlashSeconds) : Color.Black;
    }
}
