// The town's small building steps, shared by its areas: solid walls and props the player and the
// creatures walk round, the event volumes (trigger boxes on the "Ignore Raycast" layer, named and
// tagged after their station), the glowing guidance arrows, sound objects that play when switched
// on, and the mark that puts an object into the checkpoints' record.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Persistence;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content;
using Gloamwick.Game.Content.Characters;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Town;

internal static class TownBuild
{
    public static readonly Color ArrowGlow = new(1f, 0.82f, 0.2f);

    /// <summary>What an arrow's parts give off: its colour, dimmed.</summary>
    private static readonly Color ArrowEmission = ArrowGlow * new Color(0.6f, 0.6f, 0.6f);

    /// <summary>A box that is seen and collides.</summary>
    public static GameObject Solid(World world, string name, Vector3 position, Vector3 size, Color colour)
    {
        var solid = Props.Mesh(world, name, MeshShape.Box, position, size, colour);
        solid.AddComponent<BoxCollider>().size = size;
        return solid;
    }

    /// <summary>A collider nobody sees: the edge of the town, a guard round the player.</summary>
    public static GameObject Wall(World world, string name, Vector3 position, Vector3 size)
    {
        var wall = world.CreateObject(name);
        wall.transform.position = position;
        wall.AddComponent<BoxCollider>().size = size;
        return wall;
    }

    /// <summary>An event volume standing on the ground at <paramref name="feet"/>, named and tagged <paramref name="tag"/>,
    /// saved, with a plain marker "NAMESpot" at its feet that stays when the volume goes (for walking to it).</summary>
    public static GameObject Volume(World world, string tag, Vector3 feet, Vector3 size, bool active = true, string? name = null)
    {
        world.CreateObject((name ?? tag) + "Spot").transform.position = feet;
        var volume = world.CreateObject(name ?? tag);
        volume.tag = tag;
        volume.layer = LayerMask.IgnoreRaycast;
        volume.transform.position = feet;
        var box = volume.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = size;
        box.center = new Vector3(0, size.Y / 2, 0);
        Saved(volume);
        volume.SetActive(active);
        return volume;
    }

    /// <summary>A guidance arrow: a glowing chevron turning slowly over what the player must find, with its own light.</summary>
    public static GameObject Arrow(World world, string name, Vector3 over, bool active = false)
    {
        var arrow = world.CreateObject(name);
        arrow.transform.position = over;
        var head = Props.Part(world, arrow, MeshShape.Box, Vector3.Zero, new Vector3(0.3f, 0.3f, 0.08f), ArrowGlow, name + "Head");
        head.transform.localEulerAngles = new Vector3(0, 0, 45);
        head.GetComponent<MeshRenderer>()!.emission = ArrowEmission;
        var shaft = Props.Part(world, arrow, MeshShape.Box, new Vector3(0, 0.38f, 0), new Vector3(0.1f, 0.45f, 0.08f), ArrowGlow, name + "Shaft");
        shaft.GetComponent<MeshRenderer>()!.emission = ArrowEmission;
        var light = arrow.AddComponent<Light>();
        light.color = ArrowGlow;
        light.intensity = 1.2f;
        light.range = 5f;
        arrow.AddComponent<rotate>().speed = 60f;
        Saved(arrow);
        arrow.SetActive(active);
        return arrow;
    }

    /// <summary>A sound object: its source plays when the object is switched on (or at once, when it starts on).</summary>
    public static GameObject Sound(World world, string name, GameSound sound, bool active = false, bool loop = false, float volume = 1f, float pitch = 1f)
    {
        var source = SoundLibrary.Source(world, name, sound, loop, playOnAwake: true);
        source.volume = volume;
        source.pitch = pitch;
        Saved(source.gameObject);
        source.gameObject.SetActive(active);
        return source.gameObject;
    }

    /// <summary>A sound source that plays when asked, for a voice line or a step of the story.</summary>
    public static AudioSource Voice(World world, string name, GameSound sound, float volume = 1f, float pitch = 1f)
    {
        var source = SoundLibrary.Source(world, name, sound);
        source.volume = volume;
        source.pitch = pitch;
        return source;
    }

    /// <summary>A lamp's glowing bulb with its light.</summary>
    public static GameObject Bulb(World world, string name, Vector3 position, Color colour, float intensity, float range, float size = 0.18f)
    {
        var bulb = Props.Mesh(world, name, MeshShape.Sphere, position, new Vector3(size), colour);
        TownProps.Glow(bulb, colour, intensity, range);
        return bulb;
    }

    /// <summary>Makes a creature taller, its body (what shots hit) with its figure.</summary>
    public static void Stature(CreatureParts creature, float height)
    {
        creature.figure.height = height;
        creature.body.height = height;
        creature.body.center = new Vector3(0, height / 2, 0);
    }

    /// <summary>A creature of the town: saved, switched off until its station lets it loose, back at its post after a restore.</summary>
    public static GameObject Lurking(CreatureParts creature)
    {
        var gameObject = Saved(creature.creature);
        gameObject.AddComponent<Campaign.Town.CreaturePost>().post = gameObject.transform.position;
        gameObject.SetActive(false);
        return gameObject;
    }

    /// <summary>Puts the object into the checkpoints' record under its name.</summary>
    public static GameObject Saved(GameObject gameObject)
    {
        gameObject.AddComponent<SaveableObject>().saveId = gameObject.name;
        return gameObject;
    }

    public static GameObject Child(GameObject parent, GameObject child)
    {
        child.transform.SetParent(parent.transform, true);
        return child;
    }
}
