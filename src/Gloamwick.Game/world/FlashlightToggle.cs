// A flashlight on a key: it starts off, and each press of the flashlight key (X, or its gamepad
// button) switches it on or off.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;

namespace Gloamwick.Game.WorldInteraction;

public sealed class FlashlightToggle : Behaviour
{
    public GameObject lightGO = null!;

    public bool isOn;

    protected override void Start() => lightGO.SetActive(isOn);

    protected override void Update()
    {
        if (!World.Input.GetButtonDown(InputActions.Flashlight))
        {
            return;
        }

        isOn = !isOn;
        lightGO.SetActive(isOn);
    }
}
