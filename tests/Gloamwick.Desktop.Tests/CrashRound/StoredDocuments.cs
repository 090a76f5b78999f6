// Small stored documents as the game writes them, for the crash round's fixtures.
namespace Gloamwick.Desktop.Tests.CrashRound;

internal static class StoredDocuments
{
    /// <summary>A save slot of <paramref name="scene"/> whose checkpoint had used up <paramref name="gone"/>.</summary>
    public static string Slot(string scene, params string[] gone) =>
        $$$$"""{"version":1,"data":{"sceneName":"{{{{scene}}}}","objects":[{{{{string.Join(',', gone.Select(Used))}}}}]}}""";

    /// <summary>Preferences of a player past the first launch, with the first game <paramref name="started"/>.</summary>
    public static string Preferences(bool started, string furthest) =>
        $$$$"""{"version":1,"data":{"ints":{"ilkAcilis":1,"can":9,"privacypanel":1,"brightnesschosen":1,"menustartlanguage":1,"menuStart":1,"menustartadss":1,"firstPlay":{{{{(started ? 1 : 0)}}}} },"floats":{},"strings":{"Dil":"en","kaldigiLevel":"{{{{furthest}}}}"}}}""";

    private static string Used(string id) =>
        $$$$"""{"id":"{{{{id}}}}","alive":false,"active":true,"position":[0,0,0],"rotation":[0,0,0,1],"numbers":{},"texts":{}}""";
}
