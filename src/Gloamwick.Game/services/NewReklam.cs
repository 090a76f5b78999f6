// The menu's one-time promotion: on the first start ("menuStart" still 0) the promotion panel comes
// up and the key is set to 1, so later starts leave the panel as the scene has it. Tapping the
// carrier opens the store page of another of the maker's games (the same as ReklamButon's); as
// there, the carrier is a Button whose click the scene binds to OnTap. kapat is carried for the
// scene but not used here.
using Gloamwick.Engine.Core;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Services;

public sealed class NewReklam : Behaviour
{
    public GameObject menuStart = null!;
    public GameObject kapat = null!;

    protected override void Start()
    {
        if (World.Preferences.GetInt(PreferenceKeys.MenuStartPromotion) == 0)
        {
            menuStart.SetActive(true);
            World.Preferences.SetInt(PreferenceKeys.MenuStartPromotion, 1);
        }
    }

    public void panelkapatma(GameObject kapanacakobje)
    {
        kapanacakobje.SetActive(false);
    }

    /// <summary>The player tapped the promotion: the other game's store page opens.</summary>
    public void OnTap() => OutsidePages.Open(World, OutsidePages.OtherGameStorePage);
}
