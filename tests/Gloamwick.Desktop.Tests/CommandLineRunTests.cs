/*
 * Runs CommandLineRun.Invoke in the test's own process on a root command whose action returns a
 * code or throws, as the row says, and checks how each outcome turns into an exit code and an
 * error line.
 */
using System.CommandLine;

namespace Gloamwick.Desktop.Tests;

public sealed class CommandLineRunTests
{
    public static TheoryData<string, int, string> Outcomes => new()
    {
        // what the action does, the exit code, the start of the one line on standard error
        { "returns", ExitCodes.Success, "" },
        { "finds a step unmet", ExitCodes.Unmet, "" },
        { "meets a usage problem", ExitCodes.Usage, "gloamwick: cannot use '/x' as the data folder" },
        { "crashes", ExitCodes.Crash, "gloamwick crashed: System.NullReferenceException: a bug in two lines" },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void Each_outcome_has_its_own_exit_code_and_at_most_one_line_of_explanation(string outcome, int exitCode, string firstLine)
    {
        var root = new RootCommand("test");
        // The last arm's message holds a line break, which must come out as a space so that the
        // report stays on one line.
        root.SetAction(_ => outcome switch
        {
            "returns" => ExitCodes.Success,
            "finds a step unmet" => ExitCodes.Unmet,
            "meets a usage problem" => throw new UsageException("cannot use '/x' as the data folder"),
            _ => throw new NullReferenceException("a bug\nin two lines"),
        });
        using var errors = new StringWriter();

        Assert.Equal(exitCode, CommandLineRun.Invoke(root.Parse([]), errors));

        // Splitting empty text gives one empty string, so the first two rows expect nothing on
        // that line.
        Assert.Equal(firstLine, errors.ToString().Split(Environment.NewLine)[0]);
    }
}
