// Something the window draws over the 3D view each frame (the interface canvases, the toast).
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Host;

internal interface IScreenLayer
{
    /// <summary>Draws inside the window's BeginDrawing/EndDrawing, after the scene and its effects.</summary>
    void Draw(World world, int screenWidth, int screenHeight);
}
