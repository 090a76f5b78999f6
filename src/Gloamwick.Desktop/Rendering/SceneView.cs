// Where a frame is seen from and what fills it where nothing is drawn: the camera's placement and
// lens, the background colour and the ambient light.
using System.Numerics;
using Raylib_cs;

namespace Gloamwick.Desktop.Rendering;

internal readonly record struct SceneView(Matrix4x4 CameraWorld, float FieldOfView, float Near, float Far, Color Background, Vector3 Ambient);
