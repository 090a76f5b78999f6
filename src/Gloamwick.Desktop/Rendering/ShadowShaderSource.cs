// GLSL of the lit shader's shadows, compiled in only for the maps the frame has (SHADOW: bit k for
// map k, 0 for none). The spot light at place k of the frame's list owns shadow map k: the depth,
// from the lamp, of the nearest caster at each texel. A pixel is pushed off its surface by a texel
// along its normal and compared a little nearer the lamp, more on surfaces the light grazes
// (slope-scaled), which keeps lit surfaces from shadowing themselves in stripes without lifting
// shadows off their casters; the map compares and blends the four texels round the pixel
// (DepthCompare), so edges are soft rather than stair-stepped.
namespace Gloamwick.Desktop.Rendering;

internal static class ShadowShaderSource
{
    /// <summary>Where the vertex falls in each map, pushed a texel off its surface: interpolated, exact for the pixels between.</summary>
    public const string VertexFunctions = """
        #if SHADOW
        uniform mat4 shadowMatrix[2];
        uniform vec4 shadowLens[2];
        out vec4 shadowCoord0;
        out vec4 shadowCoord1;

        vec4 inShadowMap(mat4 toLamp, vec4 lens, vec3 position, vec3 normal)
        {
            float span = lens.z * (toLamp * vec4(position, 1.0)).w;
            return toLamp * vec4(position + normal * span, 1.0);
        }
        #endif

        void placeInShadowMaps(vec3 position, vec3 normal)
        {
        #if (SHADOW & 1) != 0
            shadowCoord0 = inShadowMap(shadowMatrix[0], shadowLens[0], position, normal);
        #endif
        #if (SHADOW & 2) != 0
            shadowCoord1 = inShadowMap(shadowMatrix[1], shadowLens[1], position, normal);
        #endif
        }

        """;

    public const string FragmentFunctions = """
        #if SHADOW
        uniform sampler2DShadow shadowMap0;
        uniform sampler2DShadow shadowMap1;
        // x, y: the map's near and far planes; z: metres a texel spans per metre from the lamp; w: texels each way.
        uniform vec4 shadowLens[2];
        in vec4 shadowCoord0;
        in vec4 shadowCoord1;

        float shadowFrom(sampler2DShadow map, vec4 clip, vec4 lens, vec3 toLamp, vec3 normal)
        {
            vec2 at = clip.xy / clip.w;
            if (clip.w <= lens.x || any(greaterThan(abs(at), vec2(1.0))))
            {
                return 1.0;
            }

            float facing = max(dot(normal, normalize(toLamp)), 0.05);
            float slope = min(sqrt(1.0 - facing * facing) / facing, 4.0);
            float distance = clip.w * (1.0 - lens.z * (1.0 + slope));
            // The depth buffer's value for that distance along the lamp's axis.
            float depth = (lens.y + lens.x - 2.0 * lens.x * lens.y / distance) / (lens.y - lens.x) * 0.5 + 0.5;
            return texture(map, vec3(at * 0.5 + 0.5, depth));
        }

        // How much of the frame's spot light k reaches the point, 0 to 1. Asked only where the lamp's
        // cone reaches: a block of pixels all outside it then skips the lookup.
        float shadowOf(int k, vec3 position, vec3 normal, vec3 lamp)
        {
        #if (SHADOW & 1) != 0
            if (k == 0)
            {
                return shadowFrom(shadowMap0, shadowCoord0, shadowLens[0], lamp - position, normal);
            }
        #endif
        #if (SHADOW & 2) != 0
            if (k == 1)
            {
                return shadowFrom(shadowMap1, shadowCoord1, shadowLens[1], lamp - position, normal);
            }
        #endif
            return 1.0;
        }
        #endif

        """;
}
