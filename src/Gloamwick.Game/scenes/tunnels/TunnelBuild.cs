// The building steps the tunnels' areas share: bare concrete and brick walls with their colliders,
// a stretch of tunnel (floor, vault, two walls, a run of pipes and a cable along the ceiling), caged
// lamps that burn or fail, the event volumes on the "Ignore Raycast" layer, and plain markers the
// play scripts walk to.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Tunnels;

internal static class TunnelBuild
{
    public const float Height = 2.6f;
    public const float Wall = 0.3f;

    public static readonly Color Concrete = new(0.27f, 0.27f, 0.26f);
    public static readonly Color WetFloor = new(0.16f, 0.15f, 0.14f);
    public static readonly Color Brick = new(0.3f, 0.17f, 0.13f);
    public static readonly Color Rust = new(0.34f, 0.2f, 0.12f);
    public static readonly Color Tile = new(0.5f, 0.54f, 0.52f);
    public static readonly Color Steel = new(0.46f, 0.47f, 0.48f);
    public static readonly Color Grime = new(0.12f, 0.1f, 0.08f);
    public static readonly Color LampWarm = new(1f, 0.74f, 0.45f);
    public static readonly Color LampCold = new(0.7f, 0.82f, 1f);

    /// <summary>What the tunnels' walls, floors and fittings are made of, by their colour.</summary>
    public static readonly IReadOnlyDictionary<Color, SurfaceKind> PaletteSurfaces = new Dictionary<Color, SurfaceKind>
    {
        [Concrete] = SurfaceKind.Concrete,
        [WetFloor] = SurfaceKind.Concrete,
        [Brick] = SurfaceKind.Brick,
        [Rust] = SurfaceKind.RustedMetal,
        [Tile] = SurfaceKind.Tiles,
        [Steel] = SurfaceKind.RustedMetal,
        [Grime] = SurfaceKind.Concrete,
    };

    public static GameObject Solid(World world, string name, Vector3 centre, Vector3 size, Color colour)
    {
        // Whatever the palette does not name is the tunnels' bare concrete.
        var solid = Props.Mesh(world, name, MeshShape.Box, centre, size, colour).MadeOf(PaletteSurfaces, colour, SurfaceKind.Concrete);
        solid.AddComponent<BoxCollider>().size = size;
        return solid;
    }

    /// <summary>A wall on the floor between two corners on one axis, the full height of the tunnel.</summary>
    public static GameObject WallBetween(World world, string name, Vector2 from, Vector2 to, Color colour, float height = Height)
    {
        var centre = (from + to) / 2;
        var length = Vector2.Distance(from, to);
        var alongX = AlongX(from, to);
        var size = alongX ? new Vector3(length + Wall, height, Wall) : new Vector3(Wall, height, length + Wall);
        return Solid(world, name, new Vector3(centre.X, height / 2, centre.Y), size, colour);
    }

    /// <summary>Floor and ceiling over the rectangle from <paramref name="min"/> to <paramref name="max"/> (x, z).</summary>
    public static void FloorAndCeiling(World world, string name, Vector2 min, Vector2 max, Color floor, float height = Height)
    {
        var centre = (min + max) / 2;
        var size = max - min;
        Solid(world, name + "Floor", new Vector3(centre.X, -0.25f, centre.Y), new Vector3(size.X + 0.6f, 0.5f, size.Y + 0.6f), floor);
        Solid(world, name + "Ceiling", new Vector3(centre.X, height + 0.15f, centre.Y), new Vector3(size.X + 0.6f, 0.3f, size.Y + 0.6f), Concrete);
    }

    /// <summary>A straight tunnel along x or z from <paramref name="from"/> to <paramref name="to"/> (x, z), open at both ends.</summary>
    public static void Tunnel(World world, string name, Vector2 from, Vector2 to, float width, Color walls)
    {
        var alongX = AlongX(from, to);
        var side = alongX ? new Vector2(0, width / 2) : new Vector2(width / 2, 0);
        var min = Vector2.Min(from, to) - side;
        var max = Vector2.Max(from, to) + side;
        FloorAndCeiling(world, name, min, max, WetFloor);
        WallBetween(world, name + "WallA", from - side, to - side, walls);
        WallBetween(world, name + "WallB", from + side, to + side, walls);
        Pipes(world, name, from + (side * 0.7f), to + (side * 0.7f));
    }

