// One mesh to draw this frame: which unit mesh, where (its world matrix, size included) and its colours.
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Rendering;

public readonly record struct DrawItem(UnitMesh Mesh, Matrix4x4 World, Color Color, Color Emission);
