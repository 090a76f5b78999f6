// The player as a scene places it: an object named and tagged "Player" standing at its feet, with a
// character controller, the input, body, look, inventory, health (the game's own player damage
// handler type may be given) and a sound source; the camera at eye height; the pistol in hand and the
// shotgun carried switched off until a scene hands it over. The guns are plain shapes in view.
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

        var pistol = Gun<Pistol>(world, eye.transform, "Pistol", new Vector3(0.1f, -0.12f, 0.42f));
        var steel = new Color(0.3f, 0.3f, 0.33f);
        Shape(world, pistol.gameObject, "Slide", MeshShape.Box, Vector3.Zero, Vector3.Zero, new Vector3(0.035f, 0.04f, 0.19f), steel);
        Shape(world, pistol.gameObject, "Grip", MeshShape.Box, new Vector3(0, -0.05f, -0.06f), new Vector3(-15, 0, 0), new Vector3(0.03f, 0.09f, 0.045f), new Color(0.16f, 0.14f, 0.13f));

        var shotgun = Gun<Shotgun>(world, eye.transform, "Shotgun", new Vector3(0.11f, -0.13f, 0.5f));
        Shape(world, shotgun.gameObject, "Barrel", MeshShape.Cylinder, new Vector3(0, 0.01f, 0.12f), new Vector3(90, 0, 0), new Vector3(0.03f, 0.55f, 0.03f), steel);
        Shape(world, shotgun.gameObject, "Stock", MeshShape.Box, new Vector3(0, -0.02f, -0.22f), new Vector3(-8, 0, 0), new Vector3(0.045f, 0.07f, 0.3f), new Color(0.38f, 0.24f, 0.13f));
        shotgun.gameObject.SetActive(false);
        return new PlayerParts(player, controller, body, look, input, health, inventory, camera, pistol, shotgun);
    }

    private static T Gun<T>(World world, Transform eye, string name, Vector3 inHand) where T : Firearm, new()
    {
        var gun = world.CreateObject(name);
        gun.transform.SetParent(eye, false);
        gun.transform.localPosition = inHand;
        gun.AddComponent<AudioSource>().playOnAwake = false;
        var firearm = gun.AddComponent<T>();
        firearm.aim = eye;
        return firearm;
    }

    // A faint glow of its own keeps the gun readable in the game's dark rooms.
    private static void Shape(World world, GameObject gun, string name, MeshShape shape, Vector3 position, Vector3 angles, Vector3 size, Color colour)
    {
        var part = world.CreateObject(name);
        part.transform.SetParent(gun.transform, false);
        part.transform.localPosition = position;
        part.transform.localEulerAngles = angles;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.shape = shape;
        renderer.size = size;
        renderer.color = colour;
        renderer.emission = colour * new Color(0.2f, 0.2f, 0.2f);
    }
}
