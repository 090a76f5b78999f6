// How far a pump gun's fore-end has racked back, 0 forward to 1 at the back, against the game seconds
// since the shot: it waits out the kick, draws back (which throws the spent shell out) and runs home,
// each way easing in and out.
namespace Gloamwick.FirstPerson.Weapons.Effects;

public readonly record struct PumpStroke(float Delay, float Back, float Forward)
{
    /// <summary>Seconds after the shot at which the fore-end is all the way back.</summary>
    public float Rear => Delay + Back;

    public float Duration => Rear + Forward;

    public float At(double since)
    {
        if (since <= Delay || since >= Duration)
        {
            return 0;
        }

        return since < Rear ? Smooth((float)((since - Delay) / Back)) : 1f - Smooth((float)((since - Rear) / Forward));
    }

    private static float Smooth(float x) => x * x * (3f - (2f * x));
}
