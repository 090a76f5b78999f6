// The scene the window benchmark draws: 300 lit props on a floor under 8 point lights, seen by one
// camera, with a full-screen canvas of 50 text labels in ten rows of five. The layout is a pure function of the index, so
// the bare Raylib loop draws exactly what the game's objects hold.
using System.Globalization;
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Engine.UI;

namespace Gloamwick.Desktop;

internal static class FrameBenchWindowScene
{
    public const int Props = 300;
    public const int Lights = 8;
    public const int Labels = 50;
    public const int LabelSize = 24;
    public const float LabelWidth = 360f;
    public const float LabelHeight = 40f;
    public const int Columns = 20;
    public const float Spacing = 1.6f;
    public const float FieldOfView = 60f;

    public static readonly Vector3 CameraPosition = new(0, 7f, -6f);
    public static readonly Vector3 CameraTarget = new(0, 0, 12f);
    public static readonly Color Background = new(0.03f, 0.03f, 0.04f);
    public static readonly Color Ambient = new(0.08f, 0.08f, 0.1f);

    public static Quaternion CameraRotation => LookRotation.Towards(CameraTarget - CameraPosition, Vector3.UnitY);

    public static readonly Vector3 FloorPosition = new(0, 0, 12f);
    public static readonly Vector3 FloorSize = new(40f, 1f, 34f);
    public static readonly Color FloorColor = new(0.3f, 0.3f, 0.32f);

    public static void Populate(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var eye = world.CreateObject("Main Camera");
        eye.tag = Camera.MainCameraTag;
        eye.transform.position = CameraPosition;
        eye.transform.rotation = CameraRotation;
        var camera = eye.AddComponent<Camera>();
        camera.fieldOfView = FieldOfView;
        camera.backgroundColor = Background;
        camera.ambientLight = Ambient;

        Game.Content.Props.Mesh(world, "Floor", MeshShape.Plane, FloorPosition, FloorSize, FloorColor);
        for (var i = 0; i < Props; i++)
        {
            var (shape, position, size, color) = PropAt(i);
            Game.Content.Props.Mesh(world, "Prop", shape, position, size, color);
        }

        for (var i = 0; i < Lights; i++)
        {
            var (position, color, range) = LightAt(i);
            var lamp = world.CreateObject("Lamp");
            lamp.transform.position = position;
            var light = lamp.AddComponent<Light>();
            light.color = color;
            light.range = range;
        }

        var canvas = world.CreateObject("BenchCanvas");
        canvas.AddComponent<Canvas>();
        for (var i = 0; i < Labels; i++)
        {
            var label = world.CreateObject("Label");
            label.transform.SetParent(canvas.transform, false);
            var place = label.AddComponent<RectTransform>();
            place.anchorMin = place.anchorMax = place.pivot = new Vector2(0, 1);
            var corner = LabelCorner(i);
            place.anchoredPosition = new Vector2(corner.X, -corner.Y);
            place.sizeDelta = new Vector2(LabelWidth, LabelHeight);
            var text = label.AddComponent<Text>();
            text.text = LabelText(i);
            text.fontSize = LabelSize;
        }
    }

    /// <summary>Boxes, spheres and cylinders in rows of twenty, of varied size and colour.</summary>
    public static (MeshShape Shape, Vector3 Position, Vector3 Size, Color Color) PropAt(int index)
    {
        var column = index % Columns;
        var row = index / Columns;
        var shape = (index % 3) switch
        {
            0 => MeshShape.Box,
            1 => MeshShape.Sphere,
            _ => MeshShape.Cylinder,
        };
        var side = 0.6f + (0.1f * (index % 5));
        var height = shape == MeshShape.Cylinder ? side * 1.6f : side;
        var position = new Vector3((column - ((Columns - 1) / 2f)) * Spacing, height / 2f, row * Spacing);
        var hue = index * 0.137f % 1f;
        var color = new Color(0.45f + (0.4f * MathF.Sin(hue * 6.28f)), 0.45f + (0.4f * MathF.Sin((hue + 0.33f) * 6.28f)), 0.45f + (0.4f * MathF.Sin((hue + 0.66f) * 6.28f)));
        return (shape, position, new Vector3(side, height, side), color);
    }

    /// <summary>Two rows of four lamps over the field, warm and cold in turn.</summary>
    public static (Vector3 Position, Color Color, float Range) LightAt(int index)
    {
        var position = new Vector3(((index % 4) - 1.5f) * 8f, 3f, 5f + ((index / 4) * 12f));
        var color = index % 2 == 0 ? new Color(1f, 0.75f, 0.5f) : new Color(0.55f, 0.7f, 1f);
        return (position, color, 11f);
    }

    /// <summary>The label's top-left corner on the 1920 x 1080 reference screen, y down: ten rows of five.</summary>
    public static Vector2 LabelCorner(int index) => new(40 + (index % 5 * 384), 20 + (index / 5 * 108));

    public static string LabelText(int index) => string.Create(CultureInfo.InvariantCulture, $"Label {index + 1:00}");
}
