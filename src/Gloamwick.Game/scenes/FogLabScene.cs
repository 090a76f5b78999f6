// Development only, opened with --scene FogLab: a black room that shows the soft light effects one at
// a time for the window tests and for judging them by eye. On the left, one lamp's halo floats against
// nothing; on the right, a plain dark wall straight ahead under pale fog with a thick ground layer, the
// camera level with the wall's middle so its low and high parts lie equally far away. Not part of the
// game's flow; it sits at the end of the scene list.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes;

public static class FogLabScene
{
    public const string Name = "FogLab";

    public const float EyeHeight = 2f;

    public static void Build(World world)
    {
        var eye = world.CreateObject("Main Camera");
        eye.tag = Camera.MainCameraTag;
        eye.transform.position = new Vector3(0, EyeHeight, 0);
        var camera = eye.AddComponent<Camera>();
        camera.fieldOfView = 60f;
        camera.backgroundColor = Color.Black;
        camera.ambientLight = new Color(0.3f, 0.3f, 0.3f);

        var fog = eye.AddComponent<FogEffect>();
        fog.color = new Color(0.7f, 0.7f, 0.7f);
        fog.start = 0f;
        fog.end = 40f;
        fog.heightDensity = 1f;
        fog.groundHeight = 0f;
        fog.heightThickness = 0.8f;

        // The wall fills the right of the view from about a third to two thirds of its height.
        Props.Mesh(world, "Wall", MeshShape.Box, new Vector3(3.25f, EyeHeight, 10f), new Vector3(5.5f, 2 * EyeHeight, 0.2f), new Color(0.1f, 0.1f, 0.1f));
        var bulb = world.CreateObject("Bulb");
        bulb.transform.position = new Vector3(-2.2f, EyeHeight, 8f);
        ParticleLooks.Halo(bulb, new Color(1f, 0.8f, 0.5f), 0.3f);
    }
}
