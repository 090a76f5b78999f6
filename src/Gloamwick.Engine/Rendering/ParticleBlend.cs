// How a particle mixes with what lies behind it: light added (glows, embers, dust in a beam) or
// laid over it by its alpha (smoke, fog banks, rain).
namespace Gloamwick.Engine.Rendering;

public enum ParticleBlend
{
    Additive,
    Alpha,
}
