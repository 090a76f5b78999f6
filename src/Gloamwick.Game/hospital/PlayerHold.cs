// Holding the player in a scare: the look behaviour (CameraLook) on the look object and the movement
// behaviour (FirstPersonBody) on the movement object are switched off, and on again to free the
// player. The player's object itself stays on, so its camera, health and sound go on.
using Gloamwick.Engine.Core;
using Gloamwick.FirstPerson;

namespace Gloamwick.Game.Hospital;

public static class PlayerHold
{
    public static void Freeze(GameObject lookScript, GameObject controlScript) => Set(lookScript, controlScript, false);

    public static void Free(GameObject lookScript, GameObject controlScript) => Set(lookScript, controlScript, true);

    private static void Set(GameObject lookScript, GameObject controlScript, bool on)
    {
        lookScript.GetComponent<CameraLook>()!.enabled = on;
        controlScript.GetComponent<FirstPersonBody>()!.enabled = on;
    }
}
