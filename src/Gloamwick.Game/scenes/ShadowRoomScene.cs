// Development only, opened with --scene ShadowRoom: the smallest view that shows the flashlight's
// shadow and a lamp's, for the window test that checks them. The camera looks straight down from 6 m at a dark
// floor; the flashlight it carries is held 4 m behind it (towards -Z) and shines down and forward past
// a 1.6 m crate at the origin, whose shadow falls on the floor between the crate and the camera's
// view centre (z 0.5 to 1.4, x -0.7 to 0.7), where the camera sees it past the crate's side. On the
// left, a spot lamp marked to cast shadows shines straight down past a smaller crate, whose shadow
// falls east of it (x -3.5 to -3.0, z -0.3 to 0.3).
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content;

namespace Gloamwick.Game.Scenes;

public static class ShadowRoomScene
{
    public const string Name = "ShadowRoom";

    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var eye = world.CreateObject("Main Camera");
        eye.tag = Camera.MainCameraTag;
        eye.transform.position = new Vector3(0, 6f, 2f);
        eye.transform.eulerAngles = new Vector3(90, 0, 0);
        var camera = eye.AddComponent<Camera>();
        camera.backgroundColor = Color.Black;
        camera.ambientLight = new Color(0.04f, 0.04f, 0.05f);

        // Looking down, the camera's up is the world's +Z: 4 m below it on screen is 4 m back in the room.
        var flashlight = world.CreateObject("Flashlight");
        flashlight.transform.SetParent(eye.transform, false);
        flashlight.transform.localPosition = new Vector3(0, -4f, 0);

        // Tipped forward, so it meets the floor at a slant, where a shadow map's bias is put to the test.
        flashlight.transform.localEulerAngles = new Vector3(-30, 0, 0);
        Spot(flashlight, new Color(1f, 0.95f, 0.85f), 1.6f, 14f, 100f);

        Props.Mesh(world, "Floor", MeshShape.Plane, Vector3.Zero, new Vector3(16f, 1f, 16f), new Color(0.55f, 0.55f, 0.55f));
        Props.Mesh(world, "Crate", MeshShape.Box, new Vector3(0, 0.8f, 0), new Vector3(1f, 1.6f, 1f), new Color(0.45f, 0.32f, 0.2f));

        // A lamp marked to cast shadows hangs 3 m over the floor's left side, beside a second crate.
        var lamp = world.CreateObject("Lamp");
        lamp.transform.position = new Vector3(-4.5f, 3f, 0);
        lamp.transform.eulerAngles = new Vector3(90, 0, 0);
        Spot(lamp, new Color(1f, 0.8f, 0.55f), 1.2f, 6f, 120f).castsShadows = true;
        Props.Mesh(world, "LampCrate", MeshShape.Box, new Vector3(-3.8f, 0.5f, 0), new Vector3(0.6f, 1f, 0.6f), new Color(0.45f, 0.32f, 0.2f));
    }

    private static Light Spot(GameObject on, Color colour, float intensity, float range, float angle)
    {
        var light = on.AddComponent<Light>();
        (light.type, light.color, light.intensity, light.range, light.spotAngle) = (LightType.Spot, colour, intensity, range, angle);
        return light;
    }
}
