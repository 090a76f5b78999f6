// Shows the first-launch language chooser until the player has once confirmed a language.
using Gloamwick.Engine.Core;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Frame;

public sealed class MenuStart : Behaviour
{
    public GameObject menuStart = null!;

    protected override void Start() => menuStart.SetActive(World.Preferences.GetInt(PreferenceKeys.MenuStartLanguage) == 0);

    public void TESTBUTON() => World.Scenes.Load(SceneNames.LevelA);
}
