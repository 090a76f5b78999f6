// The image effects between the 3D view and the interface: the view texture stretched to the window
// through the one effect the frame asks for (the glitch, else edge smoothing, else a plain copy),
// each ending with the film look (vignette and grain where the preset has them, and the player's
// brightness), and the plasma overlay.
// A view at the window's size with no effect needs no texture at all: the renderer then draws it
// straight into the window, with the film look worked into its surfaces (NeedsViewTexture; quality 2
// does so, which spares a full-screen pass a software driver pays several milliseconds for).
using System.Numerics;
using Gloamwick.Engine.Diagnostics;
using Gloamwick.Engine.Rendering;
using Raylib_cs;

namespace Gloamwick.Desktop.Rendering;

internal sealed class PostEffects : IDisposable
{
    private readonly Shader _copy;
    private readonly Shader _smoothing;
    private readonly Shader _smoothingSameSize;
    private readonly Shader _glitch;
    private readonly Shader _plasma;
    private readonly int _texel;
    private readonly int _span;
    private readonly int _sameSizeTexel;
    private readonly int _sameSizeSpan;
    private readonly int _edge;
    private readonly int _sameSizeEdge;
    private readonly int _glitchTime;
    private readonly int _glitchStrength;
    private readonly int _split;
    private readonly int _scan;
    private readonly int _plasmaTime;
    private readonly int _tint;
    private readonly int _strength;
    private readonly int _plasmaScreen;
    private readonly FilmLook.Uniforms _copyFilm;
    private readonly FilmLook.Uniforms _smoothingFilm;
    private readonly FilmLook.Uniforms _sameSizeFilm;
    private readonly FilmLook.Uniforms _glitchFilm;

    public PostEffects(DebugLog log)
    {
        _copy = ShaderProgram.Load(PostShaderSource.Vertex, FilmShaderSource.Copy, "film look", log);
        _smoothing = ShaderProgram.Load(PostShaderSource.Vertex, PostShaderSource.Smoothing(sameSize: false), "edge smoothing", log);
        _smoothingSameSize = ShaderProgram.Load(PostShaderSource.Vertex, PostShaderSource.Smoothing(sameSize: true), "edge smoothing", log);
        _glitch = ShaderProgram.Load(PostShaderSource.Vertex, PostShaderSource.Glitch, "glitch", log);
        _plasma = ShaderProgram.Load(PostShaderSource.Vertex, PostShaderSource.Plasma, "plasma", log);
        _texel = ShaderProgram.Location(_smoothing, "texel");
        _span = ShaderProgram.Location(_smoothing, "smoothing");
        _sameSizeTexel = ShaderProgram.Location(_smoothingSameSize, "texel");
        _sameSizeSpan = ShaderProgram.Location(_smoothingSameSize, "smoothing");
        _edge = ShaderProgram.Location(_smoothing, "edge");
        _sameSizeEdge = ShaderProgram.Location(_smoothingSameSize, "edge");
        _glitchTime = ShaderProgram.Location(_glitch, "time");
        _glitchStrength = ShaderProgram.Location(_glitch, "glitch");
        _split = ShaderProgram.Location(_glitch, "split");
        _scan = ShaderProgram.Location(_glitch, "scan");
        _plasmaTime = ShaderProgram.Location(_plasma, "time");
        _tint = ShaderProgram.Location(_plasma, "tint");
        _strength = ShaderProgram.Location(_plasma, "strength");
        _plasmaScreen = ShaderProgram.Location(_plasma, "screenSize");
        _copyFilm = new FilmLook.Uniforms(_copy);
        _smoothingFilm = new FilmLook.Uniforms(_smoothing);
        _sameSizeFilm = new FilmLook.Uniforms(_smoothingSameSize);
        _glitchFilm = new FilmLook.Uniforms(_glitch);
    }

    /// <summary>False when the view is drawn at the window's size with no effect over it.</summary>
    public static bool NeedsViewTexture(QualityPreset quality, GlitchEffect? glitch) =>
        quality.ResolutionScale < 1f || SmoothingSpan(quality.AntiAliasing) > 0 || Glitching(glitch) is not null;

