// Verara's motorcycle from plain shapes: two wheels, the frame, the tank and seat, the handlebar and
// the headlamp. Lying, it rests on its side in the road with its lamp dark; standing, its lamp burns.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content;

namespace Gloamwick.Game.Scenes.Town;

/// <summary>
/// Assembles a motorcycle from simple shapes under one root object, which Build places, turns and
/// returns. The lying flag decides the roll, the body's offset and whether the headlamp glows. No
/// collider or use is added here, so a caller that needs them puts them on the returned root.
/// </summary>
internal static class Motorcycle
{
    private static readonly Color Rubber = new(0.05f, 0.05f, 0.05f);
    private static readonly Color Paint = new(0.45f, 0.06f, 0.05f);
    private static readonly Color Chrome = new(0.55f, 0.55f, 0.58f);
    private static readonly Color Lamp = new(1f, 0.92f, 0.7f);

    public static GameObject Build(World world, string name, Vector3 position, float yaw, bool lying)
    {
        var bike = world.CreateObject(name);
        bike.transform.position = position;
        bike.transform.eulerAngles = new Vector3(0, yaw, lying ? 80 : 0);
        var body = world.CreateObject(name + "Body");
        body.transform.SetParent(bike.transform, false);
        // The offset is in the root's own axes. With the root rolled 80 degrees, 0.2 shifts the
        // body mostly sideways and raises it only about 0.03 m.
        body.transform.localPosition = new Vector3(0, lying ? 0.2f : 0, 0);
        foreach (var z in new[] { -0.75f, 0.75f })
        {
            var wheel = Props.Part(world, body, MeshShape.Cylinder, new Vector3(0, 0.33f, z), new Vector3(0.66f, 0.14f, 0.66f), Rubber, name + "Wheel");
            // Turns the cylinder's axis from upright to across the bike, making 0.14 the tyre's
            // width. The angle is local so that the root's yaw and roll still apply.
            wheel.transform.localEulerAngles = new Vector3(0, 0, 90);
        }

        Props.Part(world, body, MeshShape.Box, new Vector3(0, 0.55f, 0), new Vector3(0.18f, 0.22f, 1.3f), Chrome, name + "Frame");
        Props.Part(world, body, MeshShape.Box, new Vector3(0, 0.78f, 0.2f), new Vector3(0.34f, 0.24f, 0.55f), Paint, name + "Tank");
        Props.Part(world, body, MeshShape.Box, new Vector3(0, 0.76f, -0.4f), new Vector3(0.3f, 0.1f, 0.6f), Rubber, name + "Seat");
        Props.Part(world, body, MeshShape.Box, new Vector3(0, 1.0f, 0.62f), new Vector3(0.75f, 0.05f, 0.05f), Chrome, name + "Handlebar");
        var lamp = Props.Part(world, body, MeshShape.Sphere, new Vector3(0, 0.85f, 0.78f), new Vector3(0.18f), lying ? new Color(0.2f, 0.2f, 0.18f) : Lamp, name + "Headlamp");
        if (!lying)
        {
            TownProps.Glow(lamp, Lamp, 1.6f, 9f);
        }

        return bike;
    }
}
