// One mesh to draw this frame: which unit mesh, where (its world matrix, size included), its colours
// and what it is made of (plain unless its renderer names a surface).
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Rendering;

public readonly record struct DrawItem(UnitMesh Mesh, Matrix4x4 World, Color Color, Color Emission, SurfaceLook Surface = default);
