// A unit mesh drawn straight through its vertex array, as many times as a run of meshes of that shape
// needs, for passes that keep their program and texture bound over the run: Raylib's DrawMesh binds
// and unbinds them around every draw, and a software driver then works its whole state out again each time.
using Raylib_cs;

namespace Gloamwick.Desktop.Rendering;

internal static unsafe class MeshDraw
{
    /// <summary>Draws the mesh <paramref name="instances"/> times, each placed by the bound program's uniforms for its instance.</summary>
    public static void Draw(in Mesh mesh, int instances)
    {
        Rlgl.EnableVertexArray(mesh.VaoId);
        Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, instances);
    }

    /// <summary>The view's world-to-clip matrix as Raylib holds it, for the current 3D matrices.</summary>
    public static System.Numerics.Matrix4x4 ViewProjection() => Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());

    /// <summary>After a run: leaves Raylib's own drawing the state it expects.</summary>
    public static void EndRun()
    {
        Rlgl.DisableVertexArray();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }
}
