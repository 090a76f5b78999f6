/*
 * Drives the hospital's ghost behaviours through a ChapterRig and checks what they show, hide,
 * destroy or freeze, and when. Most are built by Place, which finds the type by name and fills its
 * fields; a test then runs the first frame and starts the behaviour, either by moving a body into
 * its volume or by switching its object on. Time advances only when the rig steps it, at 60 steps
 * to the second, so each delay is checked just before and just after it is due. xUnit builds a new
 * instance, and so a new world, for each case.
 */
using System.Numerics;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Combat;
using Gloamwick.Game.Content.Characters;
using Gloamwick.Game.Hospital;
using Gloamwick.Game.Tests.Menus;

namespace Gloamwick.Game.Tests.Hospital;

public sealed class ApparitionTests : IDisposable
{
    private const string Self = "self";

    private readonly ChapterRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The crate is untagged and not named as the player, so passing shows that these volumes react
    /// to whatever body enters. The shown column lists field names split on spaces:
    /// "HayaletRaycastOne HayaletRaycastTwo" checks two objects.
    /// </summary>
    [Theory]
    [InlineData(nameof(HayaletScript), "Hayalet", 1)]
    [InlineData(nameof(HayaletBack), "HayaletRaycastOne HayaletRaycastTwo", 0)]
    [InlineData(nameof(HayaletNoAktive), "HayaletNoRaycast", 0)]
    [InlineData(nameof(HayaletAktive), "BelirObje", 0)]
    [InlineData(nameof(GhostAktive), "AktiveGhost", 0)]
    public void Any_body_entering_an_apparitions_volume_shows_what_it_names(string behaviour, string shown, int shakes)
    {
        var apparition = Place(behaviour, volume: true);
        var crate = _rig.Body("Crate", GameObject.Untagged);
        _rig.Test.FirstFrame();
        var before = _rig.World.Device.VibrationCount;

        _rig.Enter(crate);
        foreach (var name in shown.Split(' '))
        {
            Assert.True(Field(apparition, name).activeSelf, $"{name} is shown");
        }

        Assert.Equal(before + shakes, _rig.World.Device.VibrationCount);
    }

    /// <summary>
    /// Rows with byVolume false start their countdown when the object is switched on, the others
    /// when the player enters. "self" stands for the behaviour's own object, and the hidden column
    /// names an object that must be switched off but not destroyed.
    /// </summary>
    [Theory]
    [InlineData(nameof(HayaletKaybol), false, 4.0, "HayaletRaycastOne HayaletRaycastTwo", "Ghost")]
    [InlineData(nameof(DestroyHayalet), false, 2.5, "HayaletRaycastOne HayaletRaycastTwo Hayalet", "")]
    [InlineData(nameof(GhostCryDes), false, 3.0, Self, "")]
    [InlineData(nameof(HayaletScript), true, 1.8, "Hayalet " + Self, "")]
    [InlineData(nameof(HayaletBack), true, 2.0, Self, "")]
    [InlineData(nameof(HayaletNoAktive), true, 0, Self, "")]
    public void Each_apparition_goes_on_its_countdown_from_its_switch_on_or_its_volume(string behaviour, bool byVolume, double seconds, string destroyed, string hidden)
    {
        var apparition = Place(behaviour, volume: byVolume);
        var player = _rig.Body();
        // Switched on beforehand, so that finding it off at the end proves the countdown hid it.
        if (hidden.Length > 0)
        {
            Field(apparition, hidden).SetActive(true);
        }

        _rig.Test.FirstFrame();
        if (byVolume)
        {
            _rig.Enter(player);
        }
        else
        {
            apparition.gameObject.SetActive(true);
        }

        // Collected before the wait, because the fields are read through the behaviour, whose own
        // object may be destroyed by then.
        var gone = destroyed.Split(' ').Select(name => name == Self ? apparition.gameObject : Field(apparition, name)).ToList();
        // A delay of 0 has no moment before it to look at. For 1.8 s by volume, the 3 steps in
        // Enter and 99 here make 102 of 108 steps, so all is still there; the 18 steps that follow
        // pass the limit.
        if (seconds > 0.2)
        {
            _rig.Seconds(seconds - 0.15);
            Assert.All(gone, thing => Assert.True(thing.IsAlive(), $"{thing.name} is still there just before {seconds} s"));
            if (hidden.Length > 0)
            {
                Assert.True(Field(apparition, hidden).activeSelf);
            }
        }

        _rig.Seconds(0.3);
        Assert.All(gone, thing => Assert.False(thing.IsAlive(), $"{thing.name} is gone at {seconds} s"));
        if (hidden.Length > 0)
        {
            Assert.False(Field(apparition, hidden).activeSelf);
        }
    }

