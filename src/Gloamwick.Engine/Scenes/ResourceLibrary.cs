// The world's loaded resource templates. A template is built once, on its first Load, into a scene
// of its own that never takes part in the game: its behaviours never wake, nothing finds or draws
// it, and no scene load destroys it. Game code copies it into the scene with Instantiate, and the
// copy wakes as any new object does. An unknown name is refused with a log line and gives null.
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Scenes;

public sealed class ResourceLibrary
{
    private readonly World _world;
    private readonly ResourceCatalogue _catalogue;
    private readonly Scene _shelf = new("Resources", -1);
    private readonly Dictionary<string, GameObject> _loaded = new(StringComparer.Ordinal);

    internal ResourceLibrary(World world, ResourceCatalogue catalogue)
    {
        _world = world;
        _catalogue = catalogue;
    }

    /// <summary>The template of that name, built on the first call; null (and a log line) for an unknown name.</summary>
    public GameObject? Load(string name)
    {
        if (_loaded.TryGetValue(name, out var template))
        {
            return template;
        }

        var definition = _catalogue.Find(name);
        if (definition is null)
        {
            _world.Log.Error($"Resource '{name}' cannot be loaded: it is not among the game's resources.");
            return null;
        }

        template = _world.Scenes.BuildOffStage(_shelf, () => definition.Build(_world));
        _loaded.Add(name, template);
        return template;
    }
}
