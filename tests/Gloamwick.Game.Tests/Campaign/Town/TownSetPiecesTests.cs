/*
 * Plays the town's longer set pieces against the clock: the opening, Melisa's walk, the shotgun
 * hand-over, the lever switch, the departure and the dialog switcher. Each test wires a script's
 * public fields to plain named objects, made active by Point or inactive by Off, so that every
 * expected change starts from the opposite state. It then runs the first frame and steps the world
 * at 60 frames a second, checking just before and just after each moment that matters. Objects
 * that a script destroys are checked with IsAlive, the others with activeSelf.
 */
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Navigation;
using Gloamwick.Engine.Persistence;
using Gloamwick.Engine.Physics;
using Gloamwick.Game.Campaign;
using Gloamwick.Game.Campaign.Town;
using Gloamwick.Game.Content.Characters;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Tests.Campaign.Town;

public sealed class TownSetPiecesTests : IDisposable
{
    private readonly TestWorld _test = new(GameScenes.Catalogue());

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_opening_sounds_at_3_s_shows_the_black_screen_only_from_15_s_to_16_s_and_then_wakes_the_scene()
    {
        var body = Opening();
        _test.FirstFrame();
        var timeline = new List<(double Time, bool Sound, bool Black, bool Dialog)>();
        // Seventeen seconds of frames, one second beyond the end of the black screen, so that its
        // last visible frame is certain to be recorded.
        for (var frame = 0; frame < 17 * 60; frame++)
        {
            _test.Step();
            // The black screen is destroyed during the run, so it is asked whether it is alive
            // before its active flag is read.
            timeline.Add((World.Clock.Time, body.BodySound.activeSelf, body.SiyahEkran.IsAlive() && body.SiyahEkran.activeSelf, body.womanDialog.activeSelf));
        }

        // A frame lasts about 0.017 s, so each window allows the event to land on the frame at the
        // mark or right beside it.
        Assert.InRange(timeline.First(t => t.Sound).Time, 2.99, 3.02);
        Assert.InRange(timeline.First(t => t.Black).Time, 14.99, 15.02);
        // This is the last frame that still shows the screen, so its window lies mostly before 16
        // s, unlike the windows for first frames.
        Assert.InRange(timeline.Last(t => t.Black).Time, 15.97, 16.01);
        Assert.InRange(timeline.First(t => t.Dialog).Time, 14.99, 15.02);
        Assert.True(body.ArrowA.activeSelf);
        Assert.True(body.WomanAktif.activeSelf);
        Assert.True(body.Kayalar.activeSelf);
        // The script's own object is in the list: the opening removes itself once it has woken the
        // scene.
        foreach (var gone in new[] { body.BodySkin, body.WomanPasif, body.SiyahEkran, body.Koruma, body.gameObject })
        {
            Assert.False(gone.IsAlive(), gone.name);
        }
    }

    [Fact]
    public void A_restored_opening_is_finished_at_once_without_its_sound_or_black_screen()
    {
        var body = Opening();
        // Restored before the first frame and with an empty state, so the mere fact of being
        // restored has to finish the opening, whatever was stored.
        body.RestoreState(new SavedObjectState());
        _test.FirstFrame();
        _test.Step();
        Assert.False(body.gameObject.IsAlive());
        Assert.True(body.womanDialog.activeSelf);
        Assert.True(body.WomanAktif.activeSelf);
        Assert.False(body.WomanPasif.IsAlive());
        Assert.False(body.SiyahEkran.IsAlive());
        // Twenty seconds pass the 3 s and 15 s marks of a normal opening, so a timer left running
        // would turn the sound on and be caught.
        _test.Step(20 * 60);
        Assert.False(body.BodySound.activeSelf);
    }

