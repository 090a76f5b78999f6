// Paints a slideshow's named pictures on the desktop, where an Image draws only its colour: each
// picture is a group of flat shapes, and the group of the picture the image shows is switched on and
// drawn at the image's own fading alpha, every other group switched off.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.WorldInteraction;

public sealed class PicturePainter : Behaviour
{
    public Image image = null!;

    /// <summary>The pictures, in the order of <see cref="groups"/>.</summary>
    public Sprite[] pictures = [];

    public GameObject[] groups = [];

    private Graphic[][] _shapes = [];

    protected override void Start()
    {
        _shapes = new Graphic[groups.Length][];
        var found = new List<Graphic>();
        for (var i = 0; i < groups.Length; i++)
        {
            found.Clear();
            Gather(groups[i].transform, found);
            _shapes[i] = [.. found];
        }
    }

    private static void Gather(Transform at, List<Graphic> found)
    {
        at.gameObject.GetComponents(found);
        for (var i = 0; i < at.childCount; i++)
        {
            Gather(at.GetChild(i), found);
        }
    }

    protected override void LateUpdate()
    {
        var alpha = image.canvasRenderer.GetAlpha();
        for (var i = 0; i < groups.Length; i++)
        {
            var shown = image.sprite == pictures[i];
            if (groups[i].activeSelf != shown)
            {
                groups[i].SetActive(shown);
            }

            if (!shown)
            {
                continue;
            }

            foreach (var shape in _shapes[i])
            {
                shape.canvasRenderer.SetAlpha(alpha);
            }
        }
    }
}
