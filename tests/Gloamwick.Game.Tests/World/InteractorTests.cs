/*
 * Checks how the player's view ray picks a target, which crosshair icon goes with it, and how Use
 * raises hint labels that a game-time timer hides again. A test sets up objects on the stage, runs
 * the first frame so that Interactor has a target or none, then moves the eye, edits objects or
 * calls Use, and steps on. A change to the scene reaches interactiveObject only when a frame runs,
 * so the order of edits, steps and asserts matters. A step is 1/60 s, which turns step counts into
 * times: 90 steps are 1.5 s.
 */
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Tests.WorldInteraction;

public sealed class InteractorTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case and disposes it afterwards, so a
    /// case starts with its own stage and may change it freely.
    /// </summary>
    private readonly InteractionStage _stage = new();

    /// <summary>
    /// The property has the same name as its type, and C# resolves both uses: Interactor.DoorTag
    /// reads the type's constant, while Interactor.Use() goes to the stage's instance.
    /// </summary>
    private Interactor Interactor => _stage.Interactor;

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData("stepping back beyond its range")]
    [InlineData("looking away")]
    [InlineData("the door losing its tag")]
    public void The_crosshair_follows_the_target_in_the_very_frame_it_comes_and_goes(string change)
    {
        var door = _stage.Usable("Door", MovementType.Rotate);
        _stage.Test.FirstFrame();
        Assert.Same(door, Interactor.interactiveObject);
        AssertIcon(interact: true);

        switch (change)
        {
            case "stepping back beyond its range":
                // The door's face is 1.9 m ahead; 1.2 m further back puts it past the 3 m ray.
                _stage.Eye.position = InteractionStage.EyePosition - new Vector3(0, 0, 1.2f);
                break;
            case "looking away":
                _stage.Eye.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
                break;
            default:
                // The door stays in front of the eye here and only its tag changes, so the target
                // can be dropped only if the tag is read again in the next frame.
                door.gameObject.tag = GameObject.Untagged;
                break;
        }

        _stage.Test.Step();
        Assert.Null(Interactor.interactiveObject);
        AssertIcon(interact: false);

        // All three conditions are restored whichever one was changed, so the cases share one way
        // back to a usable door.
        _stage.Eye.position = InteractionStage.EyePosition;
        _stage.Eye.rotation = Quaternion.Identity;
        door.gameObject.tag = Interactor.DoorTag;
        _stage.Test.Step();
        Assert.Same(door, Interactor.interactiveObject);
        AssertIcon(interact: true);
    }

    [Theory]
    [InlineData(Interactor.DoorTag, true)]
    [InlineData(Interactor.KeyTag, true)]
    [InlineData(Interactor.OldDoorTag, true)]
    [InlineData(Interactor.FriendTag, true)]
    [InlineData("door", false)]
    [InlineData("Player", false)]
    [InlineData(GameObject.Untagged, false)]
    public void Only_the_four_tags_of_usable_things_make_a_target(string tag, bool usable)
    {
        var thing = _stage.Usable("Thing", MovementType.Slide, tag: tag);
        _stage.Test.FirstFrame();
        Assert.Equal(usable ? thing : null, Interactor.interactiveObject);
        AssertIcon(interact: usable);
    }

    [Fact]
    public void The_scene_start_hides_the_interaction_icon_before_anything_is_looked_at()
    {
        _stage.Eye.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        // Without this check the test could pass on an icon that was inactive from the start; it
        // proves that the first frame did the hiding.
        Assert.True(_stage.InteractIcon.activeSelf, "both icons stand active as the scene is made");
        _stage.Test.FirstFrame();
        AssertIcon(interact: false);
    }

    [Fact]
    public void An_icon_left_switched_off_in_the_scene_is_not_found_and_the_designers_reference_stays()
    {
        var reticle = _stage.World.FindObjectOfType<ReticleController>()!;
        reticle.interactIcon = _stage.InteractIcon;
        _stage.InteractIcon.SetActive(false);
        _stage.Usable("Door", MovementType.Rotate);
        _stage.Test.FirstFrame();

        // The start-up lookup misses the inactive icon, and that miss must not overwrite the
        // reference set by hand. The icon assert that follows then shows the kept reference in
        // use, as the door in view switches the icon on.
        Assert.Same(_stage.InteractIcon, reticle.interactIcon);
        AssertIcon(interact: true);
        Assert.Empty(_stage.Test.LogLines("Exception"));
    }

    [Fact]
    public void A_friend_without_an_interactive_object_keeps_the_default_crosshair_and_Use_does_nothing()
    {
        _stage.Box("Melisa", Interactor.FriendTag, 2);
        // Half alpha is a marker: a use that takes effect sets the alpha to 1 and an expired timer
        // sets it to 0, so an unchanged 0.5 rules out both.
        Interactor.doorText.color = Interactor.doorText.color.WithAlpha(0.5f);
        _stage.Test.FirstFrame();

        Assert.Null(Interactor.interactiveObject);
        AssertIcon(interact: false);
        Interactor.Use();
        Assert.Equal(0.5f, Interactor.doorText.color.a);
        Assert.False(Interactor.visibilToogle);
        Assert.Empty(_stage.Test.LogLines("Exception"));
    }

    [Fact]
    public void A_collider_on_a_rigid_body_reports_the_body_and_the_target_is_the_bodys_object()
    {
        var car = _stage.World.CreateObject("Car");
        car.AddComponent<Rigidbody>().isKinematic = true;
        car.GetComponent<Rigidbody>()!.useGravity = false;
        var target = car.AddComponent<InteractiveObject>();
        car.transform.position = InteractionStage.EyePosition + new Vector3(0, 0, 2);
        var boot = _stage.World.CreateObject("Boot");
        boot.transform.SetParent(car.transform, false);
        // Only the boot is given a usable tag, and it has an InteractiveObject of its own, yet the
        // car's is expected. The tag thus counts on the object holding the collider, while the
        // target is taken from the rigid body above it.
        boot.tag = Interactor.OldDoorTag;
        boot.AddComponent<BoxCollider>();
        boot.AddComponent<InteractiveObject>();

        _stage.Test.FirstFrame();
        Assert.Same(target, Interactor.interactiveObject);
    }

    [Fact]
    public void The_hint_labels_go_two_seconds_of_game_time_after_a_use_and_the_friend_warning_stays()
    {
        var door = _stage.Usable("Door", MovementType.Rotate);
        door.isLocked = true;
        _stage.Test.FirstFrame();
        // Starting from zero alpha makes the 1 after Use proof that Use itself shows the text.
        Interactor.doorText.color = Interactor.doorText.color.WithAlpha(0);

        Interactor.Use();
        Assert.Equal(1f, Interactor.doorText.color.a);
        _stage.Test.Step(60);

        // A frozen clock holds the hint however many frames go by.
        _stage.World.Clock.TimeScale = 0;
        // 600 frames would be 10 s at normal speed, five times the hint's life, so a timer that
        // counted frames or unscaled time would fail below.
        _stage.Test.Step(600);
        _stage.World.Clock.TimeScale = 1;
        // With the 60 steps before the freeze this makes 119 running frames, about 1.98 s, just
        // short of the limit. The two steps further down bring it to 121, about 2.02 s, just past
        // it.
        _stage.Test.Step(59);
        Assert.All(_stage.HintLabels, label => Assert.True(label.enabled, label.name));
        Assert.Equal(1f, Interactor.doorText.color.a);

        _stage.Test.Step(2);
        Assert.All(_stage.HintLabels, label => Assert.False(label.enabled, label.name));
        Assert.Equal(0f, Interactor.doorText.color.a);
        Assert.Equal(Color.White with { a = 0 }, Interactor.doorText.color);
        Assert.False(Interactor.visibilToogle);
        Assert.True(Interactor.friendText.enabled, "the warning not to shoot friends is never hidden by the timer");
    }

    [Fact]
    public void Each_use_restarts_the_hint_timer()
    {
        var door = _stage.Usable("Door", MovementType.Rotate);
        door.isLocked = true;
        _stage.Test.FirstFrame();
        Interactor.Use();
        _stage.Test.Step(90);
        Interactor.Use();
        // 180 frames, or 3 s, have now passed since the first use but only 1.5 s since the second,
        // so the label survives only if the second use restarted the count. Another 40 frames make
        // about 2.2 s and end it.
        _stage.Test.Step(90);
        Assert.True(Interactor.keyText.enabled, "1.5 s after the second use");
        _stage.Test.Step(40);
        Assert.False(Interactor.keyText.enabled);

        // Expired, the timer keeps the labels down until the next use.
        Interactor.keyText.enabled = true;
        _stage.Test.Step();
        Assert.False(Interactor.keyText.enabled);
    }

    [Fact]
    public void Use_with_no_target_does_nothing_and_leaves_an_idle_timer_idle()
    {
        _stage.Test.FirstFrame();
        Interactor.Use();
        // Ten seconds is far beyond the two-second hint, so labels that are still enabled show
        // that the timer never began to run.
        _stage.Test.Step(600);
        Assert.False(Interactor.visibilToogle);
        Assert.All(_stage.HintLabels, label => Assert.True(label.enabled, label.name));
    }

    [Fact]
    public void A_target_destroyed_since_the_last_ray_is_not_used()
    {
        var key = _stage.Usable("Key", MovementType.Rotate, tag: Interactor.KeyTag);
        _stage.Test.FirstFrame();
        Assert.Same(key, Interactor.interactiveObject);

        _stage.World.Destroy(key.gameObject);
        // No frame runs between Destroy and Use, so no new ray has replaced the target; Use itself
        // has to notice that the object is gone.
        Interactor.Use();
        Assert.False(key.isOpen);
        Assert.False(Interactor.visibilToogle);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_frame_of_the_ray_the_crosshair_and_the_expired_hint_timer_allocates_nothing(bool lookingAtTheDoor)
    {
        _stage.Usable("Door", MovementType.Rotate).isLocked = true;
        _stage.Test.FirstFrame();
        Interactor.Use();
        if (!lookingAtTheDoor)
        {
            _stage.Eye.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        }

        // 200 frames are about 3.3 s, enough for the hint to expire, so what is measured is the
        // state where the labels are hidden again in each frame.
        _stage.Test.Step(200);
        Assert.Equal(lookingAtTheDoor, Interactor.interactiveObject is not null);

        Assert.Equal(0, Allocations.InSteadyState(() => _stage.World.Frame(TestWorld.FrameSeconds), 300));
        Assert.False(Interactor.doorText.enabled, "the hiding step ran all along");
    }

    /// <summary>
    /// Checks both icons, since exactly one may be active: a crosshair with both or neither showing
    /// fails as well.
    /// </summary>
    private void AssertIcon(bool interact)
    {
        Assert.Equal(interact, _stage.InteractIcon.activeSelf);
        Assert.Equal(!interact, _stage.DefaultIcon.activeSelf);
    }
}
