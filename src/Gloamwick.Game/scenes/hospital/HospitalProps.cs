// The abandoned hospital's furniture, made from the prop maker's parts at human scale: ward beds with
// stained sheets, trolleys, wheelchairs, cabinets, lockers, archive shelves full of files, operating
// tables, a reception counter, chairs, buckets, blood on the floor and the failing strip lights under
// the ceiling. Each prop stands at its feet, turned by its yaw; the big ones carry a solid collider.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Hospital;

/// <summary>
/// Builds hospital furniture from coloured primitive shapes hung on a parent object through
/// Props.Part. A builder takes its root from Place, which adds a box collider, or from Bare, which
/// does not, then sets parts at offsets from the feet, so the numbers are in the prop's own axes
/// before its yaw. StripLight goes another way: its tube mesh is the root and carries the light,
/// halo and flicker itself. Nothing is remembered between calls, and the builders other than
/// BloodPool hand back the root so that a scene can hide it, move it or hang more on it.
/// </summary>
internal static class HospitalProps
{
    public static readonly Color Steel = new(0.45f, 0.46f, 0.47f);
    public static readonly Color Rust = new(0.33f, 0.22f, 0.16f);
    /// <summary>
    /// Bed linen here, and also the covered bodies that LevelFourScene lays on its trolleys, so a
    /// change of tone shows in both.
    /// </summary>
    public static readonly Color Sheet = new(0.62f, 0.62f, 0.56f);
    public static readonly Color Blood = new(0.28f, 0.02f, 0.02f);
    public static readonly Color OldWood = new(0.3f, 0.2f, 0.12f);
    public static readonly Color Paper = new(0.68f, 0.64f, 0.52f);
    public static readonly Color TubeWhite = new(0.82f, 0.9f, 0.86f);

    /// <summary>
    /// Pillow and headboard stand at the bed's own -Z end, which is what the yaw has to turn into
    /// place. The collider is 0.7 m high, while the headboard reaches 1.1 m (0.8 + 0.3) and so
    /// stands above the solid part.
    /// </summary>
    public static GameObject Bed(World world, string name, Vector3 feet, float yaw, bool bloodied = false)
    {
        var bed = Place(world, name, feet, yaw, new Vector3(0.95f, 0.7f, 2.05f));
        Props.Part(world, bed, MeshShape.Box, new Vector3(0, 0.45f, 0), new Vector3(0.9f, 0.08f, 2f), Steel, "Frame");
        Props.Part(world, bed, MeshShape.Box, new Vector3(0, 0.55f, 0), new Vector3(0.85f, 0.14f, 1.9f), Sheet, "Mattress");
        Props.Part(world, bed, MeshShape.Box, new Vector3(0, 0.66f, -0.78f), new Vector3(0.6f, 0.1f, 0.3f), Sheet, "Pillow");
        Props.Part(world, bed, MeshShape.Box, new Vector3(0, 0.8f, -1f), new Vector3(0.9f, 0.6f, 0.05f), Steel, "Head");
        foreach (var (x, z) in new[] { (-0.42f, -0.95f), (0.42f, -0.95f), (-0.42f, 0.95f), (0.42f, 0.95f) })
        {
            Props.Part(world, bed, MeshShape.Cylinder, new Vector3(x, 0.22f, z), new Vector3(0.04f, 0.45f, 0.04f), Steel, "Leg");
        }

        if (bloodied)
        {
            // The mattress is centred at 0.55 and 0.14 thick, so its top is at 0.62; a 0.01 stain
            // centred at 0.625 lies exactly on it. Move the mattress and this height must follow,
            // or the stain sinks out of sight.
            Props.Part(world, bed, MeshShape.Box, new Vector3(0.1f, 0.625f, 0.2f), new Vector3(0.5f, 0.01f, 0.7f), Blood, "Stain");
        }

        return bed;
    }

    /// <summary>
    /// The top surface is at 0.87 m. LevelFourScene hangs a body on the returned root at 1.02 m, so
    /// a change of height here has to be carried over there.
    /// </summary>
    public static GameObject Trolley(World world, string name, Vector3 feet, float yaw)
    {
        var trolley = Place(world, name, feet, yaw, new Vector3(0.6f, 0.9f, 1.0f));
        Props.Part(world, trolley, MeshShape.Box, new Vector3(0, 0.85f, 0), new Vector3(0.55f, 0.04f, 0.95f), Steel, "Top");
        Props.Part(world, trolley, MeshShape.Box, new Vector3(0, 0.35f, 0), new Vector3(0.55f, 0.04f, 0.95f), Steel, "Shelf");
        Props.Part(world, trolley, MeshShape.Box, new Vector3(0.1f, 0.9f, 0.2f), new Vector3(0.2f, 0.05f, 0.3f), Blood, "Cloth");
        foreach (var (x, z) in new[] { (-0.25f, -0.45f), (0.25f, -0.45f), (-0.25f, 0.45f), (0.25f, 0.45f) })
        {
            Props.Part(world, trolley, MeshShape.Cylinder, new Vector3(x, 0.45f, z), new Vector3(0.03f, 0.85f, 0.03f), Steel, "Post");
            // A wheel 0.08 m across with its centre at 0.04 just touches the floor.
            Props.Part(world, trolley, MeshShape.Sphere, new Vector3(x, 0.04f, z), new Vector3(0.08f), Rust, "Wheel");
        }

        return trolley;
    }

