// GLSL 330 of the image effects drawn over the finished 3D view, one program per effect so that a
// pixel pays only for what is switched on: edge smoothing, the glitch (banded sideways jitter, split
// colour channels, scan lines, grain) and the plasma overlay; the view's effects end with the film
// look (FilmShaderSource), whose plain stretch is the program when neither runs. All run on Raylib's
// 2D quad, so they share one vertex shader.
namespace Gloamwick.Desktop.Rendering;

internal static class PostShaderSource
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;

        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>Edge smoothing alone: of a view at the window's size, whose pixels are read whole, or of one stretched to it.</summary>
    public static string Smoothing(bool sameSize) => (sameSize ? "#version 330\n#define SAME_SIZE 1\n" : "#version 330\n#define SAME_SIZE 0\n") + FilmShaderSource.Functions + SmoothingBody;

    private const string SmoothingBody = """
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec2 texel;
        uniform float smoothing;
        uniform vec2 edge;
        out vec4 finalColor;

        const vec3 lumaWeights = vec3(0.299, 0.587, 0.114);

        // A view of the window's size is read pixel by pixel, without filtering, held at its edges (a
        // clamp, not a wrap: integer division has no vector form on a software driver); a stretched one
        // through the filter. Every filtered read names its level: the view has no smaller levels, and
        // a software driver would otherwise work out screen-space derivatives for each one.
        #if SAME_SIZE
        vec3 pixel(ivec2 offset)
        {
            return texelFetch(texture0, clamp(ivec2(gl_FragCoord.xy) + offset, ivec2(0), textureSize(texture0, 0) - 1), 0).rgb;
        }
        #else
        vec3 pixel(ivec2 offset)
        {
            return textureLod(texture0, fragTexCoord + vec2(offset) * texel, 0.0).rgb;
        }
        #endif

        void main()
        {
            vec2 uv = fragTexCoord;
            vec3 middle = pixel(ivec2(0, 0));

            // Fast approximate anti-aliasing: blur along the edge the neighbours' brightness reveals.
            float nw = dot(pixel(ivec2(-1, -1)), lumaWeights);
            float ne = dot(pixel(ivec2(1, -1)), lumaWeights);
            float sw = dot(pixel(ivec2(-1, 1)), lumaWeights);
            float se = dot(pixel(ivec2(1, 1)), lumaWeights);
            float m = dot(middle, lumaWeights);
            float lowest = min(m, min(min(nw, ne), min(sw, se)));
            float highest = max(m, max(max(nw, ne), max(sw, se)));
            // Too little contrast for an edge: below the floor (edge.x) or the share of the brightest (edge.y).
            if (highest - lowest < max(edge.x, highest * edge.y))
            {
                finalColor = vec4(film(middle, uv), 1.0);
                return;
            }

            vec2 direction = vec2(-((nw + ne) - (sw + se)), (nw + sw) - (ne + se));
            float reduce = max((nw + ne + sw + se) * 0.03125, 1.0 / 128.0);
            float scale = 1.0 / (min(abs(direction.x), abs(direction.y)) + reduce);
            direction = clamp(direction * scale, -smoothing, smoothing) * texel;
            vec3 near = 0.5 * (textureLod(texture0, uv - direction / 6.0, 0.0).rgb + textureLod(texture0, uv + direction / 6.0, 0.0).rgb);
            vec3 far = near * 0.5 + 0.25 * (textureLod(texture0, uv - direction * 0.5, 0.0).rgb + textureLod(texture0, uv + direction * 0.5, 0.0).rgb);
            float farLuma = dot(far, lumaWeights);
            finalColor = vec4(film((farLuma < lowest || farLuma > highest) ? near : far, uv), 1.0);
        }
        """;

    /// <summary>The broken signal: one sample per colour channel of the torn picture, without smoothing.</summary>
    public const string Glitch = "#version 330\n" + FilmShaderSource.Functions + """

        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform float time;
        uniform float glitch;
        uniform float split;
        uniform float scan;
        out vec4 finalColor;

        float hash(float n)
        {
            return fract(sin(n) * 43758.5453);
        }

        void main()
        {
            vec2 uv = fragTexCoord;

            // Bands of the picture tear sideways for a few frames at a time.
            float tick = floor(time * 12.0);
            float band = floor(uv.y * 28.0);
            float torn = step(1.0 - 0.35 * glitch, hash(band * 7.13 + tick));
            float shift = torn * (hash(band * 1.7 + tick * 3.1) - 0.5) * 0.09 * glitch;
            float jitter = (hash(floor(time * 30.0)) - 0.5) * 0.006 * glitch;
            uv.x += shift + jitter;

            float apart = split * glitch * (1.0 + torn * 2.0);
            vec3 color = vec3(textureLod(texture0, uv + vec2(apart, 0.0), 0.0).r, textureLod(texture0, uv, 0.0).g, textureLod(texture0, uv - vec2(apart, 0.0), 0.0).b);

            float line = 0.5 + 0.5 * sin(gl_FragCoord.y * 3.14159);
            color *= 1.0 - scan * glitch * (1.0 - line);
            float roll = smoothstep(0.0, 0.04, abs(fract(uv.y * 0.7 - time * 0.23) - 0.5));
            color *= mix(1.0, 0.75 + 0.25 * roll, glitch);
            color += (hash(gl_FragCoord.x * 0.137 + gl_FragCoord.y * 12.9 + tick) - 0.5) * 0.08 * glitch;
            finalColor = vec4(film(color, fragTexCoord), 1.0);
        }
        """;

    public const string Plasma = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform float time;
        uniform vec3 tint;
        uniform float strength;
        uniform vec2 screenSize;
        out vec4 finalColor;

        void main()
        {
            vec2 p = gl_FragCoord.xy / screenSize.y * 3.0;
            vec2 centre = vec2(sin(time * 0.3) * 2.0 + 2.5, cos(time * 0.4) * 1.2 + 1.5);
            float v = sin(p.x * 1.3 + time) + sin((p.y + time) * 0.9) + sin((p.x + p.y + time) * 0.6) + sin(length(p - centre) * 2.2 - time);
            float glow = 0.5 + 0.5 * sin(v * 1.5708);
            finalColor = vec4(tint * (0.6 + 0.8 * glow), strength * glow);
        }
        """;
}
