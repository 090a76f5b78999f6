// What the renderer draws this frame, gathered from the world's drawable components on live objects
// (in the active scene or the persistent one): the main camera and its image effects, the meshes of
// enabled renderers and figures with their world matrices (see-through ones apart), glows and particles as
// soft spots (ParticleBillboards), and the lamps the quality preset allows, nearest to the camera first,
// spot lights marked where they cast shadows (the flashlight the camera carries, and lamps that ask to). Plain data
// and no graphics calls; the lists are reused, so collecting allocates nothing once they have grown.
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Rendering;

public sealed class RenderFrame
{
    /// <summary>Spot lights the lit shader takes at most (the flashlight and one more).</summary>
    public const int MaxSpotLights = 2;

    /// <summary>Point lights the lit shader takes at most.</summary>
    public const int MaxPointLights = 8;

    private readonly List<LightItem> _spotCandidates = [];
    private readonly List<LightItem> _pointCandidates = [];

    public Camera? Camera { get; private set; }

    /// <summary>The camera's position and rotation in the world, without scale.</summary>
    public Matrix4x4 CameraWorld { get; private set; } = Matrix4x4.Identity;

    public Vector3 CameraPosition => CameraWorld.Translation;

    /// <summary>The camera's fog, glitch and plasma components, when enabled.</summary>
    public FogEffect? Fog { get; private set; }

    public GlitchEffect? Glitch { get; private set; }

    public PlasmaEffect? Plasma { get; private set; }

    public QualityPreset Quality { get; private set; }

    /// <summary>Opaque meshes, in the order their components joined the world.</summary>
    public List<DrawItem> Solid { get; } = [];

    /// <summary>Meshes with a colour alpha below 1, drawn after the solid ones.</summary>
    public List<DrawItem> SeeThrough { get; } = [];

    public List<LightItem> SpotLights { get; } = [];

    /// <summary>Glows and particles as soft spots, additive and alpha-blended.</summary>
    public ParticleBillboards Billboards { get; } = new();

    public List<LightItem> PointLights { get; } = [];

    /// <summary>The first enabled directional light, if any.</summary>
    public LightItem? Sun { get; private set; }

    public void Collect(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        Solid.Clear();
        SeeThrough.Clear();
        SpotLights.Clear();
        PointLights.Clear();
        _spotCandidates.Clear();
        _pointCandidates.Clear();
        Sun = null;
        Quality = QualityPreset.ForLevel(world.Device.QualityLevel);

        Camera = Camera.FindMain(world);
        CameraWorld = Camera is null ? Matrix4x4.Identity : Matrix4x4.CreateFromQuaternion(Camera.transform.rotation) * Matrix4x4.CreateTranslation(Camera.transform.position);
        Fog = Enabled(Camera?.GetComponent<FogEffect>());
        Glitch = Enabled(Camera?.GetComponent<GlitchEffect>());
        Plasma = Enabled(Camera?.GetComponent<PlasmaEffect>());

        CollectShown(world.Renderables);

        KeepNearest(Quality.LightCount);
        Billboards.Collect(world.Renderables, CameraPosition, Fog, SpotLights);
    }

    private static T? Enabled<T>(T? effect) where T : Behaviour => effect is not null && effect.enabled ? effect : null;

