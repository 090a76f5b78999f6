// The game's guarded scene change: the loading panel goes on, the interstitial moment is marked, a
// fallback delayed action starts on the caller and a timed callback performs the change. The
// fallback waits a second longer and belongs to the scene being left, so the change itself ends it;
// it acts only if the change did not happen.
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Frame;

public static class GuardedSceneChange
{
    public const double FallbackMargin = 1;

    /// <summary>The name the campaign's scene changes give their fallback action.</summary>
    public const string FallbackName = "LevelGecA";

    /// <summary>Change after <paramref name="seconds"/> by timed callback, with a fallback one second later.</summary>
    public static void AfterTimer(Behaviour caller, GameObject loadPanel, double seconds, Action change, string fallbackName)
    {
        ArgumentNullException.ThrowIfNull(caller);
        loadPanel.SetActive(true);
        AdManager.ShowAd();
        caller.StartCoroutine(Fallback(seconds + FallbackMargin, change), fallbackName);
        SimpleTimer.Create(seconds, change);
    }

    /// <summary>Load the scene of that name after <paramref name="seconds"/>, guarded the same way.</summary>
    public static void AfterTimer(Behaviour caller, GameObject loadPanel, double seconds, string sceneName, string fallbackName)
    {
        ArgumentNullException.ThrowIfNull(caller);
        var world = caller.World;
        AfterTimer(caller, loadPanel, seconds, () => world.Scenes.Load(sceneName), fallbackName);
    }

    /// <summary>The fallback alone: waits, then acts, unless its scene is gone by then.</summary>
    public static IEnumerator Fallback(double seconds, Action change)
    {
        yield return Wait.Seconds(seconds);
        change();
    }
}
