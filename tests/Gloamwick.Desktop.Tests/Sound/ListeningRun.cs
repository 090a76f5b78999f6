// Plays script lines headless against a stage the test builds, with the game's mix recorded as
// --audio-out records it, and notes when in the recording each step started, so a test can ask how
// the game sounded between two steps.
using System.Globalization;
using Gloamwick.Desktop.Automation;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Scenes;
using Gloamwick.TestSupport.Sound;

namespace Gloamwick.Desktop.Tests.Sound;

internal sealed class ListeningRun : IDisposable
{
    private readonly TestWorld _test;
    private readonly TempFolder _folder = new();
    private readonly List<(string Text, double At)> _starts = [];

    public ListeningRun(Action<World> buildStage) =>
        _test = new TestWorld(new SceneCatalogue([new SceneDefinition("Stage", buildStage)]));

    public World World => _test.World;

    public MixRecording Recording { get; private set; } = null!;

    public string Errors { get; private set; } = string.Empty;

    public int Play(params string[] lines)
    {
        var steps = AutomationScript.Parse(lines, out var problems);
        Assert.Empty(problems);
        var path = _folder.File("mix.wav");
        var recorder = new WavRecorder(path, WorldAudio.MixRate, WorldAudio.MixChannels, _test.Log);
        World.Audio.Recorder = recorder;
        using var output = new StepClock(this);
        using var errors = new StringWriter();
        var exitCode = HeadlessPlay.Run(World, "Stage", steps, output, errors);
        Assert.True(recorder.Complete());
        Errors = errors.ToString();
        Recording = MixRecording.Read(path);
        return exitCode;
    }

    /// <summary>Seconds into the recording at which the first step with this text started.</summary>
    public double StartOf(string step)
    {
        foreach (var (text, at) in _starts)
        {
            if (text == step)
            {
                return at;
            }
        }

        throw new InvalidOperationException($"the step '{step}' never started");
    }

    public void Dispose()
    {
        _test.Dispose();
        _folder.Dispose();
    }

    /// <summary>The driver's output, keeping the mixed time at which each step's line was printed.</summary>
    private sealed class StepClock(ListeningRun run) : StringWriter(CultureInfo.InvariantCulture)
    {
        public override void WriteLine(string? value)
        {
            if (value is not null && value.StartsWith("line ", StringComparison.Ordinal) && value.IndexOf(": ", StringComparison.Ordinal) is var colon and > 0)
            {
                var audio = run.World.Audio;
                run._starts.Add((value[(colon + 2)..], audio.Meter.Frames / (double)audio.OutputSampleRate));
            }

            base.WriteLine(value);
        }
    }
}
