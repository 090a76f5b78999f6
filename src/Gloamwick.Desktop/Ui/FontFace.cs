// One face of the interface font loaded at one pixel size, and drawing its letters from the atlas.
// Letters are found through a table made at load (raylib's own look-up walks every glyph for each
// letter); a letter the face lacks is drawn as the replacement character, or '?'.
using System.Numerics;
using Raylib_cs;

namespace Gloamwick.Desktop.Ui;

internal sealed unsafe class FontFace : IDisposable
{
    private readonly Font _font;
    private readonly bool _owned;
    private readonly Dictionary<int, int> _index = [];
    private readonly int _fallback;

    private FontFace(Font font, bool owned)
    {
        _font = font;
        _owned = owned;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            _index.TryAdd(font.Glyphs[i].Value, i);
        }

        _fallback = _index.TryGetValue(0xFFFD, out var replacement) ? replacement : _index.GetValueOrDefault('?');
        if (owned)
        {
            // Letters are drawn at other sizes than loaded; the built-in font is raylib's to set.
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        }
    }

    /// <summary>The pixel height raylib rasterised the face at (ascender to descender).</summary>
    public int BaseSize => _font.BaseSize;

    /// <summary>Loads the file at that pixel size; null when raylib cannot read it.</summary>
    public static FontFace? Load(string path, int pixelSize, int[] codepoints)
    {
        var font = Raylib.LoadFontEx(path, pixelSize, codepoints, codepoints.Length);
        if (font.GlyphCount == 0 || font.Texture.Id == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            return null;
        }

        return new FontFace(font, owned: true);
    }

    public static FontFace BuiltIn() => new(Raylib.GetFontDefault(), owned: false);

    /// <summary>How far the pen moves after the letter drawn at that pixel height.</summary>
    public float Advance(int codepoint, float pixelHeight)
    {
        var i = IndexOf(codepoint);
        var advance = _font.Glyphs[i].AdvanceX;
        return (advance != 0 ? advance : _font.Recs[i].Width) * pixelHeight / _font.BaseSize;
    }

    /// <summary>Draws a letter with its box's top left at the position, as raylib's DrawTextCodepoint does.</summary>
    public void Draw(int codepoint, Vector2 position, float pixelHeight, Color tint)
    {
        var i = IndexOf(codepoint);
        var scale = pixelHeight / _font.BaseSize;
        var padding = _font.GlyphPadding;
        var source = _font.Recs[i];
        var glyph = _font.Glyphs[i];
        var from = new Rectangle(source.X - padding, source.Y - padding, source.Width + (2f * padding), source.Height + (2f * padding));
        var to = new Rectangle(
            position.X + ((glyph.OffsetX - padding) * scale),
            position.Y + ((glyph.OffsetY - padding) * scale),
            from.Width * scale,
            from.Height * scale);
        Raylib.DrawTexturePro(_font.Texture, from, to, Vector2.Zero, 0, tint);
    }

    public void Dispose()
    {
        if (_owned)
        {
            Raylib.UnloadFont(_font);
        }
    }

    private int IndexOf(int codepoint) => _index.TryGetValue(codepoint, out var i) ? i : _fallback;
}
