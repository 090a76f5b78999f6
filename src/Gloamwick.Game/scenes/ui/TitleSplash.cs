// The boot scene's title card: "GLOAMWICK III" in bone white over a red shadow, a thin red rule
// beneath, on a near-black backdrop where soft banks of fog drift and glowing embers rise (BackdropDrift
// moves them), over a dull red glow from below.
// The title is the canvas's child "Label", as every scene's name label is.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Scenes.Ui;

public static class TitleSplash
{
    public const string Title = "GLOAMWICK III";
    public const int TitleSize = 150;

    private const int FogBands = 7;
    private const int Embers = 28;

    /// <summary>Builds the splash canvas named <paramref name="canvasName"/> and returns it.</summary>
    public static GameObject Build(World world, string canvasName)
    {
        var canvas = UiKit.Canvas(world, canvasName);
        UiKit.Screen(world, canvas, "Backdrop", new Color(0.018f, 0.012f, 0.02f, 1f));
        Glow(world, canvas);

        var drift = canvas.AddComponent<BackdropDrift>();
        drift.fogBands = new RectTransform[FogBands];
        drift.fogSpeeds = new float[FogBands];
        for (var i = 0; i < FogBands; i++)
        {
            // Spread over the height, wide and faint, alternately drifting left and right.
            var y = -430 + (i * 140);
            var width = 1300 + ((i * 370) % 900);
            var height = 90 + ((i * 53) % 110);
            var grey = 0.42f + (0.05f * (i % 3));
            var band = FogBand(world, canvas, new Vector2(-1400 + (i * 433 % 2800), y), new Vector2(width, height * 2.2f), new Color(grey, grey, grey + 0.05f, 0.065f + (0.015f * (i % 3))));
            drift.fogBands[i] = band.GetComponent<RectTransform>()!;
            drift.fogSpeeds[i] = (i % 2 == 0 ? 1 : -1) * (45 + (i * 17 % 50));
        }

        drift.embers = new Image[Embers];
        drift.emberSpeeds = new float[Embers];
        for (var i = 0; i < Embers; i++)
        {
            // A soft spot of light: the bright core is about a third of it, the rest its glow.
            var size = 16 + (i * 7 % 14);
            var x = -900 + (i * 397 % 1800);
            var y = i * 431 % 1200;
            var ember = UiKit.Picture(world, canvas, "Ember", new Vector2(x, y), new Vector2(size, size), new Color(1f, 0.42f + (0.03f * (i % 5)), 0.12f, 0.95f), anchor: new Vector2(0.5f, 0));
            ember.sprite = SoftSprites.Glow;
            drift.embers[i] = ember;
            drift.emberSpeeds[i] = 60 + (i * 29 % 90);
        }

        var shadow = UiKit.Label(world, canvas, "TitleShadow", Title, new Vector2(6, 34), new Vector2(1800, 220), TitleSize);
        shadow.color = new Color(0.55f, 0.04f, 0.05f, 0.9f);
        shadow.fontStyle = FontStyle.Bold;
        var title = UiKit.Label(world, canvas, "Label", Title, new Vector2(0, 40), new Vector2(1800, 220), TitleSize);
        title.fontStyle = FontStyle.Bold;
        UiKit.Picture(world, canvas, "Rule", new Vector2(0, -80), new Vector2(760, 6), UiTheme.Accent);
        return canvas;
    }

    /// <summary>A bank of fog: soft overlapping wisps, wide and flat, offset along the band so it has no straight edge.</summary>
    private static GameObject FogBand(World world, GameObject canvas, Vector2 position, Vector2 size, Color layer)
    {
        var band = UiKit.Element(world, canvas, "Fog", position, size);
        for (var wisp = 0; wisp < 3; wisp++)
        {
            var along = (wisp - 1) * size.X * 0.28f;
            var rise = ((wisp * 37) % 3 - 1) * size.Y * 0.12f;
            var shrink = new Vector2(0.7f - (0.1f * wisp), 1f - (0.2f * wisp));
            UiKit.Picture(world, band, "Wisp", new Vector2(along, rise), size * shrink, layer).sprite = SoftSprites.Spot;
        }

        return band;
    }

    /// <summary>A dull red glow rising from below the bottom edge: wide soft spots centred under it.</summary>
    private static void Glow(World world, GameObject canvas)
    {
        for (var layer = 0; layer < 3; layer++)
        {
            var size = new Vector2(2600 - (layer * 600), 700 - (layer * 160));
            UiKit.Picture(world, canvas, "Glow", new Vector2(0, -size.Y * 0.5f), size, new Color(0.34f, 0.04f, 0.03f, 0.22f), anchor: new Vector2(0.5f, 0)).sprite = SoftSprites.Spot;
        }
    }
}
