// The "LoadingEkrani" template: a canvas over everything with a near-black screen, a blood-red band
// across the middle (the picture whose opacity ends both fades) and the progress text large on it.
// The root is made switched off, so a copy stays hidden until LevelYukle shows it.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Scenes.Ui;

public static class LoadingScreen
{
    /// <summary>Above every scene's canvases and the fade overlay.</summary>
    public const int SortingOrder = 1000;

    public const int ProgressSize = 110;

    public static GameObject Build(World world)
    {
        var root = UiKit.Canvas(world, LoadingEkrani.ResourceName, SortingOrder);
        root.SetActive(false);
        // The panel swallows clicks, so nothing in the scene beneath can be pressed mid-load.
        var panel = UiKit.Screen(world, root, "Panel", new Color(0.015f, 0.008f, 0.01f, 1f));
        var band = UiKit.Picture(world, root, "Resim", Vector2.Zero, new Vector2(0, 260), new Color(0.32f, 0.025f, 0.035f, 1f));
        var bandRect = band.GetComponent<RectTransform>()!;
        bandRect.anchorMin = new Vector2(0, 0.5f);
        bandRect.anchorMax = new Vector2(1, 0.5f);
        var progress = UiKit.Label(world, root, "Yazi", LoadingEkrani.ProgressPrefix, Vector2.Zero, new Vector2(1700, 200), ProgressSize);
        progress.fontStyle = FontStyle.Bold;

        var screenBehaviour = root.AddComponent<LoadingEkrani>();
        screenBehaviour.panel = panel;
        screenBehaviour.resim = band;
        screenBehaviour.yazi = progress;
        return root;
    }
}
