// Development only, opened with --scene LookCard: a card for judging the finished image rather
// than a place. A plain grey wall fills the view, glowing faintly and evenly, so whatever varies
// across the picture is the image's own doing (the vignette, the grain, the brightness); the
// flashlight, off at the start, throws its pool onto it when X is pressed. Not part of the game's
// flow; it sits at the end of the scene list.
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

    private static readonly Color Dark = new(0.02f, 0.02f, 0.025f);

    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var eye = world.CreateObject("Main Camera");
        eye.tag = Camera.MainCameraTag;
        eye.transform.position = new Vector3(0, 1.6f, 0);
        var camera = eye.AddComponent<Camera>();
        camera.backgroundColor = Dark;
        camera.ambientLight = Dark;

        // Far wider and taller than the view at four metres, so no edge of it shows.
        var wall = Props.Mesh(world, "Wall", MeshShape.Box, new Vector3(0, 1.6f, 4f), new Vector3(24f, 14f, 0.2f), new Color(0.5f, 0.5f, 0.5f));
        wall.GetComponent<MeshRenderer>()!.emission = new Color(0.25f, 0.25f, 0.25f);

        HandFlashlight.Attach(world, eye.transform, eye, on: false);
    }
}
