/*
 * Checks when the navigation grid is baked and what it is baked from. Reading Navigation.Grid or
 * planning a path bakes it if the loaded scene has none yet; after that it stays as it is until
 * Bake is called or another scene is loaded. The tests count the "Navigation baked" log lines to
 * see when a bake took place, and ask whether a spot is walkable to see which geometry went in.
 */
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Scenes;

namespace Gloamwick.Engine.Tests.Navigation;

public sealed class NavBakeTests
{
    /// <summary>
    /// The middle of the wall in Build and of the barricade, so one point tells whether the bake
    /// saw them.
    /// </summary>
    private static readonly Vector3 InTheDoorway = new(0, 0, 0);

    [Fact]
    public void The_grid_is_baked_on_first_use_after_a_scene_load_from_that_scene()
    {
        using var test = new TestWorld(new SceneCatalogue(
        [
            new SceneDefinition("Walled", world => Build(world, walled: true)),
            new SceneDefinition("Open", world => Build(world, walled: false)),
        ]));
        var world = test.World;
        world.Scenes.LoadImmediately("Walled");
        Assert.False(world.Navigation.Grid.IsWalkable(InTheDoorway));
        Assert.Single(test.LogLines("Navigation baked"));

        world.Scenes.Load("Open");
        test.Step(3);

        // Nothing has asked for the way since the load, so nothing is baked yet.
        Assert.Single(test.LogLines("Navigation baked"));
        // Asking for the grid is what triggers the second bake, so this line must come after the
        // log count above.
        Assert.True(world.Navigation.Grid.IsWalkable(InTheDoorway));
        Assert.Equal(2, test.LogLines("Navigation baked").Count());
    }

    [Fact]
    public void A_wall_put_up_after_the_bake_counts_once_the_grid_is_baked_again_and_agents_plan_round_it()
    {
        using var scene = new NavScene();
        scene.Floor(20, 20);
        var agent = scene.Agent(new Vector3(0, 0, -4));
        agent.SetDestination(new Vector3(0, 0, 4));
        scene.Test.Step(10);
        scene.Block("Barricade", -5, 5, -0.2f, 0.2f, 2);

        scene.Test.Step(10);
        // The grid is stale: the barricade is there, but the agent keeps to its straight line and
        // the spot still counts as walkable.
        Assert.Equal(0, agent.transform.position.X);
        Assert.True(scene.World.Navigation.Grid.IsWalkable(InTheDoorway));

        scene.World.Navigation.Bake();
        Assert.False(scene.World.Navigation.Grid.IsWalkable(InTheDoorway));
        scene.Walk(agent, 600, position => Assert.False(MathF.Abs(position.X) < 5 && MathF.Abs(position.Z) < 0.2f, $"the agent walked through the barricade at {position}"));
        Assert.Equal(new Vector3(0, 0, 4), agent.transform.position);
    }

    [Fact]
    public void SamplePosition_finds_the_nearest_walkable_ground_within_reach()
    {
        using var scene = new NavScene();
        scene.Floor(4, 4);

        Assert.True(scene.World.Navigation.SamplePosition(new Vector3(3, 0, 0), out var onGround, 2));
        // The floor ends at x = 2, and walkable ground stops a little short of the edge. From x =
        // 3 that is about 1.4 away, within the reach of 2; from x = 9 it is over 7 away.
        Assert.InRange(onGround.X, 1.5f, 1.7f);
        Assert.False(scene.World.Navigation.SamplePosition(new Vector3(9, 0, 0), out _, 2));
    }

    private static void Build(World world, bool walled)
    {
        var floor = world.CreateObject("Floor");
        floor.transform.position = new Vector3(0, -0.1f, 0);
        floor.AddComponent<BoxCollider>().size = new Vector3(10, 0.2f, 10);
        if (walled)
        {
            // As wide as the floor, so it leaves no way round. The floor's top lies at y = 0, and
            // the wall stands on it.
            var wall = world.CreateObject("Wall");
            wall.transform.position = new Vector3(0, 1, 0);
            wall.AddComponent<BoxCollider>().size = new Vector3(10, 2, 0.4f);
        }
    }
}
