// The loading screen that outlives scene changes. LevelYukle copies the "LoadingEkrani" template once
// per world, keeps the copy across loads and reuses it for every later call: the screen fades in over
// the current scene while the next one loads behind it, holds that scene back until the picture is
// fully opaque, then lets it in and fades out over it. The fade in counts game time, so a frozen clock
// holds the screen (and the new scene) where they are; the fade out counts real time, because the new
// scene may stop the clock as it starts (the first launch's consent panel does) and must still be
// seen and answered. Not localised: always "LOADING.. % " and the
// number. A press while a load is under way, or of a scene the build lacks, changes nothing.
using System.Globalization;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Scenes;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Frame;

public sealed class LoadingEkrani : Behaviour
{
    public const string ResourceName = "LoadingEkrani";
    public const string ProgressPrefix = "LOADING.. % ";

    public Image panel = null!;
    public Image resim = null!;
    public Text yazi = null!;

    /// <summary>Opacity per second of both fades: 0.8 s each at the default.</summary>
    public float animasyonHizi = 1.25f;

    private SceneLoadOperation? loadingIslemi;

    // The number on screen, so the label is only rewritten (and a string only made) when it changes.
    private float _shownPercent = float.NaN;

    /// <summary>The world's one screen, or null before the first LevelYukle.</summary>
    public static LoadingEkrani? instance => World.Current.Shared<LoadingScreenInstance>().instance;

    public static void LevelYukle(string levelAdi)
    {
        var world = World.Current;
        var screen = Screen(world);
        if (screen is null)
        {
            return;
        }

        if (screen.loadingIslemi is { isDone: false })
        {
            world.Log.Warning($"Loading screen: '{levelAdi}' ignored, a scene is already loading.");
            return;
        }

        // The engine refuses and logs a name the build lacks; the player then stays where they are.
        var operation = world.Scenes.LoadAsync(levelAdi);
        if (operation is null)
        {
            return;
        }

        operation.allowSceneActivation = false;
        screen.loadingIslemi = operation;
        screen.gameObject.SetActive(true);
    }

    protected override void Awake()
    {
        panel.canvasRenderer.SetAlpha(0);
        yazi.canvasRenderer.SetAlpha(0);
        resim.canvasRenderer.SetAlpha(0);
    }

    protected override void Update()
    {
        if (loadingIslemi is not { } operation)
        {
            return;
        }

        ShowProgress(operation.progress);
        if (!operation.isDone)
        {
            if (Fade(animasyonHizi * World.Clock.DeltaTime) >= 1)
            {
                operation.allowSceneActivation = true;
            }
        }
        else if (Fade(-animasyonHizi * World.Clock.UnscaledDeltaTime) <= 0)
        {
            gameObject.SetActive(false);
        }
    }

    /// <summary>The screen of this world, copied from the template on first use; null when the template is missing.</summary>
    private static LoadingEkrani? Screen(World world)
    {
        var shared = world.Shared<LoadingScreenInstance>();
        if (shared.instance is not null && shared.instance.IsAlive())
        {
            return shared.instance;
        }

        var template = world.Resources.Load(ResourceName);
        if (template is null)
        {
            return null;
        }

        var copy = world.Instantiate(template);
        world.DontDestroyOnLoad(copy);
        shared.instance = copy.GetComponent<LoadingEkrani>();
        return shared.instance;
    }

    /// <summary>Moves the three opacities by <paramref name="step"/>, each from its own; returns the picture's.</summary>
    private float Fade(float step)
    {
        panel.canvasRenderer.SetAlpha(panel.canvasRenderer.GetAlpha() + step);
        yazi.canvasRenderer.SetAlpha(yazi.canvasRenderer.GetAlpha() + step);
        var picture = resim.canvasRenderer.GetAlpha() + step;
        resim.canvasRenderer.SetAlpha(picture);
        return picture;
    }

    private void ShowProgress(float progress)
    {
        var percent = MathF.Round(progress * 100, MidpointRounding.AwayFromZero);
        if (percent == _shownPercent)
        {
            return;
        }

        _shownPercent = percent;
        yazi.text = ProgressPrefix + percent.ToString("0", CultureInfo.InvariantCulture);
    }
}

/// <summary>The loading screen a world has made, kept for the world's life.</summary>
public sealed class LoadingScreenInstance
{
    public LoadingEkrani? instance;
}