    public static GameObject Wheelchair(World world, string name, Vector3 feet, float yaw)
    {
        var chair = Place(world, name, feet, yaw, new Vector3(0.65f, 0.9f, 0.7f));
        Props.Part(world, chair, MeshShape.Box, new Vector3(0, 0.5f, 0), new Vector3(0.5f, 0.06f, 0.5f), new Color(0.18f, 0.16f, 0.15f), "Seat");
        Props.Part(world, chair, MeshShape.Box, new Vector3(0, 0.8f, -0.25f), new Vector3(0.5f, 0.55f, 0.05f), new Color(0.18f, 0.16f, 0.15f), "Back");
        // A cylinder's axis runs along Y, so unturned these would be flat discs lying level. A
        // quarter turn about Z puts the axis along X and stands them up, 0.6 m across with the
        // centre at 0.3, so the rim meets the floor.
        var wheel = EulerAngles.ToQuaternion(new Vector3(0, 0, 90));
        foreach (var x in new[] { -0.3f, 0.3f })
        {
            Props.Part(world, chair, MeshShape.Cylinder, new Vector3(x, 0.3f, -0.05f), new Vector3(0.6f, 0.04f, 0.6f), Steel, "Wheel").transform.localRotation = wheel;
        }

        return chair;
    }

    /// <summary>
    /// The glass and doors are on the +Z side, so that is the front: yaw 180 makes the cabinet face
    /// -Z. The body ends at z = 0.225 and the panels reach 0.24, which keeps them from sharing a
    /// plane with it.
    /// </summary>
    public static GameObject Cabinet(World world, string name, Vector3 feet, float yaw)
    {
        var cabinet = Place(world, name, feet, yaw, new Vector3(0.9f, 1.9f, 0.45f));
        Props.Part(world, cabinet, MeshShape.Box, new Vector3(0, 0.95f, 0), new Vector3(0.9f, 1.9f, 0.45f), new Color(0.5f, 0.52f, 0.48f), "Body");
        Props.Part(world, cabinet, MeshShape.Box, new Vector3(0, 1.3f, 0.23f), new Vector3(0.8f, 0.9f, 0.02f), new Color(0.3f, 0.36f, 0.36f), "Glass");
        Props.Part(world, cabinet, MeshShape.Box, new Vector3(0, 0.45f, 0.23f), new Vector3(0.8f, 0.7f, 0.02f), new Color(0.44f, 0.45f, 0.42f), "Doors");
        return cabinet;
    }

    /// <summary>A tall steel locker; without a collider when it is the loose one a rigid body will carry.</summary>
    public static GameObject Locker(World world, string name, Vector3 feet, float yaw, bool solid = true)
    {
        // Both ways put the root at the feet, so the parts below fit either one. With solid false
        // nothing here stops the player, and the caller has to add whatever collision the locker
        // needs.
        var locker = solid ? Place(world, name, feet, yaw, new Vector3(0.6f, 1.95f, 0.55f)) : Bare(world, name, feet, yaw);
        var green = new Color(0.26f, 0.33f, 0.3f);
        Props.Part(world, locker, MeshShape.Box, new Vector3(0, 0.975f, 0), new Vector3(0.6f, 1.95f, 0.55f), green, "Body");
        Props.Part(world, locker, MeshShape.Box, new Vector3(0, 1.7f, 0.28f), new Vector3(0.4f, 0.05f, 0.01f), new Color(0.1f, 0.1f, 0.1f), "Vent");
        Props.Part(world, locker, MeshShape.Box, new Vector3(0.2f, 1.0f, 0.29f), new Vector3(0.04f, 0.15f, 0.02f), Steel, "Handle");
        return locker;
    }

