// A door with no button: kept switched off until its set piece switches it on, it then flips its
// wanted state once and swings by itself.
namespace Gloamwick.Game.Hospital;

public sealed class Door6 : SwingingDoor
{
    protected override void Start() => open = !open;
}
