// Hides one object of the menu ("adsStart") during the very first menu visit only; from the second
// visit on the object keeps the state the scene gave it. Remembered under "menustartadss".
using Gloamwick.Engine.Core;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Menus;

public sealed class AdsSave : Behaviour
{
    public GameObject adsStart = null!;

    protected override void Start()
    {
        if (World.Preferences.GetInt(PreferenceKeys.MenuStartAds) == 0)
        {
            adsStart.SetActive(false);
            World.Preferences.SetInt(PreferenceKeys.MenuStartAds, 1);
        }
    }
}
