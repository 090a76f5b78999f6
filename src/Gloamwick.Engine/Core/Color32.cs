// A colour of four 8-bit channels (0..255), as designers pick some glow and particle colours; it
// widens to the engine's Color (0..1 a channel) wherever one is wanted.
namespace Gloamwick.Engine.Core;

public readonly record struct Color32(byte r, byte g, byte b, byte a)
{
    public static implicit operator Color(Color32 value) => new(value.r / 255f, value.g / 255f, value.b / 255f, value.a / 255f);
}
