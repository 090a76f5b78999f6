// The earlier chapter's jump buttons: each hands one scene to the loading screen. The button named
// LevelFour goes back to the menu, as the chapter's last jump always did.
using Gloamwick.Engine.Core;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Frame;

public sealed class LevelAtlama : Behaviour
{
    public void Play() => LoadingEkrani.LevelYukle(SceneNames.LevelTwo);

    public void PlayTwo() => LoadingEkrani.LevelYukle(SceneNames.LevelThree);

    public void PlayThree() => LoadingEkrani.LevelYukle(SceneNames.LevelFour);

    public void LevelFour() => LoadingEkrani.LevelYukle(SceneNames.Menu);

    public void PlayMenu() => LoadingEkrani.LevelYukle(SceneNames.Menu);
}
