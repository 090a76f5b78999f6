// The town's event script on a player's body in a small scene of its own: every object field holds
// a switched-off object named after the field, every sound field a source with a clip, the camera
// carries the glitch, Melisa her animator, the telephone its collider, the bin its rattle. Stations
// are entered by moving the body into real trigger volumes, or by running the table directly.
using System.Numerics;
using System.Reflection;
using Gloamwick.Engine;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Persistence;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Engine.Scenes;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Campaign.Town;
using Gloamwick.Game.Content.Characters;
using Gloamwick.Game.Content.Sounds;

namespace Gloamwick.Game.Tests.Campaign.Town;

internal sealed class TownScript : IDisposable
{
    public const string SceneName = "TownScript";

    public TownScript()
    {
        Test = new TestWorld(new SceneCatalogue([new SceneDefinition(SceneName, Build)]));
        World.Scenes.LoadImmediately(SceneName);
        Test.FirstFrame();
    }

    public TestWorld Test { get; }

    public World World => Test.World;

    public TriggerSystem Script { get; private set; } = null!;

    public GameObject Player => Script.gameObject;

    public GameObject this[string field] => (GameObject)typeof(TriggerSystem).GetField(field)!.GetValue(Script)!;

    public AudioSource Sound(string field) => (AudioSource)typeof(TriggerSystem).GetField(field)!.GetValue(Script)!;

    public bool Saved => World.Saves.HasSave(1);

    public void Enter(string tag) => Script.Stations.Entered(Script, tag);

    public void Leave(string tag) => Script.Stations.Left(Script, tag);

    /// <summary>Makes the field's object a trigger volume of that tag at the place given, switched on.</summary>
    public GameObject Volume(string field, string tag, Vector3 at)
    {
        var volume = this[field];
        volume.tag = tag;
        volume.transform.position = at;
        var box = volume.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(2, 3, 2);
        box.center = new Vector3(0, 1.5f, 0);
        volume.SetActive(true);
        return volume;
    }

    /// <summary>Moves the body there and lets two physics steps see it.</summary>
    public void MoveTo(Vector3 at)
    {
        Player.transform.position = at;
        Test.Step(3);
    }

    public void Seconds(double seconds) => Test.Step((int)Math.Round(seconds * 60));

    public void Dispose() => Test.Dispose();

    private void Build(World world)
    {
        var body = world.CreateObject("Player");
        body.tag = "Player";
        body.transform.position = new Vector3(0, 0, -20);
        var capsule = body.AddComponent<CharacterController>();
        capsule.radius = 0.3f;
        capsule.height = 1.8f;
        capsule.center = new Vector3(0, 0.9f, 0);
        Script = body.AddComponent<TriggerSystem>();

        var clip = SoundLibrary.Get(world, GameSound.Thunder);
        foreach (var field in typeof(TriggerSystem).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType == typeof(GameObject) && field.Name != nameof(TriggerSystem.instantiatedObj))
            {
                var made = world.CreateObject(field.Name);
                made.AddComponent<SaveableObject>().saveId = field.Name;
                made.SetActive(false);
                field.SetValue(Script, made);
            }
            else if (field.FieldType == typeof(AudioSource))
            {
                var source = world.CreateObject(field.Name).AddComponent<AudioSource>();
                source.clip = clip;
                source.playOnAwake = false;
                field.SetValue(Script, source);
            }
        }

        var eye = Script.Cameram;
        eye.SetActive(true);
        Script.Glitch = eye.AddComponent<GlitchEffect>();
        Script.Glitch.enabled = false;
        Script.Woman.AddComponent<Animator>().runtimeAnimatorController = FriendController.Make();
        Script.Woman.SetActive(true);
        var phone = Script.Telefon.AddComponent<BoxCollider>();
        phone.enabled = false;
        Script.Trash.AddComponent<AudioSource>().clip = clip;
        Script.Trash.GetComponent<AudioSource>()!.enabled = false;
        Script.YildirimSes.AddComponent<AudioSource>().clip = clip;
        Script.YildirimSes.GetComponent<AudioSource>()!.playOnAwake = false;
        Script.YildirimSes.SetActive(true);
        Script.DeadPlayPass = world.CreateObject("DeadPlayPass").AddComponent<Button>();
        Script.instime = 2;
    }
}
