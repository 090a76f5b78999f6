// Runs script lines headless against a test world whose first scene the test builds, and keeps
// what the driver printed.
using Gloamwick.Desktop.Automation;
using Gloamwick.Engine;
using Gloamwick.Engine.Scenes;

namespace Gloamwick.Desktop.Tests.Automation;

internal sealed class ScriptRun : IDisposable
{
    private readonly TestWorld _test;

    /// <summary>
    /// Stage is built by the test, and Next is an empty scene that a test can load to have
    /// somewhere to go.
    /// </summary>
    public ScriptRun(Action<World> buildScene) =>
        _test = new TestWorld(new SceneCatalogue([new SceneDefinition("Stage", buildScene), new SceneDefinition("Next", _ => { })]));

    public World World => _test.World;

    public TestWorld Test => _test;

    /// <summary>
    /// Holds the text of the latest Play only; another call on the same run replaces it, as it does
    /// Errors.
    /// </summary>
    public string Output { get; private set; } = string.Empty;

    public string Errors { get; private set; } = string.Empty;

    public int Play(params string[] lines) => PlayInFramesOf(TestWorld.FrameSeconds, lines);

    public int PlayInFramesOf(double frameSeconds, params string[] lines)
    {
        var steps = AutomationScript.Parse(lines, out var problems);
        // A mistyped step fails the test here, so an exit code returned to the caller comes from
        // playing and not from parsing.
        Assert.Empty(problems);
        using var output = new StringWriter();
        using var errors = new StringWriter();
        var exitCode = HeadlessPlay.Run(World, "Stage", steps, output, errors, frameSeconds);
        Output = output.ToString();
        Errors = errors.ToString();
        return exitCode;
    }

    public void Dispose() => _test.Dispose();
}
