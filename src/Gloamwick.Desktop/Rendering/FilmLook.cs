// What the film look of a frame is made of, and its settings on one image-effect program. The grain
// follows the frame's number (so the first frame of a run always looks the same), the brightness is
// the player's; the vignette and the grain's strength are the game's.
using System.Numerics;
using Raylib_cs;

namespace Gloamwick.Desktop.Rendering;

/// <param name="Frame">the frame's number, which moves the grain.</param>
/// <param name="Brightness">the player's brightness, 1 leaving the view as drawn.</param>
internal readonly record struct FilmLook(int Frame, float Brightness)
{
    /// <summary>How much the very corners are darkened: a share of their light.</summary>
    public const float Vignette = 0.45f;

    /// <summary>The grain's whole swing, as a share of full brightness.</summary>
    public const float Grain = 0.045f;

    /// <summary>The look a frame without the player's settings has (the window benchmark's bare loop).</summary>
    public static FilmLook Plain => new(0, 1f);

    /// <summary>The film look's uniforms in one program.</summary>
    public readonly struct Uniforms(Shader shader)
    {
        private readonly Shader _shader = shader;
        private readonly int _frame = ShaderProgram.Location(shader, "filmFrame");
        private readonly int _vignette = ShaderProgram.Location(shader, "vignette");
        private readonly int _grain = ShaderProgram.Location(shader, "grain");
        private readonly int _brightness = ShaderProgram.Location(shader, "brightness");
        private readonly int _viewSize = ShaderProgram.Location(shader, "filmViewSize");

        /// <param name="shown">false for the brightness alone, without vignette and grain.</param>
        public void Set(in FilmLook look, bool shown)
        {
            // Wrapped, so the number stays exact as a float however long the game runs.
            Raylib.SetShaderValue(_shader, _frame, (float)(look.Frame & 0xFFFF), ShaderUniformDataType.Float);
            Raylib.SetShaderValue(_shader, _vignette, shown ? Vignette : 0f, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(_shader, _grain, shown ? Grain : 0f, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(_shader, _brightness, look.Brightness, ShaderUniformDataType.Float);
        }

        /// <summary>As <see cref="Set"/>, for a program drawing a view of that size straight into the window.</summary>
        public void Set(in FilmLook look, bool shown, Vector2 viewSize)
        {
            Set(look, shown);
            Raylib.SetShaderValue(_shader, _viewSize, viewSize, ShaderUniformDataType.Vec2);
        }
    }
}
