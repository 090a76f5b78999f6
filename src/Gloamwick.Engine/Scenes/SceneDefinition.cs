// A scene of the game's list: its name and the builder that lays out its objects.
namespace Gloamwick.Engine.Scenes;

public sealed record SceneDefinition(string Name, Action<World> Build);
