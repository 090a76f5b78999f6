// A level exit that saves its scene as it starts, offers its exit button while any body stands in its
// volume (with a voice calling the player on), and on that button rides out again: "LevelA" behind
// the loading panel, with "kaldigilevel" set to the town.
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Campaign;

public sealed class FinalScene : Behaviour
{
    public const double ExitSeconds = 4.5;

    public GameObject ExitButon = null!;
    public GameObject LoadPanel = null!;
    public GameObject OpenAd = null!;
    public AudioSource comeOn = null!;
    public int saveSlot = 1;

    public void Final()
    {
        World.Destroy(OpenAd);
        World.Preferences.SetString(PreferenceKeys.KaldigiLevelChapter, SceneNames.LevelB);
        var world = World;
        GuardedSceneChange.AfterTimer(this, LoadPanel, ExitSeconds, () =>
        {
            PlayState.Resume(world);
            world.Scenes.Load(SceneNames.LevelA);
        }, GuardedSceneChange.FallbackName);
    }

    protected override void Start() => World.Saves.Save(saveSlot);

    protected override void OnTriggerEnter(Collider other)
    {
        ExitButon.SetActive(true);
        comeOn.Play();
    }

    protected override void OnTriggerExit(Collider other) => ExitButon.SetActive(false);
}
