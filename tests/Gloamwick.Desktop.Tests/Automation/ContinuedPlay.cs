// A play-through cut at a checkpoint, and the later launch that continues from it: the first part of
// the play-through on a data folder, then, in a fresh process on the same folder, the continue script
// up to its Play, the scene it must land on, and the play-through on from the checkpoint to its last
// return to the menu.
using System.Text.Json;

namespace Gloamwick.Desktop.Tests.Automation;

internal sealed record ContinuedPlay(string Script, string ContinueScript, string ContinuePlay)
{
    public static readonly ContinuedPlay Campaign = new("campaign.play", "campaign-continue.play", "click playButton");

    public static readonly ContinuedPlay Hospital = new("hospital.play", "hospital-continue.play", "expect active LoadingPanel");

    /// <summary>The play-through up to and with its first line that reads so.</summary>
    public string[] Until(string last)
    {
        var lines = File.ReadAllLines(TestScripts.Path(Script));
        return lines[..(IndexOf(lines, last, Script) + 1)];
    }

    /// <summary>The continue up to its Play, the landing steps, then the play-through from its first line that reads so.</summary>
    public string[] ContinuedFrom(string resume, params string[] landing)
    {
        var lines = File.ReadAllLines(TestScripts.Path(Script));
        var menu = Array.LastIndexOf(lines, "expect scene Menu");
        var continuing = File.ReadAllLines(TestScripts.Path(ContinueScript));
        return [.. continuing[..(IndexOf(continuing, ContinuePlay, ContinueScript) + 1)], .. landing, .. lines[IndexOf(lines, resume, Script)..(menu + 1)]];
    }

    /// <summary>Writes the lines as a script in the folder and gives its path.</summary>
    public static string Write(TempFolder data, string name, string[] lines)
    {
        File.WriteAllLines(data.File(name), lines);
        return data.File(name);
    }

    /// <summary>The scene a save slot of the data folder holds.</summary>
    public static string SavedScene(TempFolder data, int slot)
    {
        using var save = JsonDocument.Parse(File.ReadAllText(data.File($"save_slot_{slot}.json")));
        return save.RootElement.GetProperty("data").GetProperty("sceneName").GetString()!;
    }

    private static int IndexOf(string[] lines, string line, string script)
    {
        var at = Array.IndexOf(lines, line);
        Assert.True(at >= 0, $"{script} has the line \"{line}\"");
        return at;
    }
}
