using Gloamwick.Engine;
using Gloamwick.Engine.Scenes;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Tests.Frame;

/// <summary>Fake scenes of the earlier chapter and the menu: each holds one object named after it.</summary>
internal static class ChapterScenes
{
    public static SceneCatalogue Catalogue(params SceneDefinition[] more) => new(
    [
        Marked(SceneNames.Menu),
        Marked(SceneNames.LevelOne),
        Marked(SceneNames.LevelTwo),
        Marked(SceneNames.LevelThree),
        Marked(SceneNames.LevelFour),
        .. more,
    ]);

    private static SceneDefinition Marked(string name) => new(name, (World world) => world.CreateObject(name));
}