    /// <summary>Two rusted pipes and a black cable under the ceiling along one wall.</summary>
    public static void Pipes(World world, string name, Vector2 from, Vector2 to)
    {
        var alongX = AlongX(from, to);
        var centre = (from + to) / 2;
        var length = Vector2.Distance(from, to);
        var size = alongX ? new Vector3(length, 0.16f, 0.16f) : new Vector3(0.16f, 0.16f, length);
        var across = alongX ? new Vector3(0, 0, 0.2f) : new Vector3(0.2f, 0, 0);
        var pipe = new Vector3(centre.X, Height - 0.25f, centre.Y);
        Props.Mesh(world, name + "Pipe", MeshShape.Box, pipe, size, Rust).MadeOf(SurfaceKind.RustedMetal);
        Props.Mesh(world, name + "PipeLow", MeshShape.Box, pipe - new Vector3(0, 0.26f, 0) + across * 0.3f, size * new Vector3(1, 0.7f, 1), Grime).MadeOf(SurfaceKind.RustedMetal);
        Props.Mesh(world, name + "Cable", MeshShape.Box, pipe - across, alongX ? new Vector3(length, 0.04f, 0.04f) : new Vector3(0.04f, 0.04f, length), new Color(0.04f, 0.04f, 0.04f));
    }

    /// <summary>Whether the run from <paramref name="from"/> to <paramref name="to"/> (x, z) goes along x rather than z.</summary>
    private static bool AlongX(Vector2 from, Vector2 to) => MathF.Abs(to.X - from.X) > MathF.Abs(to.Y - from.Y);

    /// <summary>A caged lamp with its glow; a failing one flickers (the game's LightFlicker), the others burn steady.</summary>
    public static GameObject Lamp(World world, string name, Vector3 position, Color colour, float intensity, float range, int flickerDelay = 0)
    {
        var bulb = Props.Mesh(world, name, MeshShape.Sphere, position, new Vector3(0.12f), colour);
        bulb.GetComponent<MeshRenderer>()!.emission = Dim(colour, 0.8f);
        Props.Part(world, bulb, MeshShape.Box, new Vector3(0, 0.1f, 0), new Vector3(0.22f, 0.04f, 0.22f), Grime, name: name + "Cage");
        PointLight(bulb, colour, intensity, range);
        var glow = bulb.AddComponent<ParticleSystem>();
        glow.startColor = colour.WithAlpha(0.35f);
        glow.startSize = 0.26f;
        if (flickerDelay > 1)
        {
            var flicker = bulb.AddComponent<LightFlicker>();
            flicker.lightElement = bulb;
            flicker.lightParticle = glow;
            flicker.flickerDelay = flickerDelay;
            flicker.lightMaxIntesity = intensity;
            flicker.onColor = Glow(colour, 0.35f);
            flicker.offColor = Glow(Dim(colour, 0.1f), 0.35f);
        }

        return bulb;
    }

    /// <summary>A point light of <paramref name="colour"/> on the object.</summary>
    public static Light PointLight(GameObject on, Color colour, float intensity, float range)
    {
        var light = on.AddComponent<Light>();
        light.color = colour;
        light.intensity = intensity;
        light.range = range;
        return light;
    }

    private static Color32 Glow(Color colour, float alpha) =>
        new((byte)(colour.r * 255), (byte)(colour.g * 255), (byte)(colour.b * 255), (byte)(alpha * 255));

    public static Color Dim(Color colour, float share) => new(colour.r * share, colour.g * share, colour.b * share, colour.a);

    /// <summary>A sound on the object that plays when a station enables it, and not before.</summary>
    public static AudioSource WaitingSound(World world, GameObject on, GameSound sound, float pitch)
    {
        var source = on.AddComponent<AudioSource>();
        source.clip = SoundLibrary.Get(world, sound);
        source.playOnAwake = true;
        source.pitch = pitch;
        source.enabled = false;
        return source;
    }

    /// <summary>A sound on an object of its own, switched off: it plays when a station shows the object.</summary>
    public static AudioSource HiddenSound(World world, string name, GameSound sound, float pitch = 1f, bool loop = false)
    {
        var source = SoundLibrary.Source(world, name, sound, loop, playOnAwake: true);
        source.pitch = pitch;
        source.gameObject.SetActive(false);
        return source;
    }

    /// <summary>An animator of one state on the object, switched off until a station enables it.</summary>
    public static Animator WaitingAnimator(GameObject on, string state, float length, bool loop)
    {
        var animator = on.AddComponent<Animator>();
        var controller = new AnimatorController(on.name);
        controller.AddState(state, FigurePoses.Idle, length, loop);
        animator.runtimeAnimatorController = controller;
        animator.enabled = false;
        return animator;
    }

    /// <summary>An event volume: a box trigger with the station's tag, on the layer every ray passes through.</summary>
    public static GameObject Volume(World world, string name, string tag, Vector3 centre, Vector3 size, bool active = true)
    {
        var volume = world.CreateObject(name);
        volume.tag = tag;
        volume.layer = LayerMask.IgnoreRaycast;
        volume.transform.position = centre;
        var box = volume.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = true;
        volume.SetActive(active);
        return volume;
    }

    /// <summary>A spot on the floor the play scripts walk to; walking stops a metre short of it, so a
    /// spot meant to reach a volume lies a little past the volume's middle.</summary>
    public static GameObject Marker(World world, string name, Vector3 position)
    {
        var marker = world.CreateObject(name);
        marker.transform.position = position;
        return marker;
    }
}
