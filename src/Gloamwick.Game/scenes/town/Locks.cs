// What a locked use shows in the town: the lock's sound, the object's hint and the display's notice.
using Gloamwick.Engine.UI;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Town;

internal static class Locks
{
    public static void Locked(InteractiveObject use, TownObjects town, Text hint)
    {
        var hud = town.Kit.hud;
        use.lockSound = town.LockSound;
        use.interactText = hint;
        use.rawImage = hud.lockNotice;
        use.closeImage = hud.closeImage;
        use.closeButton = hud.closeButton;
    }
}
