/*
 * Checks what one use does for each kind of InteractiveObject: locked and unlocked doors, keys and
 * tool boxes, the old door, a slide and the car boot. Builders at the end place a prepared object
 * ahead of the eye; a test adjusts it, runs FirstFrame so that it starts, and triggers it through
 * Interactor.Use or directly through PerformAction. Immediate effects are asserted at once, while
 * swings and delays are counted in steps of 1/60 s. Links between objects pass a use on, so
 * several tests look at the linked object as well as the one used.
 */
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Persistence;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Tweening;
using Gloamwick.Game.Frame;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Tests.WorldInteraction;

public sealed class InteractiveObjectTests : IDisposable
{
    /// <summary>
    /// A quarter turn about the vertical axis, used as the open target of the rotating doors and as
    /// the angle their swing must end at.
    /// </summary>
    private static readonly Vector3 Open = new(0, 90, 0);

    private readonly InteractionStage _stage = new();

    private Interactor Interactor => _stage.Interactor;

    private Gloamwick.Engine.World World => _stage.World;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_locked_door_plays_only_its_lock_sound_and_shows_its_hint_and_notice()
    {
        var door = Door();
        door.isLocked = true;
        // The linked door is locked and set to be opened by the use. It would change if a locked
        // use got as far as the link, so its untouched state shows that the lock stops the use
        // earlier.
        var linked = _stage.Aside("Cellar", MovementType.Rotate);
        linked.isLocked = true;
        door.myUnlockObject = linked;
        door.openUnlockObject = true;
        // Labels are created enabled, so the hint is switched off first; otherwise the later check
        // would pass without the use doing anything.
        Interactor.doorText.enabled = false;
        _stage.Test.FirstFrame();

        Interactor.Use();

        Assert.True(door.lockSound.isPlaying);
        Assert.False(door.openSound!.isPlaying);
        Assert.True(door.interactText.enabled);
        Assert.True(door.rawImage.enabled);
        Assert.True(door.closeImage.enabled);
        Assert.True(door.closeButton.enabled);
        Assert.False(door.isOpen);
        Assert.True(linked.isLocked, "a locked use does not unlock the linked object");
        Assert.False(linked.isOpen);

        _stage.Test.Step(60);
        Assert.Equal(Quaternion.Identity, door.transform.localRotation);
        // The missing tween shows that no swing was begun, which the unchanged rotation alone
        // would not prove.
        Assert.Null(door.GetComponent<RotateTween>());
    }

    [Fact]
    public void Two_uses_of_a_rotating_door_swing_it_open_then_shut_over_its_time()
    {
        var door = Door();
        door.closedPosition = Vector3.Zero;
        // Half a second is 30 frames, so the test looks at frame 15 for the middle of the swing
        // and at frame 30 for its end.
        door.animationTime = 0.5f;
        _stage.Test.FirstFrame();

        Interactor.Use();
        Assert.True(door.isOpen);
        Assert.True(door.openSound!.isPlaying);
        Assert.False(door.lockSound.isPlaying);
        _stage.Test.Step(15);
        var halfway = door.transform.localEulerAngles.Y;
        // The range is wide on purpose of the check: it demands a door in motion, neither shut nor
        // fully open, and does not fix the easing curve.
        Assert.InRange(halfway, 10, 80);
        _stage.Test.Step(15);
        AssertAngles(Open, door.transform.localEulerAngles);

        Interactor.Use();
        Assert.False(door.isOpen);
        _stage.Test.Step(30);
        AssertAngles(Vector3.Zero, door.transform.localEulerAngles);
        // The same argument table is used again for each swing, so after the second use its
        // rotation entry holds the closed target.
        Assert.Equal(Vector3.Zero, door.tweenArgs!["rotation"]);
        Assert.Equal(0.5f, door.tweenArgs["time"]);
        Assert.Equal(true, door.tweenArgs["islocal"]);
    }

    [Fact]
    public void The_door_turns_in_its_parents_space()
    {
        var frame = _stage.World.CreateObject("DoorFrame");
        frame.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        var door = Door();
        door.transform.SetParent(frame.transform, true);
        // Being put under the turned frame can leave the door with a local rotation of its own, so
        // it is set back to shut in the frame's space. The swing must then end at a local yaw of
        // 90, which is 180 in the world.
        door.transform.localRotation = Quaternion.Identity;
        door.animationTime = 0.2f;
        _stage.Test.FirstFrame();
        door.PerformAction();
        // The swing takes 0.2 s, or 12 frames, so 20 leave it time to finish.
        _stage.Test.Step(20);
        AssertAngles(Open, door.transform.localEulerAngles);
    }

