// A play spent on a level that is not in the game yet is given back. MenuMain marks the play it
// spends; a level still being made returns the marked play as it opens; the menu drops the mark when
// the player is back in it, so a play that went into a real level stays spent. The mark lives with
// the world, not in the preferences: a restart never refunds anything.
using Gloamwick.Engine;

namespace Gloamwick.Game.Frame;

public static class PlayRefund
{
    public static void Spent(World world) => world.Shared<SpentPlay>().pending = true;

    public static void Forget(World world) => world.Shared<SpentPlay>().pending = false;

    /// <summary>Puts the marked play back on the counter ("can"); false when no play is marked.</summary>
    public static bool GiveBack(World world)
    {
        var spent = world.Shared<SpentPlay>();
        if (!spent.pending)
        {
            return false;
        }

        spent.pending = false;
        world.Preferences.SetInt(PreferenceKeys.Can, world.Preferences.GetInt(PreferenceKeys.Can) + 1);
        return true;
    }
}

/// <summary>Whether the last play spent has not yet reached a level.</summary>
public sealed class SpentPlay
{
    internal bool pending;
}
