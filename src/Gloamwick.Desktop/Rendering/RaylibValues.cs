// Conversions from the engine's values to Raylib's: colours to bytes, matrices to Raylib's layout.
// System.Numerics matrices multiply row vectors; Raylib's multiply column vectors, so they travel transposed.
using System.Numerics;
using EngineColor = Gloamwick.Engine.Core.Color;

namespace Gloamwick.Desktop.Rendering;

internal static class RaylibValues
{
    public static Raylib_cs.Color ToRaylib(EngineColor color) => new(Byte(color.r), Byte(color.g), Byte(color.b), Byte(color.a));

    public static Vector3 Rgb(EngineColor color) => new(color.r, color.g, color.b);

    public static Matrix4x4 ToRaylib(Matrix4x4 matrix) => Matrix4x4.Transpose(matrix);

    private static byte Byte(float channel) => (byte)Math.Clamp((int)MathF.Round(channel * 255f), 0, 255);
}
