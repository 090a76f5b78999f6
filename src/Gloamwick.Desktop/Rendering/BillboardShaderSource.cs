// GLSL 330 of the soft spot: a quad whose corners run from -1 to 1 in its texture coordinates, shaded
// by a radial fall-off (strongest at the centre, nothing at the rim and beyond, so the corners stay
// clear) and discarded outside the circle, which also spares blending there on a software driver. It
// is drawn through Raylib's batch like the image effects, whose vertex shader it shares.
namespace Gloamwick.Desktop.Rendering;

internal static class BillboardShaderSource
{
    public const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 finalColor;

        void main()
        {
            float r2 = dot(fragTexCoord, fragTexCoord);
            if (r2 >= 1.0)
            {
                discard;
            }

            float soft = 1.0 - r2;
            finalColor = vec4(fragColor.rgb, fragColor.a * soft * soft);
        }
        """;
}
