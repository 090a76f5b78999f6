// A unit mesh drawn straight through its vertex array, for passes that keep their program and
// texture bound over a run of meshes: Raylib's DrawMesh binds and unbinds them around every draw, and
// a software driver then works its whole state out again each time.
using Raylib_cs;

namespace Gloamwick.Desktop.Rendering;

internal static unsafe class MeshDraw
{
    /// <summary>Places the mesh in clip space (for the bound program's <c>mvp</c>) and draws it.</summary>
    public static void Draw(in Mesh mesh, int mvpLocation, System.Numerics.Matrix4x4 model, System.Numerics.Matrix4x4 viewProjection)
    {
        Rlgl.SetUniformMatrix(mvpLocation, Raymath.MatrixMultiply(model, viewProjection));
        Rlgl.EnableVertexArray(mesh.VaoId);
        Rlgl.DrawVertexArrayElements(0, mesh.TriangleCount * 3, null);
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
