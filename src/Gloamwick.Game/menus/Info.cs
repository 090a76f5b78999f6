// The information panel's toggle: the panel follows isOpen in every frame, so whatever else switches
// it is undone in the next one. Also the panel's two links (the maker's Instagram, the rating page).
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Game.Services;

namespace Gloamwick.Game.Menus;

public sealed class Info : Behaviour
{
    public GameObject InfoButon = null!;
    public bool isOpen;
    public AudioSource butonSound = null!;

    public void OpenClose()
    {
        butonSound.Play();
        isOpen = !isOpen;
    }

    public void Like()
    {
        butonSound.Play();
        OutsidePages.Open(World, OutsidePages.Instagram);
    }

    public void Rate()
    {
        butonSound.Play();
        OutsidePages.Open(World, OutsidePages.RatingPage);
    }

    protected override void Update() => InfoButon.SetActive(isOpen);
}
