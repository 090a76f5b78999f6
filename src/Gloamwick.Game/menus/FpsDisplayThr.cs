// A development overlay: frames counted over each fifth of a second of game time, shown as
// "FPS:{0}" in white along the bottom tenth of the window. Each count's text is made once and kept,
// so a count that flickers between 59 and 60 costs nothing after the first time.
using System.Globalization;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Menus;

public sealed class FpsDisplayThr : Behaviour
{
    private float interval = 0.2f;

    private float startTime;

    private float dt;

    private int flameCnt;

    private int fps;

    private const int KeptTexts = 512;

    private readonly string?[] _texts = new string?[KeptTexts];

    /// <summary>The frame rate of the last full interval.</summary>
    public int Fps => fps;

    public string Shown
    {
        get
        {
            if (fps is < 0 or >= KeptTexts)
            {
                return Format(fps);
            }

            return _texts[fps] ??= Format(fps);
        }
    }

    protected override void LateUpdate()
    {
        flameCnt++;
        var now = (float)World.Clock.Time;
        dt = now - startTime;
        if (dt >= interval)
        {
            fps = (int)(flameCnt / dt);
            flameCnt = 0;
            startTime = now;
        }
    }

    private static string Format(int count) => string.Format(CultureInfo.InvariantCulture, "FPS:{0}", count);

    protected override void OnGUI()
    {
        var h = (int)World.Input.screenSize.Y;
        var w = (int)World.Input.screenSize.X;
        GUI.Label(new Rect(0, h - (h / 10), w, h / 10), Shown);
    }
}
