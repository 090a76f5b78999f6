// The way back from the doctor's tunnels: the town comes back as the player left it for the tunnels,
// or from its start when it was never left, and a forgotten hand-over starts it afresh.
using Gloamwick.Engine;
using Gloamwick.Engine.Persistence;
using Gloamwick.Engine.Scenes;
using Gloamwick.Game.Campaign;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Tests.Campaign;

public sealed class TunnelsReturnTests : IDisposable
{
    /// <summary>
    /// The tunnels are an empty scene, since these tests need only the change of level; what the
    /// town holds on return comes from BuildTown and the saves.
    /// </summary>
    private readonly TestWorld _test = new(new SceneCatalogue(
    [
        new SceneDefinition(SceneNames.LevelB, BuildTown),
        new SceneDefinition(SceneNames.LevelC, _ => { }),
    ]));

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_town_comes_back_as_it_was_left_and_its_checkpoint_slot_is_untouched()
    {
        EnterTown();
        // Crash is hidden before the checkpoint and Motel after it, so slot 1 and the hand-over
        // hold different towns and the test can tell which one came back.
        World.Find("Crash")!.SetActive(false);
        World.Saves.Save(1);
        World.Find("Motel")!.SetActive(false);
        TunnelsReturn.LeaveTown(World);
        World.Scenes.Load(SceneNames.LevelC);
        _test.Step();

        TunnelsReturn.BackToTown(World);
        _test.Step(2);

        Assert.Equal(SceneNames.LevelB, World.Scenes.ActiveScene.name);
        Assert.Null(World.Find("Motel"));
        // Slot 1 was saved with Motel shown. Had leaving the town overwritten it, Motel would
        // still be missing after this restore.
        World.Saves.Restore(1);
        _test.Step(2);
        Assert.NotNull(World.Find("Motel"));
        Assert.Null(World.Find("Crash"));
    }

    [Fact]
    public void Without_the_hand_over_or_after_it_is_forgotten_the_town_starts_afresh()
    {
        EnterTown();
        World.Find("Motel")!.SetActive(false);
        TunnelsReturn.LeaveTown(World);
        // Motel was hidden when the town was left, so finding it again below proves that the
        // forgotten state was not used.
        TunnelsReturn.Forget(World);
        World.Scenes.Load(SceneNames.LevelC);
        _test.Step();

        TunnelsReturn.BackToTown(World);
        _test.Step(2);

        Assert.False(World.Saves.HasSave(TunnelsReturn.Slot));
        Assert.Equal(SceneNames.LevelB, World.Scenes.ActiveScene.name);
        Assert.NotNull(World.Find("Motel"));
    }

    /// <summary>
    /// Loads at once, so the caller can change the town's objects on its next line; a plain Load is
    /// followed by a step before its scene is used.
    /// </summary>
    private void EnterTown()
    {
        World.Scenes.LoadImmediately(SceneNames.LevelB);
        _test.FirstFrame();
    }

    private static void BuildTown(World world)
    {
        world.CreateObject("Crash").AddComponent<SaveableObject>();
        world.CreateObject("Motel").AddComponent<SaveableObject>();
    }
}