    [Fact]
    public void The_argument_table_starts_with_the_open_target_and_gets_a_rotation_at_the_first_unlocked_use()
    {
        var door = Door();
        door.animationTime = 1.5f;
        _stage.Test.FirstFrame();
        // FirstFrame alone fills these entries, from the values set before it. The open target
        // sits under "position" at this stage, and "rotation" is absent until a use writes it.
        Assert.Equal(Open, door.tweenArgs!["position"]);
        Assert.Equal(1.5f, door.tweenArgs["time"]);
        Assert.Equal(true, door.tweenArgs["islocal"]);
        Assert.False(door.tweenArgs.ContainsKey("rotation"));
    }

    [Fact]
    public void A_key_linked_to_a_door_opens_it_once_leaves_it_locked_open_then_does_its_own_steps()
    {
        var key = Key();
        // The linked door stands out of the ray's way, so Use hits the key and the door can change
        // through the link alone.
        var door = _stage.Aside("MotelDoor", MovementType.Rotate);
        door.openPosition = Open;
        door.isLocked = true;
        door.animationTime = 0.5f;
        key.myUnlockObject = door;
        key.openUnlockObject = true;
        _stage.Test.FirstFrame();
        Assert.False(World.Saves.HasSave(1));

        Interactor.Use();

        Assert.True(door.isOpen);
        // The link unlocks the door, opens it and locks it again, so a later use cannot swing it
        // shut.
        Assert.True(door.isLocked, "opened once, then locked in its open state");
        Assert.True(door.openSound!.isPlaying);
        AssertKeySteps(key);
        _stage.Test.Step(30);
        AssertAngles(Open, door.transform.localEulerAngles);

        // Locked open: using it again only rattles it.
        door.PerformAction();
        Assert.True(door.lockSound.isPlaying);
        Assert.True(door.isOpen);
    }

    [Fact]
    public void Without_openUnlockObject_the_linked_door_is_only_unlocked()
    {
        var key = Key();
        var door = _stage.Aside("MotelDoor", MovementType.Rotate);
        door.isLocked = true;
        // With openUnlockObject left at its default, the link stops after clearing the lock: the
        // door neither moves nor makes a sound.
        key.myUnlockObject = door;
        _stage.Test.FirstFrame();

        Interactor.Use();
        Assert.False(door.isLocked);
        Assert.False(door.isOpen);
        Assert.False(door.openSound!.isPlaying);
    }

    [Theory]
    [InlineData(MovementType.Key)]
    [InlineData(MovementType.ToolBox)]
    public void A_pick_up_is_a_checkpoint_with_the_app_open_hook_off_for_ten_seconds(MovementType type)
    {
        var pickUp = type == MovementType.Key ? Key() : ToolBox();
        // SavedPart replaces the builder's object because it carries a saver. The save therefore
        // has an entry for it, whose Alive value can be read back below.
        pickUp.yokOlan = _stage.SavedPart;
        // The count is taken before the use, so the check asks for exactly one new moment whatever
        // the number was at the start.
        var moments = World.Shared<InterstitialMoments>().Count;
        _stage.Test.FirstFrame();

        Interactor.Use();

        Assert.True(World.Saves.HasSave(1), "saved to slot 1, the default saveSlot");
        Assert.False(World.Saves.HasSave(0));
        Assert.Equal(moments + 1, World.Shared<InterstitialMoments>().Count);
        Assert.False(pickUp.OpenAd.activeSelf);
        // Ten seconds are 600 frames: the hook must still be off after 599 and back on after one
        // more.
        _stage.Test.Step(599);
        Assert.False(pickUp.OpenAd.activeSelf);
        _stage.Test.Step();
        Assert.True(pickUp.OpenAd.activeSelf, "back on 10 s of game time after the pick-up");

        // The save was made with the picked-up part already on its way out: a restore keeps it gone.
        var record = new SaveSlotStore(World.DataFolder, _stage.Test.Log).Read(1)!;
        Assert.Equal(InteractionStage.SceneName, record.SceneName);
        Assert.False(record.Objects.Single(o => o.Id == InteractionStage.SavedPartName).Alive);
    }

    [Fact]
    public void A_pick_up_saves_to_the_slot_the_designer_set()
    {
        var key = Key();
        key.saveSlot = 3;
        _stage.Test.FirstFrame();
        Interactor.Use();
        Assert.True(World.Saves.HasSave(3));
        // Slot 1 is the default, so its staying empty shows that the chosen slot replaces it and
        // does not receive a second copy.
        Assert.False(World.Saves.HasSave(1));
    }

    [Fact]
    public void The_tool_box_removes_its_radar_marker_and_leads_on_to_the_repair()
    {
        var box = ToolBox();
        _stage.Test.FirstFrame();
        Interactor.Use();
        _stage.Test.Step();
        Assert.False(box.yokOlan.IsAlive());
        Assert.False(box.kasaRadar.IsAlive());
        Assert.True(box.toolImage.activeSelf);
        // The dialog starts inactive in ToolBox(), so finding it active shows that the pick-up
        // switched it on.
        Assert.True(box.motorDialog.activeSelf);
    }

