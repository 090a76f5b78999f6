// The soft round spot the interface draws for SoftSprites: a small white texture whose alpha falls from
// the centre to the rim as (1 - r^2)^2, made once on the first draw and stretched, smoothly filtered,
// over each image that shows it. It lives as long as the window, whose closing frees it.
using Raylib_cs;

namespace Gloamwick.Desktop.Ui;

internal sealed class SoftSpotTexture
{
    private const int Size = 64;

    private Texture2D _texture;

    public Texture2D Texture
    {
        get
        {
            if (_texture.Id == 0)
            {
                _texture = Make();
            }

            return _texture;
        }
    }

    private static Texture2D Make()
    {
        var image = Raylib.GenImageColor(Size, Size, new Color(255, 255, 255, 0));
        const float half = Size / 2f;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var dx = (x + 0.5f - half) / half;
                var dy = (y + 0.5f - half) / half;
                var soft = MathF.Max(0f, 1f - ((dx * dx) + (dy * dy)));
                Raylib.ImageDrawPixel(ref image, x, y, new Color(255, 255, 255, (int)(soft * soft * 255f)));
            }
        }

        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
