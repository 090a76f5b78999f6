// The recap, the tutorial and the ride as the game builds them: every reference their behaviours and
// text controllers hold is set, every label sits under its field's name, each scene starts clean
// (one panel, clock and sound running, nothing logged as broken); the ride's countdowns tell the
// story in order and its ghost stands on the road ahead of the crash; the tutorial's stations are
// triggers the shots pass through and its pistol starts short of bullets.
using System.Numerics;
using System.Reflection;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.UI;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Campaign;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Scenes;
using Gloamwick.Game.Scenes.Ride;
using Gloamwick.Game.Scenes.Tutorial;

namespace Gloamwick.Game.Tests.Scenes;

public sealed class OpeningSceneTests : IDisposable
{
    /// <summary>
    /// Built from the game's own catalogue, so the scenes under test are the ones the player gets.
    /// </summary>
    private readonly TestWorld _test = new(GameScenes.Catalogue());

    public void Dispose() => _test.Dispose();

    private World World => _test.World;

    [Theory]
    [InlineData("Story", typeof(Story), typeof(DilStory))]
    [InlineData("Trainer", typeof(Trainer), typeof(TrainerDil))]
    [InlineData("LevelA", typeof(Motor), typeof(DilLevelA))]
    public void Every_reference_of_the_scene_behaviour_and_its_text_controller_is_set_and_labels_carry_their_names(string scene, Type behaviour, Type controller)
    {
        Enter(scene);

        foreach (var type in new[] { behaviour, controller })
        {
            var placed = Find(type);
            // Value types are left out because they can't be null; a countdown left at zero is not
            // caught here.
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => !f.FieldType.IsValueType))
            {
                Assert.True(field.GetValue(placed) is not null, $"{type.Name}.{field.Name} is set");
            }
        }

        foreach (var field in controller.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType == typeof(Text)))
        {
            var label = (Text)field.GetValue(Find(controller))!;
            // The ride's loading label is the one exception to the naming rule: its object is
            // called LoadingText while the field is LoadText. nameof makes a renamed field fail at
            // compile time instead of quietly losing the exception.
            var expected = scene == "LevelA" && field.Name is nameof(DilLevelA.LoadText) ? "LoadingText" : field.Name;
            Assert.Equal(expected, label.gameObject.name);
        }

        Assert.Equal(1, World.Clock.TimeScale);
        Assert.Equal(1, World.Audio.Listener.volume);
        // The first letter is left out so that the search finds both "Error" and "error".
        Assert.Empty(_test.LogLines("rror"));
        Assert.Empty(_test.LogLines("could not"));
    }

    [Fact]
    public void The_recap_starts_on_its_first_panel_alone()
    {
        Enter(SceneNames.Story);
        var story = Find<Story>();
        Assert.Equal([true, false, false, false], new[] { story.PanelA, story.PanelB, story.PanelC, story.PanelD }.Select(p => p.activeSelf));
    }

    [Fact]
    public void The_tutorial_starts_on_its_welcome_with_every_other_panel_the_pause_button_and_the_free_box_off()
    {
        Enter(SceneNames.Trainer);
        var trainer = Find<Trainer>();
        Assert.True(trainer.TrainerPanel.activeSelf);
        // The list is written out by hand, so a panel added to the tutorial has to be added here
        // for its starting state to be checked.
        foreach (var off in new[] { trainer.ControlPanel, trainer.DoorPanel, trainer.RadarPanel, trainer.GunPanel, trainer.ShotPanel, trainer.BulletPanel, trainer.PauseArrow, trainer.SkipPanel, trainer.PausePanel, trainer.StorePanel, trainer.FreeObje, trainer.PauseButon, trainer.SkipButon, trainer.LoadingPanel })
        {
            Assert.False(off.activeSelf, $"{off.name} starts switched off");
        }

        // The Trainer behaviour must sit on the object tagged as the player, and not on a separate
        // manager.
        Assert.Equal(trainer.gameObject, World.FindWithTag(PlayerRig.PlayerTag));
    }

    [Fact]
    public void The_tutorial_stations_are_triggers_the_shots_pass_through_and_the_pistol_runs_dry_on_the_range()
    {
        Enter(SceneNames.Trainer);
        var trainer = Find<Trainer>();
        foreach (var station in new[] { trainer.DoorObje, trainer.RadarObje, trainer.GunObje, trainer.BulletObje, trainer.ShotObje, World.Find("TriggerP")!, World.Find("TriggerR")! })
        {
            // The layer and the trigger flag do different work: the layer keeps a shot's ray from
            // stopping at the station, and the trigger lets the player walk into it.
            Assert.Equal(LayerMask.IgnoreRaycast, station.layer);
            Assert.True(station.GetComponent<BoxCollider>()!.isTrigger, $"{station.name} is a trigger");
        }

        var pistol = World.FindObjectOfType<Pistol>()!;
        // The pistol starts with at least one round and none in reserve, so it can be fired and
        // then runs dry; the free box has to hold ammunition for the player to go on.
        Assert.InRange(pistol.loadedRounds, 1, TrainerScene.StartingRounds);
        Assert.Equal(0, pistol.reserve);
        Assert.True(trainer.FreeObje.GetComponent<ItemPickup>()!.ammoCount > 0);
    }

    [Fact]
    public void The_ride_tells_its_story_in_order_in_about_thirty_five_seconds()
    {
        Enter(SceneNames.LevelA);
        var ride = Find<Motor>();

        Assert.InRange(ride.dumpAktif, 30, 36);
        Assert.True(ride.presentAktif < ride.gloamwickAktif && ride.gloamwickAktif < 20, "the captions come early");
        Assert.True(ride.kazaHayalet < ride.ghostGlitch && ride.ghostGlitch < ride.ghostGlitchTwo && ride.ghostGlitchTwo < ride.kazaZamanı, "the ghost shows and jumps before the crash");
        // The ghost has to be on the road for at least one second before the crash, so it can be
        // seen, and for no more than four.
        Assert.InRange(ride.kazaZamanı - ride.kazaHayalet, 1, 4);
        Assert.InRange(ride.kazaZamanı - Motor.HitSeconds, 0, 0.5);
        // The hands may come at the very moment of the crash or of the stop, hence the loose
        // comparisons, but the stop has to come strictly before the scene is left.
        Assert.True(ride.kazaZamanı <= ride.kazaHands && ride.kazaHands <= ride.kazaStop && ride.crasHing < ride.kazaStop && ride.kazaStop < ride.dumpAktif);
        Assert.True(Motor.RunnerSeconds < Motor.ShitSeconds && ride.gloamwickAktif < Motor.ThisWaySeconds);
    }

    [Fact]
    public void The_ghost_stands_on_the_road_ahead_where_the_ride_stops_just_short_of_it()
    {
        Enter(SceneNames.LevelA);
        var ride = Find<Motor>();
        // Speed is a distance per fixed step, not per second, so the time to the stop is turned
        // into steps first. It is rounded up because a countdown that ends partway through a step
        // is noticed at that step.
        var stepsToStop = MathF.Ceiling(ride.kazaStop / Engine.Time.Clock.FixedDeltaTime);
        var stop = ride.transform.position + (ride.transform.forward * (ride.speed * stepsToStop));

        foreach (var place in new[] { Motor.GhostFirstPlace, Motor.GhostSecondPlace })
        {
            Assert.InRange(place.X, RideRoad.CentreX - (RideRoad.Width / 2), RideRoad.CentreX + (RideRoad.Width / 2));
        }

        // The gap is measured along Z from the computed stop. Changing the speed, kazaStop or the
        // ghost's place moves it, and outside 1 to 8 the ride would run through the ghost or stop
        // too far away.
        Assert.InRange(Motor.GhostSecondPlace.Z - stop.Z, 1, 8);
        // The sign has to be level with the ride or up to 25 ahead of it when ThisWaySeconds
        // comes; a negative result would mean it had already been passed.
        Assert.InRange(RideRoad.SignZ - (ride.transform.position.Z + (ride.speed * 50 * (float)Motor.ThisWaySeconds)), 0, 25);
    }

    private void Enter(string scene)
    {
        // The load takes effect at once, and the first frame and two steps after it let the
        // behaviours start and settle before a test reads them.
        World.Scenes.LoadImmediately(scene);
        _test.FirstFrame();
        _test.Step(2);
    }

    /// <summary>
    /// The type is known only at run time, so the generic method is closed over it by reflection.
    /// The lookup by name needs World to have a single FindObjectOfType; a second overload would
    /// make GetMethod throw.
    /// </summary>
    private object Find(Type type) => typeof(World).GetMethod(nameof(World.FindObjectOfType))!.MakeGenericMethod(type).Invoke(World, null)!;

    private T Find<T>()
        where T : class => World.FindObjectOfType<T>()!;
}
