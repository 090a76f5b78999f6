// The repair spot by the wreck and the departure from it: the ride controller, switched on by the
// last station, carries the departure (EndGame) and the ride itself: the repaired motorcycle with
// Verara and Melisa on it, riding north up the street on its waypoints with the camera behind them,
// and the engine's sound that the departure starts.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Navigation;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Campaign;
using Gloamwick.Game.Campaign.Town;
using Gloamwick.Game.Content.Characters;
using Gloamwick.Game.Content.Sounds;

namespace Gloamwick.Game.Scenes.Town;

internal static class RepairSpot
{
    public const float RideSpeed = 8f;

    private static Transform Point(World world, string name, Vector3 at)
    {
        var point = world.CreateObject(name);
        point.transform.position = at;
        return point.transform;
    }

    public static void Build(World world, TownObjects town)
    {
        var ride = world.CreateObject("MFPControllerAktif");
        ride.transform.position = CrashSite.RepairedSpot;
        ride.AddComponent<RideOff>().motorcycle = town.MotorAktif;
        foreach (var (name, seat, lookMelisa) in new[] { ("RideVerara", 0.1f, false), ("RideMelisa", -0.45f, true) })
        {
            var rider = world.CreateObject(name);
            rider.transform.SetParent(ride.transform, false);
            rider.transform.localPosition = new Vector3(0, 0.35f, seat);
            var figure = rider.AddComponent<CharacterFigure>();
            if (lookMelisa)
            {
                CharacterLooks.Melisa(figure);
            }
            else
            {
                CharacterLooks.VeraraLook.ApplyTo(figure);
            }

            figure.pose = FigurePoses.Sit;
        }

        var eye = world.CreateObject("RideCamera");
        eye.tag = Camera.MainCameraTag;
        eye.transform.SetParent(ride.transform, false);
        eye.transform.localPosition = new Vector3(0.6f, 2.1f, -4.2f);
        eye.transform.localEulerAngles = new Vector3(12, 0, 0);
        var camera = eye.AddComponent<Camera>();
        camera.fieldOfView = 60;
        var own = town.Kit.player.camera;
        camera.backgroundColor = own.backgroundColor;
        camera.ambientLight = own.ambientLight;
        camera.farClipPlane = own.farClipPlane;
        if (own.GetComponent<FogEffect>() is { } fog)
        {
            var rideFog = eye.AddComponent<FogEffect>();
            rideFog.color = fog.color;
            rideFog.start = fog.start;
            rideFog.end = fog.end;
        }

        // The road out: off the verge onto the street and up it past the houses, clear of the lamps.
        var road = ride.AddComponent<WaypointPatrol>();
        road.speed = RideSpeed;
        road.mode = PatrolMode.Once;
        road.waypoints = [Point(world, "RideRoad1", new Vector3(1.2f, 0, -27f)), Point(world, "RideRoad2", new Vector3(0, 0, -18f)), Point(world, "RideRoad3", new Vector3(0, 0, 62f))];
        var engine = TownBuild.Sound(world, "MotorSound", GameSound.EngineHum, loop: true, volume: 0.8f);
        engine.transform.SetParent(ride.transform, true);

        var end = ride.AddComponent<EndGame>();
        end.EndImage = town.EndImage;
        end.PlayerPasif = town.Kit.player.player;
        end.RootUIPasif = town.RootUI;
        end.HudNaviPasif = town.TownCanvas;
        end.AtmosSound = town.AtmosSound;
        end.MotorSound = engine;
        end.OpenAd = town.Kit.openAd;
        end.LoadPanel = town.Kit.loadPanel;
        TownBuild.Saved(ride).SetActive(false);
        town.MFPControllerAktif = ride;
    }
}