    /// <summary>
    /// Length runs along the shelf's own X and stretches the boards, the collider and the number of
    /// files; height and depth stay fixed. The five boards lie at 0.15, 0.65, 1.15, 1.65 and 2.15
    /// m.
    /// </summary>
    public static GameObject Shelf(World world, string name, Vector3 feet, float yaw, float length = 2.4f)
    {
        var shelf = Place(world, name, feet, yaw, new Vector3(length, 2.4f, 0.5f));
        for (var level = 0; level < 5; level++)
        {
            var y = 0.15f + (level * 0.5f);
            Props.Part(world, shelf, MeshShape.Box, new Vector3(0, y, 0), new Vector3(length, 0.04f, 0.48f), OldWood, "Board");
            // One file for every full 0.25 m, the fraction dropped: 2.4 m gives (int)9.6 = 9
            // files, with centres from x = -1.06 to 0.94. A length under 0.25 m leaves the boards
            // empty.
            for (var i = 0; i < (int)(length * 4); i++)
            {
                // Picks one of three looks without any random numbers, so a shelf comes out the
                // same on every build. As 7 leaves 1 when divided by 3, the pattern moves on by
                // one per file and per board: board 0 starts 0, 1, 2 and board 1 starts 1, 2, 0.
                var tone = ((i * 7) + level) % 3;
                var file = tone == 0 ? Paper : tone == 1 ? new Color(0.45f, 0.38f, 0.25f) : new Color(0.3f, 0.32f, 0.36f);
                var x = (-length / 2) + 0.14f + (i * 0.25f);
                Props.Part(world, shelf, MeshShape.Box, new Vector3(x, y + 0.17f, 0), new Vector3(0.16f, 0.3f - (tone * 0.03f), 0.38f), file, "File");
            }
        }

        foreach (var x in new[] { -length / 2, length / 2 })
        {
            Props.Part(world, shelf, MeshShape.Box, new Vector3(x, 1.2f, 0), new Vector3(0.05f, 2.4f, 0.5f), OldWood, "Side");
        }

        return shelf;
    }

    public static GameObject OperatingTable(World world, string name, Vector3 feet, float yaw)
    {
        var table = Place(world, name, feet, yaw, new Vector3(0.7f, 0.95f, 2f));
        Props.Part(world, table, MeshShape.Box, new Vector3(0, 0.9f, 0), new Vector3(0.65f, 0.1f, 1.95f), new Color(0.3f, 0.36f, 0.34f), "Top");
        Props.Part(world, table, MeshShape.Cylinder, new Vector3(0, 0.42f, 0), new Vector3(0.2f, 0.85f, 0.2f), Steel, "Column");
        Props.Part(world, table, MeshShape.Box, new Vector3(0, 0.03f, 0), new Vector3(0.6f, 0.06f, 0.8f), Steel, "Foot");
        // The table top ends at 0.95 m, and the stain, 0.01 thick and centred at 0.955, rests
        // right on it.
        Props.Part(world, table, MeshShape.Box, new Vector3(-0.05f, 0.955f, 0.3f), new Vector3(0.45f, 0.01f, 0.9f), Blood, "Stain");
        return table;
    }

    /// <summary>
    /// Length runs along the counter's own X, so a yaw of 90 lays it along the world's Z. The top
    /// overhangs by 0.05 m on all four sides, but the collider keeps to the body.
    /// </summary>
    public static GameObject Counter(World world, string name, Vector3 feet, float yaw, float length)
    {
        var counter = Place(world, name, feet, yaw, new Vector3(length, 1.1f, 0.7f));
        Props.Part(world, counter, MeshShape.Box, new Vector3(0, 0.55f, 0), new Vector3(length, 1.1f, 0.7f), new Color(0.36f, 0.3f, 0.24f), "Body");
        Props.Part(world, counter, MeshShape.Box, new Vector3(0, 1.12f, 0), new Vector3(length + 0.1f, 0.05f, 0.8f), new Color(0.5f, 0.48f, 0.44f), "Top");
        Props.Part(world, counter, MeshShape.Box, new Vector3(length * 0.2f, 1.2f, 0), new Vector3(0.4f, 0.12f, 0.3f), new Color(0.1f, 0.1f, 0.1f), "Register");
        return counter;
    }

    public static GameObject Chair(World world, string name, Vector3 feet, float yaw, float tilt = 0)
    {
        var chair = Bare(world, name, feet, yaw);
        // Multiplying on the right tilts the chair about its own X axis after the yaw, so it tips
        // forward or back whichever way it faces. The pivot is at the feet, so a large tilt
        // carries part of the chair below that point unless the caller raises it.
        chair.transform.localRotation *= EulerAngles.ToQuaternion(new Vector3(tilt, 0, 0));
        Props.Part(world, chair, MeshShape.Box, new Vector3(0, 0.45f, 0), new Vector3(0.45f, 0.05f, 0.45f), OldWood, "Seat");
        Props.Part(world, chair, MeshShape.Box, new Vector3(0, 0.75f, -0.21f), new Vector3(0.45f, 0.55f, 0.04f), OldWood, "Back");
        foreach (var (x, z) in new[] { (-0.2f, -0.2f), (0.2f, -0.2f), (-0.2f, 0.2f), (0.2f, 0.2f) })
        {
            Props.Part(world, chair, MeshShape.Box, new Vector3(x, 0.22f, z), new Vector3(0.04f, 0.45f, 0.04f), OldWood, "Leg");
        }

        return chair;
    }

