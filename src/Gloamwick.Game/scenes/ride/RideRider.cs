// Verara on the motorcycle, as the ride's camera sees him: the rider's object (which Motor carries
// forward) holds his head with the camera (fog, glitch and plasma, the trembles and the fall of
// RiderHead), his gloved hands on the grips, Melisa seated behind him, and the motorcycle: tank,
// handlebar with its lit dial, mirrors, fork and front wheel, the headlight's beam, a rear wheel and
// seat, a rigid body the crash throws sideways and the animation the timeline switches on.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content;
using Gloamwick.Game.Content.Characters;

namespace Gloamwick.Game.Scenes.Ride;

/// <summary>
/// Build hangs the motorcycle, the hands, Melisa and the camera under one Rider object, each placed
/// in its local space, so moving that object carries them together; the moonlight alone stays
/// outside. Motorcycle and Hands run first because RiderHead needs what they return. The Animator,
/// the glitch and the plasma are set up but disabled, so other code only has to enable them.
/// RideRiderParts hands the pieces on to that code.
/// </summary>
public static class RideRider
{
    public const float MotorcycleMass = 6f;

    /// <summary>
    /// The camera's background and the fog share this colour, so whatever the fog swallows melts
    /// into the sky without an outline.
    /// </summary>
    public static readonly Color Night = new(0.025f, 0.03f, 0.045f);

    private static readonly Color Paintwork = new(0.42f, 0.05f, 0.06f);
    private static readonly Color Chrome = new(0.55f, 0.55f, 0.58f);
    private static readonly Color Rubber = new(0.04f, 0.04f, 0.04f);
    private static readonly Color Leather = new(0.1f, 0.07f, 0.05f);
    private static readonly Color Sleeve = new(0.2f, 0.13f, 0.08f);

    public static RideRiderParts Build(World world, Vector3 feet)
    {
        ArgumentNullException.ThrowIfNull(world);
        var rider = world.CreateObject("Rider");
        rider.transform.position = feet;

        var motorcycle = Motorcycle(world, rider);
        var hands = Hands(world, rider);
        var melisa = world.CreateObject("Melisa");
        melisa.transform.SetParent(rider.transform, false);
        melisa.transform.localPosition = new Vector3(-0.08f, 0.1f, -0.75f);
        var figure = melisa.AddComponent<CharacterFigure>();
        CharacterLooks.Melisa(figure);
        figure.pose = FigurePoses.Sit;

        var head = world.CreateObject("Main Camera");
        head.tag = Camera.MainCameraTag;
        head.transform.SetParent(rider.transform, false);
        var camera = head.AddComponent<Camera>();
        camera.nearClipPlane = 0.05f;
        camera.fieldOfView = 62f;
        // Well past the fog's end at 58, so the far cut falls where things have already taken the
        // fog's colour.
        camera.farClipPlane = 120f;
        camera.backgroundColor = Night;
        camera.ambientLight = new Color(0.04f, 0.045f, 0.065f);
        var fog = head.AddComponent<FogEffect>();
        fog.color = Night;
        fog.start = 6f;
        fog.end = 58f;
        var glitch = head.AddComponent<GlitchEffect>();
        glitch.intensity = 0.75f;
        glitch.enabled = false;
        var plasma = head.AddComponent<PlasmaEffect>();
        plasma.color = new Color(0.45f, 0.05f, 0.12f);
        plasma.intensity = 0.3f;
        plasma.enabled = false;

        var riderHead = head.AddComponent<RiderHead>();
        riderHead.engine = motorcycle.GetComponent<Animator>()!;
        riderHead.hands = hands;
        riderHead.glances = [(0.8f, -150f, 2.2f), (9.4f, 38f, 2.6f), (23.4f, 26f, 2.4f)];
        riderHead.transform.localPosition = riderHead.seat;

        // Without a parent the light keeps its direction while the rider moves; for a directional
        // light only the angles matter.
        var moon = world.CreateObject("Moonlight");
        moon.transform.eulerAngles = new Vector3(50, -30, 0);
        var moonlight = moon.AddComponent<Light>();
        moonlight.type = LightType.Directional;
        moonlight.color = new Color(0.55f, 0.62f, 0.85f);
        moonlight.intensity = 0.22f;
        return new RideRiderParts(rider, camera, motorcycle, hands, glitch, plasma);
    }

