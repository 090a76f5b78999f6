// The fade-to-black overlay of NiceSceneTransition: its own canvas, drawn over the scene's, holding
// one black picture over the whole screen (which also keeps clicks from the scene while it shows).
// With fadeIn the scene opens in black and clears; without, the picture starts switched off.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Scenes.Ui;

public static class FadeOverlay
{
    /// <summary>Over the scenes' canvases, under the loading screen.</summary>
    public const int SortingOrder = 900;

    public static NiceSceneTransition Build(World world, bool fadeIn = true, float transitionTime = 1)
    {
        var root = UiKit.Canvas(world, nameof(NiceSceneTransition), SortingOrder);
        root.SetActive(false);
        var image = UiKit.Screen(world, root, "FadeImage", new Color(0, 0, 0, 1));
        image.gameObject.SetActive(fadeIn);

        var transition = root.AddComponent<NiceSceneTransition>();
        transition.fadeImg = image;
        transition.fadeIn = fadeIn;
        transition.transitionTime = transitionTime;
        root.SetActive(true);
        return transition;
    }
}
