// Base of everything an interface canvas draws: a designer colour, the canvas renderer's alpha and
// tint, and whether the element catches the pointer (a panel over a button keeps the click from it).
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.UI;

public abstract class Graphic : Behaviour
{
    private CanvasRenderer? _renderer;

    public Color color = Color.White;

    /// <summary>True when the element stops the pointer from reaching what lies under it.</summary>
    public bool raycastTarget = true;

    public CanvasRenderer canvasRenderer => _renderer ??= new CanvasRenderer(this);

    /// <summary>The colour it is drawn with: designer colour, state tint and renderer alpha together.</summary>
    public Color DrawnColor
    {
        get
        {
            // Never tinted nor faded: asking would make its renderer, for the white tint and full alpha it starts with.
            if (_renderer is null)
            {
                return color;
            }

            var tinted = color * _renderer.tint;
            return tinted.WithAlpha(tinted.a * _renderer.GetAlpha());
        }
    }

    /// <summary>Fades the renderer's alpha from where it is to <paramref name="alpha"/>, over scaled
    /// time, or over real time when <paramref name="ignoreTimeScale"/> (a fade that runs while the game is paused).</summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale) =>
        canvasRenderer.FadeAlpha(alpha, duration, ignoreTimeScale);

    private protected override void ResetEngineState()
    {
        base.ResetEngineState();
        _renderer = _renderer?.CopyFor(this);
    }
}
