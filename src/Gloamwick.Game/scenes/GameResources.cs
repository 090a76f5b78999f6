// The game's loadable object templates, handed to the world beside the scene list. Today one: the
// loading screen that LoadingEkrani.LevelYukle copies on its first call.
using Gloamwick.Engine.Scenes;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes;

public static class GameResources
{
    public static ResourceCatalogue Catalogue() => new(
    [
        new ResourceDefinition(LoadingEkrani.ResourceName, LoadingScreen.Build),
    ]);
}