    private void CollectShown(Renderables renderables)
    {
        var meshes = renderables.MeshList;
        for (var i = 0; i < meshes.Count; i++)
        {
            var mesh = meshes[i];
            if (mesh.enabled && renderables.Shown(mesh))
            {
                AddMesh(mesh, Placement.World(mesh.transform));
            }
        }

        var figures = renderables.FigureList;
        for (var i = 0; i < figures.Count; i++)
        {
            var figure = figures[i];
            if (figure.enabled && renderables.Shown(figure))
            {
                var place = Placement.World(figure.transform);
                FigureSkeleton.AppendParts(figure, place, figure.color.a < 1f ? SeeThrough : Solid, Vector3.Distance(place.Translation, CameraPosition));
            }
        }

        var lights = renderables.LightList;
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (light.enabled && light.intensity > 0 && renderables.Shown(light))
            {
                AddLight(light, Placement.World(light.transform));
            }
        }
    }

    private void AddMesh(MeshRenderer renderer, Matrix4x4 world)
    {
        var target = renderer.color.a < 1f ? SeeThrough : Solid;
        var size = renderer.size;
        switch (renderer.shape)
        {
            case MeshShape.Capsule:
                // As tall as the box, as round as its narrower side: the ends keep their shape when stretched.
                var diameter = MathF.Min(size.X, size.Z);
                var height = MathF.Max(size.Y, diameter);
                var end = (height - diameter) * 0.5f;
                var cap = new Vector3(size.X, diameter, size.Z);
                target.Add(new DrawItem(UnitMesh.Cylinder, Matrix4x4.CreateScale(size.X, height - diameter, size.Z) * world, renderer.color, renderer.emission));
                target.Add(new DrawItem(UnitMesh.Sphere, Matrix4x4.CreateScale(cap) * Matrix4x4.CreateTranslation(0, end, 0) * world, renderer.color, renderer.emission));
                target.Add(new DrawItem(UnitMesh.Sphere, Matrix4x4.CreateScale(cap) * Matrix4x4.CreateTranslation(0, -end, 0) * world, renderer.color, renderer.emission));
                break;
            default:
                target.Add(new DrawItem(UnitFor(renderer.shape), Matrix4x4.CreateScale(size) * world, renderer.color, renderer.emission));
                break;
        }
    }

    /// <summary>The unit mesh a shape is drawn with; not for a capsule, which is drawn as a cylinder between two spheres.</summary>
    public static UnitMesh UnitFor(MeshShape shape) => shape switch
    {
        MeshShape.Plane => UnitMesh.Plane,
        MeshShape.Sphere => UnitMesh.Sphere,
        MeshShape.Cylinder => UnitMesh.Cylinder,
        MeshShape.Cone => UnitMesh.Cone,
        MeshShape.Tube => UnitMesh.Tube,
        MeshShape.Wedge => UnitMesh.Wedge,
        _ => UnitMesh.Box,
    };

    private void AddLight(Light light, Matrix4x4 world)
    {
        var position = world.Translation;
        var forward = Vector3.TransformNormal(Vector3.UnitZ, world);
        forward = forward.LengthSquared() > 1e-12f ? Vector3.Normalize(forward) : Vector3.UnitZ;
        var color = new Color(light.color.r * light.intensity, light.color.g * light.intensity, light.color.b * light.intensity);
        var cosine = MathF.Cos(Math.Clamp(light.spotAngle, 1f, 179f) * 0.5f * MathF.PI / 180f);
        var shadows = light.type == LightType.Spot && (light.castsShadows || Carried(light));
        var item = new LightItem(light.type, position, forward, color, MathF.Max(light.range, 0.01f), cosine, Vector3.Distance(position, CameraPosition), shadows);
        switch (light.type)
        {
            case LightType.Directional:
                Sun ??= item;
                break;
            case LightType.Spot:
                _spotCandidates.Add(item);
                break;
            default:
                _pointCandidates.Add(item);
                break;
        }
    }

    /// <summary>True for a lamp on the camera's object or below it: the flashlight.</summary>
    private bool Carried(Light light) => Camera is { } camera && light.transform.IsChildOf(camera.transform);

    /// <summary>
    /// Keeps the <paramref name="count"/> lamps nearest the camera, spot and point lights alike (the
    /// flashlight, in the camera's hand, is the nearest of all), no more of each kind than the shader
    /// takes; each list nearest first. A spot lamp far down a corridor so gives way to the lamp overhead.
    /// </summary>
    private void KeepNearest(int count)
    {
        SortByDistance(_spotCandidates);
        SortByDistance(_pointCandidates);
        int spot = 0, point = 0;
        while (SpotLights.Count + PointLights.Count < count)
        {
            var spotLeft = spot < _spotCandidates.Count && SpotLights.Count < MaxSpotLights;
            var pointLeft = point < _pointCandidates.Count && PointLights.Count < MaxPointLights;
            if (spotLeft && (!pointLeft || _spotCandidates[spot].Distance <= _pointCandidates[point].Distance))
            {
                SpotLights.Add(_spotCandidates[spot++]);
            }
            else if (pointLeft)
            {
                PointLights.Add(_pointCandidates[point++]);
            }
            else
            {
                break;
            }
        }
    }

    private static void SortByDistance(List<LightItem> candidates)
    {
        // Few lamps per scene: an insertion sort beats a comparer and allocates nothing.
        for (var i = 1; i < candidates.Count; i++)
        {
            var item = candidates[i];
            var j = i - 1;
            while (j >= 0 && candidates[j].Distance > item.Distance)
            {
                candidates[j + 1] = candidates[j];
                j--;
            }

            candidates[j + 1] = item;
        }
    }
}
