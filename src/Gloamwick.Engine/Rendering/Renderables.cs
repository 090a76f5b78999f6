// The world's drawable components: mesh renderers, figures, glows, lamps and cameras join these lists
// when they are added to an object (or copied with it) and leave when they are destroyed, so the
// renderer and the main-camera look-up read them instead of walking every object of the scenes each
// frame. Membership says nothing of being shown: objects off stage, switched off or in a scene being
// built stay listed, and readers ask Shown. Lists, in the order the components joined.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Scenes;

namespace Gloamwick.Engine.Rendering;

public sealed class Renderables
{
    private readonly SceneManager _scenes;

    internal Renderables(SceneManager scenes) => _scenes = scenes;

    public IReadOnlyList<MeshRenderer> Meshes => MeshList;

    public IReadOnlyList<CharacterFigure> Figures => FigureList;

    public IReadOnlyList<ParticleSystem> Glows => GlowList;

    public IReadOnlyList<Light> Lights => LightList;

    public IReadOnlyList<Camera> Cameras => CameraList;

    internal List<MeshRenderer> MeshList { get; } = [];

    internal List<CharacterFigure> FigureList { get; } = [];

    internal List<ParticleSystem> GlowList { get; } = [];

    internal List<Light> LightList { get; } = [];

    internal List<Camera> CameraList { get; } = [];

    /// <summary>True when the component's object is alive, active and in a live scene (the active one or the persistent one).</summary>
    public bool Shown(Component component)
    {
        ArgumentNullException.ThrowIfNull(component);
        var owner = component.gameObject;
        return owner.activeInHierarchy && (owner.scene == _scenes.ActiveScene || owner.scene == _scenes.PersistentScene) && owner.IsAlive();
    }
}
