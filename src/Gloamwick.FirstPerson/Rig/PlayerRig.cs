// The player as a scene places it: an object named and tagged "Player" standing at its feet, with a
// character controller, the input, body, look, inventory, health (the game's own player damage
// handler type may be given) and a sound source; the camera at eye height; the pistol in hand and the
// shotgun carried switched off until a scene hands it over, each in Verara's hands (GunsInHand).
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.FirstPerson;

public static class PlayerRig
{
    public const string PlayerName = "Player";
    public const string PlayerTag = "Player";
    public const float Radius = 0.35f;

    public static PlayerParts Create(World world, Vector3 feet, float yawDegrees = 0) => Create<PlayerDamageHandler>(world, feet, yawDegrees);

    public static PlayerParts Create<THealth>(World world, Vector3 feet, float yawDegrees = 0) where THealth : PlayerDamageHandler, new()
    {
        ArgumentNullException.ThrowIfNull(world);
        var player = world.CreateObject(PlayerName);
        player.tag = PlayerTag;
        player.transform.position = feet;
        player.transform.eulerAngles = new Vector3(0, yawDegrees, 0);

        var controller = player.AddComponent<CharacterController>();
        controller.radius = Radius;
        var input = player.AddComponent<MobileInput>();
        var body = player.AddComponent<FirstPersonBody>();
        controller.height = body.standingHeight;
        controller.center = new Vector3(0, body.standingHeight / 2, 0);
        var inventory = player.AddComponent<Inventory>();
        player.AddComponent<AudioSource>().playOnAwake = false;
        var health = player.AddComponent<THealth>();

        var eye = world.CreateObject("Main Camera");
        eye.tag = Camera.MainCameraTag;
        eye.transform.SetParent(player.transform, false);
        eye.transform.localPosition = new Vector3(0, body.standingHeight - body.eyeBelowTop, 0);
        var camera = eye.AddComponent<Camera>();
        camera.nearClipPlane = 0.05f;
        body.cameraPivot = eye.transform;

        var look = player.AddComponent<CameraLook>();
        look.cameraPivot = eye.transform;

        var pistol = Gun<Pistol>(world, eye.transform, "Pistol", new Vector3(0.12f, -0.11f, 0.5f), -8);
        GunsInHand.Pistol(world, pistol);
        var shotgun = Gun<Shotgun>(world, eye.transform, "Shotgun", new Vector3(0.16f, -0.19f, 0.4f), -6);
        GunsInHand.Shotgun(world, shotgun);
        shotgun.gameObject.SetActive(false);
        return new PlayerParts(player, controller, body, look, input, health, inventory, camera, pistol, shotgun);
    }

    /// <summary>A gun held low at the right, turned in by <paramref name="yaw"/> degrees so its side shows.</summary>
    private static T Gun<T>(World world, Transform eye, string name, Vector3 inHand, float yaw) where T : Firearm, new()
    {
        var gun = world.CreateObject(name);
        gun.transform.SetParent(eye, false);
        gun.transform.localPosition = inHand;
        gun.transform.localEulerAngles = new Vector3(0, yaw, 0);
        gun.AddComponent<AudioSource>().playOnAwake = false;
        var firearm = gun.AddComponent<T>();
        firearm.aim = eye;
        return firearm;
    }
}
