// Development only, opened with --scene Surfaces: every surface the game's walls and props are made
// of, one square panel each (and one plain panel, untextured, for comparison), on a wall facing the
// camera under even light; above them a tiled wall four metres long beside one a metre long, whose
// tiles must come out the same size. For judging the textures and for the window tests that check
// them. Not part of the game's flow; it sits at the end of the scene list.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content;

namespace Gloamwick.Game.Scenes;

public static class SurfacesScene
{
    public const string Name = "Surfaces";

    /// <summary>How far in front of the camera (at the origin, looking along +Z, 60 degrees high) the panels stand.</summary>
    public const float Distance = 4f;

    public const float PanelSide = 0.9f;

    private const int PanelsPerRow = 7;
    private const float PanelPitch = 1.1f;

    private static readonly Color PanelColour = new(0.55f, 0.52f, 0.48f);

    /// <summary>The plain panel, then one per surface kind: each panel's kind and its centre on the wall (x right, y up, metres from the view's middle).</summary>
    public static IReadOnlyList<(SurfaceKind Kind, Vector2 Centre)> Panels { get; } = Enumerable.Range(0, Enum.GetValues<SurfaceKind>().Length)
        .Select(i => ((SurfaceKind)i, new Vector2((((i % PanelsPerRow) - ((PanelsPerRow - 1) / 2f)) * PanelPitch), -0.35f - ((i / PanelsPerRow) * PanelPitch))))
        .ToArray();

    /// <summary>The two tiled walls, each 0.8 m high: centre and length.</summary>
    public static IReadOnlyList<(Vector2 Centre, float Length)> TiledWalls { get; } = [(new Vector2(-1.6f, 1.2f), 4f), (new Vector2(1.6f, 1.2f), 1f)];

    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var eye = world.CreateObject("Main Camera");
        eye.tag = Camera.MainCameraTag;
        var camera = eye.AddComponent<Camera>();
        camera.backgroundColor = new Color(0.02f, 0.02f, 0.03f);
        camera.ambientLight = new Color(0.75f, 0.75f, 0.75f);
        camera.farClipPlane = 20f;

        Props.Mesh(world, "Backing", MeshShape.Box, new Vector3(0, 0, Distance + 0.3f), new Vector3(12f, 8f, 0.2f), new Color(0.05f, 0.05f, 0.06f));
        foreach (var (kind, centre) in Panels)
        {
            Props.Mesh(world, kind + "Panel", MeshShape.Box, new Vector3(centre, Distance + 0.05f), new Vector3(PanelSide, PanelSide, 0.1f), PanelColour).MadeOf(kind);
        }

        foreach (var (centre, length) in TiledWalls)
        {
            Props.Mesh(world, "TiledWall", MeshShape.Box, new Vector3(centre, Distance + 0.05f), new Vector3(length, 0.8f, 0.1f), PanelColour).MadeOf(SurfaceKind.Tiles);
        }
    }
}
