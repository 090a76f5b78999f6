// GLSL 330 of the lit surface shader: ambient light, the point lights and spot lights (the
// flashlight) that reach the mesh with a smooth fall-off to their range, one directional light, a
// little specular shine (as strong as the surface is smooth), the surface's texture at world scale,
// the surface's own emission, then fog: linear with distance, thickened by a layer lying on the ground
// (FogEffect.Amount), and, for a view drawn straight into the window, the film look. Lighting is worked out
// in world space. Each combination of lamp counts, sun and fog is its own program with the counts
// compiled in, so a mesh lit by one lamp pays for one and a frame without fog pays for none; the
// lamps themselves are the frame's, picked per run of meshes by index. A run's meshes are instances of
// one draw, each with its own place, colour and glow.
// The spot lights' shadows, and whether a program has them at all, are ShadowShaderSource's.
using System.Globalization;

namespace Gloamwick.Desktop.Rendering;

internal static class LitShaderSource
{
    /// <summary>
    /// Meshes one draw takes at most: their places, normals' places, colours and glows are 640 of the
    /// 1024 vertex uniform numbers every OpenGL 3.3 driver has room for.
    /// </summary>
    public const int Batch = 16;

    private const string VertexBody = """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec2 vertexTexCoord;
        in vec2 vertexTexCoord2;
        // A run of meshes drawn at once, one instance each: its place, the place its normals turn by,
        // its colour and its glow.
        uniform mat4 matModel[BATCH];
        uniform mat4 matNormal[BATCH];
        uniform vec4 colDiffuse[BATCH];
        uniform vec3 emission[BATCH];
        uniform mat4 viewProjection;
        uniform vec2 surface;
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec2 fragTexCoord;
        flat out vec4 fragColor;
        flat out vec3 fragEmission;

        // The unit mesh's texture lengths stretched by the draw's scale along the axes each vertex names
        // (x, y, z, or round: the mean of x and z), in metres, then in repeats of the surface's texture.
        vec2 surfaceCoord(mat4 model)
        {
            vec4 scale = vec4(length(model[0].xyz), length(model[1].xyz), length(model[2].xyz), 0.0);
            scale.w = 0.5 * (scale.x + scale.z);
            return vertexTexCoord * vec2(scale[int(vertexTexCoord2.x)], scale[int(vertexTexCoord2.y)]) * surface.x;
        }

        void main()
        {
            mat4 model = matModel[gl_InstanceID];
            fragPosition = vec3(model * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal[gl_InstanceID] * vec4(vertexNormal, 0.0)));
            fragTexCoord = surfaceCoord(model);
            fragColor = colDiffuse[gl_InstanceID];
            fragEmission = emission[gl_InstanceID];
            placeInShadowMaps(fragPosition, fragNormal);
            gl_Position = viewProjection * vec4(fragPosition, 1.0);
        }
        """;