    /// <summary>
    /// The hands, the camera and Melisa are not children of this object, so a push on its body
    /// moves the machine away from them.
    /// </summary>
    private static GameObject Motorcycle(World world, GameObject rider)
    {
        var bike = world.CreateObject("Motorcycle");
        bike.transform.SetParent(rider.transform, false);
        Shape(world, bike, "Tank", MeshShape.Box, new Vector3(0, 0.86f, 0.3f), Vector3.Zero, new Vector3(0.36f, 0.22f, 0.56f), Paintwork);
        Shape(world, bike, "Seat", MeshShape.Box, new Vector3(0, 0.8f, -0.35f), Vector3.Zero, new Vector3(0.34f, 0.1f, 0.8f), Leather);
        Shape(world, bike, "Engine", MeshShape.Box, new Vector3(0, 0.45f, 0.1f), Vector3.Zero, new Vector3(0.32f, 0.32f, 0.5f), Chrome * new Color(0.6f, 0.6f, 0.6f));
        // A cylinder stands along y, so the turn of 90 about z lays it across the ride and its 0.8
        // becomes the bar's width, -0.4 to 0.4. The grips reach from 0.29 to 0.43 on either side
        // and cover its ends.
        Shape(world, bike, "Handlebar", MeshShape.Cylinder, new Vector3(0, 1.02f, 0.62f), new Vector3(0, 0, 90), new Vector3(0.035f, 0.8f, 0.035f), Chrome);
        Shape(world, bike, "GripLeft", MeshShape.Cylinder, new Vector3(-0.36f, 1.02f, 0.62f), new Vector3(0, 0, 90), new Vector3(0.05f, 0.14f, 0.05f), Rubber);
        Shape(world, bike, "GripRight", MeshShape.Cylinder, new Vector3(0.36f, 1.02f, 0.62f), new Vector3(0, 0, 90), new Vector3(0.05f, 0.14f, 0.05f), Rubber);
        var dial = Shape(world, bike, "Dial", MeshShape.Cylinder, new Vector3(0, 1.08f, 0.7f), new Vector3(-60, 0, 0), new Vector3(0.085f, 0.03f, 0.085f), new Color(0.15f, 0.12f, 0.08f));
        dial.GetComponent<MeshRenderer>()!.emission = new Color(0.3f, 0.17f, 0.04f);

        // The dial's glow is what shows the hands and the handlebar in the dark.
        var glow = dial.AddComponent<Light>();
        glow.color = new Color(1f, 0.7f, 0.4f);
        glow.intensity = 0.9f;
        glow.range = 1.4f;
        // Leaning 20 degrees outwards, a stalk 0.22 long ends near x = -0.31, y = 1.23, where the
        // mirror sits, and its foot meets the handlebar at about 1.02. Move one and the others
        // have to follow.
        Shape(world, bike, "MirrorStalkLeft", MeshShape.Cylinder, new Vector3(-0.27f, 1.13f, 0.64f), new Vector3(0, 0, 20), new Vector3(0.015f, 0.22f, 0.015f), Chrome);
        Shape(world, bike, "MirrorStalkRight", MeshShape.Cylinder, new Vector3(0.27f, 1.13f, 0.64f), new Vector3(0, 0, -20), new Vector3(0.015f, 0.22f, 0.015f), Chrome);
        Shape(world, bike, "MirrorLeft", MeshShape.Box, new Vector3(-0.31f, 1.25f, 0.64f), Vector3.Zero, new Vector3(0.09f, 0.05f, 0.015f), new Color(0.32f, 0.34f, 0.4f));
        Shape(world, bike, "MirrorRight", MeshShape.Box, new Vector3(0.31f, 1.25f, 0.64f), Vector3.Zero, new Vector3(0.09f, 0.05f, 0.015f), new Color(0.32f, 0.34f, 0.4f));
        // Half the fork's 0.8, tilted by 22 degrees, is 0.37 down and 0.15 forward, so its foot is
        // near y = 0.29, z = 1.01, at the front wheel's hub (0.32, 1.0).
        Shape(world, bike, "ForkLeft", MeshShape.Cylinder, new Vector3(-0.11f, 0.66f, 0.86f), new Vector3(-22, 0, 0), new Vector3(0.045f, 0.8f, 0.045f), Chrome);
        Shape(world, bike, "ForkRight", MeshShape.Cylinder, new Vector3(0.11f, 0.66f, 0.86f), new Vector3(-22, 0, 0), new Vector3(0.045f, 0.8f, 0.045f), Chrome);
        // The hub's height equals the radius, 0.64 / 2 = 0.32, so both wheels touch the ground at
        // the rider's feet, y = 0.
        Shape(world, bike, "FrontWheel", MeshShape.Cylinder, new Vector3(0, 0.32f, 1.0f), new Vector3(0, 0, 90), new Vector3(0.64f, 0.12f, 0.64f), Rubber);
        Shape(world, bike, "RearWheel", MeshShape.Cylinder, new Vector3(0, 0.32f, -0.75f), new Vector3(0, 0, 90), new Vector3(0.64f, 0.14f, 0.64f), Rubber);
        var lamp = Shape(world, bike, "Headlamp", MeshShape.Sphere, new Vector3(0, 0.66f, 1.02f), Vector3.Zero, new Vector3(0.18f, 0.18f, 0.1f), new Color(0.9f, 0.88f, 0.8f));
        lamp.GetComponent<MeshRenderer>()!.emission = new Color(1f, 0.95f, 0.8f);

        var beam = world.CreateObject("Headlight");
        beam.transform.SetParent(bike.transform, false);
        beam.transform.localPosition = new Vector3(0, 0.95f, 0.95f);
        // Pitched 7 degrees down from a height of 0.95, the middle of the beam meets level ground
        // about 0.95 / tan 7 = 7.7 ahead.
        beam.transform.localEulerAngles = new Vector3(7, 0, 0);
        var headlight = beam.AddComponent<Light>();
        headlight.type = LightType.Spot;
        headlight.color = new Color(1f, 0.93f, 0.78f);
        headlight.intensity = 3.2f;
        headlight.range = 48f;
        headlight.spotAngle = 56f;

        var body = bike.AddComponent<Rigidbody>();
        body.mass = MotorcycleMass;
        body.drag = 0.4f;
        var frame = bike.AddComponent<BoxCollider>();
        frame.center = new Vector3(0, 0.55f, 0.1f);
        // One box for the machine: x -0.25 to 0.25, y 0.1 to 1.0, z -0.85 to 1.05. The handlebar's
        // ends and the mirrors stick out of it.
        frame.size = new Vector3(0.5f, 0.9f, 1.9f);
        var engine = bike.AddComponent<Animator>();
        engine.enabled = false;
        return bike;
    }

