// The surface textures on the graphics card: each kind's pixels and mipmaps, painted once per run by
// the engine (the window host has them painted before it opens the window), uploaded level by level
// when first drawn, so a far wall samples a small level and does not sparkle, and repeating at the
// edges. An untextured mesh samples a single mid-grey texel, which leaves its colour as it was,
// so every mesh goes through the same program with one fetch.
using Gloamwick.Engine.Rendering;
using Raylib_cs;

namespace Gloamwick.Desktop.Rendering;

internal sealed unsafe class SurfaceLibrary : IDisposable
{
    private static readonly byte[] PlainTexel = [128, 128, 128, 255];

    private readonly Texture2D[] _textures = new Texture2D[Enum.GetValues<SurfaceKind>().Length];

    public SurfaceLibrary() => _textures[(int)SurfaceKind.None] = Upload(PlainTexel, 1, 1);

    /// <summary>The kind's texture, uploaded the first time a mesh of that kind is drawn, so a scene
    /// without it (a menu of canvases, a room of plain meshes) spends nothing on it.</summary>
    public Texture2D this[SurfaceKind kind]
    {
        get
        {
            ref var texture = ref _textures[(int)kind];
            if (texture.Id == 0)
            {
                texture = Upload(SurfaceTextures.Get(kind).MipmapChain, SurfaceTexture.Size, SurfaceTexture.MipmapLevels);
            }

            return texture;
        }
    }

    public void Dispose()
    {
        foreach (var texture in _textures)
        {
            if (texture.Id != 0)
            {
                Raylib.UnloadTexture(texture);
            }
        }
    }

    /// <param name="chain">every mipmap level, largest first.</param>
    private static Texture2D Upload(ReadOnlySpan<byte> chain, int size, int levels)
    {
        Texture2D texture;
        fixed (byte* pixels = chain)
        {
            texture = new Texture2D
            {
                Id = Rlgl.LoadTexture(pixels, size, size, PixelFormat.UncompressedR8G8B8A8, levels),
                Width = size,
                Height = size,
                Mipmaps = levels,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
        }

        // Bilinear within the nearest mipmap level: one level's four texels per pixel on a software driver, not two levels' eight.
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        return texture;
    }
}
