// A flat floor (top at y = 0) with its walkable grid baked, a player stand-in at the origin (named and
// tagged "Player", with the framework's player health of 1 and nothing else) and one creature of the
// game's own make down +Z, facing the player. Frames are stepped at 60 a second.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Content.Characters;

namespace Gloamwick.Game.Tests.Combat;

internal sealed class CreatureFixture : IDisposable
{
    public CreatureFixture(float distance, float attackDistance = 10f)
    {
        var floor = World.CreateObject("Floor");
        floor.transform.position = new Vector3(0, -0.1f, 0);
        floor.AddComponent<BoxCollider>().size = new Vector3(80, 0.2f, 80);

        var player = World.CreateObject(PlayerRig.PlayerName);
        player.tag = PlayerRig.PlayerTag;
        PlayerHealth = player.AddComponent<PlayerDamageHandler>();

        Parts = Creature.Create(World, "Ghoul", new Vector3(0, 0, distance), player, yawDegrees: 180);
        Parts.health.AttackDistance = attackDistance;
        World.Navigation.Bake();
    }

    public TestWorld Test { get; } = new();

    public World World => Test.World;

    public CreatureParts Parts { get; }

    public PlayerDamageHandler PlayerHealth { get; }

    public GameObject Player => PlayerHealth.gameObject;

    public float Distance => Vector3.Distance(Player.transform.position, Parts.creature.transform.position);

    public bool InState(string state) => Parts.animator.GetCurrentAnimatorStateInfo(0).IsName(state);

    /// <summary>A shot of the player's weapon reaching the creature.</summary>
    public void Shoot(float amount) => Parts.health.Damage(new DamageInfo(amount, Player));

    /// <summary>Holds the creature where it stands (its decisions go on), so distances stay as placed.</summary>
    public void Root() => Parts.agent.speed = 0;

    public void Dispose() => Test.Dispose();
}
