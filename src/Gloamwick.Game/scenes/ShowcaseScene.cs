// Development only, opened with --scene Showcase: one view with everything the renderer draws, for
// screenshots and for judging changes to the look: lit props, lamps with their halos, the flashlight
// with dust in its beam, fog, the glitch, a sign labelled in Turkish and Russian, and the game's
// people in their looks: Melisa two and a half metres from the eye in the flashlight (her face is the
// one to judge), Mike seated, a townsman creature shuffling round, Dr. Vince looking round, a ghost
// reaching out, and the three kinds of creature (VampirA crouched, the Boomer, the butcher swinging
// his cleaver). Not part of the game's flow; it sits at the end of the scene list.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.WorldInteraction;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Content;
using Gloamwick.Game.Content.Characters;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Scenes;

/// <summary>
/// Stages a fixed view down a corridor that runs along +Z from just behind the eye. Build is the
/// way in: it adds the camera rig, room, lamps, bed and sign through its helpers, then places the
/// loose props and the figures itself. Coordinates are world metres with the floor at y 0, so a
/// loose prop is given by its centre and a figure by its feet. Nothing here runs per frame: Figure
/// attaches a ShowcaseFigure to each body to play its pose, and the sign's button reacts through
/// its click listeners.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";

    /// <summary>Melisa standing two and a half metres ahead of the eye, a little to the right, facing it.</summary>
    public const string PortraitName = "Portrait";

    public static readonly Vector3 Eye = new(0.3f, 1.65f, -2.2f);

    /// <summary>
    /// Measured over the floor from Eye this is 0.65 m right and 2.41 m ahead, so sqrt(0.42 +
    /// 5.81), about 2.5 m. The yaw of 195 in Build turns her back along that line (180 plus
    /// atan(0.65 / 2.41), about 15), so moving either point calls for a new yaw.
    /// </summary>
    public static readonly Vector3 PortraitFeet = new(0.95f, 0, 0.21f);

    /// <summary>
    /// Used for both the fog and the camera's background, so a surface lost in the fog ends in the
    /// same colour as the empty view behind it. Two different colours would draw its outline.
    /// </summary>
    private static readonly Color FogColour = new(0.07f, 0.08f, 0.1f);

    public static void Build(World world)
    {
        AddCamera(world);
        AddRoom(world);
        AddLamp(world, new Vector3(-2.6f, 0, 6f), new Color(1f, 0.72f, 0.4f), 2.2f);
        AddLamp(world, new Vector3(3.2f, 0, 13f), new Color(0.5f, 0.75f, 1f), 1.6f);
        AddBed(world, new Vector3(2.4f, 0, 4.5f));
        AddSign(world, new Vector3(0, 2.1f, 9.9f));
        ParticleLooks.Dust(world, new Color(0.8f, 0.76f, 0.66f, 0.35f));

        Props.Mesh(world, "Crate", MeshShape.Box, new Vector3(-2.9f, 0.35f, 3.2f), new Vector3(0.7f), new Color(0.45f, 0.32f, 0.2f)).MadeOf(SurfaceKind.Planks);
        // Rests on the crate before it, whose top is at 0.7: this one is 0.5 high, so its centre
        // is at 0.7 + 0.25 = 0.95.
        Props.Mesh(world, "Crate", MeshShape.Box, new Vector3(-2.7f, 0.95f, 3.3f), new Vector3(0.5f), new Color(0.4f, 0.3f, 0.2f)).MadeOf(SurfaceKind.Planks).transform.eulerAngles = new Vector3(0, 25, 0);
        Props.Mesh(world, "Barrel", MeshShape.Cylinder, new Vector3(-3.1f, 0.45f, 8.5f), new Vector3(0.6f, 0.9f, 0.6f), new Color(0.5f, 0.12f, 0.1f)).MadeOf(SurfaceKind.RustedMetal);
        Props.Mesh(world, "GasBottle", MeshShape.Capsule, new Vector3(3.4f, 0.5f, 8f), new Vector3(0.3f, 1f, 0.3f), new Color(0.25f, 0.45f, 0.3f)).MadeOf(SurfaceKind.RustedMetal);
        Props.Mesh(world, "Ball", MeshShape.Sphere, new Vector3(0.9f, 0.2f, 2.5f), new Vector3(0.4f), new Color(0.8f, 0.75f, 0.2f));

        Figure(world, PortraitName, FigurePoses.Idle, CharacterLooks.MelisaLook, 3f, radius: 0, centre: PortraitFeet, yaw: 195);
        // Walks at ShowcaseFigure's default 1.3 m/s, so a lap takes 2 pi * 1.8 / 1.3, about 8.7 s.
        // The path passes about 0.85 m from the lamp pole at x -2.6, z 6, and a wider radius eats
        // into that gap. The yaw given here lasts only until the first Update, which sets the
        // rotation from the angle walked.
        Figure(world, "Walker", FigurePoses.Walk, CharacterLooks.CreatureLook, 1.4f, radius: 1.8f, centre: new Vector3(0, 0, 6.5f), yaw: 0);
        Props.Mesh(world, "Bench", MeshShape.Box, new Vector3(-3.1f, 0.2f, 5.2f), new Vector3(0.5f, 0.4f, 1.3f), new Color(0.35f, 0.25f, 0.18f)).MadeOf(SurfaceKind.Planks);
        Figure(world, "Sitter", FigurePoses.Sit, CharacterLooks.MikeLook, 4f, radius: 0, centre: new Vector3(-3f, 0, 5.1f), yaw: 90);
        Figure(world, "Watcher", FigurePoses.Look, CharacterLooks.DoctorVinceLook, 5f, radius: 0, centre: new Vector3(1.5f, 0, 12.4f), yaw: 200);
        Figure(world, "Ghost", FigurePoses.Grab, CharacterLooks.GhostLook, 6f, radius: 0, centre: new Vector3(-0.8f, 0, 3.4f), yaw: 170);
        Figure(world, "Vampir", FigurePoses.Idle, CharacterLooks.VampirLook, 2.4f, radius: 0, centre: new Vector3(-3.0f, 0, 8.8f), yaw: 150);
        Figure(world, "Boomer", FigurePoses.Idle, CharacterLooks.BoomerLook, 3f, radius: 0, centre: new Vector3(2.1f, 0, 11.6f), yaw: 200);
        Figure(world, "Butcher", FigurePoses.Attack, CharacterLooks.ButcherLook, 1.2f, radius: 0, centre: new Vector3(-0.6f, 0, 10.4f), yaw: 175);
    }

    private static void AddCamera(World world)
    {
        var eye = world.CreateObject("Main Camera");
        eye.tag = Camera.MainCameraTag;
        eye.transform.position = Eye;
        eye.transform.LookAt(new Vector3(0, 1.0f, 7f));
        var camera = eye.AddComponent<Camera>();
        camera.backgroundColor = FogColour;
        camera.farClipPlane = 60f;
        camera.ambientLight = new Color(0.035f, 0.035f, 0.045f);

        var fog = eye.AddComponent<FogEffect>();
        fog.color = FogColour;
        // The portrait, 2.5 m from the eye, stands nearer than the start, while the far wall,
        // about 24 m off, lies past the end. The far clip plane at 60 is beyond both, so it cuts
        // nothing off the room.
        fog.start = 3f;
        fog.end = 22f;

        eye.AddComponent<GlitchEffect>().intensity = 0.3f;

        var flashlight = world.CreateObject("Flashlight");
        flashlight.transform.SetParent(eye.transform, false);
        // A child of the eye with no turn of its own, so the beam follows the LookAt aim. The
        // shift to the right brings the portrait nearer the beam's axis: about 11 degrees off it
        // from here, against 17 from the eye itself.
        flashlight.transform.localPosition = new Vector3(0.25f, -0.2f, 0);
        var beam = flashlight.AddComponent<Light>();
        beam.type = LightType.Spot;
        beam.color = new Color(1f, 0.95f, 0.85f);
        beam.intensity = 1.6f;
        beam.range = 16f;
        beam.spotAngle = 38f;
    }

    /// <summary>A corridor ten metres wide: floor, ceiling, two walls with pillars and a far wall.</summary>
    private static void AddRoom(World world)
    {
        var stone = new Color(0.42f, 0.42f, 0.4f);
        // The position at the end of the chain replaces the zero passed to Mesh and lays the floor
        // from z -4 to 22, under the eye at z -2.2 and up to the far wall.
        Props.Mesh(world, "Floor", MeshShape.Plane, Vector3.Zero, new Vector3(10f, 1f, 26f), new Color(0.3f, 0.3f, 0.32f)).MadeOf(SurfaceKind.Tiles).transform.position = new Vector3(0, 0, 9f);
        Props.Mesh(world, "Ceiling", MeshShape.Box, new Vector3(0, 3.6f, 9f), new Vector3(10f, 0.2f, 26f), new Color(0.25f, 0.25f, 0.25f)).MadeOf(SurfaceKind.Plaster);
        // The inner faces lie at x -4 and 4 (4.1 less half of 0.2), so the clear width is 8 m and
        // the 10 m floor and ceiling run on past the walls. The tops at 3.6 reach above the
        // ceiling's underside at 3.5, which leaves no slit between them.
        Props.Mesh(world, "WallLeft", MeshShape.Box, new Vector3(-4.1f, 1.8f, 9f), new Vector3(0.2f, 3.6f, 26f), stone).MadeOf(SurfaceKind.Brick);
        Props.Mesh(world, "WallRight", MeshShape.Box, new Vector3(4.1f, 1.8f, 9f), new Vector3(0.2f, 3.6f, 26f), stone).MadeOf(SurfaceKind.Brick);
        Props.Mesh(world, "WallFar", MeshShape.Box, new Vector3(0, 1.8f, 22f), new Vector3(8.2f, 3.6f, 0.2f), stone).MadeOf(SurfaceKind.Brick);
        for (var i = 0; i < 4; i++)
        {
            var z = 2f + (i * 5f);
            Props.Mesh(world, "Pillar", MeshShape.Cylinder, new Vector3(-3.6f, 1.8f, z), new Vector3(0.5f, 3.6f, 0.5f), stone).MadeOf(SurfaceKind.Concrete);
            Props.Mesh(world, "Pillar", MeshShape.Cylinder, new Vector3(3.6f, 1.8f, z), new Vector3(0.5f, 3.6f, 0.5f), stone).MadeOf(SurfaceKind.Concrete);
        }
    }

    /// <summary>A standing lamp: a pole, a glowing bulb and the point light it gives.</summary>
    private static void AddLamp(World world, Vector3 foot, Color colour, float intensity)
    {
        var lamp = world.CreateObject("Lamp");
        lamp.transform.position = foot;
        Props.Part(world, lamp, MeshShape.Cylinder, new Vector3(0, 0.9f, 0), new Vector3(0.06f, 1.8f, 0.06f), new Color(0.15f, 0.15f, 0.15f));
        // The bulb's underside, at 1.9 - 0.11 = 1.79, dips just below the pole's top at 1.8, so
        // the two join.
        var bulb = Props.Part(world, lamp, MeshShape.Sphere, new Vector3(0, 1.9f, 0), new Vector3(0.22f), colour);
        TownProps.Glow(bulb, colour, intensity, 7f, 0.22f);
    }

    /// <summary>A hospital bed built of parts: frame, legs, mattress and pillow.</summary>
    private static void AddBed(World world, Vector3 position)
    {
        var bed = world.CreateObject("Bed");
        bed.transform.position = position;
        var metal = new Color(0.6f, 0.62f, 0.65f);
        Props.Part(world, bed, MeshShape.Box, new Vector3(0, 0.45f, 0), new Vector3(0.95f, 0.08f, 2f), metal).MadeOf(SurfaceKind.RustedMetal);
        Props.Part(world, bed, MeshShape.Box, new Vector3(0, 0.56f, 0), new Vector3(0.9f, 0.16f, 1.95f), new Color(0.75f, 0.78f, 0.72f)).MadeOf(SurfaceKind.Cloth);
        Props.Part(world, bed, MeshShape.Box, new Vector3(0, 0.7f, 0.75f), new Vector3(0.6f, 0.1f, 0.35f), new Color(0.85f, 0.85f, 0.82f)).MadeOf(SurfaceKind.Cloth);
        Props.Part(world, bed, MeshShape.Box, new Vector3(0, 0.7f, 1f), new Vector3(0.95f, 0.55f, 0.05f), metal).MadeOf(SurfaceKind.RustedMetal);
        for (var corner = 0; corner < 4; corner++)
        {
            // The low bit of corner picks the side and its half of the range picks the end: 0 and
            // 1 give x -0.43 and 0.43 at z -0.93, 2 and 3 the same at z 0.93. Both stay inside the
            // frame's half sizes of 0.475 and 1.
            var x = (corner % 2 == 0 ? -1 : 1) * 0.43f;
            var z = (corner < 2 ? -1 : 1) * 0.93f;
            Props.Part(world, bed, MeshShape.Cylinder, new Vector3(x, 0.22f, z), new Vector3(0.05f, 0.45f, 0.05f), metal).MadeOf(SurfaceKind.RustedMetal);
        }
    }

    /// <summary>A lit sign on the far wall with its words on a canvas.</summary>
    private static void AddSign(World world, Vector3 position)
    {
        var sign = Props.Mesh(world, "Sign", MeshShape.Box, position, new Vector3(2.4f, 0.9f, 0.05f), new Color(0.1f, 0.12f, 0.1f));
        sign.GetComponent<MeshRenderer>()!.emission = new Color(0.05f, 0.22f, 0.12f);

        // The words sit on a canvas of their own, not parented to the sign, and are placed in
        // canvas units. Changing position moves the box alone.
        var canvas = world.CreateObject("SignCanvas");
        canvas.AddComponent<Canvas>();
        var panel = Element(world, canvas, "SignPanel", new Vector2(0, 380), new Vector2(1100, 200));
        panel.AddComponent<Image>().color = new Color(0.05f, 0.02f, 0.02f, 0.75f);
        Label(world, panel, "Turkish", "Kapıyı aç, ışığı söndür", new Vector2(0, 40));
        Label(world, panel, "Russian", "<color=#d23c3c>Открой</color> <b>дверь</b>", new Vector2(0, -45));

        // A button that changes what is shown: the notice panel appears and the toast says so.
        var notice = Element(world, canvas, "Notice", new Vector2(0, 0), new Vector2(800, 160));
        notice.AddComponent<Image>().color = new Color(0.35f, 0.02f, 0.04f, 0.85f);
        Label(world, notice, "NoticeText", "Игра сохранена", Vector2.Zero);
        // Hidden once its text is in place. The button's listener turns it on and nothing here
        // turns it off again, so the first press changes the picture and later ones only raise the
        // toast.
        notice.SetActive(false);
        var button = Element(world, canvas, "NoticeButton", new Vector2(0, -270), new Vector2(520, 110));
        button.AddComponent<Image>().color = new Color(0.25f, 0.05f, 0.05f, 0.9f);
        var press = button.AddComponent<Button>();
        press.key = KeyCode.Return;
        press.onClick.AddSetActive(notice, true);
        press.onClick.AddListener(static () => ToastPlugin.Toast("Game Saved"));
        Label(world, button, "NoticeButtonText", "Kaydet", Vector2.Zero);
    }

    private static GameObject Element(World world, GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var element = world.CreateObject(name);
        element.transform.SetParent(parent.transform, false);
        var placement = element.AddComponent<RectTransform>();
        placement.anchoredPosition = position;
        placement.sizeDelta = size;
        return element;
    }

    private static void Label(World world, GameObject parent, string name, string words, Vector2 position)
    {
        // The box is 1060 wide whatever the parent: it fits the 1100 sign panel but overhangs the
        // 800 notice and the 520 button. Centred alignment keeps short words in the middle of
        // each.
        var label = Element(world, parent, name, position, new Vector2(1060, 90)).AddComponent<Text>();
        label.text = words;
        label.fontSize = 60;
        label.alignment = TextAnchor.MiddleCenter;
        label.color = new Color(0.92f, 0.86f, 0.8f);
    }

    private static void Figure(World world, string name, string pose, CharacterLook look, float cycleSeconds, float radius, Vector3 centre, float yaw)
    {
        var body = world.CreateObject(name);
        body.transform.position = centre;
        body.transform.eulerAngles = new Vector3(0, yaw, 0);
        var figure = body.AddComponent<CharacterFigure>();
        look.ApplyTo(figure);
        figure.pose = pose;
        // Goes on the same object as the CharacterFigure, because its Start finds the figure there
        // with GetComponent. cycleSeconds has to be above zero: it divides the frame time, and 0
        // would turn normalizedTime into NaN. A radius of 0 leaves the body at the position and
        // yaw set above.
        var motion = body.AddComponent<ShowcaseFigure>();
        motion.cycleSeconds = cycleSeconds;
        motion.walkRadius = radius;
        motion.walkCentre = centre;
    }
}
