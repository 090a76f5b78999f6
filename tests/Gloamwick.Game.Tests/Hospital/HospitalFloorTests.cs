// The four hospital floors as the game builds them: how each starts, the closing scare and its way
// on, and a steady frame that allocates nothing.
using Gloamwick.Engine;
using Gloamwick.Game.Hospital;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Tests.Hospital;

/// <summary>
/// Each test builds its own FloorStage and disposes it at the end, so no save, preference or clock
/// carries over from one floor to the next. Objects are found by their names in the scene, so
/// renaming one there breaks these tests at run time and not when they are compiled.
/// </summary>
public sealed class HospitalFloorTests
{
    /// <summary>
    /// The basement has no row here because it opens with PausePanel up and a slowed clock, which
    /// contradicts the hidden list and the time scale of 1 checked below.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.LevelOne)]
    [InlineData(SceneNames.LevelTwo)]
    [InlineData(SceneNames.LevelThree)]
    public void A_floor_starts_saved_to_the_chapters_slot_with_its_note_up_its_panels_and_buttons_hidden_and_no_use_ray(string floor)
    {
        using var stage = new FloorStage(floor);

        Assert.True(stage.World.Saves.HasSave(ChapterSave.Slot));
        Assert.False(stage.World.Saves.HasSave(1));
        Assert.True(stage.Shown("NoteCanvas"));
        // The names are matched as text, so spellings such as DoorButon must stay exactly as the
        // scene has them.
        foreach (var hidden in new[] { "PausePanel", "DeadScreen", "DoorButon", "KeyButon", "DeadButton", "DeadButtonTwo", "LoadPanel", "KeyImage", "UseButton", "FireButton" })
        {
            Assert.False(stage.Shown(hidden), $"{hidden} starts hidden");
        }

        Assert.False(stage.World.FindObjectOfType<Interactor>()!.enabled, "the look-and-use ray is off");
        Assert.NotNull(stage.Any("KeyObje"));
        Assert.Equal(1, stage.World.Clock.TimeScale);
        // The fragment is what "Error" and "error" have in common, so either spelling in the log
        // fails the test.
        Assert.Empty(stage.Test.LogLines("rror"));
    }

    [Fact]
    public void The_basement_opens_paused_plays_its_scare_once_resumed_and_then_offers_the_way_back_to_the_menu()
    {
        using var stage = new FloorStage(SceneNames.LevelFour);
        Assert.True(stage.Shown("PausePanel"));
        Assert.Equal(Pause.PausedTimeScale, stage.World.Clock.TimeScale);
        // 120 frames are 2 s of real time, but at the paused scale of 1 % the game clock moves
        // only 0.02 s, far short of the half second before the scare.
        stage.Test.Step(120);
        Assert.False(stage.Shown("Scream"), "at 1 % the half second takes 50 s");

        // The button is held for one frame and then released, so the resume comes from a single
        // press.
        stage.World.Input.SetKey(Engine.Input.GamepadButton.East, true);
        stage.Test.Step();
        stage.World.Input.SetKey(Engine.Input.GamepadButton.East, false);
        Assert.False(stage.Shown("PausePanel"), "the pad's B resumes");
        stage.Test.StepUntil(() => stage.Shown("Scream"), 120);
        // The clock counts from the start of the floor, so the 0.02 s spent paused is part of this
        // half second.
        Assert.InRange(stage.World.Clock.Time, 0.45, 0.55);
        stage.Test.StepUntil(() => stage.Any("Scream") is null, 600);
        // The scream came up at about 0.5 s and is gone at about 4.5 s, so it lasts 4 s. Waiting
        // for Any to give null asks for the object to be gone and not merely hidden.
        Assert.InRange(stage.World.Clock.Time, 4.45, 4.6);
        Assert.True(stage.Component<Engine.Audio.AudioSource>("LevelFour").isPlaying, "the burst");
        var last = stage.Component<Engine.Audio.AudioSource>("bastard");
        // Silence at 6.45 s and sound at 6.55 s pin the start to about 6.5 s, which is 2 s after
        // the burst at 4.5 s.
        stage.Test.StepUntil(() => stage.World.Clock.Time >= 6.45, 600);
        Assert.False(last.isPlaying);
        stage.Test.StepUntil(() => stage.World.Clock.Time >= 6.55, 600);
        Assert.True(last.isPlaying, "the last sound 2 s after the burst");
        stage.Test.StepUntil(() => stage.Shown("DevamPanel"), 600);
        // The panel follows the last sound by half a second: 6.5 + 0.5 = 7 s.
        Assert.InRange(stage.World.Clock.Time, 6.95, 7.1);

        stage.Press(Game.Scenes.Hospital.LevelFourScene.DevamButtonName);
        stage.Test.StepUntil(() => stage.World.Scenes.ActiveScene.name == SceneNames.Menu, 60 * 20);
        Assert.Equal(SceneNames.Menu, stage.World.Scenes.ActiveScene.name);
    }

