// GLSL 330 of the film look every image effect ends with, in the same pass so that it costs a few
// operations a pixel and no extra full-screen draw: the player's brightness (the engine's
// BrightnessCurve, which the brightness screen's symbol follows), a vignette that darkens the
// corners, and a grain that changes every frame. Also the plain stretch of the view through that
// look alone, and the look for a view drawn straight into the window, where the lit surfaces and the
// background apply it themselves (LitShaderSource, BackgroundFill).
namespace Gloamwick.Desktop.Rendering;

internal static class FilmShaderSource
{
    /// <summary>The uniforms and the <c>film(color, uv)</c> function, put before a program's main.</summary>
    public const string Functions = """
        uniform float filmFrame;
        uniform float vignette;
        uniform float grain;
        uniform float brightness;

        vec3 film(vec3 color, vec2 uv)
        {
            color = clamp(color, 0.0, 1.0);
            float lift = brightness - 1.0;
            // The same for every pixel: most players leave it at 1, and then no pixel pays for it.
            if (lift != 0.0)
            {
                color = mix(color, lift > 0.0 ? sqrt(color) : color * color, min(abs(lift) * 2.0, 1.0));
            }

            // Both off at once in the slowest preset, which then pays for neither.
            if (grain > 0.0)
            {
                // 0 at the centre, 1 in the corners; squared, so the darkening gathers at the edges.
                vec2 fromCentre = uv - 0.5;
                float corner = dot(fromCentre, fromCentre) * 2.0;
                color *= 1.0 - vignette * corner * corner;

                // An integer hash of the pixel and the frame: no sine, whose precision a large argument loses.
                uint h = uint(gl_FragCoord.x) * 1973u + uint(gl_FragCoord.y) * 9277u + uint(filmFrame) * 26699u;
                h = (h ^ (h >> 15u)) * 0x2c1b3c6du;
                h = (h ^ (h >> 12u)) * 0x297a2d39u;
                h ^= h >> 15u;
                color += (float(h & 0xffffu) / 65535.0 - 0.5) * grain;
            }

            return color;
        }
        """;

    /// <summary>
    /// The film look for a program drawing the 3D view straight into the window (no image effect
    /// follows): <c>filmInView(color)</c> takes the pixel's place in the view from its window position.
    /// </summary>
    public const string InView = "uniform vec2 filmViewSize;\n" + Functions + """

        vec3 filmInView(vec3 color)
        {
            return film(color, gl_FragCoord.xy / filmViewSize);
        }

        """;

    /// <summary>The view stretched to the window with the film look and nothing else.</summary>
    public const string Copy = "#version 330\n" + Functions + """

        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;

        void main()
        {
            finalColor = vec4(film(textureLod(texture0, fragTexCoord, 0.0).rgb, fragTexCoord), 1.0);
        }
        """;
}
