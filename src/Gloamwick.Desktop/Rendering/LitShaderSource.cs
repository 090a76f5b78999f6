// GLSL 330 of the lit surface shader: ambient light, up to eight point lights and two spot lights
// (the flashlight) with a smooth fall-off to their range, one directional light, a little specular
// shine, the surface's own emission, then linear distance fog. Lighting is worked out in world space.
namespace Gloamwick.Desktop.Rendering;

internal static class LitShaderSource
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec3 fragNormal;

        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec3 fragPosition;
        in vec3 fragNormal;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform vec3 ambient;
        uniform vec3 viewPosition;
        uniform int pointCount;
        uniform vec3 pointPosition[8];
        uniform vec3 pointColor[8];
        uniform float pointRange[8];
        uniform int spotCount;
        uniform vec3 spotPosition[2];
        uniform vec3 spotDirection[2];
        uniform vec3 spotColor[2];
        uniform float spotRange[2];
        uniform float spotCosine[2];
        uniform int sunOn;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform int fogOn;
        uniform vec3 fogColor;
        uniform float fogStart;
        uniform float fogEnd;
        out vec4 finalColor;

        float falloff(float distance, float range)
        {
            float x = clamp(1.0 - (distance * distance) / (range * range), 0.0, 1.0);
            return x * x;
        }

        vec3 shade(vec3 normal, vec3 toEye, vec3 toLight, vec3 color)
        {
            float diffuse = max(dot(normal, toLight), 0.0);
            float shine = diffuse > 0.0 ? pow(max(dot(normal, normalize(toLight + toEye)), 0.0), 24.0) * 0.3 : 0.0;
            return color * (diffuse + shine);
        }

        void main()
        {
            vec3 normal = normalize(fragNormal);
            vec3 toEye = normalize(viewPosition - fragPosition);
            vec3 light = ambient;
            for (int i = 0; i < 8; i++)
            {
                if (i >= pointCount) break;
                vec3 path = pointPosition[i] - fragPosition;
                float distance = length(path);
                light += shade(normal, toEye, path / max(distance, 0.0001), pointColor[i]) * falloff(distance, pointRange[i]);
            }

            for (int i = 0; i < 2; i++)
            {
                if (i >= spotCount) break;
                vec3 path = spotPosition[i] - fragPosition;
                float distance = length(path);
                vec3 toLight = path / max(distance, 0.0001);
                float cone = smoothstep(spotCosine[i], mix(spotCosine[i], 1.0, 0.3), dot(-toLight, spotDirection[i]));
                light += shade(normal, toEye, toLight, spotColor[i]) * falloff(distance, spotRange[i]) * cone;
            }

            if (sunOn == 1)
            {
                light += shade(normal, toEye, -sunDirection, sunColor);
            }

            vec3 color = colDiffuse.rgb * light + emission;
            if (fogOn == 1)
            {
                float distance = length(viewPosition - fragPosition);
                float clear = clamp((fogEnd - distance) / max(fogEnd - fogStart, 0.001), 0.0, 1.0);
                color = mix(fogColor, color, clear);
            }

            finalColor = vec4(color, colDiffuse.a);
        }
        """;
}
