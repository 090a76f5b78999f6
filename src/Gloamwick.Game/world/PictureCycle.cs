// The step both background slideshows take (the menus' BackGround and the finale's FinalFade): the
// next of three pictures, 1 to 2 to 3 and back to 1 (any other picture, or none, leads to 1), shown
// from transparent and faded in over half the fade time counted in real time.
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.WorldInteraction;

public static class PictureCycle
{
    public static void Advance(Image image, Sprite background1, Sprite background2, Sprite background3, float fadeTime)
    {
        ArgumentNullException.ThrowIfNull(image);
        var shown = image.sprite;
        image.sprite = shown == background1 ? background2 : shown == background2 ? background3 : background1;
        image.canvasRenderer.SetAlpha(0);
        image.CrossFadeAlpha(1, fadeTime * 0.5f, true);
    }
}
