// A loading scene's behaviour: best quality at once, then after two seconds of game time a
// background load of the designer's scene, with the progress bar and a percentage following it (the
// engine's 0.9 before activation counts as full). Not localised: "Loading..." then the number and
// "%". Its buttons wipe the preferences, go to the menu, quit, or reset quality and language.
// A scene the build lacks is refused by the engine, and "Loading..." stays with the buttons usable.
using System.Collections;
using System.Globalization;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Frame;

public sealed class Loading : Behaviour
{
    public const string LoadingWords = "Loading...";
    public const int BestQuality = 3;

    /// <summary>What the engine reports once a held load is ready; the bar is full there.</summary>
    private const float ReadyProgress = 0.9f;

    public string LoadingSceneName = null!;
    public Text loadingText = null!;
    public Slider sliderBar = null!;

    private float _shownFraction = float.NaN;

    protected override void Start()
    {
        World.Device.QualityLevel = BestQuality;
        StartCoroutine(LoadingStart());
    }

    public void Delete() => World.Preferences.DeleteAll();

    public void Play() => World.Scenes.Load(SceneNames.Menu);

    public void Quit() => World.Quit();

    public void Kalite()
    {
        World.Device.QualityLevel = BestQuality;
        LanguageRule.Choose(World, LanguageCodes.English);
    }

    private IEnumerator LoadingStart()
    {
        yield return Wait.Seconds(2);
        Load();
    }

    private void Load()
    {
        sliderBar.gameObject.SetActive(true);
        loadingText.text = LoadingWords;
        StartCoroutine(LoadNewScene(LoadingSceneName));
    }

    private IEnumerator LoadNewScene(string sceneName)
    {
        var operation = World.Scenes.LoadAsync(sceneName);
        if (operation is null)
        {
            yield break;
        }

        while (!operation.isDone)
        {
            var fraction = Math.Clamp(operation.progress / ReadyProgress, 0, 1);
            sliderBar.value = fraction;
            if (fraction != _shownFraction)
            {
                _shownFraction = fraction;
                loadingText.text = (fraction * 100).ToString(CultureInfo.CurrentCulture) + "%";
            }

            yield return null;
        }
    }
}
