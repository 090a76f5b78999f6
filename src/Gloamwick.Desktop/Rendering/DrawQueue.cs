// Puts a frame's meshes in the order they are drawn: those wholly outside the camera's view, or
// wholly farther from the eye than the view reaches (the fog's end, see FogFarPlane), are left out; opaque ones go nearest first (so hidden surfaces fail the depth test before their lighting
// is worked out), grouped within each stretch of distance by lighting and mesh; see-through ones go
// farthest first, so that each blends over what lies behind it. Each mesh notes the frame's lamps
// whose range reaches it (a spot light's cone, too), and round meshes take the detail their size on screen needs. Plain
// arithmetic, no graphics calls; the arrays grow once and are reused.
using System.Numerics;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Desktop.Rendering;

internal sealed class DrawQueue
{
    /// <summary>A round mesh whose radius on screen is smaller than this many pixels is drawn coarse.</summary>
    public const float CoarseBelowPixels = 14f;

    /// <summary>A sphere smaller than this many pixels round on screen is drawn with the medium sphere, smaller than the tiny bound with the tiny one.</summary>
    public const float MediumBelowPixels = 26f;

    public const float TinyBelowPixels = 6.5f;

    /// <summary>Metres of distance from the camera drawn as one group, nearest group first.</summary>
    private const float DepthStretch = 2f;

    private readonly Vector4[] _planes = new Vector4[6];
    private long[] _keys = new long[64];
    private QueuedDraw[] _solid = new QueuedDraw[64];
    private QueuedDraw[] _seeThrough = new QueuedDraw[16];
    private QueuedDraw[] _scratch = new QueuedDraw[64];
    private Vector3 _eye;
    private float _reach;

    public int SolidCount { get; private set; }

    public int SeeThroughCount { get; private set; }

    /// <summary>Meshes of the frame that were outside the view.</summary>
    public int Culled { get; private set; }

    public ReadOnlySpan<QueuedDraw> Solid => _solid.AsSpan(0, SolidCount);

    public ReadOnlySpan<QueuedDraw> SeeThrough => _seeThrough.AsSpan(0, SeeThroughCount);

    /// <param name="viewProjection">row-vector world-to-clip matrix of the camera (OpenGL depth -1..1).</param>
    /// <param name="pixelsPerMetre">pixels one metre covers one metre in front of the camera (half the view's height over the tangent of half its field of view).</param>
    /// <param name="reach">metres from the eye past which nothing shows, in every direction.</param>
    public void Fill(in FrameContent content, Matrix4x4 viewProjection, Vector3 eye, Vector3 forward, float pixelsPerMetre, float reach)
    {
        SetPlanes(viewProjection);
        Culled = 0;
        _eye = eye;
        _reach = reach;
        SolidCount = Queue(content, content.Solid, forward, pixelsPerMetre, ref _solid, opaque: true);
        SeeThroughCount = Queue(content, content.SeeThrough, forward, pixelsPerMetre, ref _seeThrough, opaque: false);
    }

    private int Queue(in FrameContent frame, List<DrawItem> items, Vector3 forward, float pixelsPerMetre, ref QueuedDraw[] target, bool opaque)
    {
        var eye = _eye;
        Grow(ref _keys, items.Count);
        Grow(ref _scratch, items.Count);
        var count = 0;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var centre = item.World.Translation;
            var radius = SpotCone.Radius(item.World);
            if (Outside(centre, radius))
            {
                Culled++;
                continue;
            }

            var depth = MathF.Max(Vector3.Dot(centre - eye, forward), 0f);
            var mesh = Detailed(item.Mesh, RadiusInPixels(radius, pixelsPerMetre, MathF.Max(depth, 0.001f)));
            var points = Reaching(frame.PointLights, centre, radius);
            var spots = SpotCone.Mask(frame.SpotLights, centre, radius);
            _scratch[count] = new QueuedDraw(mesh, item.World, item.Color, item.Emission, item.Surface, points, spots);
            _keys[count] = (opaque ? OpaqueKey(depth, points, spots, mesh) : FarthestFirstKey(depth)) << 20 | (long)count;
            count++;
        }

        Array.Sort(_keys, 0, count);
        Grow(ref target, count);
        for (var i = 0; i < count; i++)
        {
            target[i] = _scratch[(int)(_keys[i] & 0xFFFFF)];
        }

