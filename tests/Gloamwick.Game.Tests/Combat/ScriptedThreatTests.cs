/*
 * Plays out the scripted creature behaviours in a small world: a walker's pursuit and swing, the
 * trigger volumes that switch creatures on, and the watcher that looks along a ray. xUnit makes a
 * new instance of the class for each case, so every case has its own TestWorld and floor, and
 * Dispose ends that world. A test builds its objects and fills in the component fields, runs
 * FirstFrame, then moves or adds bodies and steps the world before reading flags, active states
 * and animator states. Steps count as 60 to the second, so 60 * 3 is three seconds.
 */
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Engine.UI;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Combat;
using Gloamwick.Game.Content.Characters;
using Gloamwick.Game.Content.Sounds;

namespace Gloamwick.Game.Tests.Combat;

public sealed class ScriptedThreatTests : IDisposable
{
    private readonly TestWorld _test = new();

    public ScriptedThreatTests()
    {
        // The box is 0.2 thick and centred at -0.1, so its top lies at height 0, where the bodies'
        // feet are placed. It reaches 20 units from the origin along X and Z.
        var floor = World.CreateObject("Floor");
        floor.transform.position = new Vector3(0, -0.1f, 0);
        floor.AddComponent<BoxCollider>().size = new Vector3(40, 0.2f, 40);
    }

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_walker_follows_its_target_and_swings_while_the_player_is_within_its_reach()
    {
        var player = Body(PlayerRig.PlayerName, PlayerRig.PlayerTag, new Vector3(0, 0, 12));
        var walker = Creature.Walker(World, "Shambler", Vector3.Zero, player.transform, reach: 2f);
        var cues = walker.GetComponent<AI_Animations>()!;
        var animator = walker.GetComponent<Animator>()!;
        _test.FirstFrame();

        // The player stands at 12 and the reach is 2, so at 8 the walker still has about 4 units
        // to go and must be running, not swinging.
        Assert.True(_test.StepUntil(() => walker.transform.position.Z > 8, limit: 60 * 6) > 0, "it walks after the target");
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(CreatureControllers.RunState));

