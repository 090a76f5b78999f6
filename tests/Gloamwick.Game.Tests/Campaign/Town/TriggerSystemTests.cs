/*
 * Exercises the town script through a TownScript fixture: each test walks the player into or out
 * of tagged volumes, or calls a button's method, then reads the script's fields to see what
 * changed. xunit builds the class anew for each test, so each one starts with its own town, which
 * Dispose releases afterwards. Delayed effects are checked by stepping the game clock to just
 * before and just after the moment they are due. Objects that a reaction removes are tested with
 * IsAlive, while those that are only hidden are tested with activeSelf.
 */
using System.Numerics;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Device;
using Gloamwick.Game.Campaign.Town;

namespace Gloamwick.Game.Tests.Campaign.Town;

public sealed class TriggerSystemTests : IDisposable
{
    private readonly TownScript _town = new();

    public void Dispose() => _town.Dispose();

    [Fact]
    public void At_the_start_the_screen_never_sleeps_and_the_parts_it_drives_are_taken_from_their_objects()
    {
        Assert.Equal(SleepTimeout.NeverSleep, _town.World.Device.SleepTimeout);
        Assert.Same(_town.Script.Woman.GetComponent<Engine.Animation.Animator>(), _town.Script.womanAnimator);
        Assert.Same(_town.Script.Telefon.GetComponent<Engine.Physics.BoxCollider>(), _town.Script.maviTelefon);
        Assert.Same(_town.Script.Trash.GetComponent<AudioSource>(), _town.Script.trashAudio);
        Assert.Same(_town.Script.YildirimSes.GetComponent<AudioSource>(), _town.Script.yildirimAudio);
    }

    [Fact]
    public void TriggerB_entered_thunders_opens_its_dialog_clears_the_road_sign_and_saves_once_its_volume_is_gone_it_cannot_fire_again()
    {
        var volume = _town.Volume(nameof(TriggerSystem.TriggerBObje), "TriggerB", new Vector3(0, 0, 5));
        // The road sign is switched on beforehand, so that its removal is the work of the station.
        _town.Script.TabelaRadar.SetActive(true);
        _town.MoveTo(new Vector3(0, 0.05f, 5));

        Assert.True(_town.Script.yildirimAudio!.isPlaying);
        Assert.True(_town.Script.TriggerBCanvas.activeSelf);
        Assert.False(_town.Script.TabelaRadar.IsAlive());
        Assert.False(volume.IsAlive());
        Assert.True(_town.Saved);

        _town.Script.TriggerBCanvasPasif();
        // With slot 1 emptied, Saved can only turn true again if the second walk through the same
        // spot writes a new save.
        _town.World.Saves.Delete(1);
        _town.MoveTo(new Vector3(0, 0.05f, -5));
        _town.MoveTo(new Vector3(0, 0.05f, 5));
        Assert.False(_town.Saved);
        Assert.False(_town.Script.TriggerBCanvas.IsAlive());
    }

