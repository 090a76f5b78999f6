// The cabin west of the crash where Melisa rests: a wooden hut with its doorway to the east, a
// mattress on the floor, a table and a stool under a weak oil lamp. Her walk's route leads from the
// crash into it; her second and third dialog volumes wait inside, with the arrow that brings the
// player back to her.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Navigation;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content;

namespace Gloamwick.Game.Scenes.Town;

/// <summary>
/// Builds the hut around one centre point and hands its story objects to the shared TownObjects.
/// Build places the shell and furniture first, then gives the woman's patrol its waypoints, then
/// stores the dialog volumes and arrows for other town code to use. It reads town.Woman and writes
/// into town.Arrows, so the woman must exist, with a WaypointPatrol on her friend object, and the
/// array must hold at least five entries before the call.
/// </summary>
internal static class Cabin
{
    public static readonly Vector3 Centre = new(-15f, 0, -30f);
    /// <summary>
    /// A world position of its own, not an offset from Centre: moving the cabin means moving this
    /// too, or the mattress and the end of the walk stay behind.
    /// </summary>
    public static readonly Vector3 BedSpot = new(-16.2f, 0, -30.6f);

    private static readonly Color Planks = new(0.28f, 0.19f, 0.12f);
    private static readonly Color DarkPlanks = new(0.17f, 0.11f, 0.07f);

    public static void Build(World world, TownObjects town)
    {
        var c = Centre;
        TownBuild.Solid(world, "CabinWallWest", c + new Vector3(-3f, 1.4f, 0), new Vector3(0.2f, 2.8f, 5.2f), Planks).MadeOf(SurfaceKind.Planks);
        TownBuild.Solid(world, "CabinWallNorth", c + new Vector3(0, 1.4f, 2.5f), new Vector3(6.2f, 2.8f, 0.2f), Planks).MadeOf(SurfaceKind.Planks);
        TownBuild.Solid(world, "CabinWallSouth", c + new Vector3(0, 1.4f, -2.5f), new Vector3(6.2f, 2.8f, 0.2f), Planks).MadeOf(SurfaceKind.Planks);
        // The east wall is two pieces that leave the doorway between them: each is 2.1 long and
        // centred 1.55 from the middle, so its inner edge is at 1.55 - 1.05 = 0.5 and the gap is 1
        // m wide.
        TownBuild.Solid(world, "CabinWallEastNorth", c + new Vector3(3f, 1.4f, 1.55f), new Vector3(0.2f, 2.8f, 2.1f), Planks).MadeOf(SurfaceKind.Planks);
        TownBuild.Solid(world, "CabinWallEastSouth", c + new Vector3(3f, 1.4f, -1.55f), new Vector3(0.2f, 2.8f, 2.1f), Planks).MadeOf(SurfaceKind.Planks);
        // Spans that gap from 2.2 up to the wall tops at 2.8, which leaves an opening 2.2 m high.
        Props.Mesh(world, "CabinLintel", MeshShape.Box, c + new Vector3(3f, 2.5f, 0), new Vector3(0.2f, 0.6f, 1.0f), Planks).MadeOf(SurfaceKind.Planks);
        Props.Mesh(world, "CabinFloor", MeshShape.Box, c + new Vector3(0, 0.01f, 0), new Vector3(6f, 0.02f, 5f), DarkPlanks).MadeOf(SurfaceKind.Planks);
        var roof = Props.Mesh(world, "CabinRoof", MeshShape.Box, c + new Vector3(0, 3.1f, 0), new Vector3(7f, 0.25f, 6f), TownProps.Roof).MadeOf(SurfaceKind.Planks);
        roof.transform.eulerAngles = new Vector3(0, 0, 6);

        Props.Mesh(world, "Mattress", MeshShape.Box, BedSpot + new Vector3(0, 0.08f, 0), new Vector3(0.9f, 0.16f, 2f), new Color(0.4f, 0.36f, 0.3f));
        TownBuild.Solid(world, "CabinTable", c + new Vector3(1.2f, 0.4f, 1.7f), new Vector3(1.2f, 0.8f, 0.7f), DarkPlanks).MadeOf(SurfaceKind.Planks);
        TownBuild.Solid(world, "CabinStool", c + new Vector3(0.3f, 0.25f, 1.7f), new Vector3(0.4f, 0.5f, 0.4f), DarkPlanks).MadeOf(SurfaceKind.Planks);
        TownBuild.Bulb(world, "CabinLamp", c + new Vector3(1.2f, 1.0f, 1.7f), new Color(1f, 0.55f, 0.25f), 1.3f, 6f, 0.12f);

        // Melisa's way from the crash to the mattress; the last point is where she lies down.
        var route = new[] { new Vector3(-5.5f, 0, -33.5f), new Vector3(-10.5f, 0, -30.2f), c + new Vector3(2.2f, 0, 0) };
        // One slot more than the route, kept for the bed: three points give four waypoints.
        var waypoints = new Transform?[route.Length + 1];
        for (var i = 0; i < route.Length; i++)
        {
            var point = world.CreateObject("WomanRoute" + (i + 1));
            point.transform.position = route[i];
            waypoints[i] = point.transform;
        }

        town.womanStepDest = TownBuild.Saved(world.CreateObject("womanStepDest"));
        town.womanStepDest.transform.position = BedSpot;
        // The last waypoint is the stored destination object itself, so the walk ends wherever
        // that object stands.
        waypoints[^1] = town.womanStepDest.transform;
        town.Woman.friend.GetComponent<WaypointPatrol>()!.waypoints = waypoints;

        world.CreateObject("CabinDoorOut").transform.position = c + new Vector3(4.4f, 0, 0);
        town.womanDialog2 = TownBuild.Volume(world, "womanDialog2", c + new Vector3(0.5f, 0, 0), new Vector3(5f, 2.6f, 4.4f), active: false);
        town.DialogWoman3 = TownBuild.Volume(world, "WomanDialog3", c + new Vector3(0.5f, 0, 0), new Vector3(5f, 2.6f, 4.4f), active: false, name: "DialogWoman3");
        // Needs DialogWoman3 to exist already. The arrow is created active, while the volume it is
        // attached to starts inactive.
        town.TriggerEndObje = TownBuild.Child(town.DialogWoman3, TownBuild.Arrow(world, "TriggerEndObje", c + new Vector3(3.6f, 3.2f, 0), active: true));
        town.Arrows[4] = TownBuild.Arrow(world, "ArrowE", c + new Vector3(3.8f, 3.2f, 0));
        town.Arrows[3] = TownBuild.Arrow(world, "ArrowD", new Vector3(-6f, 2.6f, -26f));
    }
}
