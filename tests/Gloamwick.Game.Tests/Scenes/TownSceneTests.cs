/*
 * Builds the town level on a stage and checks the arrangements its story relies on: which volumes
 * and creatures start switched off, what is parented to what, and what a save, a dialog key or the
 * ride out changes. Objects are found by name through the stage, switched on by hand where the
 * story would do it, and the world is stepped so that their behaviours react. The names in the
 * tests are therefore part of the contract with the scene's builder.
 */
using System.Reflection;
using Gloamwick.Engine;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Tests.Scenes;

public sealed class TownSceneTests : IDisposable
{
    private readonly KitStage _stage = new(TownScene.Name);

    private World World => _stage.World;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_town_is_built_without_a_fault_and_its_text_controller_owns_every_label()
    {
        Assert.Empty(_stage.Test.LogLines("rror"));
        var dil = World.FindObjectOfType<DilLevelB>()!;
        // The names of the null fields are collected, so a failure tells which labels the builder
        // left out.
        var missing = typeof(DilLevelB).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(Text) && f.GetValue(dil) is null)
            .Select(f => f.Name);
        Assert.Empty(missing);
    }

    [Fact]
    public void Melisas_second_volume_waits_under_the_countdown_so_her_walk_alone_does_not_bring_it_up()
    {
        var volume = World.FindObjectOfType<Gloamwick.Game.Campaign.Town.TriggerSystem>()!.womanDialog2;
        var countdown = _stage.Any("TimerPasif")!;
        Assert.Same(countdown.transform, volume.transform.parent);
        Assert.False(countdown.activeSelf);

        // Switching the volume on marks it active while its parent is off, so it stays out of the
        // scene. It comes up when the countdown is switched on too, whichever of the two happens
        // last.
        volume.SetActive(true);
        _stage.Test.Step();
        Assert.False(volume.activeInHierarchy);
        countdown.SetActive(true);
        _stage.Test.Step();
        Assert.True(volume.activeInHierarchy);
    }

    [Fact]
    public void The_ghosts_volume_lies_beyond_the_lane_mouths_and_starts_switched_off_so_it_follows_leaving_it()
    {
        var mouth = _stage.Any("TriggerEObje")!.GetComponent<Engine.Physics.BoxCollider>()!.bounds;
        var ghost = _stage.Any("TriggerEObjeTwo")!;
        Assert.False(ghost.activeSelf);
        var ghostBounds = ghost.GetComponent<Engine.Physics.BoxCollider>()!.bounds;
        // A player touching the ghost's volume has their centre at most one radius past its edge.
        // That point must still be short of the mouth's near edge on X, or both volumes could be
        // entered together.
        Assert.True(ghostBounds.max.X + Gloamwick.FirstPerson.PlayerRig.Radius < mouth.min.X, "a player touching the ghost's volume has left the mouth");
    }

    [Theory]
    [InlineData("VampirA")]
    [InlineData("BoomerAktif")]
    [InlineData("ButcherAktif")]
    public void The_creatures_wait_switched_off_on_the_walkable_ground_at_their_posts_each_as_tall_as_it_looks(string name)
    {
        var creature = _stage.Any(name)!;
        Assert.False(creature.activeSelf);
        var figure = creature.GetComponent<Engine.Rendering.CharacterFigure>()!;
        var body = creature.GetComponent<Engine.Physics.CapsuleCollider>()!;
        // The collider must match the drawn figure to three decimals, or shots would pass through
        // a visible head or hit the air above it.
        Assert.Equal(figure.height, body.height, 3);
        creature.SetActive(true);
        _stage.Test.Step();
        // A post more than 0.5 from the walkable grid would leave the creature with no ground to
        // start a chase from.
        Assert.True(World.Navigation.SamplePosition(creature.transform.position, out _, 0.5f), $"{name} stands on the walkable grid");
    }

    [Theory]
    [InlineData("VampirA", Engine.Rendering.FigureBuild.Gaunt)]
    [InlineData("BoomerAktif", Engine.Rendering.FigureBuild.Bloated)]
    [InlineData("ButcherAktif", Engine.Rendering.FigureBuild.Hulking)]
    public void Each_hunting_creature_has_the_body_of_its_kind(string name, Engine.Rendering.FigureBuild build)
    {
        Assert.Equal(build, _stage.Any(name)!.GetComponent<Engine.Rendering.CharacterFigure>()!.build);
    }

    [Fact]
    public void The_departure_takes_the_whole_walking_interface_away_the_touch_controls_and_the_crosshair_with_it()
    {
        var root = _stage.Any("RootUI")!;
        foreach (var part in new[] { "TouchController", "DefaultIcon", "UseButton" })
        {
            // Hiding the root hides whatever is parented under it, so a control placed elsewhere
            // would stay on the screen during the departure.
            Assert.True(_stage.Any(part)!.transform.IsChildOf(root.transform), part);
        }
    }

    [Fact]
    public void A_creature_saved_mid_chase_comes_back_at_its_post_out_of_the_players_reach()
    {
        var vampir = _stage.Any("VampirA")!;
        var post = vampir.transform.position;
        vampir.SetActive(true);
        // Placed 1 from the player before the save, so a restore that kept this position would
        // bring the player back within a strike.
        vampir.transform.position = _stage.Player.transform.position + new System.Numerics.Vector3(1, 0, 0);
        _stage.Test.Step();
        World.Saves.Save(1);
        Assert.True(World.Saves.Restore(1));
        _stage.Test.Step(2);

        // Looked up again after the restore instead of reusing the earlier reference, which may no
        // longer be the object in the scene. It comes back switched on, but at its post.
        var back = _stage.Any("VampirA")!;
        Assert.True(back.activeSelf);
        Assert.True(System.Numerics.Vector3.Distance(post, back.transform.position) < 0.5f);
        Assert.True(System.Numerics.Vector3.Distance(_stage.Player.transform.position, back.transform.position) > Gloamwick.Game.Combat.DamageHandler_Monster.StrikeDistance);
    }

    [Fact]
    public void The_ride_out_takes_the_repaired_motorcycle_up_the_street_and_leaves_no_bike_behind()
    {
        var bike = _stage.Any("MotorAktif")!;
        var ride = _stage.Any("MFPControllerAktif")!;
        bike.SetActive(true);
        var start = bike.transform.position;
        ride.SetActive(true);
        _stage.Test.Step(3 * 60);

        // The bike already standing in the street has to be carried under the ride object. Were a
        // second one used for the ride, the first would be left behind in view.
        Assert.True(bike.transform.IsChildOf(ride.transform));
        Assert.True(bike.transform.position.Z > start.Z + 10, "the motorcycle rides north");
        Assert.Null(World.Find("Player"));
    }

    [Fact]
    public void A_shown_dialog_closes_with_its_key_or_the_gamepads_A_and_moves_the_story_on()
    {
        var canvas = _stage.Any("VeraraDialog")!;
        canvas.SetActive(true);
        _stage.Test.Step();
        // The button is held for one step and released for the next, as a real press would be,
        // since a dialog may react to either edge.
        World.Input.SetKey(Engine.Input.GamepadButton.South, true);
        _stage.Test.Step();
        World.Input.SetKey(Engine.Input.GamepadButton.South, false);
        _stage.Test.Step();
        // The canvas has to be destroyed and not just hidden, and the next arrow shown, for the
        // story to have moved on.
        Assert.False(canvas.IsAlive());
        Assert.True(_stage.Shown("ArrowH"));
    }
}
