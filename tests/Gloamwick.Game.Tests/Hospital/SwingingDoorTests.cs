/*
 * Checks the hospital's swinging doors: how they turn, when they creak and when their button
 * shows. Volume doors react to a body entering or leaving their volume, while ray doors react to a
 * tagged sensor in front of them. A fresh ChapterRig for each test supplies the world, the bodies
 * and the passing of time. The tests wire a door first, run the first frame, then press it through
 * ChangeDoorState or move a body or sensor, and step the clock before reading the angle or the
 * button.
 */
using System.Numerics;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Game.Hospital;

namespace Gloamwick.Game.Tests.Hospital;

public sealed class SwingingDoorTests : IDisposable
{
    private readonly ChapterRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The angle is in degrees about the vertical axis, relative to the parent. A negative swing
    /// can read as its positive equivalent: the frozen-clock test opens to -120 and expects 240.
    /// </summary>
    private static float Yaw(Transform door) => EulerAngles.FromQuaternion(door.localRotation).Y;

    [Fact]
    public void A_press_eases_the_door_to_its_open_angle_slowing_as_it_nears_and_a_second_press_turns_it_back_from_where_it_stands()
    {
        var door = VolumeDoor<Door4>(out _);
        _rig.Test.FirstFrame();
        door.ChangeDoorState();

        // Each frame covers smooth x dt of what is left: 2 x 1/60 of 90 degrees in the first frame.
        _rig.Test.Step();
        Assert.Equal(90f * 2f / 60f, Yaw(door.transform), 1);
        _rig.Seconds(0.5);
        var halfway = Yaw(door.transform);
        // After 31 frames, each covering 1/30 of what is left, the door stands at 90 x (1 -
        // (29/30)^31), about 58.5 degrees.
        Assert.InRange(halfway, 45f, 75f);
        _rig.Seconds(0.1);
        // This and the later reading each span 0.1 s, so the two gains can be compared: about 5.8
        // degrees here against about 0.2 near the end.
        var early = Yaw(door.transform) - halfway;
        _rig.Seconds(1.5);
        var later = Yaw(door.transform);
        _rig.Seconds(0.1);
        Assert.True(Yaw(door.transform) - later < early, "it slows as it nears the angle");

        door.ChangeDoorState();
        _rig.Test.Step();
        // The reading in later is 0.1 s older than the press, and the door has gained about 0.2
        // degrees since. The first closing frame takes back about 3, so a door that jumped or kept
        // opening would fail.
        Assert.True(Yaw(door.transform) < later + 0.5f, "turned back from where it stood");
        _rig.Seconds(6);
        Assert.InRange(Yaw(door.transform), -0.5f, 0.5f);
    }

    [Fact]
    public void A_frozen_clock_holds_the_door_where_it_stands()
    {
        var door = VolumeDoor<Door3>(out _);
        door.doorOpenAngle = -120;
        _rig.Test.FirstFrame();
        door.ChangeDoorState();
        // After 0.3 s the door is still in mid-swing, so holding still under the frozen clock
        // cannot be mistaken for having arrived.
        _rig.Seconds(0.3);
        var held = door.transform.localRotation;

        _rig.World.Clock.TimeScale = 0;
        _rig.Seconds(2);
        Assert.Equal(held, door.transform.localRotation);

        // No second press is made: the door remembers that it is opening and goes on from where it
        // was held.
        _rig.World.Clock.TimeScale = 1;
        _rig.Seconds(8);
        // Compared to whole degrees, because the easing only approaches the angle; -120 + 360 =
        // 240.
        Assert.Equal(240f, Yaw(door.transform), 0);
    }

    [Fact]
    public void Every_door_but_the_late_one_creaks_on_each_press()
    {
        var door = VolumeDoor<DoorF1>(out var button);
        var late = VolumeDoor<DoorF3>(out _);
        _rig.Test.FirstFrame();

        door.ChangeDoorState();
        late.ChangeDoorState();

        // No frame is stepped between the presses and these checks, so the creak has to start
        // inside the call itself.
        Assert.True(door.GetComponent<AudioSource>()!.isPlaying);
        Assert.False(late.GetComponent<AudioSource>()!.isPlaying);
        Assert.True(late.open);
        Assert.False(button.activeSelf, "a press leaves the button as it was");
    }

    /// <summary>
    /// DoorF3 has no row here because its button waits 15 s, and this test looks straight after the
    /// entry and the leaving.
    /// </summary>
    [Theory]
    [InlineData(typeof(Door3))]
    [InlineData(typeof(Door4))]
    [InlineData(typeof(Door5))]
    [InlineData(typeof(DoorF1))]
    [InlineData(typeof(DoorF2))]
    [InlineData(typeof(DoorF4))]
    public void A_volume_door_shows_its_button_while_any_body_is_in_its_volume(Type kind)
    {
        // The kind is known only at run time, so the door is added by type and wired by hand
        // instead of through the generic helper.
        var door = (ButtonDoor)_rig.VolumeObject().AddComponent(kind);
        var button = Wire(door);
        var crate = _rig.Body("Crate", GameObject.Untagged);
        _rig.Test.FirstFrame();

        _rig.Enter(crate);
        Assert.True(button.activeSelf, "no tag is tested");
        _rig.Leave(crate);
        Assert.False(button.activeSelf);
    }

