// A scene whose levels are still being made: a canvas naming it, so the flow runs end to end.
using Gloamwick.Engine;

namespace Gloamwick.Game.Scenes;

public static class PlaceholderScene
{
    public static Action<World> Named(string sceneName) => world => SceneLabel.Add(world, "PlaceholderCanvas", sceneName);
}
