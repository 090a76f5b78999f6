// The last floor of the earlier chapter opens in its pause state: the panel shown and the game at
// 1 % speed (the sound left as it is) until the player resumes through the pause menu.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Menus;

public sealed class PauseLevelFour : Behaviour
{
    public GameObject FourPauseButon = null!;

    protected override void Start()
    {
        FourPauseButon.SetActive(true);
        World.Clock.TimeScale = Pause.PausedTimeScale;
    }
}