    /// <summary>
    /// Has no collider, so it can be walked through. The yaw is fixed at 0 and the spill therefore
    /// runs towards +Z.
    /// </summary>
    public static GameObject Bucket(World world, string name, Vector3 feet)
    {
        var bucket = Bare(world, name, feet, 0);
        Props.Part(world, bucket, MeshShape.Cylinder, new Vector3(0, 0.18f, 0), new Vector3(0.3f, 0.36f, 0.3f), new Color(0.35f, 0.38f, 0.4f), "Pail");
        Props.Part(world, bucket, MeshShape.Cylinder, new Vector3(0, 0.005f, 0.45f), new Vector3(0.9f, 0.01f, 0.7f), Blood, "Spill");
        return bucket;
    }

    /// <summary>A pool of blood with a smear trailing off, flat on the floor.</summary>
    public static void BloodPool(World world, Vector3 at, float size, float yaw = 0)
    {
        var pool = Bare(world, "Blood", at, yaw);
        // The pool's upper face is at 0.011 and the smear's at 0.010, so the two don't flicker
        // against each other where they overlap. For size 1 the pool reaches z = 0.4 and the smear
        // runs from 0.2 to 1.8; the yaw aims it.
        Props.Part(world, pool, MeshShape.Cylinder, new Vector3(0, 0.006f, 0), new Vector3(size, 0.01f, size * 0.8f), Blood, "Pool");
        Props.Part(world, pool, MeshShape.Box, new Vector3(0, 0.005f, size), new Vector3(size * 0.25f, 0.01f, size * 1.6f), new Color(0.22f, 0.02f, 0.02f), "Smear");
    }

    /// <summary>
    /// A strip light under the ceiling: the tube glows in its halo and lights the room below. A failing one
    /// flickers (LightFlicker on its tube, with the tube's halo dimming as it goes out).
    /// </summary>
    public static GameObject StripLight(World world, string name, Vector3 at, float intensity = 1.3f, float range = 7f, bool failing = false, Color? tint = null)
    {
        var colour = tint ?? TubeWhite;
        // The height in the given point is ignored: the tube hangs at 3 - 0.06 = 2.94 m, just
        // clear of the ceiling's underside. A lamp at another height has to be moved after this
        // call.
        var tube = Props.Mesh(world, name, MeshShape.Box, new Vector3(at.X, HospitalShell.Height - 0.06f, at.Z), new Vector3(1.2f, 0.05f, 0.14f), colour);
        tube.GetComponent<MeshRenderer>()!.emission = colour;
        var light = tube.AddComponent<Light>();
        light.color = colour;
        light.intensity = intensity;
        light.range = range;
        var halo = ParticleLooks.Halo(tube, colour.WithAlpha(0.7f), 0.18f);
        if (failing)
        {
            var flicker = tube.AddComponent<LightFlicker>();
            flicker.lightElement = tube;
            flicker.lightParticle = halo;
            flicker.flickerDelay = 14;
            // The flicker gets the same intensity as the light, so a failing tube's upper limit
            // matches the brightness asked for.
            flicker.lightMaxIntesity = intensity;
        }

        return tube;
    }

    private static GameObject Place(World world, string name, Vector3 feet, float yaw, Vector3 bodySize)
    {
        var prop = Bare(world, name, feet, yaw);
        var body = prop.AddComponent<BoxCollider>();
        body.size = bodySize;
        // Lifts the box by half its height so that it stands on the floor with the prop: a bed's
        // 0.7 m body is centred at 0.35 and fills 0 to 0.7. Centred on the root, half of it would
        // be underground.
        body.center = new Vector3(0, bodySize.Y / 2, 0);
        return prop;
    }

    /// <summary>
    /// The root has no shape of its own; it gives the parts a common origin on the floor and one
    /// yaw in degrees.
    /// </summary>
    private static GameObject Bare(World world, string name, Vector3 feet, float yaw)
    {
        var prop = world.CreateObject(name);
        prop.transform.position = feet;
        prop.transform.eulerAngles = new Vector3(0, yaw, 0);
        return prop;
    }
}
