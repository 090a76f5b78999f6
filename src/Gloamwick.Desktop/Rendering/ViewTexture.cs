// The off-screen texture the 3D view is drawn into at the quality preset's resolution, remade only
// when the window or the preset changes its size, and smoothly filtered when stretched.
using Raylib_cs;

namespace Gloamwick.Desktop.Rendering;

internal sealed class ViewTexture : IDisposable
{
    private RenderTexture2D _texture;

    /// <summary>The texture, at that size.</summary>
    public RenderTexture2D Sized(int width, int height)
    {
        if (_texture.Id != 0 && _texture.Texture.Width == width && _texture.Texture.Height == height)
        {
            return _texture;
        }

        Dispose();
        _texture = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(_texture.Texture, TextureFilter.Bilinear);
        return _texture;
    }

    public void Dispose()
    {
        if (_texture.Id != 0)
        {
            Raylib.UnloadRenderTexture(_texture);
            _texture = default;
        }
    }
}
