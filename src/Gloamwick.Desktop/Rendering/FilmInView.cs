// The film look of a view drawn straight into the window: the lit surfaces and the background then
// apply it themselves, since no image effect follows to do it.
using System.Numerics;

namespace Gloamwick.Desktop.Rendering;

/// <param name="Look">the frame's grain and the player's brightness.</param>
/// <param name="Shown">false for the brightness alone, without vignette and grain (the preset's choice).</param>
/// <param name="ViewSize">the view's size in pixels, which places each pixel for the vignette.</param>
internal readonly record struct FilmInView(FilmLook Look, bool Shown, Vector2 ViewSize)
{
    /// <summary>Sets the look on a program that applies it.</summary>
    public void Apply(in FilmLook.Uniforms uniforms) => uniforms.Set(Look, Shown, ViewSize);
}
