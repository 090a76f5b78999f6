// The moving picture behind the main menu: the cursed town at night in fog, seen from the street by
// a camera that sways slowly towards the church. Holds the camera (the one the menu's quality
// buttons reach), its fog, a cold moonlight and the town itself.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Menu;

internal static class MenuBackdrop
{
    private static readonly Color Night = new(0.085f, 0.095f, 0.125f);

    /// <summary>Builds the town and its camera; returns the camera.</summary>
    public static Camera Build(World world)
    {
        MenuTown.Build(world);

        var moon = world.CreateObject("Moonlight");
        moon.transform.eulerAngles = new Vector3(35, 200, 0);
        var moonlight = moon.AddComponent<Light>();
        moonlight.type = LightType.Directional;
        moonlight.color = new Color(0.45f, 0.52f, 0.7f);
        moonlight.intensity = 0.35f;

        var eye = world.CreateObject("Main Camera");
        eye.tag = Camera.MainCameraTag;
        var camera = eye.AddComponent<Camera>();
        camera.backgroundColor = Night;
        camera.ambientLight = new Color(0.045f, 0.05f, 0.07f);
        camera.fieldOfView = 55f;

        // The fog closes in before the nearest far clip the quality buttons set (40 m at low) has left little to see.
        var fog = eye.AddComponent<FogEffect>();
        fog.color = Night;
        fog.start = 6f;
        fog.end = 46f;
        ParticleLooks.Rain(world);
        ParticleLooks.FogBanks(world, 0.9f, new Color(0.32f, 0.34f, 0.4f, 0.16f));

        var drift = eye.AddComponent<MenuCameraDrift>();
        drift.centre = new Vector3(0.3f, 3f, -6f);
        drift.reach = new Vector3(2.2f, 0.35f, 1.6f);
        drift.period = 70f;
        drift.lookAt = MenuTown.TowerTop - new Vector3(0, 8, 0);
        return camera;
    }
}
