// Development only, opened with --scene LookCard: a card for judging the finished image rather
// than a place. A plain grey wall fills the view, glowing faintly and evenly, so whatever varies
// across the picture is the image's own doing (the vignette, the grain, the brightness); the
// flashlight, off at the start, throws its pool onto it when X is pressed. Its empty twin shows no
// mesh at all, only the camera's background in the same grey, for judging what the image does where
// nothing was drawn. Not part of the game's flow; they sit at the end of the scene list.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content;
using Gloamwick.Game.Scenes.Kit;

namespace Gloamwick.Game.Scenes;

public static class LookCardScene
{
    public const string Name = "LookCard";

    public const string EmptyName = "LookCardEmpty";

    private static readonly Color Dark = new(0.02f, 0.02f, 0.025f);

    /// <summary>The wall's glow, about the grey the lit wall shows.</summary>
    private static readonly Color Glow = new(0.25f, 0.25f, 0.25f);

    public static void Build(World world)
    {
        var eye = Eye(world, Dark);

        // Far wider and taller than the view at four metres, so no edge of it shows.
        var wall = Props.Mesh(world, "Wall", MeshShape.Box, new Vector3(0, 1.6f, 4f), new Vector3(24f, 14f, 0.2f), new Color(0.5f, 0.5f, 0.5f));
        wall.GetComponent<MeshRenderer>()!.emission = Glow;

        HandFlashlight.Attach(world, eye.transform, eye, on: false);
    }

    public static void BuildEmpty(World world) => Eye(world, Glow);

    private static GameObject Eye(World world, Color background)
    {
        ArgumentNullException.ThrowIfNull(world);
        var eye = world.CreateObject("Main Camera");
        eye.tag = Camera.MainCameraTag;
        eye.transform.position = new Vector3(0, 1.6f, 0);
        var camera = eye.AddComponent<Camera>();
        camera.backgroundColor = background;
        camera.ambientLight = Dark;
        return eye;
    }
}
