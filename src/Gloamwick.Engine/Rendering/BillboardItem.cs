// One soft spot to draw this frame: its centre, its size and colour (alpha as strength), and for a
// streak the world direction it is stretched along (zero for a round spot facing the camera).
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Rendering;

/// <param name="Width">metres across (a streak's thickness).</param>
/// <param name="Length">metres along <paramref name="Axis"/> for a streak; a round spot's equals its width.</param>
public readonly record struct BillboardItem(Vector3 Position, Vector3 Axis, float Width, float Length, Color Color);