    [Fact]
    public void The_ghost_copy_stands_3_m_before_the_camera_facing_its_way_with_the_glitch_for_1_3_s_and_goes_after_instime()
    {
        var eye = _town.Script.Cameram.transform;
        // A position off the origin and a view both turned and tilted make the check fail for a
        // copy placed along a world axis or left unrotated.
        eye.position = new Vector3(4, 1.6f, -2);
        eye.rotation = Quaternion.CreateFromYawPitchRoll(0.7f, -0.2f, 0);
        // Leaving TriggerE is what switches on the ghost and the second object, which the ghost
        // station then relies on and hides.
        _town.Leave("TriggerE");
        Assert.True(_town.Script.Ghost.activeSelf);
        Assert.True(_town.Script.TriggerEObjeTwo.activeSelf);

        _town.Enter("TriggerEGhost");
        var copy = _town.Script.instantiatedObj!;
        Assert.NotSame(_town.Script.Ghost, copy);
        Assert.True(Vector3.Distance(eye.position + (3 * eye.forward), copy.transform.position) < 1e-4f);
        // The dot product of two unit rotations is the cosine of half the angle between them, so
        // 0.9999 allows about 1.6 degrees.
        Assert.True(Quaternion.Dot(eye.rotation, copy.transform.rotation) > 0.9999f);
        Assert.True(copy.activeSelf);
        Assert.True(_town.Script.Glitch.enabled);
        Assert.True(_town.Script.ghostAudio.isPlaying);
        Assert.True(_town.Script.maviTelefon!.enabled);
        Assert.True(_town.Script.TriggerFAktif.activeSelf);
        Assert.False(_town.Script.TriggerEObjeTwo.activeSelf);
        Assert.Equal(1, _town.World.Device.VibrationCount);

        // The waits add up to 1.25 s and then 1.35 s, on either side of the 1.3 s at which the
        // glitch and the first ghost go.
        _town.Seconds(1.25);
        Assert.True(_town.Script.Glitch.enabled);
        Assert.True(_town.Script.Ghost.activeSelf);
        _town.Seconds(0.1);
        Assert.False(_town.Script.Glitch.enabled);
        Assert.False(_town.Script.Ghost.activeSelf);
        Assert.True(copy.IsAlive());

        // By now 1.9 s have been stepped and the copy still stands; the next 0.1 s takes it past
        // its own, longer lifetime.
        _town.Seconds(0.55);
        Assert.True(copy.IsAlive());
        _town.Seconds(0.1);
        Assert.False(copy.IsAlive());
    }

    [Fact]
    public void The_teddy_brings_its_ghost_with_the_glitch_and_2_15_s_later_both_are_gone_and_the_glitch_is_off()
    {
        _town.Script.Tedy.SetActive(true);
        _town.Enter("Tedy");
        Assert.True(_town.Script.GhostTedy.activeSelf);
        Assert.True(_town.Script.Glitch.enabled);

        // 2.1 s and then 2.2 s enclose the 2.15 s delay.
        _town.Seconds(2.1);
        Assert.True(_town.Script.Tedy.IsAlive());
        Assert.True(_town.Script.Glitch.enabled);
        _town.Seconds(0.1);
        Assert.False(_town.Script.Tedy.IsAlive());
        Assert.False(_town.Script.GhostTedy.IsAlive());
        Assert.False(_town.Script.Glitch.enabled);
    }

    [Fact]
    public void The_repair_shows_its_canvas_for_5_s_then_swaps_the_motorcycles_hides_the_tool_icon_and_plays_the_completion_line()
    {
        // Both objects are switched on first, so that the swap and the hidden icon show as real
        // changes at the end.
        _town.Script.MotorPasif.SetActive(true);
        _town.Script.ToolImage.SetActive(true);
        _town.Enter("MotorDialogTamir");
        _town.Seconds(4.9);
        Assert.True(_town.Script.MotorTamirCanvas.activeSelf);
        Assert.True(_town.Script.MotorTimerAktif.activeSelf);
        Assert.True(_town.Script.MotorPasif.IsAlive());
        Assert.False(_town.Script.MotorAktif.activeSelf);

        // This brings the total to 5.05 s, just past the 5 s of the repair.
        _town.Seconds(0.15);
        Assert.False(_town.Script.MotorPasif.IsAlive());
        Assert.True(_town.Script.MotorAktif.activeSelf);
        Assert.False(_town.Script.ToolImage.activeSelf);
        Assert.False(_town.Script.MotorTamirCanvas.activeSelf);
        Assert.False(_town.Script.MotorTimerAktif.activeSelf);
        Assert.True(_town.Script.voiceComplete.isPlaying);
    }

    [Fact]
    public void The_bin_rattles_for_14_s_and_station_Ns_event_lasts_10_s()
    {
        // Both delays run side by side: after 9.9 s both effects last, after 10.1 s only the bin's
        // sound does, and after 14.0 s that is off too. Neither delay may hold up or cancel the
        // other.
        _town.Enter("TriggerG");
        _town.Enter("TriggerN");
        Assert.True(_town.Script.trashAudio!.enabled);
        Assert.True(_town.Script.TriggerNOlay.activeSelf);
        _town.Seconds(9.9);
        Assert.True(_town.Script.TriggerNOlay.IsAlive());
        _town.Seconds(0.2);
        Assert.False(_town.Script.TriggerNOlay.IsAlive());
        Assert.True(_town.Script.trashAudio.enabled);
        _town.Seconds(3.9);
        Assert.False(_town.Script.trashAudio.enabled);
    }