    [Fact]
    public void A_ghosts_voice_and_the_found_it_sting_come_the_moment_their_object_is_first_switched_on()
    {
        var voice = (HayaletSes)Place(nameof(HayaletSes), volume: false);
        var found = (GhostAktive)Place(nameof(GhostAktive), volume: false);
        _rig.Test.FirstFrame();
        Assert.False(voice.HayaletSoundEnable.activeSelf);
        Assert.False(found.findIt.isPlaying);

        voice.gameObject.SetActive(true);
        found.gameObject.SetActive(true);
        _rig.Test.Step();
        Assert.True(voice.HayaletSoundEnable.activeSelf);
        Assert.True(found.findIt.isPlaying);
        // GhostAktive works in two stages: switching it on plays the sting, and only a body in its
        // volume shows the ghost.
        Assert.False(found.AktiveGhost.activeSelf, "the ghost itself waits for the volume");
    }

    /// <summary>
    /// The ray starts at the origin, 1.6 m up, and looks along +Z. A mark is 0.4 m deep, so its
    /// near face stands at 14.3 m or 15.3 m, either side of the 15 m reach. Marks are triggers,
    /// which the ray therefore has to hit, while the wall at half the distance is solid and blocks
    /// it.
    /// </summary>
    [Theory]
    [InlineData(14.5f, HayaletRaycast.GhostTag, false, true)]
    [InlineData(15.5f, HayaletRaycast.GhostTag, false, false)]
    [InlineData(6f, "Untagged", false, false)]
    [InlineData(6f, HayaletRaycast.GhostTag, true, false)]
    public void A_look_ray_shows_its_ghost_only_on_a_ghost_mark_within_15_m_with_nothing_in_front(float distance, string tag, bool wallBetween, bool shown)
    {
        var ray = _rig.World.CreateObject("HayaletRaycastOne").AddComponent<HayaletRaycast>();
        ray.transform.position = new Vector3(0, 1.6f, 0);
        ray.Ghost = _rig.Object("Ghost");
        Box("Mark", tag, new Vector3(0, 1.6f, distance), trigger: true);
        if (wallBetween)
        {
            Box("Wall", "Untagged", new Vector3(0, 1.6f, distance / 2), trigger: false);
        }

        _rig.Test.FirstFrame();
        _rig.Test.Step(3);
        Assert.Equal(shown, ray.Ghost.activeSelf);
    }

    [Fact]
    public void A_look_ray_never_hides_its_ghost_again()
    {
        var ray = _rig.World.CreateObject("Ray").AddComponent<HayaletRaycast>();
        ray.transform.position = new Vector3(0, 1.6f, 0);
        ray.Ghost = _rig.Object("Ghost");
        var mark = Box("Mark", HayaletRaycast.GhostTag, new Vector3(0, 1.6f, 5), trigger: true);
        _rig.Test.FirstFrame();
        _rig.Test.Step(2);
        Assert.True(ray.Ghost.activeSelf);

        // Moving the mark away or putting a wall in front would each keep a hidden ghost from
        // showing; together they must still not hide one already shown.
        mark.transform.position = new Vector3(40, 1.6f, 0);
        Box("Wall", "Untagged", new Vector3(0, 1.6f, 3), trigger: false);
        _rig.Test.Step(3);
        Assert.True(ray.Ghost.activeSelf);
    }

    /// <summary>
    /// Counted in steps from the switch-on, the checks fall at 115 and 127 for the release at 2 s
    /// (120), at 235 and 247 for the sting at 4 s (240), and at 535 and 553 for the clearing at 9 s
    /// (540). Each wait adds to those before it, so changing one moves all the later checks.
    /// </summary>
    [Fact]
    public void The_holding_ghost_freezes_the_player_for_2_s_stings_at_4_s_and_clears_everything_at_9_s()
    {
        var player = PlayerRig.Create(_rig.World, new Vector3(30, 0, 30));
        var hold = (HayaletDestroy)Place(nameof(HayaletDestroy), volume: false);
        // Both fields point at the player's one root object, so the freeze has to disable the look
        // and body components and leave the object itself on.
        hold.LookScript = player.player;
        hold.ControlScript = player.player;
        var rayScript = hold.HayaletRayScriptPasif.AddComponent<HayaletRaycast>();
        rayScript.Ghost = hold.Hayalet;
        _rig.Test.FirstFrame();
        var before = _rig.World.Device.VibrationCount;

        hold.gameObject.SetActive(true);
        _rig.Test.Step();
        Assert.Equal(before + 1, _rig.World.Device.VibrationCount);
        Assert.False(player.look.enabled);
        Assert.False(player.body.enabled);
        Assert.True(player.player.activeSelf, "the player's object stays on");

        _rig.Seconds(1.9);
        Assert.False(player.body.enabled);
        _rig.Seconds(0.2);
        Assert.True(player.look.enabled);
        Assert.True(player.body.enabled);

        _rig.Seconds(1.8);
        Assert.False(hold.imposible.isPlaying);
        _rig.Seconds(0.2);
        Assert.True(hold.imposible.isPlaying);

        _rig.Seconds(4.8);
        Assert.True(hold.Hayalet.IsAlive());
        _rig.Seconds(0.3);
        // The look ray's script is only disabled, whereas the four objects below are destroyed.
        Assert.False(rayScript.enabled);
        foreach (var gone in new[] { hold.HayaletRaycastOne, hold.HayaletRaycastTwo, hold.Hayalet, hold.HayaletNoAktive })
        {
            Assert.False(gone.IsAlive(), $"{gone.name} is gone");
        }
    }