    [Fact]
    public void The_late_door_shows_its_button_15_s_after_each_entry_and_hides_it_15_s_after_each_leaving_even_if_the_player_left_meanwhile()
    {
        var door = VolumeDoor<DoorF3>(out var button);
        var player = _rig.Body();
        _rig.Test.FirstFrame();

        _rig.Enter(player);
        _rig.Seconds(1);
        _rig.Leave(player);
        // Counting from the entry, the player leaves at 1 s and this wait ends at 14.8 s. The next
        // reaches 15.1 s, past the showing at 15, and the last 16.1 s, past the hiding at 1 + 15 =
        // 16.
        _rig.Seconds(13.8);
        Assert.False(button.activeSelf);
        _rig.Seconds(0.3);
        Assert.True(button.activeSelf, "15 s after the entry, though the player has left");
        _rig.Seconds(1);
        Assert.False(button.activeSelf, "15 s after the leaving");
        Assert.NotNull(door);
    }

    /// <summary>
    /// The rows that give a door the other door's sensor use 2 m, well within range, so only the
    /// tag can be what keeps the button hidden.
    /// </summary>
    [Theory]
    [InlineData(typeof(Door1), Door1.Sensor, 3.9f, true)]
    [InlineData(typeof(Door1), Door1.Sensor, 4.2f, false)]
    [InlineData(typeof(Door1), Door2.Sensor, 2f, false)]
    [InlineData(typeof(Door2), Door2.Sensor, 3.9f, true)]
    [InlineData(typeof(Door2), Door1.Sensor, 2f, false)]
    public void A_ray_door_shows_its_button_for_its_own_sensor_within_4_m_before_it(Type kind, string sensorTag, float distance, bool shown)
    {
        var door = (ButtonDoor)_rig.World.CreateObject("Door").AddComponent(kind);
        door.transform.position = new Vector3(0, 1, 0);
        var button = Wire(door);
        _rig.Test.FirstFrame();
        // The sensor box is 0.2 m deep, so moving its centre 0.1 m further out puts its near face
        // exactly at the given distance.
        var sensor = Sensor(sensorTag, new Vector3(0, 1, distance + 0.1f));
        _rig.Test.Step(2);
        Assert.Equal(shown, button.activeSelf);

        // Looking out at nothing keeps the button as it is; anything else in the way hides it.
        sensor.transform.position = new Vector3(0, 1, -50);
        _rig.Test.Step(2);
        Assert.Equal(shown, button.activeSelf);
        Sensor("Untagged", new Vector3(0, 1, 1.5f));
        _rig.Test.Step(2);
        Assert.False(button.activeSelf);
    }

    [Fact]
    public void The_chair_door_brings_its_chair_in_with_every_press_and_the_bucket_door_its_bucket_while_open()
    {
        var chairDoor = _rig.World.CreateObject("Door2").AddComponent<Door2>();
        chairDoor.gameObject.AddComponent<AudioSource>();
        chairDoor.DoorButonTwo = _rig.Object("Button");
        chairDoor.Sandalye = _rig.Object("Sandalye");
        var bucketDoor = VolumeDoor<Door5>(out _);
        var bucket = _rig.Object("Kova");
        // Replaces the bucket that Wire supplied, so the test holds the object that the door will
        // switch.
        bucketDoor.Kova = bucket;
        _rig.Test.FirstFrame();

        chairDoor.ChangeDoorState();
        Assert.True(chairDoor.Sandalye.activeSelf);
        chairDoor.Sandalye.SetActive(false);
        chairDoor.ChangeDoorState();
        Assert.True(chairDoor.Sandalye.activeSelf, "every press, closing too");

        // The chair is checked straight after the press, but the bucket only after a frame,
        // because the door acts on it while it is being updated.
        _rig.Test.Step();
        Assert.False(bucket.activeSelf);
        bucketDoor.ChangeDoorState();
        _rig.Test.Step();
        Assert.True(bucket.activeSelf);
        bucketDoor.ChangeDoorState();
        _rig.Seconds(3);
        Assert.True(bucket.activeSelf, "closing leaves it on");
    }

    private T VolumeDoor<T>(out GameObject button)
        where T : ButtonDoor, new()
    {
        var door = _rig.Volume<T>(typeof(T).Name);
        button = Wire(door);
        return door;
    }

    /// <summary>
    /// Call this before the first frame: it gives the door its sound source and its button, and a
    /// Door5 also its bucket.
    /// </summary>
    private GameObject Wire(ButtonDoor door)
    {
        door.gameObject.AddComponent<AudioSource>().clip = new AudioClip("creak", new float[44100], 44100, 1);
        var button = _rig.Object("Button");
        // The button field's name differs by kind, DoorButonTwo on Door2 for instance, so it is
        // found by its prefix among the public fields. First throws if a door has no such field.
        door.GetType().GetFields().First(f => f.Name.StartsWith("DoorButon", StringComparison.Ordinal)).SetValue(door, button);
        if (door is Door5 bucketDoor)
        {
            bucketDoor.Kova = _rig.Object("Kova");
        }

        return button;
    }

    private GameObject Sensor(string tag, Vector3 at)
    {
        var sensor = _rig.World.CreateObject("Sensor");
        sensor.tag = tag;
        sensor.transform.position = at;
        var box = sensor.AddComponent<BoxCollider>();
        // The sensor is a trigger and blocks nothing, yet the ray doors must still see it, so
        // their rays have to count triggers.
        box.isTrigger = true;
        box.size = new Vector3(0.8f, 1.5f, 0.2f);
        return sensor;
    }
}
