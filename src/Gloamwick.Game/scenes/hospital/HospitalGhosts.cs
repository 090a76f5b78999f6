// The hospital's ghosts as the floors place them: the apparitions' figure made tall and gaunt, pale,
// see-through, with long dark hair and a grey torn gown, lit faintly from within so it shows in the
// dark; the "Hayalet" mark a look ray meets at a ghost's spot; and a pair of look rays carried along
// with the player's view, a little apart, switched off until a scare arms them.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content.Characters;
using Gloamwick.Game.Hospital;

namespace Gloamwick.Game.Scenes.Hospital;

internal static class HospitalGhosts
{
    public const float Height = 1.92f;

    private static readonly CharacterLook Look = CharacterLooks.GhostLook with
    {
        Height = Height,
        HairLength = 0.42f,
        Hair = new Color(0.04f, 0.04f, 0.05f),
        Clothes = new Color(0.72f, 0.74f, 0.76f, 0.55f),
        Skin = new Color(0.93f, 0.95f, 0.98f),
        Hunch = 14,
        Emission = new Color(0.22f, 0.25f, 0.3f),
    };

    /// <summary>A ghost standing at its feet, switched off until an apparition shows it.</summary>
    public static GhostParts Figure(World world, string name, Vector3 feet, float yaw, Transform? walkTarget = null, bool shown = false)
    {
        var parts = Ghost.Create(world, name, feet, yaw, walkTarget);
        Look.ApplyTo(parts.figure);
        var glow = world.CreateObject(name + "Glow");
        glow.transform.SetParent(parts.ghost.transform, false);
        glow.transform.localPosition = new Vector3(0, 1.5f, 0.5f);
        var light = glow.AddComponent<Light>();
        light.color = new Color(0.6f, 0.7f, 0.85f);
        light.intensity = 1f;
        light.range = 3.5f;
        parts.ghost.SetActive(shown);
        return parts;
    }

    /// <summary>The mark at a ghost's spot that its look rays meet: rays see it, bodies pass through.</summary>
    public static GameObject Mark(World world, string name, Vector3 feet)
    {
        var mark = world.CreateObject(name);
        mark.tag = HayaletRaycast.GhostTag;
        mark.transform.position = feet + new Vector3(0, 1f, 0);
        var box = mark.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(1.2f, 2f, 1.2f);
        return mark;
    }

    /// <summary>Two look rays under the camera, turned 3 degrees apart, each showing the ghost; both switched off.</summary>
    public static (GameObject One, GameObject Two) Rays(World world, Transform camera, string one, string two, GameObject ghost, Transform? parent = null)
    {
        return (Ray(world, parent ?? camera, one, -0.08f, -1.5f, ghost), Ray(world, parent ?? camera, two, 0.08f, 1.5f, ghost));
    }

    private static GameObject Ray(World world, Transform parent, string name, float side, float yaw, GameObject ghost)
    {
        var ray = world.CreateObject(name);
        ray.transform.SetParent(parent, false);
        ray.transform.localPosition = new Vector3(side, 0, 0);
        ray.transform.localEulerAngles = new Vector3(0, yaw, 0);
        ray.AddComponent<HayaletRaycast>().Ghost = ghost;
        ray.SetActive(false);
        return ray;
    }
}
