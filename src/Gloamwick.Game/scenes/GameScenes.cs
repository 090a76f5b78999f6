// The game's scene list in build order. The boot scene comes first; build index 1, which the demo
// level button opens, is the menu.
using Gloamwick.Engine.Scenes;

namespace Gloamwick.Game.Scenes;

public static class GameScenes
{
    public static SceneCatalogue Catalogue() => new(
    [
        new SceneDefinition(SceneNames.Boot, BootScene.Build),
        new SceneDefinition(SceneNames.Menu, MenuScene.Build),
        new SceneDefinition(SceneNames.Story, Recap.StoryScene.Build),
        new SceneDefinition(SceneNames.Trainer, Tutorial.TrainerScene.Build),
        new SceneDefinition(SceneNames.LevelA, Ride.RideScene.Build),
        new SceneDefinition(SceneNames.LevelB, TownScene.Build),
        new SceneDefinition(SceneNames.LevelC, Tunnels.TunnelsScene.Build),
        new SceneDefinition(SceneNames.Final, Final.FinaleScene.Build),
        new SceneDefinition(SceneNames.LevelOne, Hospital.LevelOneScene.Build),
        new SceneDefinition(SceneNames.LevelTwo, Hospital.LevelTwoScene.Build),
        new SceneDefinition(SceneNames.LevelThree, Hospital.LevelThreeScene.Build),
        new SceneDefinition(SceneNames.LevelFour, Hospital.LevelFourScene.Build),

        // Development only, after the game's scenes so their build indexes stay as they are.
        new SceneDefinition(ShowcaseScene.Name, ShowcaseScene.Build),
        new SceneDefinition(PlaygroundScene.Name, PlaygroundScene.Build),
        new SceneDefinition(ChapterDemoScene.Name, ChapterDemoScene.Build),
        new SceneDefinition(SceneNames.Kit, KitScene.Build),
        new SceneDefinition(FogLabScene.Name, FogLabScene.Build),
        new SceneDefinition(LookCardScene.Name, LookCardScene.Build),
        new SceneDefinition(ShadowRoomScene.Name, ShadowRoomScene.Build),
        new SceneDefinition(SurfacesScene.Name, SurfacesScene.Build),
        new SceneDefinition(LookCardScene.EmptyName, LookCardScene.BuildEmpty),
    ]);
}
