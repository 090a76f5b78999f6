// The chance of the first-person framework (death delays, shotgun spread), one per world so tests
// can seed it and two worlds never share one: world.Shared<GameRandom>().
namespace Gloamwick.FirstPerson;

public sealed class GameRandom
{
    /// <summary>Where the numbers come from; replace it with a seeded one for a repeatable run.</summary>
    public Random Source { get; set; } = new();

    /// <summary>A number from min to max; the bounds in either order, equal bounds give that bound.</summary>
    public float Range(float min, float max)
    {
        if (max < min)
        {
            (min, max) = (max, min);
        }

        return min + ((max - min) * Source.NextSingle());
    }

    /// <summary>A number from 0 up to (not including) 1.</summary>
    public float Value() => Source.NextSingle();
}