    [Fact]
    public void Melisas_walk_lasts_14_s_of_game_time_and_ends_with_her_lying_down_and_the_old_door_and_her_dialogs_up()
    {
        var woman = Friend.Create(World, "Woman", Vector3.Zero);
        var patrol = woman.friend.AddComponent<WaypointPatrol>();
        patrol.waypoints = [Point("Far", new Vector3(0, 0, 40)).transform];
        // The patrol starts disabled, so finding it enabled after WomanAnimAktif shows that the
        // call itself started the walk.
        patrol.enabled = false;
        var walk = woman.friend.AddComponent<WomanAnimator>();
        walk.OldDoor = Off("OldDoor");
        walk.DoorColl = Off("DoorColl");
        walk.WomanDialog2 = Off("WomanDialog2");
        walk.womanStepDest = Off("womanStepDest");
        walk.VeraraDialog = Off("VeraraDialog");
        _test.FirstFrame();
        walk.WomanAnimAktif();
        _test.Step(2);
        Assert.True(patrol.enabled);
        Assert.True(woman.animator.GetCurrentAnimatorStateInfo(0).IsName(FriendController.WalkState));

        // Ten seconds of frames with the clock stopped must not count towards the walk; a timer on
        // real time or on frames would use up most of it here.
        World.Clock.TimeScale = 0;
        _test.Step(600);
        World.Clock.TimeScale = 1;
        // With the two steps taken before the pause this makes 838 of the 840 frames in 14 s, so
        // she must still be walking. The three steps further down reach 841 and cross the end.
        _test.Step((14 * 60) - 4);
        Assert.True(patrol.enabled);
        Assert.False(walk.OldDoor.activeSelf);
        _test.Step(3);
        Assert.False(patrol.enabled);
        Assert.True(woman.animator.GetCurrentAnimatorStateInfo(0).IsName(FriendController.SleepState));
        Assert.False(walk.womanStepDest.IsAlive());
        Assert.False(walk.DoorColl.IsAlive());
        Assert.True(walk.OldDoor.activeSelf && walk.WomanDialog2.activeSelf && walk.VeraraDialog.activeSelf);
    }

    [Fact]
    public void The_shotgun_is_copied_at_the_players_place_and_facing_and_its_own_object_parks_out_of_the_way()
    {
        var player = Point("Player", new Vector3(3, 0, -7));
        player.tag = "Player";
        // A turn that is neither zero nor a quarter, so a copy left at the default facing would
        // not pass.
        player.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1.1f);
        // The template waits far below the ground. The copy must take the player's place instead
        // of this one, and the template itself must not move.
        var template = Point("ShotGun", new Vector3(0, -60, 0));
        template.tag = ShotGunAktif.ShotGunTag;
        var handOver = Off("ShotGunAktifObje");
        handOver.AddComponent<ShotGunAktif>().ShotGunAktifOBjesi = handOver;
        _test.FirstFrame();
        // The hand-over happens when its object is switched on, which is why it is built switched
        // off and the first frame runs before this.
        handOver.SetActive(true);
        _test.Step();

