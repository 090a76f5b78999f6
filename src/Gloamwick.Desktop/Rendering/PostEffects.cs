// The image effects between the 3D view and the interface: the composite pass that stretches the
// view to the window (smoothing edges and glitching as the frame asks) and the plasma overlay.
using System.Numerics;
using Gloamwick.Engine.Diagnostics;
using Gloamwick.Engine.Rendering;
using Raylib_cs;

namespace Gloamwick.Desktop.Rendering;

internal sealed class PostEffects : IDisposable
{
    private readonly Shader _composite;
    private readonly Shader _plasma;
    private readonly int _texel;
    private readonly int _smoothing;
    private readonly int _compositeTime;
    private readonly int _glitch;
    private readonly int _split;
    private readonly int _scan;
    private readonly int _compositeScreen;
    private readonly int _plasmaTime;
    private readonly int _tint;
    private readonly int _strength;
    private readonly int _plasmaScreen;

    public PostEffects(DebugLog log)
    {
        _composite = ShaderProgram.Load(PostShaderSource.Vertex, PostShaderSource.Composite, "composite", log);
        _plasma = ShaderProgram.Load(PostShaderSource.Vertex, PostShaderSource.Plasma, "plasma", log);
        _texel = ShaderProgram.Location(_composite, "texel");
        _smoothing = ShaderProgram.Location(_composite, "smoothing");
        _compositeTime = ShaderProgram.Location(_composite, "time");
        _glitch = ShaderProgram.Location(_composite, "glitch");
        _split = ShaderProgram.Location(_composite, "split");
        _scan = ShaderProgram.Location(_composite, "scan");
        _compositeScreen = ShaderProgram.Location(_composite, "screenSize");
        _plasmaTime = ShaderProgram.Location(_plasma, "time");
        _tint = ShaderProgram.Location(_plasma, "tint");
        _strength = ShaderProgram.Location(_plasma, "strength");
        _plasmaScreen = ShaderProgram.Location(_plasma, "screenSize");
    }

    /// <summary>Draws the finished 3D view over the whole window through the composite pass.</summary>
    public void Composite(RenderTexture2D view, RenderFrame frame, int width, int height, float time)
    {
        ArgumentNullException.ThrowIfNull(frame);
        var texture = view.Texture;
        var glitch = frame.Glitch;
        Raylib.SetShaderValue(_composite, _texel, new Vector2(1f / texture.Width, 1f / texture.Height), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(_composite, _smoothing, SmoothingSpan(frame.Quality.AntiAliasing), ShaderUniformDataType.Float);
        Raylib.SetShaderValue(_composite, _compositeTime, time, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(_composite, _glitch, glitch is null ? 0f : Math.Clamp(glitch.intensity, 0f, 1f), ShaderUniformDataType.Float);
        Raylib.SetShaderValue(_composite, _split, glitch?.colorSplit ?? 0f, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(_composite, _scan, glitch?.scanLines ?? 0f, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(_composite, _compositeScreen, new Vector2(width, height), ShaderUniformDataType.Vec2);

        // A render texture is stored upside down: the source rectangle's negative height turns it.
        var source = new Rectangle(0, 0, texture.Width, -texture.Height);
        Raylib.BeginShaderMode(_composite);
        Raylib.DrawTexturePro(texture, source, new Rectangle(0, 0, width, height), Vector2.Zero, 0, Color.White);
        Raylib.EndShaderMode();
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
        Raylib.UnloadShader(_composite);
        Raylib.UnloadShader(_plasma);
    }

    /// <summary>How far, in texels, the edge smoothing may reach for the preset's level.</summary>
    private static float SmoothingSpan(int antiAliasing) => antiAliasing switch
    {
        <= 0 => 0f,
        <= 2 => 4f,
        _ => 8f,
    };
}
