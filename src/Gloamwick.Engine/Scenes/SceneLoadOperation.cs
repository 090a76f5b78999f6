// A background load: the scene is built in a staging area (its objects not yet live) and swapped in
// at the end of a frame once activation is allowed. Progress stops at 0.9 until then.
namespace Gloamwick.Engine.Scenes;

public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(SceneDefinition definition) => Definition = definition;

    public float progress { get; internal set; }

    public bool isDone { get; internal set; }

    /// <summary>While false, the built scene waits hidden; setting it true lets it in at the end of the frame.</summary>
    public bool allowSceneActivation { get; set; } = true;

    internal SceneDefinition Definition { get; }

    internal Scene? Staged { get; set; }
}
