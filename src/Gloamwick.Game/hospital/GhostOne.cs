// The silent capture: a ghost that catches the player without a sound.
namespace Gloamwick.Game.Hospital;

public sealed class GhostOne : GhostCapture
{
}
