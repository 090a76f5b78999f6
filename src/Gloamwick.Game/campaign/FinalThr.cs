// The credits of the closing screens: 3 s in, the button that leads on comes up; pressed, it hides
// itself and the credits and shows the closing canvas.
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Campaign;

public sealed class FinalThr : Behaviour
{
    public const double ButtonSeconds = 3;

    public GameObject FinalButton = null!;
    public GameObject FinalCanvas = null!;
    public GameObject CreditsCanvas = null!;

    public void ButtonFinal()
    {
        FinalButton.SetActive(false);
        CreditsCanvas.SetActive(false);
        FinalCanvas.SetActive(true);
    }

    protected override void Start() => StartCoroutine(CloseButton(), nameof(CloseButton));

    private IEnumerator CloseButton()
    {
        yield return Wait.Seconds(ButtonSeconds);
        FinalButton.SetActive(true);
    }
}
