// The earlier chapter's three intro panels: each forward button clicks, hides its panel and shows the
// next; the last one marks the chapter as entered ("firstplay" = 1) and goes to "LevelOne" behind the
// loading panel, 4.5 s later by timed callback, with the fallback a second after.
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Frame;

public sealed class Next : Behaviour
{
    public const double LevelOneDelay = 4.5;

    public GameObject NextA = null!;
    public GameObject A = null!;
    public GameObject NextB = null!;
    public GameObject B = null!;
    public GameObject NextC = null!;
    public GameObject C = null!;
    public GameObject LoadPanel = null!;
    public AudioSource butonSound = null!;

    public void NextAButon()
    {
        butonSound.Play();
        NextA.SetActive(false);
        A.SetActive(false);
        NextB.SetActive(true);
        B.SetActive(true);
    }

    public void NextBButon()
    {
        butonSound.Play();
        NextB.SetActive(false);
        B.SetActive(false);
        NextC.SetActive(true);
        C.SetActive(true);
    }

    public void NextCButon()
    {
        butonSound.Play();
        World.Preferences.SetInt(PreferenceKeys.FirstPlayChapter, 1);
        GuardedSceneChange.AfterTimer(this, LoadPanel, LevelOneDelay, SceneNames.LevelOne, GuardedSceneChange.FallbackName);
    }
}
