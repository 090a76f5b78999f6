// A close button for one panel of the menu: the click, then the panel goes.
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Menus;

public sealed class DevamEt : Behaviour
{
    public GameObject DevamClose = null!;
    public AudioSource butonSound = null!;

    public void DevamButon()
    {
        butonSound.Play();
        DevamClose.SetActive(false);
    }
}