        Assert.Equal(ShotGunAktif.Parked, handOver.transform.position);
        Assert.Equal(new Vector3(0, -60, 0), template.transform.position);
        var copy = World.Find("ShotGun(Clone)")!;
        Assert.Equal(player.transform.position, copy.transform.position);
        // The dot product of two unit quaternions is 1 when they are the same rotation, so the
        // limit leaves room for rounding only.
        Assert.True(Quaternion.Dot(player.transform.rotation, copy.transform.rotation) > 0.9999f);
    }

    [Fact]
    public void Without_a_shotgun_in_the_scene_the_hand_over_writes_a_line_and_copies_nothing()
    {
        // The player is present and tagged, so the missing shotgun is the only reason for the
        // hand-over to stop.
        Point("Player", Vector3.Zero).tag = "Player";
        var handOver = Off("ShotGunAktifObje");
        handOver.AddComponent<ShotGunAktif>().ShotGunAktifOBjesi = handOver;
        _test.FirstFrame();
        handOver.SetActive(true);
        _test.Step();
        Assert.Single(_test.LogLines("no object tagged \"ShotGun\""));
        Assert.Null(World.Find("ShotGun(Clone)"));
    }

    [Theory]
    [InlineData("Switch", true)]
    [InlineData("Player", false)]
    [InlineData("switch", false)]
    public void Only_the_lever_tagged_Switch_pushed_into_the_switch_opens_the_chest_and_the_way_down(string tag, bool opens)
    {
        var (lift, lever) = Switch(tag);
        var openAd = lift.OpenAd;
        // The counter belongs to the world, so the test compares it with its value before the push
        // instead of with a fixed number.
        var moments = World.Shared<InterstitialMoments>().Count;
        Push(lever);

        Assert.Equal(opens, lift.ToolOpen.activeSelf);
        Assert.Equal(opens, lift.TriggerRActive.activeSelf);
        Assert.Equal(opens, lift.SceneLevelC.activeSelf);
        // From here the expectations are reversed: a lever that opens the way is destroyed along
        // with the closed chest, its image and the dialog, and the hook is switched off; a wrong
        // one leaves them all.
        Assert.Equal(!opens, lever.IsAlive());
        Assert.Equal(!opens, lift.ToolClose.IsAlive());
        Assert.Equal(!opens, lift.LeverImage.IsAlive());
        Assert.Equal(!opens, lift.DialogPortal.IsAlive());
        Assert.Equal(!opens, openAd.activeSelf);
        Assert.Equal(opens ? moments + 1 : moments, World.Shared<InterstitialMoments>().Count);
        if (opens)
        {
            // The hook comes back once the pause is over. The frames Push ran after the contact
            // count too, so this wait ends later than strictly needed.
            _test.Step((int)(SwitchLevel.OpenAdPause * 60) + 2);
            Assert.True(openAd.activeSelf);
        }
    }

    [Fact]
    public void A_switch_contact_when_no_Switch_object_is_left_writes_a_line_and_changes_nothing()
    {
        var (lift, lever) = Switch("Switch");
        _test.FirstFrame();
        // An inactive lever is no longer found by its tag. It also cannot be pushed into the
        // volume, so the private contact handler is called directly with the lever's collider.
        lever.SetActive(false);
        typeof(SwitchLevel).GetMethod("OnTriggerEnter", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .Invoke(lift, [lever.GetComponent<BoxCollider>()]);
        _test.Step();

        Assert.Single(_test.LogLines("no object tagged \"Switch\""));
        Assert.False(lift.ToolOpen.activeSelf);
        Assert.False(lift.SceneLevelC.activeSelf);
        Assert.True(lift.ToolClose.IsAlive());
        Assert.True(lift.OpenAd.activeSelf);
    }

    [Fact]
    public void The_departure_shows_the_closing_image_at_once_starts_the_engine_at_0_5_s_and_loads_Final_14_5_s_in()
    {
        World.Scenes.LoadImmediately(SceneNames.LevelB);
        _test.FirstFrame();
        // A save is put in the slot first, so that its absence further down proves that the
        // departure deleted it.
        World.Saves.Save(TunnelsReturn.Slot);
        var end = Off("MFPControllerAktif").AddComponent<EndGame>();
        end.EndImage = Off("EndImage");
        end.PlayerPasif = Point("PlayerPasif", Vector3.Zero);
        end.RootUIPasif = Point("RootUIPasif", Vector3.Zero);
        end.HudNaviPasif = Point("HudNaviPasif", Vector3.Zero);
        end.AtmosSound = Point("AtmosSound", Vector3.Zero);
        end.MotorSound = Off("MotorSound");
        end.OpenAd = Point("OpenAdHook", Vector3.Zero);
        end.LoadPanel = Off("LoadPanelEnd");
        // Switching the object on starts the departure, so every field has to be filled before
        // this; the frame counts below run from here.
        end.gameObject.SetActive(true);
        _test.Step();

        Assert.True(end.EndImage.activeSelf);
        foreach (var gone in new[] { end.PlayerPasif, end.RootUIPasif, end.HudNaviPasif, end.AtmosSound })
        {
            Assert.False(gone.IsAlive(), gone.name);
        }

        Assert.False(World.Saves.HasSave(TunnelsReturn.Slot));
        // One step has gone already, so this is frame 28, or 0.47 s, with the engine still silent.
        // Three more make 31, or 0.52 s, and it must be running.
        _test.Step(27);
        Assert.False(end.MotorSound.activeSelf);
        _test.Step(3);
        Assert.True(end.MotorSound.activeSelf);

        // From frame 31 this leads to two frames before EndSeconds, where the loading panel must
        // still be off; the next three steps end one frame after it.
        _test.Step((int)((EndGame.EndSeconds - 0.5) * 60) - 3);
        Assert.False(end.LoadPanel.activeSelf);
        _test.Step(3);
        Assert.True(end.LoadPanel.activeSelf);
        Assert.False(end.OpenAd.activeSelf);
        // The panel covers the wait: Final becomes the active scene only after a further
        // LoadSeconds.
        Assert.Equal(SceneNames.LevelB, World.Scenes.ActiveScene.name);

        _test.Step((int)(EndGame.LoadSeconds * 60) + 2);
        Assert.Equal(SceneNames.Final, World.Scenes.ActiveScene.name);
    }

    [Theory]
    [InlineData("womanDialog1", "womanCanvas1", nameof(ManAndWoman.WomanCanvasPasif1), "womanDialog1")]
    [InlineData("womanDialog2", "womanCanvas2", nameof(ManAndWoman.WomanCanvasPasif2), "womanDialog2")]
    [InlineData("manDialog1", "manCanvas1", nameof(ManAndWoman.ManCanvasPasif1), "manDialog1")]
    public void The_second_switcher_opens_a_dialog_by_its_volumes_tag_and_its_close_removes_canvas_and_volume(string tag, string canvas, string close, string volume)
    {
        var body = Point("Body", new Vector3(0, 0.05f, -6));
        var capsule = body.AddComponent<CharacterController>();
        capsule.height = 1.8f;
        capsule.center = new Vector3(0, 0.9f, 0);
        var dialogs = body.AddComponent<ManAndWoman>();
        // Every public field gets a switched-off object of its own name. SetValue throws if a
        // field of another type is added to the script.
        foreach (var field in typeof(ManAndWoman).GetFields())
        {
            field.SetValue(dialogs, Off(field.Name));
        }

        var station = (GameObject)typeof(ManAndWoman).GetField(volume)!.GetValue(dialogs)!;
        station.tag = tag;
        var box = station.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(2, 3, 2);
        station.SetActive(true);
        _test.FirstFrame();
        // The volume reaches one unit each way from the origin and the body began at Z -6, so this
        // is a fresh entry, seen within three steps.
        body.transform.position = new Vector3(0, 0.05f, 0);
        _test.Step(3);

        var shown = (GameObject)typeof(ManAndWoman).GetField(canvas)!.GetValue(dialogs)!;
        Assert.True(shown.activeSelf);
        // The other two canvases must stay shut, which catches a tag wired to more than one
        // dialog.
        Assert.All(new[] { "womanCanvas1", "womanCanvas2", "manCanvas1" }.Where(c => c != canvas), c => Assert.False(((GameObject)typeof(ManAndWoman).GetField(c)!.GetValue(dialogs)!).activeSelf));

        typeof(ManAndWoman).GetMethod(close)!.Invoke(dialogs, null);
        _test.Step();
        Assert.False(shown.IsAlive());
        Assert.False(station.IsAlive());
    }

    /// <summary>
    /// Builds the opening as it stands before its first frame: what it later shows is off and what
    /// it later removes is on, except the black screen, which starts off, is shown and is then
    /// destroyed.
    /// </summary>
    private Body Opening()
    {
        var body = Point("Body", Vector3.Zero).AddComponent<Body>();
        body.BodySkin = Point("BodySkin", Vector3.Zero);
        body.WomanAktif = Off("WomanAktif");
        body.WomanPasif = Point("WomanPasif", Vector3.Zero);
        body.womanDialog = Off("womanDialog1");
        body.ArrowA = Off("ArrowA");
        body.SiyahEkran = Off("SiyahEkran");
        body.Kayalar = Off("Kayalar");
        body.BodySound = Off("BodySound");
        body.Koruma = Point("Koruma", Vector3.Zero);
        return body;
    }

    /// <summary>
    /// The switch volume spans Z 9 to 11 and the lever starts at Z 5 with no gravity, so they touch
    /// only once Push sends it forward. The tag given decides whether the contact counts.
    /// </summary>
    private (SwitchLevel Lift, GameObject Lever) Switch(string leverTag)
    {
        var lift = Point("SwitchLevel", new Vector3(0, 0, 10)).AddComponent<SwitchLevel>();
        var volume = lift.gameObject.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = new Vector3(2, 2, 2);
        lift.SceneLevelC = Off("SceneLevelC");
        lift.LeverImage = Point("LeverImage", Vector3.Zero);
        lift.TriggerRActive = Off("TriggerRActive");
        lift.ToolOpen = Off("ToolOpen");
        lift.ToolClose = Point("ToolClose", Vector3.Zero);
        lift.DialogPortal = Point("DialogPortal", Vector3.Zero);
        lift.OpenAd = Point("OpenAd", Vector3.Zero);
        var lever = Point("LeverOne", new Vector3(0, 0, 5));
        lever.tag = leverTag;
        lever.AddComponent<BoxCollider>().size = new Vector3(0.6f, 0.6f, 0.6f);
        lever.AddComponent<Rigidbody>().useGravity = false;
        return (lift, lever);
    }

    private void Push(GameObject lever)
    {
        _test.FirstFrame();
        // At 5 units a second the lever's front face, at 5.3, meets the volume at 9 after about 45
        // frames. The 70 steps leave time for the contact to take effect.
        lever.GetComponent<Rigidbody>()!.velocity = new Vector3(0, 0, 5);
        _test.Step(70);
    }

    private GameObject Point(string name, Vector3 at)
    {
        var point = World.CreateObject(name);
        point.transform.position = at;
        return point;
    }

    private GameObject Off(string name)
    {
        var off = World.CreateObject(name);
        off.SetActive(false);
        return off;
    }
}