    private const string Body = """
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec2 fragTexCoord;
        flat in vec4 fragColor;
        flat in vec3 fragEmission;
        uniform sampler2D texture0;
        uniform vec2 surface;
        uniform vec3 ambient;
        uniform vec3 viewPosition;
        #if POINTS > 0
        uniform vec3 pointPosition[8];
        uniform vec3 pointColor[8];
        uniform float pointRange[8];
        uniform int pointIndex[POINTS];
        #endif
        #if SPOTS > 0
        uniform vec3 spotPosition[2];
        uniform vec3 spotDirection[2];
        uniform vec3 spotColor[2];
        uniform float spotRange[2];
        uniform float spotCosine[2];
        uniform int spotIndex[SPOTS];
        #endif
        #if SUN
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        #endif
        #if FOG
        uniform vec3 fogColor;
        uniform float fogStart;
        uniform float fogEnd;
        // The ground layer: its density, the ground's height and the metres over which it halves.
        uniform vec3 fogLayer;

        float fogAmount(float viewDistance, float height)
        {
            float far = clamp((viewDistance - fogStart) / max(fogEnd - fogStart, 0.001), 0.0, 1.0);
            float above = max(height - fogLayer.y, 0.0) / max(fogLayer.z, 0.001);
            float layer = clamp(fogLayer.x, 0.0, 1.0) * exp2(-above) * clamp(viewDistance / max(fogEnd, 0.001), 0.0, 1.0);
            return far + layer * (1.0 - far);
        }
        #endif
        out vec4 finalColor;

        // The fall-off is nothing from the range on, so a lamp out of reach of a pixel is skipped:
        // on a software driver a block of pixels all out of reach then costs one comparison.
        float falloff(float distanceSquared, float range)
        {
            float x = clamp(1.0 - distanceSquared / (range * range), 0.0, 1.0);
            return x * x;
        }

        vec3 shade(vec3 normal, vec3 toEye, vec3 toLight, vec3 color)
        {
            float diffuse = max(dot(normal, toLight), 0.0);
            // The 24th power by squaring: pow costs a logarithm and an exponential per lamp on a software driver.
            float h = max(dot(normal, normalize(toLight + toEye)), 0.0);
            float h2 = h * h;
            float h8 = h2 * h2 * h2 * h2;
            float shine = diffuse > 0.0 ? h8 * h8 * h8 * surface.y : 0.0;
            return color * (diffuse + shine);
        }

        void main()
        {
            vec3 normal = normalize(fragNormal);
            vec3 toEye = normalize(viewPosition - fragPosition);
            vec3 light = ambient;
        #if POINTS > 0
            for (int i = 0; i < POINTS; i++)
            {
                int k = pointIndex[i];
                vec3 path = pointPosition[k] - fragPosition;
                float distanceSquared = dot(path, path);
                if (distanceSquared < pointRange[k] * pointRange[k])
                {
                    float distance = sqrt(distanceSquared);
                    light += shade(normal, toEye, path / max(distance, 0.0001), pointColor[k]) * falloff(distanceSquared, pointRange[k]);
                }
            }
        #endif
        #if SPOTS > 0
            for (int i = 0; i < SPOTS; i++)
            {
                int k = spotIndex[i];
                vec3 path = spotPosition[k] - fragPosition;
                float distanceSquared = dot(path, path);
                if (distanceSquared < spotRange[k] * spotRange[k])
                {
                    float distance = sqrt(distanceSquared);
                    vec3 toLight = path / max(distance, 0.0001);
                    // A hot middle fading softly to the cone's edge, as a real flashlight's pool does.
                    float cone = smoothstep(spotCosine[k], mix(spotCosine[k], 1.0, 0.55), dot(-toLight, spotDirection[k]));
        #if SHADOW
                    if (cone > 0.0)
                    {
                        cone *= shadowOf(k, fragPosition, normal, spotPosition[k]);
                    }
        #endif
                    light += shade(normal, toEye, toLight, spotColor[k]) * falloff(distanceSquared, spotRange[k]) * cone;
                }
            }
        #endif
        #if SUN
            light += shade(normal, toEye, -sunDirection, sunColor);
        #endif
            // A texel of 128 keeps the mesh's colour; untextured meshes sample exactly that.
            vec3 albedo = fragColor.rgb * texture(texture0, fragTexCoord).rgb * (255.0 / 128.0);
            vec3 color = albedo * light + fragEmission;
        #if FOG
            color = mix(color, fogColor, fogAmount(length(viewPosition - fragPosition), fragPosition.y));
        #endif
        #if FILM
            color = filmInView(color);
        #endif
            finalColor = vec4(color, fragColor.a);
        }
        """;

    /// <summary>The vertex program for the frame's shadow maps (bit k: the frame's spot light k has one).</summary>
    public static string Vertex(int shadowMaps) => string.Create(
        CultureInfo.InvariantCulture,
        $"#version 330\n#define BATCH {Batch}\n#define SHADOW {shadowMaps}\n{ShadowShaderSource.VertexFunctions}{VertexBody}");

    /// <summary>
    /// The fragment program for a mesh reached by that many point and spot lights, with or without sun
    /// and fog, for the frame's shadow maps, and with the film look when the view goes straight into the window.
    /// </summary>
    public static string Fragment(int points, int spots, bool sun, bool fog, int shadowMaps, bool film) => string.Create(
        CultureInfo.InvariantCulture,
        $"#version 330\n#define POINTS {points}\n#define SPOTS {spots}\n#define SUN {(sun ? 1 : 0)}\n#define FOG {(fog ? 1 : 0)}\n#define SHADOW {shadowMaps}\n#define FILM {(film ? 1 : 0)}\n{ShadowShaderSource.FragmentFunctions}{(film ? FilmShaderSource.InView : string.Empty)}{Body}");
}
