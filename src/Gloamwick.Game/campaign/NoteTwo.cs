// An objective note shown from the scene's start, hidden by its close button.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Campaign;

public sealed class NoteTwo : Behaviour
{
    public GameObject NoteCanvas = null!;

    public void NoteClose() => NoteCanvas.SetActive(false);

    protected override void Start() => NoteCanvas.SetActive(true);
}
