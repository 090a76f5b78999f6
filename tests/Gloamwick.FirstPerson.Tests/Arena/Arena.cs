// A small headless arena: the player as the game's rig makes them, standing at the origin facing +Z,
// and one scripted creature further down +Z with health and a body box the player's shots can meet.
// The player's moves and shots go to test stand-ins for the physics.
using System.Numerics;
using Gloamwick.Engine.Physics;
using Gloamwick.FirstPerson.Tests.Body;

namespace Gloamwick.FirstPerson.Tests.Arena;

internal sealed class Arena : IDisposable
{
    private readonly PlayerFixture _player = new();

    public Arena(float creatureDistance)
    {
        var creature = _player.World.CreateObject("Creature");
        creature.transform.position = new Vector3(0, 0, creatureDistance);
        creature.SetActive(false);
        CreatureHealth = creature.AddComponent<DamageHandler>();
        CreatureHealth.maxHealth = 100;
        var box = creature.AddComponent<BoxCollider>();
        box.center = new Vector3(0, 0.9f, 0);
        box.size = new Vector3(0.8f, 1.8f, 0.8f);
        Creature = creature.AddComponent<ScriptedCreature>();
        Creature.target = _player.Parts.player.transform;
        creature.SetActive(true);
        _player.Rays.Colliders.Add(box);
    }

    public PlayerFixture Player => _player;

    public PlayerParts Parts => _player.Parts;

    public ScriptedCreature Creature { get; }

    public DamageHandler CreatureHealth { get; }

    public double Time => _player.World.Clock.Time;

    public void Dispose() => _player.Dispose();
}
