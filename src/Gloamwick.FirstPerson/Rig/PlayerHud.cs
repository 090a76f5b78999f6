// What the player sees of their state: a crosshair, the health bar at the upper left (filled from
// the player damage handler's shown health) and the ammunition of the guns at the upper right.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.FirstPerson;

/// <summary>
/// Builds the heads-up display as a canvas of plain objects and wires it into a player that already
/// exists. Build makes the canvas first, since each element is parented to it or to another
/// element, and Picture makes the images. Nothing here updates the display later: Build hands the
/// health fill to the damage handler and the text to the guns. The player's health, pistol and
/// shotgun must therefore be set before the call.
/// </summary>
public static class PlayerHud
{
    public const string CanvasName = "PlayerHud";
    public const string CrosshairAcrossName = "CrosshairAcross";
    public const string CrosshairUpName = "CrosshairUp";
    public const string AmmoTextName = "AmmoText";

    /// <summary>The crosshair's two strokes, by name, for a level that draws its own crosshair.</summary>
    public static readonly string[] CrosshairNames = [CrosshairAcrossName, CrosshairUpName];

    public static GameObject Build(World world, PlayerParts player)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(player);
        var canvas = world.CreateObject(CanvasName);
        // Sorts this canvas below one left at order 0.
        canvas.AddComponent<Canvas>().sortingOrder = -1;

        Picture(world, canvas, CrosshairAcrossName, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(26, 3), new Color(1, 1, 1, 0.7f));
        Picture(world, canvas, CrosshairUpName, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(3, 26), new Color(1, 1, 1, 0.7f));

        // Anchor and pivot share the upper left corner, so the frame spans 60 to 480 across and 60
        // to 94 down from it.
        var frame = Picture(world, canvas, "HealthFrame", new Vector2(0, 1), new Vector2(0, 1), new Vector2(60, -60), new Vector2(420, 34), new Color(0, 0, 0, 0.55f));
        var fill = Picture(world, frame.gameObject, "HealthFill", Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Color(0.62f, 0.08f, 0.08f, 0.9f));
        // The fill was made with zero size, so it takes its extent from the frame here.
        fill.GetComponent<RectTransform>()!.Stretch();
        player.health.healthBar = fill;

        var ammo = world.CreateObject(AmmoTextName);
        ammo.transform.SetParent(canvas.transform, false);
        var rect = ammo.AddComponent<RectTransform>();
        rect.anchorMin = rect.anchorMax = rect.pivot = Vector2.One;
        rect.anchoredPosition = new Vector2(-60, -50);
        rect.sizeDelta = new Vector2(360, 60);
        var text = ammo.AddComponent<Text>();
        text.fontSize = 40;
        text.alignment = TextAnchor.MiddleRight;
        text.color = new Color(0.9f, 0.88f, 0.8f);
        // Both guns share one Text, so restyling or moving it affects both.
        player.pistol.ammoText = text;
        player.shotgun.ammoText = text;
        return canvas;
    }

    private static Image Picture(World world, GameObject parent, string name, Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size, Color colour)
    {
        var element = world.CreateObject(name);
        element.transform.SetParent(parent.transform, false);
        var rect = element.AddComponent<RectTransform>();
        // Equal anchors pin the element to one point, which makes sizeDelta its actual size.
        rect.anchorMin = rect.anchorMax = anchor;
        rect.pivot = pivot;
        rect.anchoredPosition = position;
        rect.sizeDelta = size;
        var image = element.AddComponent<Image>();
        image.color = colour;
        // Keeps the picture from catching pointer presses meant for controls.
        image.raycastTarget = false;
        return image;
    }
}
