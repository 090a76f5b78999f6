// Fog, on the camera's object: while enabled, surfaces fade into the fog colour between the start and
// end distances from the camera, and a layer lying on the ground thickens that with distance: fog is
// densest low down and thins upwards over its thickness. The lit shader works out the same Amount.
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Rendering;

public sealed class FogEffect : Behaviour
{
    public Color color = new(0.1f, 0.1f, 0.12f);

    /// <summary>Metres from the camera where the fog begins.</summary>
    public float start = 5f;

    /// <summary>Metres from the camera past which only fog is seen.</summary>
    public float end = 40f;

    /// <summary>How much the ground layer adds at the ground, at the end distance: 0 none, 1 all fog.</summary>
    public float heightDensity = 0.5f;

    /// <summary>The height, in metres, the ground layer lies on.</summary>
    public float groundHeight;

    /// <summary>Metres above the ground over which the layer halves.</summary>
    public float heightThickness = 1.5f;

    /// <summary>
    /// The share of fog, 0-1, over a surface <paramref name="distance"/> metres from the camera at
    /// <paramref name="height"/> metres: the distance fog, and over what it leaves clear, the ground
    /// layer, strongest at the ground and growing with distance up to the end.
    /// </summary>
    public float Amount(float distance, float height)
    {
        var span = MathF.Max(end - start, 0.001f);
        var far = Math.Clamp((distance - start) / span, 0f, 1f);
        var above = MathF.Max(height - groundHeight, 0f) / MathF.Max(heightThickness, 0.001f);
        var layer = Math.Clamp(heightDensity, 0f, 1f) * MathF.Pow(2f, -above) * Math.Clamp(distance / MathF.Max(end, 0.001f), 0f, 1f);
        return far + (layer * (1f - far));
    }
}
