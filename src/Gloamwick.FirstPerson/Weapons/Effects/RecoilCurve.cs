// How far a gun has kicked, 0 at rest to 1 at the top of the kick, against the game seconds since the
// shot: it snaps up over the rise (easing out, fast then slowing) and settles back over the settle
// (easing in and out), at rest again from the end on.
namespace Gloamwick.FirstPerson.Weapons.Effects;

public readonly record struct RecoilCurve(float Rise, float Settle)
{
    public float Duration => Rise + Settle;

    public float At(double since)
    {
        if (since < 0 || since >= Duration)
        {
            return 0;
        }

        if (since < Rise)
        {
            var up = 1f - (float)(since / Rise);
            return 1f - (up * up);
        }

        var back = (float)((since - Rise) / Settle);
        return 1f - (back * back * (3f - (2f * back)));
    }
}
