// The HUD radar a level asks the kit for: a round dark plate in the upper left corner under the
// pick-up icons, with its range rings, a cross, the player's mark at the centre and a set of dots
// for RadarDisplay to place.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Scenes.Ui;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Kit;

public static class HudRadar
{
    public const string RadarName = "Radar";
    public const int Dots = 16;
    public const float Radius = 130f;

    public static RadarDisplay Build(World world, GameObject hudCanvas, Transform player)
    {
        var radar = UiKit.Element(world, hudCanvas, RadarName, new Vector2(190, -340), new Vector2(2 * Radius, 2 * Radius), new Vector2(0, 1));
        StoryArt.Disc(world, radar, "Rim", 0, 0, (2 * Radius) + 8, new Color(0.5f, 0.06f, 0.07f, 0.8f), 15);
        StoryArt.Disc(world, radar, "Plate", 0, 0, 2 * Radius, new Color(0.02f, 0.03f, 0.03f, 0.78f), 15);
        StoryArt.Disc(world, radar, "Ring", 0, 0, Radius, new Color(0.15f, 0.3f, 0.2f, 0.35f), 11);
        StoryArt.Disc(world, radar, "Inner", 0, 0, Radius - 4, new Color(0.02f, 0.03f, 0.03f, 0.9f), 11);
        UiKit.Picture(world, radar, "Across", Vector2.Zero, new Vector2(2 * Radius, 2), new Color(0.2f, 0.45f, 0.3f, 0.5f));
        UiKit.Picture(world, radar, "Along", Vector2.Zero, new Vector2(2, 2 * Radius), new Color(0.2f, 0.45f, 0.3f, 0.5f));
        UiKit.Picture(world, radar, "PlayerMark", new Vector2(0, 4), new Vector2(10, 18), UiTheme.Text);
        var dots = new Image[Dots];
        for (var i = 0; i < Dots; i++)
        {
            dots[i] = UiKit.Picture(world, radar, "RadarDot", Vector2.Zero, new Vector2(16, 16), UiTheme.Accent);
            dots[i].enabled = false;
        }

        var display = radar.AddComponent<RadarDisplay>();
        display.player = player;
        display.radius = Radius;
        display.dots = dots;
        return display;
    }
}
