// A bare test world for the hospital's behaviours: a floor to stand on, bodies that walk into
// volumes (a character controller, as the player and the creatures have), trigger volumes, objects
// switched off as a designer leaves them, and the clock stepped in seconds of game time.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.FirstPerson;

namespace Gloamwick.Game.Tests.Hospital;

internal sealed class ChapterRig : IDisposable
{
    public ChapterRig()
    {
        var floor = World.CreateObject("Floor");
        floor.transform.position = new Vector3(0, -0.1f, 0);
        floor.AddComponent<BoxCollider>().size = new Vector3(80, 0.2f, 80);
    }

    public TestWorld Test { get; } = new();

    public World World => Test.World;

    /// <summary>A body standing at its feet, far from every volume unless placed in one.</summary>
    public GameObject Body(string name = PlayerRig.PlayerName, string tag = PlayerRig.PlayerTag, Vector3? feet = null)
    {
        var body = World.CreateObject(name);
        body.tag = tag;
        body.transform.position = feet ?? new Vector3(30, 0, 30);
        var controller = body.AddComponent<CharacterController>();
        controller.radius = PlayerRig.Radius;
        controller.height = 1.8f;
        controller.center = new Vector3(0, 0.9f, 0);
        return body;
    }

    /// <summary>A trigger volume at the origin, 2 m on a side, carrying <typeparamref name="T"/>.</summary>
    public T Volume<T>(string name = "Volume", Vector3? centre = null)
        where T : Behaviour, new() => VolumeObject(name, centre).AddComponent<T>();

    /// <summary>A trigger volume at the origin, 2 m on a side.</summary>
    public GameObject VolumeObject(string name = "Volume", Vector3? centre = null)
    {
        var volume = World.CreateObject(name);
        volume.layer = Engine.Physics.LayerMask.IgnoreRaycast;
        volume.transform.position = centre ?? new Vector3(0, 1, 0);
        var box = volume.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(2, 2, 2);
        return volume;
    }

    /// <summary>An object as the designer leaves it: switched off unless told.</summary>
    public GameObject Object(string name, bool shown = false)
    {
        var thing = World.CreateObject(name);
        thing.SetActive(shown);
        return thing;
    }

    /// <summary>A sound source holding a one-second clip, so that playing shows.</summary>
    public AudioSource Sound(string name)
    {
        var source = World.CreateObject(name).AddComponent<AudioSource>();
        source.clip = new AudioClip(name, new float[44100], 44100, 1);
        source.playOnAwake = false;
        return source;
    }

    /// <summary>Moves the body into a volume at the origin, and lets a few steps notice it.</summary>
    public void Enter(GameObject body, Vector3? at = null)
    {
        body.transform.position = at ?? Vector3.Zero;
        Test.Step(3);
    }

    public void Leave(GameObject body)
    {
        body.transform.position = new Vector3(30, 0, 30);
        Test.Step(3);
    }

    public void Seconds(double seconds) => Test.Step((int)Math.Round(seconds * 60));

    public void Dispose() => Test.Dispose();
}
