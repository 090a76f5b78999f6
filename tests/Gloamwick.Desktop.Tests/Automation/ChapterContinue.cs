// hospital.play cut at a floor's arrival, and the later launch that continues from there:
// hospital-continue.play, then the floor it must land on, then hospital.play on from that floor.
namespace Gloamwick.Desktop.Tests.Automation;

internal static class ChapterContinue
{
    /// <summary>hospital.play up to and with the line that expects the floor.</summary>
    public static string[] ReachedTo(string floor)
    {
        var chapter = Chapter();
        return chapter[..(Arrival(chapter, floor) + 1)];
    }

    /// <summary>The continue, the floor's scene and its opening panel awaited, then the rest of the chapter.</summary>
    public static string[] From(string floor, string openingPanel)
    {
        var chapter = Chapter();
        return [.. File.ReadAllLines(TestScripts.Path("hospital-continue.play")), $"wait-for scene {floor}", $"wait-for {openingPanel}", .. chapter[Arrival(chapter, floor)..]];
    }

    /// <summary>Writes the lines as a script in the folder and gives its path.</summary>
    public static string Write(TempFolder data, string name, string[] lines)
    {
        File.WriteAllLines(data.File(name), lines);
        return data.File(name);
    }

    private static string[] Chapter() => File.ReadAllLines(TestScripts.Path("hospital.play"));

    private static int Arrival(string[] chapter, string floor)
    {
        var arrival = Array.IndexOf(chapter, $"expect scene {floor}");
        Assert.True(arrival > 0, $"hospital.play arrives on {floor}");
        return arrival;
    }
}