    [Fact]
    public void A_continue_after_the_chapters_end_comes_back_to_the_basement_not_the_floor_before()
    {
        using var stage = new FloorStage(SceneNames.LevelFour);
        // The resume has to come first: the panel needs about 7 s of game time, and 600 frames at
        // the paused scale would give only 0.1 s.
        stage.World.FindObjectOfType<Pause>()!.Resume();
        stage.Test.StepUntil(() => stage.Shown("DevamPanel"), 60 * 10);
        stage.Press(Game.Scenes.Hospital.LevelFourScene.DevamButtonName);
        stage.Test.StepUntil(() => stage.World.Scenes.ActiveScene.name == SceneNames.Menu, 60 * 20);
        Assert.Equal(SceneNames.Menu, stage.World.Scenes.ActiveScene.name);

        // The chapter's end has already left for the menu, so the floor that comes back can only
        // be the one recorded in the chapter's slot.
        Assert.True(stage.World.Saves.Restore(ChapterSave.Slot));
        stage.Test.Step(2);
        Assert.Equal(SceneNames.LevelFour, stage.World.Scenes.ActiveScene.name);
        Assert.True(stage.Shown("PausePanel"), "the basement opens paused again");
    }

    [Theory]
    [InlineData(SceneNames.LevelOne)]
    [InlineData(SceneNames.LevelTwo)]
    [InlineData(SceneNames.LevelThree)]
    [InlineData(SceneNames.LevelFour)]
    public void A_floors_steady_frame_allocates_nothing(string floor)
    {
        using var stage = new FloorStage(floor);
        // The delegate is made once, outside the measured lambda, because turning the method into
        // a delegate on each frame would itself allocate.
        Action draw = stage.World.RunGui;
        // The first 120 frames let one-time work finish before counting starts. The basement stays
        // paused throughout, so its measured frames are those of the pause screen.
        stage.Test.Step(120);
        Assert.Equal(0, Allocations.InSteadyState(() => stage.World.Frame(TestWorld.FrameSeconds, draw), 120));
    }

    [Fact]
    public void A_continue_from_the_pauses_save_finds_the_key_taken_the_door_open_and_an_escaped_capture_gone()
    {
        using var stage = new FloorStage(SceneNames.LevelTwo);
        var door = stage.World.FindObjectOfType<LockTwo>()!;
        door.FonksiyonKey();
        // The field is set to 0 so that one tussayimi call is enough to end the capture. The step
        // after it lets the result settle before the pause menu saves.
        stage.Any("GhostOne")!.GetComponent<GhostOne>()!.basmasigereken = 0;
        stage.Any("GhostOne")!.GetComponent<GhostOne>()!.tussayimi();
        stage.Test.Step();
        stage.World.FindObjectOfType<Pause>()!.MainMenu();
        // 360 frames give the way back to the menu 6 s to finish before the active scene is read.
        stage.Test.Step(60 * 6);
        Assert.Equal(SceneNames.Menu, stage.World.Scenes.ActiveScene.name);

        Assert.True(stage.World.Saves.Restore(ChapterSave.Slot));
        stage.Test.Step(2);
        Assert.Equal(SceneNames.LevelTwo, stage.World.Scenes.ActiveScene.name);
        Assert.True(stage.World.FindObjectOfType<LockTwo>()!.isOpen);
        Assert.Null(stage.Any("KeyObje"));
        Assert.True(stage.Shown("KeyImage"));
        Assert.Null(stage.Any("GhostOne"));
    }

    [Theory]
    [InlineData(SceneNames.LevelOne, 0f, 11f, "Door1", "DoorButonOne")]
    [InlineData(SceneNames.LevelThree, -6.5f, 10.5f, "Door2", "DoorButonTwo")]
    public void Standing_in_the_corridor_before_the_middle_of_a_ray_doors_doorway_shows_its_button(string floor, float x, float z, string door, string button)
    {
        using var stage = new FloorStage(floor);
        // The note is up when a floor starts, so it is closed before the player is moved and
        // turned.
        stage.Press("NoteClose");
        var player = stage.Player.transform;
        player.position = new System.Numerics.Vector3(x, player.position.Y, z);
        stage.Face(door);
        Assert.True(stage.Shown(button));

        // Only the position changes: the player keeps the heading that Face gave, so from 3 m
        // further on the same ray passes the doorway and the button goes.
        player.position = new System.Numerics.Vector3(x, player.position.Y, z + 3f);
        stage.Test.Step(3);
        Assert.False(stage.Shown(button), "the ray meets the wall beside the player instead");
    }
}
