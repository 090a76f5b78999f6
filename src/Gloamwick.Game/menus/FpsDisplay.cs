// A development overlay: the smoothed frame time and frame rate in a strip along the top of the
// window, in magenta. The text is formatted again only when a shown figure changes. The immediate
// labels of the desktop host draw in one size, so the original's size rule is not applied.
using System.Globalization;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Menus;

public sealed class FpsDisplay : Behaviour
{
    /// <summary>Red 5 (saturated), green 0, blue 0.5.</summary>
    private const string ColourOpen = "<color=#ff0080>";

    private float deltaTime;

    private int _shownTenthsOfMs = -1;
    private int _shownFps = -1;
    private string _shown = string.Empty;
    private string _labelled = string.Empty;

    /// <summary>What the overlay reads, e.g. "16.7 ms (60 fps)".</summary>
    public string Shown
    {
        get
        {
            Refresh();
            return _shown;
        }
    }

    protected override void Update() => deltaTime += (World.Clock.DeltaTime - deltaTime) * 0.1f;

    protected override void OnGUI()
    {
        var screen = World.Input.screenSize;
        var w = (int)screen.X;
        var h = (int)screen.Y;
        Refresh();
        GUI.Label(new Rect(0, 0, w, h * 2 / 100), _labelled);
    }

    // The texts are made again only when a shown figure changes, rounded as the text's formats round
    // (halves away from zero), so the overlay never keeps a stale figure.
    private void Refresh()
    {
        var msec = deltaTime * 1000f;
        var fps = 1f / deltaTime;
        var tenths = (int)MathF.Round(msec * 10f, MidpointRounding.AwayFromZero);
        var wholeFps = float.IsFinite(fps) ? (int)MathF.Round(fps, MidpointRounding.AwayFromZero) : int.MaxValue;
        if (tenths != _shownTenthsOfMs || wholeFps != _shownFps)
        {
            _shownTenthsOfMs = tenths;
            _shownFps = wholeFps;
            _shown = string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", msec, fps);
            _labelled = ColourOpen + _shown + "</color>";
        }
    }
}
