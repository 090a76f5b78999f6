// The set pieces the hospital's floors use: the objective notes, the gate's draw-distance swap, the
// big doors that shut, the chair that crashes over and the archive's watcher.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Campaign;
using Gloamwick.Game.Tests.Hospital;
using Gloamwick.Game.Tests.Menus;

namespace Gloamwick.Game.Tests.Campaign;

/// <summary>
/// Each test places its set pieces in an otherwise bare rig, fills their references, runs the first
/// frame and only then acts, by closing a note or sending a body into a volume. The crate is
/// untagged on purpose: these volumes must answer to any body, not just to the player.
/// </summary>
public sealed class HospitalSetPieceTests : IDisposable
{
    private readonly ChapterRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The two kinds of note are closed side by side. Both hide their canvas, while the click and
    /// the object that comes on next are checked on the first.
    /// </summary>
    [Fact]
    public void A_note_shows_from_the_start_and_its_close_clicks_hides_it_and_brings_on_what_it_leads_to()
    {
        var note = Place<Note>();
        var second = Place<NoteTwo>();
        _rig.Test.FirstFrame();
        Assert.True(note.NoteCanvas.activeSelf);
        Assert.True(second.NoteCanvas.activeSelf);

        note.NoteClose();
        second.NoteClose();
        Assert.True(note.butonSound.isPlaying);
        Assert.False(note.NoteCanvas.activeSelf);
        Assert.True(note.NoteWoman.activeSelf);
        Assert.False(second.NoteCanvas.activeSelf);
    }

    [Fact]
    public void The_gates_volume_darkens_for_0_2_s_while_the_full_hospital_fountain_and_gates_replace_their_stand_ins()
    {
        var swap = Volume<DrawDisable>();
        var camera = _rig.World.CreateObject("Camera").AddComponent<Camera>();
        swap.myCamera = camera;
        // The motor's sound is switched on beforehand, so that finding it off later is the work of
        // the swap.
        swap.MotorSound.SetActive(true);
        var crate = _rig.Body("Crate", GameObject.Untagged);
        _rig.Test.FirstFrame();

        _rig.Enter(crate);
        foreach (var shown in new[] { swap.Hospital, swap.Fountain, swap.GateOne, swap.GateTwo, swap.GateThree, swap.GateFour, swap.Kararma })
        {
            Assert.True(shown.activeSelf, $"{shown.name} is shown");
        }

        // The draw versions are destroyed, not hidden, so the check is on IsAlive and not on
        // activeSelf.
        foreach (var gone in new[] { swap.HospitalDraw, swap.FountainDraw, swap.GateOneDraw, swap.GateTwoDraw })
        {
            Assert.False(gone.IsAlive(), $"{gone.name} is gone");
        }

        Assert.False(swap.MotorSound.activeSelf);
        Assert.Equal(59f, camera.farClipPlane);
        Assert.True(swap.thisWay.isPlaying);
        // The dark screen is still there at 0.1 s and gone at 0.25 s, on either side of its 0.2 s.
        // The volume has gone by then too, so the swap can't run again.
        _rig.Seconds(0.1);
        Assert.True(swap.Kararma.IsAlive());
        _rig.Seconds(0.15);
        Assert.False(swap.Kararma.IsAlive());
        Assert.False(swap.IsAlive());
    }

    [Fact]
    public void The_big_doors_shut_and_arm_the_look_rays_at_once_and_their_volume_goes_3_s_later()
    {
        var doors = Volume<BigDoorAktive>();
        doors.BigDoorOpen.SetActive(true);
        var crate = _rig.Body("Crate", GameObject.Untagged);
        _rig.Test.FirstFrame();

        _rig.Enter(crate);
        Assert.True(doors.BigDoorClose.activeSelf);
        Assert.True(doors.HayaletRaycastOne.activeSelf);
        Assert.True(doors.HayaletRaycastTwo.activeSelf);
        Assert.False(doors.BigDoorOpen.activeSelf);
        // Readings at 2.8 s and 3.1 s enclose the 3 s after which the volume goes. The doors and
        // the rays have changed well before that.
        _rig.Seconds(2.8);
        Assert.True(doors.IsAlive());
        _rig.Seconds(0.3);
        Assert.False(doors.IsAlive());
    }

    [Fact]
    public void The_chair_and_the_watchers_volumes_act_once_for_any_body_and_the_watcher_itself_does_nothing()
    {
        var chair = Volume<Sandalyeler>();
        // The watcher's volume stands ten units to the side, so the crate sets off the chair alone
        // on its first entry and the watcher on its second.
        var watcher = Volume<AkilliAktive>(new Vector3(10, 1, 0));
        var akilli = watcher.ArchiveAkilli.AddComponent<ArchiveAkilli>();
        var crate = _rig.Body("Crate", GameObject.Untagged);
        _rig.Test.FirstFrame();
        var shakes = _rig.World.Device.VibrationCount;

        _rig.Enter(crate);
        Assert.True(chair.Sandalye.activeSelf);
        Assert.Equal(shakes + 1, _rig.World.Device.VibrationCount);
        Assert.False(chair.IsAlive());

        _rig.Enter(crate, new Vector3(10, 0, 0));
        Assert.True(akilli.gameObject.activeSelf);
        Assert.False(watcher.IsAlive());
        // The count is the same as after the chair, so the watcher's volume adds no vibration of
        // its own.
        Assert.Equal(shakes + 1, _rig.World.Device.VibrationCount);
        // Without its first letter the word matches both "Error" and "error" in the log.
        Assert.Empty(_rig.Test.LogLines("rror"));
    }

    /// <summary>
    /// Puts the behaviour on an object named after its type and fills its references. Call it
    /// before the first frame, so that the behaviour starts with them set.
    /// </summary>
    private T Place<T>()
        where T : Behaviour, new()
    {
        var placed = _rig.World.CreateObject(typeof(T).Name).AddComponent<T>();
        BehaviourFields.Fill(_rig.World, placed);
        return placed;
    }

    /// <summary>
    /// Does the same for a behaviour that acts on entry, in a volume centred one unit above the
    /// origin unless the test gives another place.
    /// </summary>
    private T Volume<T>(Vector3? at = null)
        where T : Behaviour, new()
    {
        var placed = _rig.Volume<T>(typeof(T).Name, at ?? new Vector3(0, 1, 0));
        BehaviourFields.Fill(_rig.World, placed);
        return placed;
    }
}
