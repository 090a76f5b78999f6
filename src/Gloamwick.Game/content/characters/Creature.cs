// The town's creatures as a scene places them. Create makes the whole chasing creature: the hunched
// figure, a solid capsule the player's shots hit, a navigation agent, the animator (CreatureControllers
// .Chaser) and DamageHandler_Monster with its voice (the death cry, its first sound source), the strike's
// thud, the growl and the hurt cry from the game's sounds. Walker makes a scripted threat that follows
// a target (AI_System) and answers its trigger volume (AI_Animations); Figure makes a bare creature
// holding one pose, for the scares that only show one (ZombieOne, ZombieSound).
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Navigation;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Combat;
using Gloamwick.Game.Content.Sounds;

namespace Gloamwick.Game.Content.Characters;

public static class Creature
{
    public const float MaxHealth = 100f;
    public const float Radius = 0.35f;
    public const float RunSpeed = 3.2f;

    /// <summary>Where a creature stops short of the player: at arm's length, not inside the player's body.</summary>
    public const float ReachStop = 1.6f;

    /// <summary>The whole chasing creature, standing at its feet and facing its yaw, hunting <paramref name="player"/>.</summary>
    public static CreatureParts Create(World world, string name, Vector3 position, GameObject player, float yawDegrees = 0)
    {
        ArgumentNullException.ThrowIfNull(player);
        var creature = CharacterBuild.Place(world, name, position, yawDegrees);
        var figure = creature.AddComponent<CharacterFigure>();
        CharacterLooks.Creature(figure, name);
        var body = CharacterBuild.Capsule(creature, Radius, figure.height);

        var agent = creature.AddComponent<NavMeshAgent>();
        agent.speed = RunSpeed;
        agent.angularSpeed = 360;
        agent.stoppingDistance = ReachStop;
        var animator = creature.AddComponent<Animator>();
        animator.runtimeAnimatorController = CreatureControllers.Chaser();

        // The voice comes first: the damage-handler base plays the death cry on the first source.
        var voice = Source(creature, null, loop: false, volume: 1);
        var health = creature.AddComponent<DamageHandler_Monster>();
        health.maxHealth = MaxHealth;
        health.minDeathDelay = 0.2f;
        health.maxDeathDelay = 0.5f;
        health.deathSound = SoundLibrary.Get(world, GameSound.Cry);
        health.Player = player;
        health.damageSound = Source(creature, SoundLibrary.Get(world, GameSound.Footstep1), loop: false, volume: 1, pitch: 0.6f);
        health.enemySound = Source(creature, SoundLibrary.Get(world, GameSound.Growl), loop: true, volume: 0.8f);
        health.enemySound.playOnAwake = true;
        health.enemySound.enabled = false;
        health.attackSound = Source(creature, SoundLibrary.Get(world, GameSound.Cry), loop: false, volume: 0.9f, pitch: 1.35f);
        return new CreatureParts(creature, figure, animator, agent, body, health, voice);
    }

    /// <summary>A scripted threat that walks after <paramref name="target"/> and swings when the player comes within <paramref name="reach"/>.</summary>
    public static GameObject Walker(World world, string name, Vector3 position, Transform target, float reach = 2f, float yawDegrees = 0)
    {
        ArgumentNullException.ThrowIfNull(target);
        var creature = CharacterBuild.Place(world, name, position, yawDegrees);
        CharacterLooks.Creature(creature.AddComponent<CharacterFigure>(), name);
        var volume = creature.AddComponent<SphereCollider>();
        volume.isTrigger = true;
        volume.radius = reach;
        volume.center = new Vector3(0, 1, 0);
        var agent = creature.AddComponent<NavMeshAgent>();
        agent.speed = 1.6f;
        agent.stoppingDistance = ReachStop;
        creature.AddComponent<Animator>().runtimeAnimatorController = CreatureControllers.Scripted();
        creature.AddComponent<AI_System>().target = target;
        creature.AddComponent<AI_Animations>();
        return creature;
    }

    /// <summary>A creature's figure alone, holding one looping pose (an attack pose plays its swing over and over).</summary>
    public static GameObject Figure(World world, string name, Vector3 position, float yawDegrees = 0, string pose = FigurePoses.Idle)
    {
        var creature = CharacterBuild.Place(world, name, position, yawDegrees);
        CharacterLooks.Creature(creature.AddComponent<CharacterFigure>(), name);
        var controller = new AnimatorController(name);
        controller.AddState(pose, pose, pose == FigurePoses.Attack ? CreatureControllers.AttackLength : 2.4f, loop: true);
        creature.AddComponent<Animator>().runtimeAnimatorController = controller;
        return creature;
    }

    private static AudioSource Source(GameObject owner, AudioClip? clip, bool loop, float volume, float pitch = 1)
    {
        var source = owner.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.clip = clip;
        source.loop = loop;
        source.volume = volume;
        source.pitch = pitch;
        return source;
    }
}