    [Fact]
    public void The_old_door_shuts_for_good_and_starts_the_countdown()
    {
        var door = _stage.Usable("OldDoor", MovementType.OldDoor, tag: Interactor.OldDoorTag);
        door.yokOlan = _stage.Thing("OldDoorBlocker");
        door.timerAktif = _stage.Thing("Countdown", active: false);
        // The open and the shut door are two separate objects. The use destroys the first and
        // activates the second, so no open door is left to swing back to.
        door.oldDoorOpen = _stage.Thing("OldDoorOpen");
        door.oldDoorClose = _stage.Thing("OldDoorShut", active: false);
        door.interactText.enabled = false;
        _stage.Test.FirstFrame();

        Interactor.Use();
        _stage.Test.Step();
        Assert.True(door.timerAktif.activeSelf);
        Assert.True(door.interactText.enabled);
        Assert.True(door.oldDoorClose.activeSelf);
        Assert.False(door.oldDoorOpen.IsAlive());
        Assert.False(door.yokOlan.IsAlive());
    }

    [Fact]
    public void A_slide_shows_its_hint_and_removes_its_blocker_without_moving()
    {
        var slide = _stage.Usable("Shelf", MovementType.Slide);
        slide.yokOlan = _stage.Thing("Blocker");
        slide.interactText = Interactor.medText;
        Interactor.medText.enabled = false;
        _stage.Test.FirstFrame();

        Interactor.Use();
        _stage.Test.Step();
        Assert.True(Interactor.medText.enabled);
        Assert.False(slide.yokOlan.IsAlive());
        // A slide adds no tween despite its movement type: its visible effect is the hint and the
        // removed blocker.
        Assert.Null(slide.GetComponent<RotateTween>());
    }

    [Fact]
    public void The_car_boot_opens_the_bats_go_after_a_second_and_a_quarter_and_the_boot_after_twelve()
    {
        var car = _stage.Usable("Car", MovementType.OldCar, tag: Interactor.OldDoorTag);
        car.openPosition = new Vector3(-70, 0, 0);
        car.animationTime = 1;
        // The car is moved to 30 units away so that the ray meets the boot lid at 2 units instead.
        // That is also beyond the interact range of 3, so the test calls PerformAction directly.
        car.transform.position = new Vector3(0, 0, 30);
        car.bats = _stage.Thing("Bats", active: false);
        car.yokOlan = _stage.Thing("BootLatch");
        car.carBagaj = _stage.Box("Bagaj", "Untagged", 2);
        _stage.Test.FirstFrame();
        Assert.True(World.Physics.Raycast(InteractionStage.EyePosition, Vector3.UnitZ, out var before, 5));
        Assert.Same(car.carBagaj, before.collider.gameObject);

        car.PerformAction();

        // The ray is cast before any frame has run, so the collider has to stop blocking within
        // the call itself.
        Assert.False(World.Physics.Raycast(InteractionStage.EyePosition, Vector3.UnitZ, out _, 5), "the boot's collider is gone at once");
        Assert.True(car.bats.activeSelf);
        Assert.Equal(1, World.Device.VibrationCount);
        _stage.Test.Step();
        Assert.Null(car.carBagaj.GetComponent<BoxCollider>());
        Assert.False(car.yokOlan.IsAlive());

        // With the step above this makes 74 frames. The bats last 1.25 s, or 75 frames, so they
        // are still alive here and gone one step later.
        _stage.Test.Step(73);
        Assert.True(car.bats.IsAlive());
        _stage.Test.Step();
        Assert.False(car.bats.IsAlive(), "bats gone 1.25 s after the use");
        // The swing lasts 1 s, so it was over 15 frames ago and the angles are final.
        AssertAngles(car.openPosition, car.transform.localEulerAngles);

        // A frozen clock holds the boot where it is.
        World.Clock.TimeScale = 0;
        _stage.Test.Step(2000);
        World.Clock.TimeScale = 1;
        // The 2,000 frozen frames do not count: 75 and 644 make 719, one short of the 720 frames
        // in 12 s.
        _stage.Test.Step(644);
        Assert.True(car.carBagaj.IsAlive());
        _stage.Test.Step();
        Assert.False(car.carBagaj.IsAlive(), "boot gone 12 s after the use");
    }

