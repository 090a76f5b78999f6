// The hospital chapter keeps its own save slot, so its continue returns to the chapter while the
// campaign's checkpoints keep slot 1.
namespace Gloamwick.Game.Hospital;

public static class ChapterSave
{
    public const int Slot = 2;
}
