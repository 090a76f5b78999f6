// One mesh as the renderer draws it this frame: the unit mesh at the detail its size on screen needs,
// its place, colours and surface, and which of the frame's lamps reach it (bit i: the frame's lamp i).
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Desktop.Rendering;

internal readonly record struct QueuedDraw(UnitMesh Mesh, Matrix4x4 World, Color Color, Color Emission, SurfaceLook Surface, int PointMask, int SpotMask);