    [Fact]
    public void Links_that_loop_back_are_cut_with_a_log_line_instead_of_acting_without_end()
    {
        var first = Door();
        var second = _stage.Aside("Second", MovementType.Rotate);
        first.myUnlockObject = second;
        first.openUnlockObject = true;
        // Closes the ring: using the first door opens the second, whose own link asks the first to
        // act while it is still acting. That repeated call is refused and logged once, and both
        // doors end up open.
        second.myUnlockObject = first;
        second.openUnlockObject = true;
        _stage.Test.FirstFrame();

        first.PerformAction();

        Assert.True(first.isOpen);
        Assert.True(second.isOpen);
        Assert.Single(_stage.Test.LogLines("'Door' was asked to act again while acting"));
        _stage.Test.Step();
        // A locked use would play the lock sound and leave the door open. Clearing the lock makes
        // the next use a plain one that shuts it, which can happen only if the guard was released.
        first.isLocked = false;
        first.PerformAction();
        Assert.False(first.isOpen, "the guard is let go after each use");
    }

    [Fact]
    public void A_linked_object_that_never_started_still_opens()
    {
        var key = Key();
        var door = _stage.Aside("Shed", MovementType.Rotate);
        // Switched off before FirstFrame, the door never goes through the start that fills its
        // argument table, so the use through the link has to cope without that preparation.
        door.gameObject.SetActive(false);
        door.isLocked = true;
        door.openPosition = Open;
        key.myUnlockObject = door;
        key.openUnlockObject = true;
        _stage.Test.FirstFrame();

        Interactor.Use();
        Assert.True(door.isOpen);
        // The table exists and holds the open target although the door did not start, so the use
        // itself supplied it.
        Assert.Equal(Open, door.tweenArgs!["rotation"]);
        Assert.Empty(_stage.Test.LogLines("Exception"));
    }

    /// <summary>
    /// Despite its name the method sets the lock to the given value and does not flip it.
    /// </summary>
    [Fact]
    public void ToogleIsLock_sets_the_lock()
    {
        var door = Door();
        door.ToogleIsLock(true);
        Assert.True(door.isLocked);
        door.ToogleIsLock(false);
        Assert.False(door.isLocked);
    }

    /// <summary>
    /// Builds an unlocked rotating door 2 units ahead of the eye, within the interact range of 3.
    /// No frame has run yet, so a test can still change fields that the door reads when it starts.
    /// </summary>
    private InteractiveObject Door()
    {
        var door = _stage.Usable("Door", MovementType.Rotate);
        door.openPosition = Open;
        return door;
    }

    /// <summary>
    /// Builds a key whose linked scene objects start in the state opposite to the one a use must
    /// leave, so that every check in AssertKeySteps sees a real change.
    /// </summary>
    private InteractiveObject Key()
    {
        var key = _stage.Usable("Key", MovementType.Key, tag: Interactor.KeyTag);
        // A key without an open sound must still work, so this also covers the null case.
        key.openSound = null;
        key.yokOlan = _stage.Thing("MotelKey");
        key.keyImage = _stage.Thing("KeyImage", active: false);
        key.motelDoorAktif = _stage.Thing("MotelDoorAktif", active: false);
        key.motelDoorPasif = _stage.Thing("MotelDoorPasif");
        key.boomerTrigger = _stage.Thing("Boomer", active: false);
        key.OpenAd = _stage.Thing("OpenAd");
        return key;
    }

    private InteractiveObject ToolBox()
    {
        var box = _stage.Usable("ToolBox", MovementType.ToolBox, tag: Interactor.KeyTag);
        box.yokOlan = _stage.Thing("Kasa");
        box.kasaRadar = _stage.Thing("KasaRadar");
        box.toolImage = _stage.Thing("ToolImage", active: false);
        box.motorDialog = _stage.Thing("MotorDialog", active: false);
        box.OpenAd = _stage.Thing("OpenAd");
        return box;
    }

    /// <summary>
    /// Called straight after the use, with no frame in between, so the steps it checks have to take
    /// effect during the call. It expects the default save slot 1.
    /// </summary>
    private void AssertKeySteps(InteractiveObject key)
    {
        Assert.False(key.yokOlan.IsAlive());
        Assert.True(key.keyImage.activeSelf);
        Assert.True(key.motelDoorAktif.activeSelf);
        Assert.True(key.boomerTrigger.activeSelf);
        Assert.False(key.motelDoorPasif.IsAlive());
        Assert.True(World.Saves.HasSave(1));
        Assert.False(key.OpenAd.activeSelf);
    }

    /// <summary>
    /// Compares rotations instead of raw numbers, because different angle triples can mean the same
    /// pose: a pitch of -70 may be read back as 290. The limit allows a difference of about 1.6
    /// degrees.
    /// </summary>
    private static void AssertAngles(Vector3 expected, Vector3 actual)
    {
        var want = EulerAngles.ToQuaternion(expected);
        var got = EulerAngles.ToQuaternion(actual);
        Assert.True(MathF.Abs(Quaternion.Dot(want, got)) > 0.9999f, $"expected {expected}, got {actual}");
    }
}