    /// <summary>Verara's gloved hands on the grips, his sleeves reaching back towards the camera.</summary>
    private static GameObject Hands(World world, GameObject rider)
    {
        var hands = world.CreateObject("Hands");
        hands.transform.SetParent(rider.transform, false);
        // Multiplying x and the sideways angles by side mirrors the left hand into the right. The
        // gloves' 0.36 is also the grips' x, so the two have to change together.
        foreach (var side in new[] { -1f, 1f })
        {
            var name = side < 0 ? "Left" : "Right";
            Shape(world, hands, "Glove" + name, MeshShape.Box, new Vector3(side * 0.36f, 1.04f, 0.6f), new Vector3(0, 0, side * -8), new Vector3(0.11f, 0.09f, 0.14f), Leather);
            Shape(world, hands, "Thumb" + name, MeshShape.Capsule, new Vector3(side * 0.31f, 1.08f, 0.63f), new Vector3(70, 0, 0), new Vector3(0.035f, 0.08f, 0.035f), Leather);
            // The sleeve's 0.5, tilted by 72 degrees, runs from the glove at about y = 1.04, z =
            // 0.58 back and up to y = 1.2, z = 0.1.
            Shape(world, hands, "Sleeve" + name, MeshShape.Capsule, new Vector3(side * 0.32f, 1.12f, 0.34f), new Vector3(-72, side * 8, 0), new Vector3(0.11f, 0.5f, 0.11f), Sleeve);
        }

        return hands;
    }

    /// <summary>
    /// Size is measured along the part's own axes before the turn, so a cylinder's y stays its
    /// length whichever way it is laid.
    /// </summary>
    private static GameObject Shape(World world, GameObject parent, string name, MeshShape shape, Vector3 position, Vector3 angles, Vector3 size, Color colour)
    {
        var part = Props.Part(world, parent, shape, position, size, colour, name);
        part.transform.localEulerAngles = angles;
        return part;
    }
}
