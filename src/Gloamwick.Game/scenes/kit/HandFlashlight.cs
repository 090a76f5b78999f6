// The flashlight the player carries in a dark level: a warm spot light just right of and below the
// eye, turning with the view, which the flashlight key switches (FlashlightToggle).
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Kit;

public static class HandFlashlight
{
    /// <summary>Puts the flashlight in the player's hand, on or off, and returns its object ("Flashlight").</summary>
    public static GameObject Carry(World world, LevelKitParts kit, bool on, float range = 14f, float spotAngle = 34f)
    {
        ArgumentNullException.ThrowIfNull(kit);
        return Attach(world, kit.player.camera.transform, kit.player.player, on, range, spotAngle);
    }

    /// <summary>The flashlight held by the eye <paramref name="eye"/>, its switch on <paramref name="switchOn"/>.</summary>
    public static GameObject Attach(World world, Transform eye, GameObject switchOn, bool on, float range = 14f, float spotAngle = 34f)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(switchOn);
        var flashlight = world.CreateObject("Flashlight");
        flashlight.transform.SetParent(eye, false);
        flashlight.transform.localPosition = new Vector3(0.22f, -0.18f, 0.1f);
        var beam = flashlight.AddComponent<Light>();
        beam.type = LightType.Spot;
        beam.color = new Color(1f, 0.93f, 0.8f);
        beam.intensity = 1.8f;
        beam.range = range;
        beam.spotAngle = spotAngle;
        var toggle = switchOn.AddComponent<FlashlightToggle>();
        toggle.lightGO = flashlight;
        toggle.isOn = on;
        return flashlight;
    }
}
