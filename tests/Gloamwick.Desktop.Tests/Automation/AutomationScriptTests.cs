/*
 * Checks how script text becomes steps, and how key names become key codes, without running a
 * game. Parse returns the good steps and hands back the mistakes through its out parameter, so
 * each test looks at both. The message texts are compared in full and are therefore part of what
 * these tests fix in place.
 */
using Gloamwick.Desktop.Automation;

namespace Gloamwick.Desktop.Tests.Automation;

public sealed class AutomationScriptTests
{
    [Fact]
    public void Comments_and_blank_lines_are_skipped_and_steps_keep_their_line_numbers()
    {
        var steps = AutomationScript.Parse(["# boot", "", "  wait 2  ", "\t# indented comment", "click Play Button", "expect text Title \"Say \\\"hi\\\"\""], out var errors);

        Assert.Empty(errors);
        Assert.Equal([(3, "wait 2"), (5, "click Play Button"), (6, "expect text Title \"Say \\\"hi\\\"\"")], steps.Select(s => (s.Line, s.Text)));
    }

    /// <summary>
    /// The rows cover missing, unreadable and out-of-range arguments. 3600.5 is just past the upper
    /// limit, and 1e308 is a valid double that only the range check can refuse. The quoted-text
    /// rows separate no quotes, no closing quote, words after the closing quote and a missing
    /// object name.
    /// </summary>
    [Theory]
    [InlineData("wait", "wait takes a number of seconds from 0 to 3600")]
    [InlineData("wait -1", "wait takes a number of seconds from 0 to 3600")]
    [InlineData("wait soon", "wait takes a number of seconds from 0 to 3600")]
    [InlineData("wait 3600.5", "wait takes a number of seconds from 0 to 3600")]
    [InlineData("wait 1e308", "wait takes a number of seconds from 0 to 3600")]
    [InlineData("click", "a name is missing")]
    [InlineData("key 12", "unknown key '12'")]
    [InlineData("key Hyper", "unknown key 'Hyper'")]
    [InlineData("jump", "unknown step 'jump'")]
    [InlineData("expect weather rain", "expect takes scene, active, inactive, gone, text, pref, sound, silence, time-scale, volume or cursor")]
    [InlineData("hold E", "hold takes a key name and a number of seconds from 0 to 3600")]
    [InlineData("hold E -2", "hold takes a key name and a number of seconds from 0 to 3600")]
    [InlineData("hold Hyper 1", "unknown key 'Hyper'")]
    [InlineData("click-at 0.5", "click-at takes two shares of the window from 0 to 1, across then down")]
    [InlineData("click-at 1.5 0.5", "click-at takes two shares of the window from 0 to 1, across then down")]
    [InlineData("expect time-scale fast", "expect time-scale takes a number")]
    [InlineData("expect volume", "expect volume takes a number")]
    [InlineData("expect cursor hidden", "expect cursor takes captured or free")]
    [InlineData("expect gone", "a name is missing")]
    [InlineData("wait-for scene", "a name is missing")]
    [InlineData("hold E 1e308", "hold takes a key name and a number of seconds from 0 to 3600")]
    [InlineData("expect sound", "a name is missing")]
    [InlineData("expect silence", "expect silence takes a number of seconds from 0 to 3600")]
    [InlineData("expect silence a while", "expect silence takes a number of seconds from 0 to 3600")]
    [InlineData("expect silence -2", "expect silence takes a number of seconds from 0 to 3600")]
    [InlineData("expect silence 1e308", "expect silence takes a number of seconds from 0 to 3600")]
    [InlineData("expect text Label Menu", "a text in double quotes is expected")]
    [InlineData("expect text Label \"Menu", "the quoted text has no closing quote")]
    [InlineData("expect text Label \"Menu\" and more", "the quoted text is followed by more")]
    [InlineData("expect text \"Menu\"", "expect text takes an object name and a quoted text")]
    [InlineData("expect pref Quality", "expect pref takes a key and a value")]
    public void A_mistake_is_reported_with_its_line_before_anything_runs(string line, string problem)
    {
        var steps = AutomationScript.Parse(["wait 1", line], out var errors);

        Assert.Equal([$"line 2: {line}: {problem}"], errors);
        Assert.Single(steps);
    }

    /// <summary>
    /// Case does not matter, Esc and Enter are aliases of Escape and Return, and a digit means the
    /// key on the number row. Enum.TryParse alone would read "3" as a raw enum value and would also
    /// accept the "12" that the test above expects to be refused.
    /// </summary>
    [Theory]
    [InlineData("E", Engine.Input.KeyCode.E)]
    [InlineData("escape", Engine.Input.KeyCode.Escape)]
    [InlineData("Esc", Engine.Input.KeyCode.Escape)]
    [InlineData("Enter", Engine.Input.KeyCode.Return)]
    [InlineData("3", Engine.Input.KeyCode.Alpha3)]
    [InlineData("LeftShift", Engine.Input.KeyCode.LeftShift)]
    public void Keys_are_named_as_the_game_binds_them(string name, Engine.Input.KeyCode key)
    {
        Assert.True(KeyNames.TryParse(name, out var parsed));
        Assert.Equal(key, parsed);
    }
}