    /// <summary>Draws the finished 3D view over the whole window through the effect the preset and the glitch ask for, with the film look.</summary>
    public void Composite(RenderTexture2D view, QualityPreset quality, GlitchEffect? glitch, int width, int height, float time, in FilmLook film)
    {
        var texture = view.Texture;
        var shader = ChooseShader(texture, quality, glitch, time, texture.Width == width && texture.Height == height, film);
        if (shader is { } chosen)
        {
            Raylib.BeginShaderMode(chosen);
        }

        // A render texture is stored upside down: the source rectangle's negative height turns it. The
        // view covers the window whole, so nothing is blended with what was there: a software driver
        // would read every pixel of the window back for it.
        var source = new Rectangle(0, 0, texture.Width, -texture.Height);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(texture, source, new Rectangle(0, 0, width, height), Vector2.Zero, 0, Color.White);
        if (shader is not null)
        {
            Raylib.EndShaderMode();
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Plasma(PlasmaEffect plasma, int width, int height, float time)
    {
        ArgumentNullException.ThrowIfNull(plasma);
        Raylib.SetShaderValue(_plasma, _plasmaTime, time * plasma.speed, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(_plasma, _tint, RaylibValues.Rgb(plasma.color), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_plasma, _strength, Math.Clamp(plasma.intensity, 0f, 1f), ShaderUniformDataType.Float);
        Raylib.SetShaderValue(_plasma, _plasmaScreen, new Vector2(width, height), ShaderUniformDataType.Vec2);
        Raylib.BeginShaderMode(_plasma);
        Raylib.DrawRectangle(0, 0, width, height, Color.White);
        Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        Raylib.UnloadShader(_copy);
        Raylib.UnloadShader(_smoothing);
        Raylib.UnloadShader(_smoothingSameSize);
        Raylib.UnloadShader(_glitch);
        Raylib.UnloadShader(_plasma);
    }

    /// <summary>The program for the frame's effect with its settings and the film look's made, or null for Raylib's plain copy.</summary>
    private Shader? ChooseShader(Texture2D texture, QualityPreset quality, GlitchEffect? effect, float time, bool sameSize, in FilmLook film)
    {
        if (Glitching(effect) is { } glitch)
        {
            _glitchFilm.Set(film, quality.FilmLook);
            Raylib.SetShaderValue(_glitch, _glitchTime, time, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(_glitch, _glitchStrength, Math.Clamp(glitch.intensity, 0f, 1f), ShaderUniformDataType.Float);
            Raylib.SetShaderValue(_glitch, _split, glitch.colorSplit, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(_glitch, _scan, glitch.scanLines, ShaderUniformDataType.Float);
            return _glitch;
        }

        var span = SmoothingSpan(quality.AntiAliasing);
        if (span > 0)
        {
            var smoothing = sameSize ? _smoothingSameSize : _smoothing;
            Raylib.SetShaderValue(smoothing, sameSize ? _sameSizeTexel : _texel, new Vector2(1f / texture.Width, 1f / texture.Height), ShaderUniformDataType.Vec2);
            Raylib.SetShaderValue(smoothing, sameSize ? _sameSizeSpan : _span, span, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(smoothing, sameSize ? _sameSizeEdge : _edge, EdgeContrast(quality.AntiAliasing), ShaderUniformDataType.Vec2);
            (sameSize ? _sameSizeFilm : _smoothingFilm).Set(film, quality.FilmLook);
            return smoothing;
        }

        if (!quality.FilmLook && film.Brightness == 1f)
        {
            // Nothing of the film look to draw: Raylib's own copy is the cheapest stretch.
            return null;
        }

        _copyFilm.Set(film, quality.FilmLook);
        return _copy;
    }

    /// <summary>The glitch when it shows at all.</summary>
    private static GlitchEffect? Glitching(GlitchEffect? glitch) => glitch is { intensity: > 0 } ? glitch : null;

    /// <summary>
    /// The least contrast the edge smoothing treats as an edge: a floor and a share of the brightest
    /// neighbour. The lighter level leaves the faint edges of dark scenes alone, so fewer pixels pay
    /// for the smoothing's extra reads.
    /// </summary>
    private static Vector2 EdgeContrast(int antiAliasing) => antiAliasing <= 2 ? new Vector2(0.0625f, 0.166f) : new Vector2(0.0312f, 0.125f);

    /// <summary>How far, in texels, the edge smoothing may reach for the preset's level.</summary>
    private static float SmoothingSpan(int antiAliasing) => antiAliasing switch
    {
        <= 0 => 0f,
        <= 2 => 4f,
        _ => 8f,
    };
}
