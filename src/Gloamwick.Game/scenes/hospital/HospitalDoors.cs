// The hospital's doors as a scene places them: a frame object standing in a doorway (turned by its
// yaw, its forward axis toward the side the player comes from), the hinge under it that carries the
// door behaviour and the creak, and the leaf (painted wood with a wired window and a handle) with its
// solid collider. A door whose button a volume shows also carries its trigger volume on the hinge.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.Hospital;

namespace Gloamwick.Game.Scenes.Hospital;

internal static class HospitalDoors
{
    /// <summary>The hinge's height: the door's look-out ray leaves at a standing player's chest.</summary>
    public const float HingeHeight = 1f;
    public const float LeafWidth = 1.1f;

    private static readonly Color Paint = new(0.42f, 0.4f, 0.33f);
    private static readonly Color Window = new(0.12f, 0.14f, 0.15f);

    /// <summary>A swinging door of kind <typeparamref name="T"/> in the doorway centred at <paramref name="doorway"/>.</summary>
    public static T Swinging<T>(World world, string name, Vector3 doorway, float yaw, bool withVolume)
        where T : SwingingDoor, new()
    {
        var frame = world.CreateObject(name + "Frame");
        frame.transform.position = doorway;
        frame.transform.eulerAngles = new Vector3(0, yaw, 0);
        var hinge = world.CreateObject(name);
        hinge.transform.SetParent(frame.transform, false);
        hinge.transform.localPosition = new Vector3(-LeafWidth / 2, HingeHeight, 0);
        var creak = hinge.AddComponent<AudioSource>();
        creak.clip = SoundLibrary.Get(world, GameSound.DoorOpen);
        creak.playOnAwake = false;
        Leaf(world, hinge, new Vector3(LeafWidth / 2 + 0.02f, 1.05f - HingeHeight, 0));
        if (withVolume)
        {
            hinge.layer = Engine.Physics.LayerMask.IgnoreRaycast;
            var volume = hinge.AddComponent<BoxCollider>();
            volume.isTrigger = true;
            volume.center = new Vector3(LeafWidth / 2, 0, 0);
            volume.size = new Vector3(3f, 2f, 3.4f);
        }

        return hinge.AddComponent<T>();
    }

    /// <summary>A leaf standing shut in a doorway, solid, with the given tag (a locked door's "Door").</summary>
    public static GameObject Shut(World world, string name, Vector3 doorway, float yaw, string tag = "Untagged")
    {
        var frame = world.CreateObject(name);
        frame.transform.position = doorway;
        frame.transform.eulerAngles = new Vector3(0, yaw, 0);
        var leaf = Leaf(world, frame, new Vector3(0, 1.05f, 0));
        leaf.tag = tag;
        return frame;
    }

    private static GameObject Leaf(World world, GameObject hinge, Vector3 centre)
    {
        var leaf = Props.Part(world, hinge, MeshShape.Box, centre, new Vector3(LeafWidth - 0.04f, 2.06f, 0.05f), Paint, "Leaf").MadeOf(SurfaceKind.Planks);
        leaf.AddComponent<BoxCollider>().size = new Vector3(LeafWidth - 0.04f, 2.06f, 0.05f);
        Props.Part(world, leaf, MeshShape.Box, new Vector3(0, 0.45f, 0), new Vector3(0.45f, 0.5f, 0.06f), Window, "Window");
        Props.Part(world, leaf, MeshShape.Box, new Vector3(0, -0.6f, 0), new Vector3(0.8f, 0.5f, 0.06f), new Color(0.3f, 0.28f, 0.24f), "Kick");
        Props.Part(world, leaf, MeshShape.Sphere, new Vector3(0.42f, -0.05f, 0.05f), new Vector3(0.07f), HospitalProps.Steel, "Handle");
        return leaf;
    }
}
