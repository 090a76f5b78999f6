// What one frame draws, as lists: the opaque and see-through meshes, the lamps (nearest the camera
// first), the sun, the fog and the soft spots of glows and particles. The game's frame comes from RenderFrame; the window benchmark's bare
// loop makes its own without any engine objects.
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Desktop.Rendering;

internal readonly record struct FrameContent(List<DrawItem> Solid, List<DrawItem> SeeThrough, List<LightItem> PointLights, List<LightItem> SpotLights, LightItem? Sun, FogEffect? Fog, ParticleBillboards? Billboards = null)
{
    public static FrameContent Of(RenderFrame frame)
    {
        ArgumentNullException.ThrowIfNull(frame);
        return new FrameContent(frame.Solid, frame.SeeThrough, frame.PointLights, frame.SpotLights, frame.Sun, frame.Fog, frame.Billboards);
    }
}
