// The camera's view and projection for OpenGL. The game's axes are left-handed (+Z forward) and
// OpenGL's right-handed (-Z into the screen), so the view flips Z; the meshes wind their front faces
// the other way round to match (see ProceduralMesh), and culling keeps working unchanged.
using System.Numerics;

namespace Gloamwick.Desktop.Rendering;

internal static class ViewMatrices
{
    private static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1, 1, -1);

    /// <summary>World to eye space, from the camera's world placement without scale.</summary>
    public static Matrix4x4 View(Matrix4x4 cameraWorld)
    {
        Matrix4x4.Invert(cameraWorld, out var inverse);
        return inverse * FlipZ;
    }

    /// <summary>Pixels one metre covers at one metre in front of the camera, for a view <paramref name="height"/> pixels tall.</summary>
    public static float PixelsPerMetre(float fieldOfViewDegrees, int height)
    {
        var fov = Math.Clamp(fieldOfViewDegrees, 1f, 179f) * MathF.PI / 180f;
        return height * 0.5f / MathF.Tan(fov / 2f);
    }

    /// <summary>OpenGL's perspective (depth -1..1) in row-vector form.</summary>
    public static Matrix4x4 Projection(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        var fov = Math.Clamp(fieldOfViewDegrees, 1f, 179f) * MathF.PI / 180f;
        near = MathF.Max(near, 0.001f);
        far = MathF.Max(far, near + 0.01f);
        var f = 1f / MathF.Tan(fov / 2f);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (near - far), -1,
            0, 0, 2 * far * near / (near - far), 0);
    }
}
