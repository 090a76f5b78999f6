// Decides how many physics steps a frame owes, apart from the code that runs them, so that tests can
// check the arithmetic alone. Driven by scaled time: a time scale of 0 owes no steps.
namespace Gloamwick.Engine.Time;

public sealed class FixedStepPlanner
{
    private readonly double _step;
    private readonly int _maximumSteps;
    private double _accumulated;

    public FixedStepPlanner(double step, double maximumFrame)
    {
        _step = step;
        _maximumSteps = Math.Max(1, (int)Math.Ceiling(maximumFrame / step));
    }

    public int Plan(double scaledSeconds)
    {
        _accumulated += scaledSeconds;
        var steps = 0;
        while (_accumulated + Clock.Epsilon >= _step && steps < _maximumSteps)
        {
            _accumulated -= _step;
            steps++;
        }

        // A frame that owed more than the cap drops the excess rather than spiralling.
        if (steps == _maximumSteps && _accumulated >= _step)
        {
            _accumulated = 0;
        }

        return steps;
    }
}
