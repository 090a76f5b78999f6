// The ad service's app-open format: the ad shown when the player comes back to the game. The game
// only ever asks to show one that is already loaded; it never loads one.
namespace Gloamwick.Game.Services;

public interface IAppOpenAdService
{
    /// <summary>Shows the loaded app-open ad, if there is one; otherwise does nothing.</summary>
    void ShowAdIfAvailable();
}
