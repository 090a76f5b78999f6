// The tutorial's key caps: each names the desktop control a panel points at, the keys and mouse, or
// the gamepad's button while the pad is what the player worked last; the words beside them stay the
// text table's.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Localisation;

namespace Gloamwick.Game.Scenes.Tutorial;

public sealed class ControlGlyphs : Behaviour
{
    public Text[] caps = [];
    public string[] keys = [];
    public string[] pads = [];

    protected override void Update()
    {
        var pad = World.Input.lastDevice == InputDevice.Gamepad;
        for (var i = 0; i < caps.Length; i++)
        {
            LanguageRule.Write(caps[i], pad ? pads[i] : keys[i]);
        }
    }
}
