// The hospital chapter's progress as the preferences keep it. Leaving its final credits for the menu
// puts it back to a first game that starts on the first floor.
using Gloamwick.Engine;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Frame;

public static class ChapterProgress
{
    public static void ResetToFirstGame(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Preferences.SetInt(PreferenceKeys.MenuStartCredits, 0);
        world.Preferences.SetInt(PreferenceKeys.FirstPlayChapter, 0);
        world.Preferences.SetString(PreferenceKeys.KaldigiLevelChapter, SceneNames.LevelOne);
    }
}