    [Fact]
    public void The_crying_ghost_entered_walks_off_with_its_body_and_sound_and_is_gone_3_s_later()
    {
        var target = _rig.World.CreateObject("Away");
        target.transform.position = new Vector3(0, 0, 12);
        var parts = Ghost.Create(_rig.World, "CryGhost", Vector3.Zero, 0, target.transform);
        var volume = parts.ghost.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.center = new Vector3(0, 1, 0);
        volume.size = new Vector3(3, 2, 3);
        var bodyHolder = _rig.World.CreateObject("BoxCol");
        bodyHolder.transform.SetParent(parts.ghost.transform, false);
        var body = bodyHolder.AddComponent<BoxCollider>();
        body.enabled = false;
        // Added disabled, so its 3 s countdown waits until GhostCry enables it on entry.
        parts.ghost.AddComponent<GhostCryDes>().enabled = false;
        var cry = parts.ghost.AddComponent<GhostCry>();
        BehaviourFields.Fill(_rig.World, cry);
        // Fill has given every field some object; these three are then pointed at the ghost and
        // its child, where the components that GhostCry must enable really sit.
        cry.NavEnable = parts.ghost;
        cry.DestroyEnable = parts.ghost;
        cry.BoxCol = bodyHolder;
        cry.ColliderOne.SetActive(true);
        cry.ColliderTwo.SetActive(true);
        cry.CrySound.SetActive(true);
        var player = _rig.Body();
        _rig.Test.FirstFrame();

        _rig.Enter(player, new Vector3(1, 0, -1));
        Assert.True(parts.walk!.enabled);
        Assert.True(body.enabled);
        Assert.False(cry.ColliderOne.activeSelf);
        Assert.False(cry.ColliderTwo.activeSelf);
        Assert.False(cry.CrySound.IsAlive());
        Assert.True(cry.GhostSound.activeSelf);
        _rig.Test.Step();
        Assert.True(parts.animator.GetCurrentAnimatorStateInfo(0).IsName(GhostController.WalkState));

        // With the 4 steps already run this makes 166 of the 180 steps in 3 s; the next 18 bring
        // it to 184, past the end.
        _rig.Seconds(2.7);
        Assert.True(parts.ghost.IsAlive());
        Assert.True(parts.ghost.transform.position.Z > 0.5f, "it walks off toward its target");
        _rig.Seconds(0.3);
        Assert.False(parts.ghost.IsAlive());
    }

    [Fact]
    public void A_staring_ghost_turns_its_face_to_the_target_every_frame()
    {
        var ghost = _rig.World.CreateObject("Ghost").AddComponent<GhostLook>();
        var target = _rig.World.CreateObject("Target");
        ghost.Target = target.transform;
        _rig.Test.FirstFrame();
        foreach (var at in new[] { new Vector3(5, 0, 0), new Vector3(-3, 0, -3), new Vector3(0, 0, 7) })
        {
            target.transform.position = at;
            _rig.Test.Step();
            // The ghost stands at the origin, so the normalized target position is the direction
            // to face. A dot product above 0.999 allows under 3 degrees of error after a single
            // step.
            Assert.True(Vector3.Dot(ghost.transform.forward, Vector3.Normalize(at)) > 0.999f);
        }
    }

    /// <summary>
    /// The type must live in the Gloamwick.Game.Hospital namespace, since only its short name is
    /// passed. With volume true the object stays on, with a trigger box at the origin; otherwise it
    /// is left switched off, so that the test chooses the moment it comes on.
    /// </summary>
    private Behaviour Place(string behaviour, bool volume)
    {
        var type = typeof(HayaletRaycast).Assembly.GetType("Gloamwick.Game.Hospital." + behaviour)!;
        var holder = volume ? _rig.VolumeObject(behaviour) : _rig.Object(behaviour, shown: true);
        var placed = (Behaviour)holder.AddComponent(type);
        BehaviourFields.Fill(_rig.World, placed);
        if (!volume)
        {
            holder.SetActive(false);
        }

        return placed;
    }

    /// <summary>
    /// Works only for a public field holding a GameObject; a wrong name in a test row fails here
    /// with a null reference.
    /// </summary>
    private static GameObject Field(Behaviour behaviour, string name) => (GameObject)behaviour.GetType().GetField(name)!.GetValue(behaviour)!;

    private GameObject Box(string name, string tag, Vector3 at, bool trigger)
    {
        var box = _rig.World.CreateObject(name);
        box.tag = tag;
        box.transform.position = at;
        var collider = box.AddComponent<BoxCollider>();
        collider.isTrigger = trigger;
        collider.size = new Vector3(1, 2, 0.4f);
        return box;
    }
}
