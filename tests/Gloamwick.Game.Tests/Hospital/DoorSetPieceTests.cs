/*
 * Checks the scripted door and locker scenes: a body enters a trigger volume, which switches
 * objects on or off, destroys others and in the end removes itself. Each test wires the volume's
 * fields by hand, runs the first frame, enters the volume through the ChapterRig and steps the
 * clock past each delay. Enter itself runs 3 steps of 1/60 s, which count toward those delays.
 */
using System.Numerics;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Game.Hospital;

namespace Gloamwick.Game.Tests.Hospital;

public sealed class DoorSetPieceTests : IDisposable
{
    private readonly ChapterRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_self_opening_door_swings_from_the_moment_its_volume_switches_it_on_and_the_volume_goes()
    {
        var door = _rig.World.CreateObject("Door6").AddComponent<Door6>();
        door.gameObject.SetActive(false);
        var trigger = _rig.Volume<Door6Aktive>();
        trigger.Door6 = door.gameObject;
        // An untagged crate is enough to set the door off; the volume does not ask for the player.
        var crate = _rig.Body("Crate", GameObject.Untagged);
        _rig.Test.FirstFrame();

        _rig.Enter(crate);
        Assert.True(door.gameObject.activeSelf);
        Assert.True(door.open);
        Assert.True(EulerAngles.FromQuaternion(door.transform.localRotation).Y > 1f, "it has begun to swing");
        Assert.False(trigger.IsAlive());
        _rig.Seconds(6);
        // A precision of 0 compares whole degrees, so the door only has to come to rest at about
        // 90.
        Assert.Equal(90f, EulerAngles.FromQuaternion(door.transform.localRotation).Y, 0);
    }

    [Fact]
    public void The_slam_shows_the_shut_door_and_arms_its_freeze_at_once_and_4_s_later_knocks_stills_the_slam_and_clears_the_open_door()
    {
        var slam = _rig.Volume<Door3Aktive>();
        slam.DoorClose = _rig.Object("DoorClose");
        var slamSound = slam.DoorClose.AddComponent<AudioSource>();
        slam.DoorDestroy = _rig.Object("DoorDestroy", shown: true);
        slam.Door3Sound = _rig.Object("Door3Sound");
        slam.Pasif = _rig.Object("Pasif");
        var player = _rig.Body();
        _rig.Test.FirstFrame();

        _rig.Enter(player);
        Assert.True(slam.DoorClose.activeSelf);
        Assert.True(slam.Pasif.activeSelf);
        Assert.False(slam.Door3Sound.activeSelf);
        Assert.True(slamSound.enabled);

        // Enter's 3 steps and 228 here make 231 of the 240 steps in 4 s, so the open door still
        // stands; 12 more pass the mark.
        _rig.Seconds(3.8);
        Assert.True(slam.DoorDestroy.IsAlive());
        _rig.Seconds(0.2);
        Assert.True(slam.Door3Sound.activeSelf);
        // Only the sound component is turned off; the shut door's object stays in place.
        Assert.False(slamSound.enabled);
        Assert.False(slam.DoorDestroy.IsAlive());
        Assert.False(slam.IsAlive());
    }

    [Fact]
    public void The_freeze_knocks_8_s_after_it_is_armed_and_its_volume_stops_the_late_door_where_it_stands()
    {
        var late = _rig.World.CreateObject("PasifC").AddComponent<DoorF3>();
        late.gameObject.AddComponent<AudioSource>();
        late.DoorButonThree = _rig.Object("Button");
        var freeze = _rig.Volume<Door3Pasif>();
        freeze.PasifA = _rig.Object("PasifA", shown: true);
        freeze.PasifB = _rig.Object("PasifB", shown: true);
        freeze.PasifC = late.gameObject;
        freeze.PasifD = _rig.Object("PasifD", shown: true);
        freeze.DoorNock = _rig.Object("DoorNock");
        freeze.gameObject.SetActive(false);
        var player = _rig.Body();
        _rig.Test.FirstFrame();
        // The door is set moving before the freeze is armed, so there is a swing for the volume to
        // stop.
        late.ChangeDoorState();
        _rig.Seconds(0.2);

        freeze.gameObject.SetActive(true);
        // The knock counts from the switch-on and needs nobody in the volume: silent at 7.9 s,
        // heard by 8.1 s.
        _rig.Seconds(7.9);
        Assert.False(freeze.DoorNock.activeSelf);
        _rig.Seconds(0.2);
        Assert.True(freeze.DoorNock.activeSelf);

        _rig.Enter(player);
        // Taken after the volume has acted, so an equal rotation one second later means the door
        // no longer turns.
        var stood = late.transform.localRotation;
        _rig.Seconds(1);
        Assert.Equal(stood, late.transform.localRotation);
        Assert.False(late.enabled);
        Assert.False(freeze.PasifD.activeSelf);
        Assert.False(freeze.PasifA.IsAlive());
        Assert.False(freeze.PasifB.IsAlive());
        Assert.False(freeze.IsAlive());
    }

    /// <summary>
    /// With a yaw of 0 the locker's forward axis is also the world's, so a push along the world
    /// axis would pass there; 90 and 215 tell the two apart.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(215f)]
    public void The_loose_locker_is_thrown_along_its_own_forward_axis_and_falls_wherever_the_player_stands(float yaw)
    {
        var standing = _rig.Object("Locker2", shown: true);
        var loose = _rig.World.CreateObject("Locker1");
        loose.transform.position = new Vector3(10, 1.5f, 10);
        loose.transform.eulerAngles = new Vector3(0, yaw, 0);
        loose.AddComponent<BoxCollider>().size = new Vector3(0.6f, 1.9f, 0.55f);
        var body = loose.AddComponent<Rigidbody>();
        body.mass = 6;
        // Starts without gravity, so finding it on after the swap shows that the throw turned it
        // on.
        body.useGravity = false;
        loose.AddComponent<AdForce>();
        loose.SetActive(false);
        var swap = _rig.Volume<AdForceAktive>();
        swap.Locker1 = loose;
        swap.Locker2 = standing;
        var player = _rig.Body();
        _rig.World.Physics.gravity = new Vector3(0, -9.81f, 0);
        _rig.Test.FirstFrame();
        var shakes = _rig.World.Device.VibrationCount;

        _rig.Enter(player, new Vector3(-0.5f, 0, 0.3f));
        Assert.True(loose.activeSelf);
        Assert.False(standing.IsAlive());
        Assert.False(swap.IsAlive());
        Assert.Equal(shakes + 1, _rig.World.Device.VibrationCount);
        Assert.True(body.useGravity);

        var forward = loose.transform.forward;
        var along = Vector3.Dot(body.velocity, forward);
        // A force of 700 acting for 0.02 s on a mass of 6 gives 700 * 0.02 / 6, about 2.33 m/s;
        // the 20% margin accepts roughly 1.87 to 2.8.
        Assert.InRange(along, 700f * 0.02f / 6f * 0.8f, 700f * 0.02f / 6f * 1.2f);
        var across = body.velocity - (along * forward);
        // The vertical part is left out because gravity is already pulling the locker down.
        Assert.True(MathF.Abs(across.X) + MathF.Abs(across.Z) < 0.2f, "pushed along its forward axis only");
        _rig.Seconds(0.2);
        // Free fall covers about 0.2 m in 0.2 s, and the locker's base starts 0.55 m above the
        // floor, so it has room to drop below 1.45.
        Assert.True(loose.transform.position.Y < 1.45f, "and it falls");
    }
}
