// Draws the frame's soft spots after the meshes, depth-tested against them without writing depth:
// alpha-blended ones (smoke, fog banks, rain) farthest first, then the additive ones (glows, embers,
// dust) in any order. Each is a quad built on the processor facing the camera (a streak along its
// motion, turned to face the camera about that line) and sent through Raylib's batch with the soft
// spot shader. Nothing is allocated once the sort arrays have grown.
using System.Numerics;
using Gloamwick.Engine.Diagnostics;
using Gloamwick.Engine.Rendering;
using Raylib_cs;

namespace Gloamwick.Desktop.Rendering;

internal sealed class BillboardPass : IDisposable
{
    private readonly Shader _shader;
    private long[] _keys = new long[64];

    public BillboardPass(DebugLog log) => _shader = ShaderProgram.Load(PostShaderSource.Vertex, BillboardShaderSource.Fragment, "soft spot", log);

    /// <summary>Call inside a <see cref="View3D"/>, after the meshes, with the camera's place and axes.</summary>
    public void Draw(ParticleBillboards? billboards, Matrix4x4 cameraWorld)
    {
        if (billboards is null || (billboards.Added.Count == 0 && billboards.Blended.Count == 0))
        {
            return;
        }

        var eye = cameraWorld.Translation;
        var right = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, cameraWorld));
        var up = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, cameraWorld));
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginShaderMode(_shader);
        if (billboards.Blended.Count > 0)
        {
            Raylib.BeginBlendMode(BlendMode.Alpha);
            DrawFarthestFirst(billboards.Blended, eye, right, up);
            Raylib.EndBlendMode();
        }

        if (billboards.Added.Count > 0)
        {
            Raylib.BeginBlendMode(BlendMode.Additive);
            var added = billboards.Added;
            for (var i = 0; i < added.Count; i++)
            {
                Quad(added[i], eye, right, up);
            }

            Raylib.EndBlendMode();
        }

        Raylib.EndShaderMode();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    private void DrawFarthestFirst(List<BillboardItem> items, Vector3 eye, Vector3 right, Vector3 up)
    {
        if (_keys.Length < items.Count)
        {
            Array.Resize(ref _keys, Math.Max(items.Count, _keys.Length * 2));
        }

        for (var i = 0; i < items.Count; i++)
        {
            // Millimetres short of a thousand kilometres in the high bits, the item's place in the low 20.
            var depth = (long)Math.Min(Vector3.Distance(items[i].Position, eye) * 1000f, 1e9f);
            _keys[i] = ((1_000_000_000L - depth) << 20) | (long)i;
        }

        Array.Sort(_keys, 0, items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            Quad(items[(int)(_keys[i] & 0xFFFFF)], eye, right, up);
        }
    }

    private static void Quad(in BillboardItem item, Vector3 eye, Vector3 right, Vector3 up)
    {
        Vector3 across;
        Vector3 along;
        if (item.Axis == Vector3.Zero)
        {
            across = right * (item.Width * 0.5f);
            along = up * (item.Length * 0.5f);
        }
        else
        {
            var side = Vector3.Cross(item.Axis, eye - item.Position);
            var length = side.Length();
            across = (length > 1e-6f ? side / length : right) * (item.Width * 0.5f);
            along = item.Axis * (item.Length * 0.5f);
        }

        var colour = RaylibValues.ToRaylib(item.Color);
        var centre = item.Position;
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        Corner(centre - across - along, -1f, -1f);
        Corner(centre + across - along, 1f, -1f);
        Corner(centre + across + along, 1f, 1f);
        Corner(centre - across + along, -1f, 1f);
        Rlgl.End();
    }

    private static void Corner(Vector3 point, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(point.X, point.Y, point.Z);
    }
}
