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

        // The brightness each neighbour is judged by. In a view of the window's size, the pixel and
        // the two after it (right and below), read whole and held at the view's edges: a software
        // driver pays for every read, and the judging was most of the pass; an edge is smoothed from
        // the side it is found on. In a stretched view, the four corners, read through the filter.
        // Every filtered read names its level: the view has no smaller levels, and a software driver
        // would otherwise work out screen-space derivatives for each one.
        struct Around
        {
            vec3 middle;
            float lowest;
            float highest;
            vec2 direction;
            float sum;
        };

        const vec3 lumaWeights = vec3(0.299, 0.587, 0.114);

        float luma(vec3 color)
        {
            return dot(color, lumaWeights);
        }

        #if SAME_SIZE
        float after(ivec2 offset)
        {
            return luma(texelFetch(texture0, min(ivec2(gl_FragCoord.xy) + offset, textureSize(texture0, 0) - 1), 0).rgb);
        }

        Around around(vec2 uv)
        {
            Around found;
            found.middle = texelFetch(texture0, ivec2(gl_FragCoord.xy), 0).rgb;
            float m = luma(found.middle);
            float e = after(ivec2(1, 0));
            float s = after(ivec2(0, 1));
            found.lowest = min(m, min(e, s));
            found.highest = max(m, max(e, s));
            found.direction = 2.0 * vec2(s - m, m - e);
            found.sum = 2.0 * (e + s);
            return found;
        }
        #else
        float corner(vec2 uv, vec2 offset)
        {
            return luma(textureLod(texture0, uv + offset * texel, 0.0).rgb);
        }

        Around around(vec2 uv)
        {
            float nw = corner(uv, vec2(-1.0, -1.0));
            float ne = corner(uv, vec2(1.0, -1.0));
            float sw = corner(uv, vec2(-1.0, 1.0));
            float se = corner(uv, vec2(1.0, 1.0));
            Around found;
            found.middle = textureLod(texture0, uv, 0.0).rgb;
            float m = luma(found.middle);
            found.lowest = min(m, min(min(nw, ne), min(sw, se)));
            found.highest = max(m, max(max(nw, ne), max(sw, se)));
            found.direction = vec2(-((nw + ne) - (sw + se)), (nw + sw) - (ne + se));
            found.sum = nw + ne + sw + se;
            return found;
        }
        #endif

        void main()
        {
            vec2 uv = fragTexCoord;
            Around found = around(uv);
            // Too little contrast for an edge: below the floor (edge.x) or the share of the brightest (edge.y).
            if (found.highest - found.lowest < max(edge.x, found.highest * edge.y))
            {
                finalColor = vec4(film(found.middle, uv), 1.0);
                return;
            }

            // Fast approximate anti-aliasing: blur along the edge the neighbours' brightness reveals.
            float reduce = max(found.sum * 0.03125, 1.0 / 128.0);
            float scale = 1.0 / (min(abs(found.direction.x), abs(found.direction.y)) + reduce);
            vec2 direction = clamp(found.direction * scale, -smoothing, smoothing) * texel;
            vec3 near = 0.5 * (textureLod(texture0, uv - direction / 6.0, 0.0).rgb + textureLod(texture0, uv + direction / 6.0, 0.0).rgb);
            vec3 far = near * 0.5 + 0.25 * (textureLod(texture0, uv - direction * 0.5, 0.0).rgb + textureLod(texture0, uv + direction * 0.5, 0.0).rgb);
            float farLuma = luma(far);
            finalColor = vec4(film((farLuma < found.lowest || farLuma > found.highest) ? near : far, uv), 1.0);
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
