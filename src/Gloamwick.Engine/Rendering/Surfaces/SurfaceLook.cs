// What a mesh is made of besides its colour: its surface's texture and how rough it is (rough
// surfaces shine little, smooth ones catch the lamps). The default look, which every mesh, figure
// part and glow carries until a builder names another, is the plain untextured one the renderer
// always drew; roughness is kept as its distance from the plain value so that default stays plain.
namespace Gloamwick.Engine.Rendering;

public readonly record struct SurfaceLook
{
    /// <summary>The roughness of an untextured mesh: the shine every mesh had before surfaces.</summary>
    public const float PlainRoughness = 0.5f;

    private readonly float _roughnessOverPlain;

    /// <param name="roughness">0 glossy to 1 matt; clamped into that range.</param>
    public SurfaceLook(SurfaceKind kind, float roughness)
    {
        Kind = kind;
        _roughnessOverPlain = Math.Clamp(roughness, 0f, 1f) - PlainRoughness;
    }

    public static SurfaceLook Plain => default;

    public SurfaceKind Kind { get; }

    public float Roughness => PlainRoughness + _roughnessOverPlain;

    /// <summary>The surface at its usual roughness (glazed tiles shine, concrete and cloth do not).</summary>
    public static SurfaceLook Of(SurfaceKind kind) => new(kind, SurfaceKinds.Roughness(kind));
}