    [Fact]
    public void A_frozen_clock_holds_every_delayed_action_until_it_runs_again()
    {
        _town.Script.Tedy.SetActive(true);
        _town.Leave("TriggerE");
        // Each of these stations starts at least one delayed action, so that several are pending
        // when the clock stops.
        foreach (var tag in new[] { "TriggerEGhost", "TriggerG", "TriggerN", "Tedy", "MotorDialogTamir" })
        {
            _town.Enter(tag);
        }

        _town.World.Clock.TimeScale = 0;
        // 60 s is far beyond the longest delay of 14 s, so an action counting real time instead of
        // game time would have run by now.
        _town.Seconds(60);
        Assert.True(_town.Script.Ghost.activeSelf);
        Assert.True(_town.Script.Glitch.enabled);
        Assert.True(_town.Script.instantiatedObj!.IsAlive());
        Assert.True(_town.Script.trashAudio!.enabled);
        Assert.True(_town.Script.TriggerNOlay.IsAlive());
        Assert.True(_town.Script.Tedy.IsAlive());
        Assert.True(_town.Script.MotorPasif.IsAlive());

        _town.World.Clock.TimeScale = 1;
        // 14.1 s of running clock is enough for the longest delay, so the pending actions must
        // have resumed and not been dropped.
        _town.Seconds(14.1);
        Assert.False(_town.Script.Ghost.activeSelf);
        Assert.False(_town.Script.Glitch.enabled);
        Assert.False(_town.Script.instantiatedObj.IsAlive());
        Assert.False(_town.Script.trashAudio.enabled);
        Assert.False(_town.Script.TriggerNOlay.IsAlive());
        Assert.False(_town.Script.Tedy.IsAlive());
        Assert.False(_town.Script.MotorPasif.IsAlive());
    }

    [Fact]
    public void The_death_panels_pass_button_only_makes_its_button_non_interactable()
    {
        var panel = _town.Script.DeadPlayPass.gameObject;
        // The clock is frozen first so that a button that also resumed the game would be caught by
        // the check on TimeScale.
        _town.World.Clock.TimeScale = 0;
        _town.Script.DeadPassPasif();
        _town.Test.Step();
        Assert.False(_town.Script.DeadPlayPass.interactable);
        Assert.True(panel.activeSelf);
        Assert.Equal(0, _town.World.Clock.TimeScale);
        Assert.False(_town.Saved);
    }

    [Fact]
    public void Entering_the_departure_twice_leaves_the_same_objects_on_and_off()
    {
        // These two start switched on, so that the first entry has something to turn off.
        _town.Script.PlayerEndPasif.SetActive(true);
        _town.Script.RootUIPasif.SetActive(true);
        _town.Enter("MotorDialogEnd");
        _town.Test.Step();
        var once = (_town.Script.MFPControllerAktif.activeSelf, _town.Script.PlayerEndPasif.activeSelf, _town.Script.RootUIPasif.activeSelf);
        _town.Enter("MotorDialogEnd");
        _town.Test.Step();
        // The first result is compared with fixed values; otherwise two equally wrong entries
        // would pass as the same.
        Assert.Equal((true, false, false), once);
        Assert.Equal(once, (_town.Script.MFPControllerAktif.activeSelf, _town.Script.PlayerEndPasif.activeSelf, _town.Script.RootUIPasif.activeSelf));
    }

    [Fact]
    public void A_station_whose_object_is_left_empty_writes_a_line_and_goes_on_with_its_next_step()
    {
        // With this field empty, the station's step that shows it cannot succeed, yet the sound
        // must still come on and the volume must still be removed.
        _town.Script.TriggerCOlay = null!;
        _town.Enter("TriggerC");
        _town.Test.Step();
        Assert.True(_town.Script.TriggerCSes.activeSelf);
        Assert.False(_town.Script.TriggerCObje.IsAlive());
        Assert.Contains(_town.Test.LogLines("\"TriggerC\" could not show"), line => line.Contains("TriggerSystem", StringComparison.Ordinal));
    }
}