        return count;
    }

    /// <summary>Distance group first, then the lighting (which picks the shader), then the mesh.</summary>
    private static long OpaqueKey(float depth, int points, int spots, UnitMesh mesh)
    {
        var stretch = (long)Math.Min(depth / DepthStretch, 4095f);
        var lighting = (System.Numerics.BitOperations.PopCount((uint)points) * 4) + System.Numerics.BitOperations.PopCount((uint)spots);
        return (stretch << 12) | ((long)lighting << 4) | (long)mesh;
    }

    /// <summary>Centimetres short of ten kilometres: the farthest sorts first.</summary>
    private static long FarthestFirstKey(float depth) => 1_000_000L - (long)Math.Min(depth * 100f, 1_000_000f);

    /// <summary>
    /// The detail a mesh needs at that radius on screen. A sphere takes as many sides as keep its
    /// outline within about half a pixel of a circle; more only cost a software driver triangles
    /// smaller than a pixel, each of which it sets up and shades by blocks of pixels.
    /// </summary>
    private static UnitMesh Detailed(UnitMesh mesh, float radiusPixels) => mesh switch
    {
        UnitMesh.Sphere when radiusPixels < TinyBelowPixels => UnitMesh.TinySphere,
        UnitMesh.Sphere when radiusPixels < CoarseBelowPixels => UnitMesh.CoarseSphere,
        UnitMesh.Sphere when radiusPixels < MediumBelowPixels => UnitMesh.MediumSphere,
        _ when radiusPixels < CoarseBelowPixels => Coarse(mesh),
        _ => mesh,
    };

    /// <summary>
    /// The radius in pixels of a unit mesh whose bounding sphere is <paramref name="radius"/> metres,
    /// <paramref name="depth"/> metres before a view of that many pixels per metre (a shadow map's texels too).
    /// </summary>
    internal static float RadiusInPixels(float radius, float pixelsPerMetre, float depth) =>
        radius * 0.5f / SpotCone.UnitRadius * pixelsPerMetre / depth;

    /// <summary>
    /// The detail a mesh's silhouette needs in a shadow map, at that radius in the map's texels: the
    /// coarse form at most, since the map's blended edge softens it anyway, and the tiny sphere for a
    /// sphere as small in the map as it would be on screen.
    /// </summary>
    internal static UnitMesh Silhouette(UnitMesh mesh, float radiusTexels) =>
        mesh == UnitMesh.Sphere && radiusTexels < TinyBelowPixels ? UnitMesh.TinySphere : Coarse(mesh);

    /// <summary>The coarse form of a round mesh (small on screen); other meshes as they are.</summary>
    internal static UnitMesh Coarse(UnitMesh mesh) => mesh switch
    {
        UnitMesh.Sphere => UnitMesh.CoarseSphere,
        UnitMesh.Cylinder => UnitMesh.CoarseCylinder,
        _ => mesh,
    };

    /// <summary>The lamps whose range reaches the sphere round a mesh, as bits by their place in the list.</summary>
    private static int Reaching(List<LightItem> lights, Vector3 centre, float radius)
    {
        var mask = 0;
        for (var i = 0; i < lights.Count; i++)
        {
            var reach = lights[i].Range + radius;
            if (Vector3.DistanceSquared(lights[i].Position, centre) < reach * reach)
            {
                mask |= 1 << i;
            }
        }

        return mask;
    }

    private bool Outside(Vector3 centre, float radius)
    {
        var beyond = _reach + radius;
        if (Vector3.DistanceSquared(centre, _eye) > beyond * beyond)
        {
            return true;
        }

        for (var i = 0; i < _planes.Length; i++)
        {
            var plane = _planes[i];
            if ((plane.X * centre.X) + (plane.Y * centre.Y) + (plane.Z * centre.Z) + plane.W < -radius)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The view's six planes, facing inward, from the columns of the row-vector clip matrix.</summary>
    private void SetPlanes(Matrix4x4 m)
    {
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        _planes[0] = Normalised(w + x);
        _planes[1] = Normalised(w - x);
        _planes[2] = Normalised(w + y);
        _planes[3] = Normalised(w - y);
        _planes[4] = Normalised(w + z);
        _planes[5] = Normalised(w - z);
    }

    private static Vector4 Normalised(Vector4 plane)
    {
        var length = MathF.Sqrt((plane.X * plane.X) + (plane.Y * plane.Y) + (plane.Z * plane.Z));
        return length > 0 ? plane / length : plane;
    }

    private static void Grow<T>(ref T[] array, int count)
    {
        if (array.Length < count)
        {
            Array.Resize(ref array, Math.Max(count, array.Length * 2));
        }
    }
}
