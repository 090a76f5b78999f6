// The cursed town as the main menu's backdrop shows it: a cobbled street of gabled houses with a
// few lit windows, warm street lamps, dead trees, a graveyard and the church with its tower at the
// street's end, all from procedural shapes. Only what the drifting camera can see through the fog is
// built; nothing here collides or moves.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content;
using Gloamwick.Game.Content.Characters;

namespace Gloamwick.Game.Scenes.Menu;

internal static class MenuTown
{
    private static readonly Color Wall = TownProps.Wall;
    private static readonly Color DarkWall = TownProps.DarkWall;
    private static readonly Color Roof = TownProps.Roof;
    private static readonly Color Stone = new(0.36f, 0.36f, 0.38f);
    private static readonly Color Wood = TownProps.Wood;

    /// <summary>The top of the church tower, which the camera keeps in view.</summary>
    public static readonly Vector3 TowerTop = new(0, 12f, 31f);

    public static void Build(World world)
    {
        Props.Mesh(world, "Ground", MeshShape.Plane, new Vector3(0, 0, 20), new Vector3(80, 1, 80), new Color(0.13f, 0.14f, 0.12f));
        Props.Mesh(world, "Street", MeshShape.Box, new Vector3(0, 0.02f, 18), new Vector3(6, 0.04f, 44), new Color(0.22f, 0.21f, 0.2f));

        TownProps.House(world, new Vector3(-7.5f, 0, 6), new Vector3(6, 4.5f, 6), Wall, litWindow: 1);
        TownProps.House(world, new Vector3(7.5f, 0, 7), new Vector3(6, 5.5f, 7), DarkWall, litWindow: -1);
        TownProps.House(world, new Vector3(-7.8f, 0, 15), new Vector3(6.5f, 6f, 7), DarkWall, litWindow: -1);
        TownProps.House(world, new Vector3(7.8f, 0, 16.5f), new Vector3(6, 4.8f, 6), Wall, litWindow: 0);
        TownProps.House(world, new Vector3(-7.5f, 0, 24), new Vector3(6, 5f, 6), Wall, litWindow: 0);
        TownProps.House(world, new Vector3(8f, 0, 25), new Vector3(7, 6.5f, 7), DarkWall, litWindow: 1);

        Church(world, new Vector3(0, 0, 31));
        Graveyard(world, new Vector3(-5.5f, 0, 31));

        TownProps.Lamp(world, new Vector3(-3.6f, 0, 4), 2.4f);
        TownProps.Lamp(world, new Vector3(3.6f, 0, 11), 2.2f);
        TownProps.Lamp(world, new Vector3(-3.6f, 0, 19), 2.2f);
        TownProps.Lamp(world, new Vector3(3.6f, 0, 26), 2f);
        TownProps.Lamp(world, new Vector3(-2.2f, 0, 29.5f), 2.6f);

        TownProps.DeadTree(world, new Vector3(4.8f, 0, 4.5f), 20);
        TownProps.DeadTree(world, new Vector3(-4.8f, 0, 11), 140);
        TownProps.DeadTree(world, new Vector3(5.2f, 0, 21), 250);

        // Someone stands under the far lamp, watching the street, its eyes glowing in the fog.
        var watcher = world.CreateObject("Watcher");
        watcher.transform.position = new Vector3(2.8f, 0, 26.4f);
        watcher.transform.eulerAngles = new Vector3(0, 190, 0);
        var figure = watcher.AddComponent<CharacterFigure>();
        CharacterLooks.Creature(figure, watcher.name);
        figure.pose = FigurePoses.Look;
    }

    /// <summary>The church: a long nave, the tower in front with a dim red belfry, a stepped spire and its cross.</summary>
    private static void Church(World world, Vector3 front)
    {
        var church = world.CreateObject("Church");
        church.transform.position = front;
        Props.Part(world, church, MeshShape.Box, new Vector3(0, 3.5f, 7), new Vector3(8, 7, 12), Stone);
        var naveRoof = Props.Part(world, church, MeshShape.Box, new Vector3(0, 7, 7), new Vector3(5.7f, 5.7f, 12.4f), Roof);
        naveRoof.transform.localEulerAngles = new Vector3(0, 0, 45);

        Props.Part(world, church, MeshShape.Box, new Vector3(0, 5.5f, 0), new Vector3(3.6f, 11, 3.6f), Stone);
        var belfry = Props.Part(world, church, MeshShape.Box, new Vector3(0, 9f, -1.83f), new Vector3(0.9f, 1.4f, 0.06f), new Color(0.5f, 0.08f, 0.05f));
        belfry.GetComponent<MeshRenderer>()!.emission = new Color(0.55f, 0.1f, 0.04f);
        Props.Part(world, church, MeshShape.Box, new Vector3(0, 1.3f, -1.83f), new Vector3(1.4f, 2.6f, 0.06f), Wood);
        for (var step = 0; step < 3; step++)
        {
            var width = 3f - (step * 0.9f);
            Props.Part(world, church, MeshShape.Box, new Vector3(0, 11.6f + (step * 1.2f), 0), new Vector3(width, 1.2f, width), Roof);
        }

        Props.Part(world, church, MeshShape.Box, new Vector3(0, 15.6f, 0), new Vector3(0.12f, 1.6f, 0.12f), Wood);
        Props.Part(world, church, MeshShape.Box, new Vector3(0, 15.9f, 0), new Vector3(0.8f, 0.12f, 0.12f), Wood);
    }

    /// <summary>Leaning gravestones beside the church.</summary>
    private static void Graveyard(World world, Vector3 centre)
    {
        var graves = world.CreateObject("Graveyard");
        graves.transform.position = centre;
        for (var i = 0; i < 6; i++)
        {
            var place = new Vector3(((i % 3) - 1) * 1.4f, 0.45f, (i / 3) * 1.8f);
            var stone = Props.Part(world, graves, MeshShape.Box, place, new Vector3(0.7f, 0.9f, 0.15f), new Color(0.3f, 0.31f, 0.32f));
            stone.transform.localEulerAngles = new Vector3(((i * 7) % 11) - 5, (i * 23) % 30, ((i * 5) % 9) - 4);
        }
    }
}
