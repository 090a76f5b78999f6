// The closing screen's two outside links, each after the click: the rating page and the maker's
// other games. (Its way back to the menu is the loading screen's, through LevelAtlama.PlayMenu: the
// campaign's ending writes none of the hospital chapter's keys.)
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Game.Services;

namespace Gloamwick.Game.Campaign;

public sealed class FinalLinks : Behaviour
{
    public AudioSource butonSound = null!;

    public void Rate() => Open(OutsidePages.RatingPage);

    public void More() => Open(OutsidePages.MakerDeveloperPage);

    private void Open(string page)
    {
        butonSound.Play();
        OutsidePages.Open(World, page);
    }
}
