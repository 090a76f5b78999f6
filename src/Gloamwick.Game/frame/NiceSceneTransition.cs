// A fade through black that outlives scene changes: LoadScene darkens the screen over transitionTime
// seconds of game time, loads the scene, and clears it again over the same time. The first one made in
// a world is kept; copies in later scenes remove themselves. With fadeIn the picture also clears from
// black whenever the object is switched on. A press while the screen is darkening is ignored (a
// second load would restart the new scene), and a press while it clears takes over from the clearing.
using System.Collections;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Frame;

public sealed class NiceSceneTransition : Behaviour
{
    public float transitionTime = 1;
    public bool fadeIn;

    /// <summary>Kept for the designer's scenes; the transition does not read it.</summary>
    public bool fadeOut;

    public Image fadeImg = null!;

    private float time;
    private bool _copy;
    private bool _darkening;

    /// <summary>The world's surviving transition, or null before the first.</summary>
    public static NiceSceneTransition? instance => World.Current.Shared<SurvivingTransition>().instance;

    public void LoadScene(string level)
    {
        if (_darkening)
        {
            return;
        }

        StopCoroutine(nameof(StartScene));
        StartCoroutine(EndScene(level), nameof(EndScene));
    }

    protected override void Awake()
    {
        var shared = World.Shared<SurvivingTransition>();
        if (shared.instance is not null && shared.instance.IsAlive() && shared.instance != this)
        {
            _copy = true;
            Destroy(gameObject);
            return;
        }

        DontDestroyOnLoad(gameObject);
        shared.instance = this;
        if (fadeIn)
        {
            fadeImg.canvasRenderer.SetAlpha(1);
        }
    }

    protected override void OnEnable()
    {
        if (fadeIn && !_copy)
        {
            StartCoroutine(StartScene(), nameof(StartScene));
        }
    }

    // Switching the object off ends its fades; a darkening cut short must not refuse every later change.
    protected override void OnDisable() => _darkening = false;

    private IEnumerator EndScene(string nextScene)
    {
        _darkening = true;
        time = 0;

        // Clear as it comes on, so a picture left black by an earlier fade cannot flash for a frame.
        fadeImg.canvasRenderer.SetAlpha(time);
        fadeImg.gameObject.SetActive(true);
        yield return null;
        while (time <= 1)
        {
            fadeImg.canvasRenderer.SetAlpha(time);
            time += World.Clock.DeltaTime / transitionTime;
            yield return null;
        }

        // The old scene's last frame is drawn fully black, whatever the last step's rounding left.
        fadeImg.canvasRenderer.SetAlpha(1);
        _darkening = false;
        World.Scenes.Load(nextScene);
        StartCoroutine(StartScene(), nameof(StartScene));
    }

    private IEnumerator StartScene()
    {
        time = 1;
        yield return null;
        while (time >= 0)
        {
            fadeImg.canvasRenderer.SetAlpha(time);
            time -= World.Clock.DeltaTime / transitionTime;
            yield return null;
        }

        fadeImg.gameObject.SetActive(false);
    }
}

/// <summary>The transition a world keeps across its scenes.</summary>
public sealed class SurvivingTransition
{
    public NiceSceneTransition? instance;
}
