// One lamp as the renderer uploads it: world position and direction, colour times intensity.
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Rendering;

/// <param name="Direction">the lamp's forward axis in the world, unit length.</param>
/// <param name="CosineOuter">cosine of half the cone's angle (spot lights).</param>
/// <param name="Distance">metres from the camera, which decides the lamps kept when there are too many.</param>
/// <param name="CastsShadows">a spot light that casts shadows: the flashlight, or a lamp marked to.</param>
public readonly record struct LightItem(LightType Type, Vector3 Position, Vector3 Direction, Color Color, float Range, float CosineOuter, float Distance, bool CastsShadows = false);