        Assert.True(_test.StepUntil(() => cues.isAttacking, limit: 60 * 4) > 0, "the player came into its volume");
        // The flag is seen first; one more step lets the animator enter the swing state before it
        // is read.
        _test.Step();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(DamageHandler_Monster.AttackState));

        // The jump takes the player far outside the walker's volume at once, so the next steps
        // must report the leaving and bring the run back.
        player.transform.position = new Vector3(0, 0, 30);
        _test.Step(3);
        Assert.False(cues.isAttacking);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(CreatureControllers.RunState));
    }

    [Fact]
    public void Only_the_player_starts_the_swing_but_any_body_leaving_sets_the_run()
    {
        // This creature is a plain figure with a hand-made volume and no pursuit, so only bodies
        // crossing its 2 unit sphere can change its state.
        var walker = Creature.Figure(World, "Lurker", Vector3.Zero);
        var volume = walker.AddComponent<SphereCollider>();
        volume.isTrigger = true;
        volume.radius = 2;
        walker.GetComponent<Animator>()!.runtimeAnimatorController = CreatureControllers.Scripted();
        var cues = walker.AddComponent<AI_Animations>();
        // The crate starts 1 unit from the centre, well inside the volume, but is untagged, so its
        // presence must not start the swing.
        var crate = Body("Crate", GameObject.Untagged, new Vector3(0, 0, 1));
        _test.FirstFrame();
        _test.Step(3);
        Assert.False(cues.isAttacking);

        var player = Body(PlayerRig.PlayerName, PlayerRig.PlayerTag, new Vector3(1, 0, 0));
        _test.Step(3);
        Assert.True(cues.isAttacking);

        // Leaving is not filtered by tag as entering is: the crate's exit clears the flag while
        // the player stays 1 unit from the centre.
        crate.transform.position = new Vector3(0, 0, 20);
        _test.Step(3);
        Assert.False(cues.isAttacking, "a crate leaving calls the run, though the player is still inside");
        Assert.True(player.IsAlive());

        // Killer is given the name of the animator trigger, and the state it leads to is read
        // after a step.
        cues.Killer(DamageHandler_Monster.DieTrigger);
        _test.Step();
        Assert.True(walker.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).IsName(CreatureControllers.DieState));
    }

    [Fact]
    public void The_one_shot_scare_shows_its_creature_for_3_s_then_goes_with_a_sound_and_never_again()
    {
        var zombie = Creature.Figure(World, "Zombie", new Vector3(0, 0, 3), pose: FigurePoses.Attack);
        zombie.SetActive(false);
        var volume = Volume("ZombieVolume", new Vector3(0, 1, 0));
        var scream = volume.AddComponent<AudioSource>();
        scream.playOnAwake = false;
        scream.clip = SoundLibrary.Get(World, GameSound.Cry);
        // The closing sound has an object of its own because the volume, with the scream's source
        // on it, is destroyed at the end, and the sound must still be playing then.
        var whatIs = World.CreateObject("WhatIs").AddComponent<AudioSource>();
        whatIs.playOnAwake = false;
        whatIs.clip = SoundLibrary.Get(World, GameSound.Growl);
        var scare = volume.AddComponent<ZombieOne>();
        scare.Zombie = zombie;
        scare.whatIs = whatIs;
        _test.FirstFrame();

        // An untagged crate is enough to set off the scare. It is created after the first frame,
        // inside a volume that until then was empty.
        Body("Crate", GameObject.Untagged, new Vector3(0, 0, 0));
        _test.Step(2);
        Assert.True(zombie.activeSelf);
        Assert.True(scream.isPlaying);
        Assert.False(whatIs.isPlaying);

        // With the two steps before, 182 have run since the crate appeared, just over the 3 s. The
        // volume itself is gone by then, so nothing is left to set the scare off again.
        _test.Step(60 * 3);
        Assert.False(zombie.IsAlive());
        Assert.False(volume.IsAlive());
        Assert.True(whatIs.isPlaying);
    }

    [Fact]
    public void Anything_entering_switches_the_creature_and_its_warning_on_for_good()
    {
        var creature = World.CreateObject("Boomer");
        creature.SetActive(false);
        var warning = World.CreateObject("RunText").AddComponent<Text>();
        warning.enabled = false;
        var volume = Volume("BoomerVolume", new Vector3(0, 1, 0));
        var aktive = volume.AddComponent<ZombieAktive>();
        aktive.zAktive = creature;
        aktive.run = warning;
        _test.FirstFrame();

        var crate = Body("Crate", GameObject.Untagged, Vector3.Zero);
        _test.Step(2);
        // The crate leaves and half a second passes; the creature and the text must stay on, since
        // leaving undoes nothing.
        crate.transform.position = new Vector3(0, 0, 20);
        _test.Step(30);

        Assert.True(creature.activeSelf);
        Assert.True(warning.enabled);
    }

    /// <summary>
    /// The limit of 4 units is inclusive: a front at exactly 4 is seen and one at 4.5 is not. The
    /// wall case keeps the player in range at 3, so only the block can hide it.
    /// </summary>
    public static TheoryData<string, float, bool, bool> Sightings => new()
    {
        // case, player distance ahead, a wall in between, attacking look
        { "the player exactly 4 units ahead", 4f, false, true },
        { "the player close ahead", 2f, false, true },
        { "the player 4.5 units ahead", 4.5f, false, false },
        { "a wall before the player", 3f, true, false },
    };

    [Theory]
    [MemberData(nameof(Sightings))]
    public void The_watcher_turns_on_the_player_it_sees_within_4_units(string @case, float distance, bool wall, bool attacking)
    {
        var (watcher, attack, idle, blood) = Watcher();
        var eye = watcher.transform.position;

        // A player stand-in whose flat front stands exactly at the distance (a ray meets a capsule a hair off).
        var player = World.CreateObject(PlayerRig.PlayerName);
        player.tag = PlayerRig.PlayerTag;
        // Half of the box's 0.5 depth is added, so for a distance of 4 the centre is at 4.25 and
        // the near face at 4.
        player.transform.position = eye + new Vector3(0, 0, distance + 0.25f);
        player.AddComponent<BoxCollider>().size = new Vector3(0.5f, 2f, 0.5f);
        if (wall)
        {
            var block = World.CreateObject("Wall");
            // The block fills 1.4 to 1.6 units ahead of the eye, so the ray meets it before the
            // player's front at 3.
            block.transform.position = eye + new Vector3(0, 0, 1.5f);
            block.AddComponent<BoxCollider>().size = new Vector3(3, 3, 0.2f);
        }

        _test.FirstFrame();
        _test.Step(3);

        // The idle and attacking figures swap places, so just one of them shows, and the blood
        // goes with the attacking one.
        Assert.True(attacking == attack.activeSelf, @case);
        Assert.Equal(!attacking, idle.activeSelf);
        Assert.Equal(attacking, blood.activeSelf);
    }

    [Fact]
    public void A_watcher_whose_ray_meets_nothing_keeps_its_look()
    {
        var (watcher, attack, idle, blood) = Watcher();
        // The feet go on the floor, 1.5 below the eye; the 1.8 tall capsule still reaches up into
        // the level ray.
        var player = Body(PlayerRig.PlayerName, PlayerRig.PlayerTag, watcher.transform.position with { Y = 0 } + new Vector3(0, 0, 3));
        _test.FirstFrame();
        _test.Step(3);
        Assert.True(attack.activeSelf);

        // Turned up to the open sky, the ray meets nothing.
        watcher.transform.eulerAngles = new Vector3(-90, 0, 0);
        player.transform.position = new Vector3(20, 0, 20);
        _test.Step(3);

        // A ray that hits nothing decides nothing, so the attacking look from the earlier sighting
        // stays although the player has gone.
        Assert.True(attack.activeSelf);
        Assert.False(idle.activeSelf);
        Assert.True(blood.activeSelf);
    }

    [Fact]
    public void A_watchers_ray_and_a_walkers_pursuit_allocate_nothing_from_frame_to_frame()
    {
        // The returned objects are not needed; the watcher only has to be in the world so that its
        // ray is part of what is measured.
        Watcher();
        var target = World.CreateObject("Target").transform;
        target.position = new Vector3(0, 0, 15);
        var walker = Creature.Walker(World, "Shambler", new Vector3(0, 0, -10), target);
        _test.FirstFrame();
        // Half a second of running first keeps start-up work, such as finding the path, out of the
        // measurement.
        _test.Step(30);

        Assert.Equal(0, Allocations.InSteadyState(() => _test.Step(), 40));
        // Guards the zero above: the walker must still have a path, or the count would say nothing
        // about pursuit.
        Assert.True(walker.GetComponent<Engine.Navigation.NavMeshAgent>()!.hasPath);
    }

    /// <summary>
    /// Builds the starting look, idle shown with attack and blood hidden, so a sighting has to
    /// change all three. The watcher is not turned, so it looks along +Z from 1.5 above the floor.
    /// </summary>
    private (GameObject Watcher, GameObject Attack, GameObject Idle, GameObject Blood) Watcher()
    {
        var attack = Creature.Figure(World, "ZombieAttack", Vector3.Zero, pose: FigurePoses.Attack);
        attack.SetActive(false);
        var idle = Creature.Figure(World, "ZombieIdle", Vector3.Zero);
        var blood = World.CreateObject("AttackBlood");
        blood.SetActive(false);
        var watcher = World.CreateObject("Watcher");
        watcher.transform.position = new Vector3(0, 1.5f, 0);
        var sight = watcher.AddComponent<ZombieSound>();
        sight.ZombieAttack = attack;
        sight.ZombieIdle = idle;
        sight.AttackBlood = blood;
        return (watcher, attack, idle, blood);
    }

    /// <summary>A body trigger volumes notice: a character controller standing at its feet.</summary>
    private GameObject Body(string name, string tag, Vector3 feet)
    {
        var body = World.CreateObject(name);
        body.tag = tag;
        body.transform.position = feet;
        var controller = body.AddComponent<CharacterController>();
        controller.radius = PlayerRig.Radius;
        controller.height = 1.8f;
        // The centre is half the 1.8 height, which puts the bottom of the capsule at the object's
        // position, its feet.
        controller.center = new Vector3(0, 0.9f, 0);
        return body;
    }

    /// <summary>
    /// With its centre at height 1 the box stands on the floor, from 0 to 2 in height and 1.5 to
    /// each side. A body placed at 20 along Z is well outside.
    /// </summary>
    private GameObject Volume(string name, Vector3 centre)
    {
        var volume = World.CreateObject(name);
        volume.transform.position = centre;
        var box = volume.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(3, 2, 3);
        return volume;
    }
}
