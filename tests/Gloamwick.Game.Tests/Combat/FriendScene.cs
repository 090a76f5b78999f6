// A one-scene game ("Square") for the friendly characters: Melisa of the game's own make on a floor,
// the warning label (switched off) and the friend-death panel (hidden) the scene builder wires to her.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Scenes;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Combat;
using FriendModel = Gloamwick.Game.Content.Characters.Friend;

namespace Gloamwick.Game.Tests.Combat;

/// <summary>
/// Owns a TestWorld whose catalogue holds this one scene. The constructor loads it at once and runs
/// the first frame, so tests begin with everything started. Objects of the scene are looked up when
/// asked for and not kept in fields, because restoring a save replaces them.
/// </summary>
internal sealed class FriendScene : IDisposable
{
    public const string SceneName = "Square";

    public FriendScene()
    {
        Test = new TestWorld(new SceneCatalogue([new SceneDefinition(SceneName, Build)]));
        World.Scenes.LoadImmediately(SceneName);
        Test.FirstFrame();
    }

    public TestWorld Test { get; }

    public World World => Test.World;

    /// <summary>
    /// Searches by name on each access, so after a restore it gives the new friend; a test that
    /// compares old and new must keep its own reference. Warning and DeathPanel go through it and
    /// change along with it.
    /// </summary>
    public DamageHandler_Friend Friend => World.Find("Melisa")!.GetComponent<DamageHandler_Friend>()!;

    public Text Warning => Friend.FriendText;

    public GameObject DeathPanel => Friend.FriendDie;

    public void Shoot(float amount) => Friend.Damage(new FirstPerson.DamageInfo(amount, null));

    public void Dispose() => Test.Dispose();

    /// <summary>
    /// Works only on the world it is handed, as the catalogue runs it during loading, before the
    /// constructor has finished.
    /// </summary>
    private static void Build(World world)
    {
        var floor = world.CreateObject("Floor");
        floor.transform.position = new Vector3(0, -0.1f, 0);
        floor.AddComponent<BoxCollider>().size = new Vector3(20, 0.2f, 20);

        var canvas = world.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var label = world.CreateObject("FriendText");
        label.transform.SetParent(canvas.transform, false);
        var text = label.AddComponent<Text>();
        text.text = "DON'T SHOOT CIVILIANS!";
        // Only the text component is off while its object stays active, so tests read enabled here
        // but activeSelf for the panel.
        text.enabled = false;
        var panel = world.CreateObject("FriendDie");
        panel.transform.SetParent(canvas.transform, false);
        panel.SetActive(false);

        var melisa = FriendModel.Create(world, "Melisa", new Vector3(0, 0, 4), hurt: true);
        melisa.health.FriendText = text;
        melisa.health.FriendDie = panel;
    }
}
