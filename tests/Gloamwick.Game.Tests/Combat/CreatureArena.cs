// The whole thing as a level holds it: a walled floor on the real physics, the player made by the
// game's rig with the game's death (its death panel and companion hidden), and one creature of the
// game's make down +Z, facing the player. Nothing is replaced by a stand-in.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Combat;
using Gloamwick.Game.Content.Characters;
using CreatureModel = Gloamwick.Game.Content.Characters.Creature;

namespace Gloamwick.Game.Tests.Combat;

internal sealed class CreatureArena : IDisposable
{
    public CreatureArena(float distance)
    {
        Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(24, 1, 24));
        Box("WallNorth", new Vector3(0, 1.5f, 12), new Vector3(24, 3, 0.3f));
        Box("WallSouth", new Vector3(0, 1.5f, -12), new Vector3(24, 3, 0.3f));
        Player = PlayerRig.Create<DamageHandler_Player>(World, new Vector3(0, 0.05f, 0));
        Health = (DamageHandler_Player)Player.health;
        Health.DeadPanel = Hidden("DeadPanel");
        Health.DeadAdsAktif = Hidden("DeadAdsAktif");
        Creature = CreatureModel.Create(World, "Butcher", new Vector3(0, 0, distance), Player.player, yawDegrees: 180);
        Test.FirstFrame();
    }

    public TestWorld Test { get; } = new();

    public World World => Test.World;

    public PlayerParts Player { get; }

    public DamageHandler_Player Health { get; }

    public CreatureParts Creature { get; }

    public float Distance => Vector3.Distance(Player.player.transform.position, Creature.creature.transform.position);

    public void Dispose() => Test.Dispose();

    private void Box(string name, Vector3 centre, Vector3 size)
    {
        var box = World.CreateObject(name);
        box.transform.position = centre;
        box.AddComponent<BoxCollider>().size = size;
    }

    private GameObject Hidden(string name)
    {
        var hidden = World.CreateObject(name);
        hidden.SetActive(false);
        return hidden;
    }
}
