// One loaded (or staged) scene: its root objects and the savers that were in it when it was built.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Persistence;

namespace Gloamwick.Engine.Scenes;

public sealed class Scene
{
    private readonly List<GameObject> _roots = [];

    internal Scene(string name, int buildIndex)
    {
        this.name = name;
        this.buildIndex = buildIndex;
    }

    public string name { get; }

    /// <summary>Position in the game's scene list; -1 for the world's own scenes.</summary>
    public int buildIndex { get; }

    /// <summary>True while the scene takes part in the game: its objects get callbacks and are found.</summary>
    public bool isLoaded { get; internal set; }

    public IReadOnlyList<GameObject> GetRootGameObjects() => _roots;

    internal List<GameObject> Roots => _roots;

    /// <summary>Savers present when the scene was built, in order; a destroyed one is saved as destroyed.</summary>
    internal List<SaveableObject> Savers { get; } = [];

    /// <summary>Objects its builder marked to survive loads; they join the persistent scene once this one is in.</summary>
    internal List<GameObject> KeptAcrossLoads { get; } = [];

    internal void AddRoot(GameObject root)
    {
        if (!_roots.Contains(root))
        {
            _roots.Add(root);
        }
    }

    internal void RemoveRoot(GameObject root) => _roots.Remove(root);

    public override string ToString() => name;
}
