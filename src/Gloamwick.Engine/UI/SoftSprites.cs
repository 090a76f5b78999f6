// The pictures every host draws without a file: a soft round spot, opaque at its centre and fading
// to nothing at its rim, stretched to the image's rectangle (a wide one makes a soft bank of fog), laid
// over what lies beneath by its alpha (Spot) or added to it as light (Glow, for embers and sparks).
namespace Gloamwick.Engine.UI;

public static class SoftSprites
{
    public static readonly Sprite Spot = new("soft-spot");

    public static readonly Sprite Glow = new("soft-glow");

    /// <summary>True for a soft spot or glow, which fades to nothing at its edges.</summary>
    public static bool IsSoft(Sprite? sprite) => sprite == Spot || sprite == Glow;
}
