// The game's scene list. A scene's build index is its position here; names match exactly, with case.
namespace Gloamwick.Engine.Scenes;

/// <summary>
/// Fills its list once, in the constructor, and from then on only answers lookups by name or by
/// position.
/// </summary>
public sealed class SceneCatalogue
{
    private readonly List<SceneDefinition> _scenes = [];

    public SceneCatalogue(IEnumerable<SceneDefinition> scenes)
    {
        foreach (var scene in scenes)
        {
            // Find searches the scenes added so far, so a repeat throws at its second entry;
            // "Hall" and "hall" can both be listed.
            if (Find(scene.Name) is not null)
            {
                throw new ArgumentException($"scene '{scene.Name}' is listed twice", nameof(scenes));
            }

            _scenes.Add(scene);
        }
    }

    public static SceneCatalogue Empty { get; } = new([]);

    public int Count => _scenes.Count;

    public IReadOnlyList<SceneDefinition> Scenes => _scenes;

    public SceneDefinition? Find(string name)
    {
        foreach (var scene in _scenes)
        {
            if (string.Equals(scene.Name, name, StringComparison.Ordinal))
            {
                return scene;
            }
        }

        return null;
    }

    /// <summary>
    /// With three scenes, 0 to 2 give a scene; -1 and 3 give null instead of throwing.
    /// </summary>
    public SceneDefinition? At(int buildIndex) => buildIndex >= 0 && buildIndex < _scenes.Count ? _scenes[buildIndex] : null;

    /// <summary>
    /// Compares by record equality, name and builder both; -1 when nothing matches.
    /// </summary>
    public int IndexOf(SceneDefinition scene) => _scenes.IndexOf(scene);
}
