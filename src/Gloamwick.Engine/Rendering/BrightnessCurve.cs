// How the player's brightness changes a colour channel of the 3D view (the image effects do the same
// on the graphics card): above 1 the channel moves towards its square root, below 1 towards its
// square, all the way at the ends of the setting's range. Black and white stay where they are, so a
// lift brings out what hides in the dark instead of greying the picture, and a dimming deepens the
// shadows first. The brightness screen draws its symbol through it, as the view would show it.
namespace Gloamwick.Engine.Rendering;

public static class BrightnessCurve
{
    public static float Apply(float channel, float brightness)
    {
        var c = Math.Clamp(channel, 0f, 1f);
        var lift = brightness - 1f;
        var toward = lift > 0 ? MathF.Sqrt(c) : c * c;
        return c + ((toward - c) * MathF.Min(MathF.Abs(lift) * 2f, 1f));
    }
}
