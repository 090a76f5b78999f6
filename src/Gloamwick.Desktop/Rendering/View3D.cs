// A stretch of 3D drawing with the game's own camera matrices (Raylib's BeginMode3D fixes the near and
// far planes and knows only right-handed cameras). Restores Raylib's 2D matrices at the end.
using System.Numerics;
using Raylib_cs;

namespace Gloamwick.Desktop.Rendering;

internal readonly struct View3D
{
    private readonly Matrix4x4 _savedProjection;
    private readonly Matrix4x4 _savedModelView;

    private View3D(Matrix4x4 savedProjection, Matrix4x4 savedModelView)
    {
        _savedProjection = savedProjection;
        _savedModelView = savedModelView;
    }

    /// <param name="projection">row-vector projection (<see cref="ViewMatrices.Projection"/>).</param>
    /// <param name="view">row-vector world-to-eye matrix (<see cref="ViewMatrices.View"/>).</param>
    public static View3D Begin(Matrix4x4 projection, Matrix4x4 view)
    {
        Rlgl.DrawRenderBatchActive();
        var saved = new View3D(Rlgl.GetMatrixProjection(), Rlgl.GetMatrixModelview());
        Rlgl.SetMatrixProjection(RaylibValues.ToRaylib(projection));
        Rlgl.SetMatrixModelView(RaylibValues.ToRaylib(view));
        Rlgl.EnableDepthTest();
        return saved;
    }

    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(_savedProjection);
        Rlgl.SetMatrixModelView(_savedModelView);
        Rlgl.DisableDepthTest();
    }
}
