/*
 * Checks when trigger callbacks are sent, to whom and in what order. Gate places a trigger at x =
 * 3 and Walker makes a body or controller that starts at x = 0 and heads along +X. Probes on both
 * sides write to one Journal shared through the world, and the tests compare its entries after
 * stepping. The expected lists are ordered, with the trigger's side before the other.
 */
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Tests.Core;

namespace Gloamwick.Engine.Tests.Physics;

public sealed class TriggerTests : IDisposable
{
    private readonly PhysicsStage _stage = new();

    public enum BodyKind
    {
        Rigid,
        Kinematic,
        Controller,
    }

    /// <summary>
    /// Fetched from the stage's world, so the tests read the same journal that the probes in that
    /// world write to.
    /// </summary>
    private Journal Journal => _stage.World.Shared<Journal>();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The gate spans x = 2.5 to 3.5. The slowest walker covers 2 * 0.02 * 250 = 10, enough to
    /// leave it well behind; the fastest moves 0.16 in 0.02 s.
    /// </summary>
    [Theory]
    [InlineData(BodyKind.Rigid, 2f)]
    [InlineData(BodyKind.Kinematic, 3f)]
    [InlineData(BodyKind.Controller, 4f)]
    [InlineData(BodyKind.Controller, 8f)]
    public void A_body_walked_through_a_trigger_makes_one_enter_and_one_exit_on_both_sides(BodyKind kind, float speed)
    {
        var gate = Gate();
        var walker = Walker(kind, speed);

        _stage.Steps(250);

        Assert.Equal(
            ["Gate.OnTriggerEnter Walker", "Walker.OnTriggerEnter Gate", "Gate.OnTriggerExit Walker", "Walker.OnTriggerExit Gate"],
            Journal.Entries);
        Assert.True(walker.transform.position.X > gate.transform.position.X + 2);
        if (kind == BodyKind.Rigid)
        {
            // A trigger is no obstacle.
            Assert.Equal(speed, walker.GetComponent<Rigidbody>()!.velocity.X, 4);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trigger_destroyed_while_a_body_is_inside_sends_no_later_callbacks(bool wholeObject)
    {
        var gate = Gate();
        Walker(BodyKind.Controller, 3);
        // Two entries mean that both enters have been written and the walker is still inside,
        // since an exit would add a third.
        Assert.True(_stage.Test.StepUntil(() => Journal.Entries.Count == 2, 200) > 0);

        // Destroying only the collider leaves the gate's probe alive, yet it must not hear an exit
        // either, and neither must the walker.
        if (wholeObject)
        {
            _stage.World.Destroy(gate.gameObject);
        }
        else
        {
            _stage.World.Destroy(gate);
        }

        _stage.Steps(200);

        Assert.Equal(["Gate.OnTriggerEnter Walker", "Walker.OnTriggerEnter Gate"], Journal.Entries);
    }

    [Fact]
    public void A_body_destroyed_inside_a_trigger_leaves_it_once()
    {
        Gate();
        var walker = Walker(BodyKind.Rigid, 2);
        Assert.True(_stage.Test.StepUntil(() => Journal.Entries.Count == 2, 200) > 0);

        _stage.World.Destroy(walker);
        _stage.Steps(50);

        // The walker's probe went with its object, so only the gate is left to hear the exit.
        Assert.Equal(["Gate.OnTriggerEnter Walker", "Walker.OnTriggerEnter Gate", "Gate.OnTriggerExit Walker"], Journal.Entries);
    }

    /// <summary>
    /// An object switched off hears nothing itself, so only the other side reports the exit. With
    /// just a collider off, both objects are still active and both report it, the trigger first.
    /// </summary>
    [Theory]
    [InlineData("body object off", "Gate.OnTriggerExit Walker")]
    [InlineData("trigger collider off", "Gate.OnTriggerExit Walker|Walker.OnTriggerExit Gate")]
    [InlineData("trigger object off", "Walker.OnTriggerExit Gate")]
    [InlineData("body collider off", "Gate.OnTriggerExit Walker|Walker.OnTriggerExit Gate")]
    public void Switching_either_side_off_ends_the_contact_and_switching_it_on_again_starts_one(string what, string exits)
    {
        var gate = Gate();
        var walker = Walker(BodyKind.Kinematic, 0);
        // Placed straight into the gate with no speed, so the contact can end only through the
        // switch. The enters from these two steps are then cleared away.
        walker.transform.position = gate.transform.position;
        _stage.Steps(2);
        Journal.Clear();

        // The name always says "off"; the last argument decides the direction, so the same name
        // later switches the part back on.
        Switch(what, gate, walker, false);
        _stage.Steps(3);
        Assert.Equal(exits.Split('|'), Journal.Entries);

        Journal.Clear();
        Switch(what, gate, walker, true);
        _stage.Steps(3);
        Assert.Equal(["Gate.OnTriggerEnter Walker", "Walker.OnTriggerEnter Gate"], Journal.Entries);
    }

    [Fact]
    public void A_throwing_trigger_callback_is_logged_and_the_others_still_hear_it()
    {
        var gate = Gate();
        // Added between two ordinary probes, so one callback comes before the throw and one after
        // it.
        gate.gameObject.AddComponent<ThrowingTriggerProbe>();
        gate.gameObject.AddComponent<TriggerProbe>();
        Walker(BodyKind.Rigid, 2);

        _stage.Steps(250);

        // Three entries, because the throwing probe's call is journalled as well as those of the
        // two ordinary ones.
        Assert.Equal(3, Journal.Count("Gate.OnTriggerEnter Walker"));
        Assert.Equal(3, Journal.Count("Gate.OnTriggerExit Walker"));
        Assert.Equal(1, Journal.Count("Walker.OnTriggerExit Gate"));
        Assert.Single(_stage.Test.LogLines("InvalidOperationException in ThrowingTriggerProbe.OnTriggerEnter on 'Gate': the lantern cracked"));
        Assert.Single(_stage.Test.LogLines("InvalidOperationException in ThrowingTriggerProbe.OnTriggerExit on 'Gate'"));
    }

    [Fact]
    public void A_switched_off_behaviour_still_hears_its_trigger_as_in_the_original_engine()
    {
        var gate = Gate();
        gate.GetComponent<TriggerProbe>()!.enabled = false;
        Walker(BodyKind.Rigid, 2);

        _stage.Steps(250);

        Assert.Equal(1, Journal.Count("Gate.OnTriggerEnter Walker"));
        Assert.Equal(1, Journal.Count("Gate.OnTriggerExit Walker"));
    }

    [Fact]
    public void Colliders_without_a_body_never_make_trigger_contacts()
    {
        Gate();
        // The wall spans x = 2 to 4 and the volume 2.5 to 4.5, so both overlap the gate and each
        // other. That covers trigger against solid and trigger against trigger, with no rigid body
        // or controller among them.
        var wall = _stage.Box("Wall", new Vector3(3, 0, 0), new Vector3(2, 2, 2));
        wall.gameObject.AddComponent<TriggerProbe>();
        var volume = _stage.Box("Volume", new Vector3(3.5f, 0, 0), new Vector3(2, 2, 2), trigger: true);
        volume.gameObject.AddComponent<TriggerProbe>();

        _stage.Steps(20);

        Assert.Empty(Journal.Entries);
    }

    [Fact]
    public void A_body_with_a_trigger_collider_meets_a_solid_wall()
    {
        var wall = _stage.Box("Wall", new Vector3(3, 0, 0), new Vector3(1, 4, 4));
        wall.gameObject.AddComponent<TriggerProbe>();
        var walker = Walker(BodyKind.Rigid, 2);
        // With its own collider a trigger, the walker passes through the solid wall, which is why
        // exits are expected too.
        walker.GetComponent<SphereCollider>()!.isTrigger = true;

        _stage.Steps(250);

        // The trigger's side hears first: here the walker is the trigger.
        Assert.Equal(
            ["Walker.OnTriggerEnter Wall", "Wall.OnTriggerEnter Walker", "Walker.OnTriggerExit Wall", "Wall.OnTriggerExit Walker"],
            Journal.Entries);
    }

    private static void Switch(string what, BoxCollider gate, GameObject walker, bool on)
    {
        switch (what)
        {
            case "body object off":
                walker.SetActive(on);
                break;
            case "trigger collider off":
                gate.enabled = on;
                break;
            case "trigger object off":
                gate.gameObject.SetActive(on);
                break;
            // Takes "body collider off", and any other name not listed above.
            default:
                walker.GetComponent<Collider>()!.enabled = on;
                break;
        }
    }

    /// <summary>
    /// Returns the collider rather than the object, so that a test can destroy or disable the
    /// trigger alone.
    /// </summary>
    private BoxCollider Gate()
    {
        var gate = _stage.Box("Gate", new Vector3(3, 0, 0), new Vector3(1, 3, 3), trigger: true);
        gate.gameObject.AddComponent<TriggerProbe>();
        return gate;
    }

    private GameObject Walker(BodyKind kind, float speed)
    {
        GameObject walker;
        if (kind == BodyKind.Controller)
        {
            // At 1.1 below the gate's centre the controller's position is still above the gate's
            // lower edge at -1.5.
            walker = _stage.Player(new Vector3(0, -1.1f, 0), "Walker").gameObject;
        }
        else
        {
            var body = _stage.Body("Walker", Vector3.Zero);
            body.isKinematic = kind == BodyKind.Kinematic;
            body.velocity = new Vector3(speed, 0, 0);
            walker = body.gameObject;
        }

        walker.AddComponent<TriggerProbe>();
        // A rigid walker is carried by its velocity. The other kinds need something to move them
        // each frame.
        if (kind != BodyKind.Rigid)
        {
            walker.AddComponent<Stroller>().speed = new Vector3(speed, 0, 0);
        }

        return walker;
    }

    /// <summary>Walks its object every frame: by Move when it has a controller, else by its transform.</summary>
    private sealed class Stroller : Behaviour
    {
        public Vector3 speed;

        protected internal override void Update()
        {
            // Scaled by the frame time, so the distance walked depends on elapsed time and not on
            // the number of frames.
            var step = speed * World.Clock.DeltaTime;
            if (GetComponent<CharacterController>() is { } controller)
            {
                controller.Move(step);
            }
            else
            {
                transform.position += step;
            }
        }
    }
}
