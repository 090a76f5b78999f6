// Runs a script's steps against a world, one turn before each frame, for any host loop: the headless
// run, or the window (call it after the window has read the devices into the world, so the steps'
// pointer and keys win, and draw a WindowScreenCapture last for screenshots). Each step is printed
// as it starts ("line 3: click Play"); the first unmet step is printed with what was found
// ("line 5: expect scene Menu: the scene is Boot") and ends the script with exit code 1.
using Gloamwick.Desktop.Automation.Steps;
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Automation;

internal sealed class AutomationDriver
{
    public const int Passed = ExitCodes.Success;
    public const int Unmet = ExitCodes.Unmet;

    private readonly IReadOnlyList<ScriptStep> _steps;
    private readonly IScreenCapture _capture;
    private readonly TextWriter _output;
    private readonly TextWriter _errors;
    private int _next;
    private bool _announced;

    public AutomationDriver(IReadOnlyList<ScriptStep> steps, IScreenCapture capture, TextWriter output, TextWriter errors)
    {
        _steps = steps;
        _capture = capture;
        _output = output;
        _errors = errors;
    }

    public bool IsFinished { get; private set; }

    /// <summary>0 when every step passed, 1 at an unmet one; meaningful once finished.</summary>
    public int ExitCode { get; private set; }

    /// <summary>Runs steps until one needs a frame; false once the script is over.</summary>
    public bool BeforeFrame(World world)
    {
        while (!IsFinished && _next < _steps.Count)
        {
            var step = _steps[_next];
            var quit = world.Application.QuitRequested;
            if (!_announced)
            {
                if (quit)
                {
                    Fail(step, "the game has quit");
                    return false;
                }

                _output.WriteLine($"line {step.Line}: {step.Text}");
                _announced = true;
            }

            var result = step.Step.Advance(world, _capture);
            switch (result.Status)
            {
                case StepStatus.Running when quit:
                    Fail(step, "the game quit before the step was done");
                    return false;
                case StepStatus.Running:
                    return true;
                case StepStatus.Unmet:
                    Fail(step, result.Message!);
                    return false;
                default:
                    if (result.Message is not null)
                    {
                        _output.WriteLine($"line {step.Line}: {step.Text}: {result.Message}");
                    }

                    _next++;
                    _announced = false;
                    break;
            }
        }

        if (!IsFinished)
        {
            IsFinished = true;
            ExitCode = Passed;
            _output.WriteLine($"all {_steps.Count} steps passed");
        }

        return false;
    }

    /// <summary>Ends the script at the step under way when the host stops before it is done (the window closed).</summary>
    public void Interrupt(string why)
    {
        if (!IsFinished)
        {
            Fail(_steps[Math.Min(_next, _steps.Count - 1)], why);
        }
    }

    private void Fail(ScriptStep step, string found)
    {
        _errors.WriteLine($"line {step.Line}: {step.Text}: {found}");
        IsFinished = true;
        ExitCode = Unmet;
    }
}
