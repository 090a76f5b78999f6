// GLSL 330 of the soft spot: a quad whose corners run from -1 to 1 in its texture coordinates, shaded
// by a radial fall-off (strongest at the centre, nothing at the rim and beyond, so the corners stay
// clear) and discarded outside the circle, which also spares blending there on a software driver.
namespace Gloamwick.Desktop.Rendering;

internal static class BillboardShaderSource
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 spot;
        out vec4 tint;

        void main()
        {
            spot = vertexTexCoord;
            tint = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec2 spot;
        in vec4 tint;
        out vec4 finalColor;

        void main()
        {
            float r2 = dot(spot, spot);
            if (r2 >= 1.0)
            {
                discard;
            }

            float soft = 1.0 - r2;
            finalColor = vec4(tint.rgb, tint.a * soft * soft);
        }
        """;
}
