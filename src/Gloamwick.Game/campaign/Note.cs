// An objective note shown from the scene's start; its close button plays the click, hides the note
// and brings on what the note leads to (NoteWoman).
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Campaign;

public sealed class Note : Behaviour
{
    public GameObject NoteCanvas = null!;
    public GameObject NoteWoman = null!;
    public AudioSource butonSound = null!;

    public void NoteClose()
    {
        butonSound.Play();
        NoteCanvas.SetActive(false);
        NoteWoman.SetActive(true);
    }

    protected override void Start() => NoteCanvas.SetActive(true);
}
