// Props as the level designers place them: an object with one procedural mesh of a shape, size and
// colour, or a composite prop (a bed, a house) of such parts under one parent.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Game.Content;

public static class Props
{
    public static GameObject Mesh(World world, string name, MeshShape shape, Vector3 position, Vector3 size, Color colour)
    {
        ArgumentNullException.ThrowIfNull(world);
        var prop = world.CreateObject(name);
        prop.transform.position = position;
        var renderer = prop.AddComponent<MeshRenderer>();
        renderer.shape = shape;
        renderer.size = size;
        renderer.color = colour;
        return prop;
    }

    /// <summary>A part of a composite prop, placed in its parent's space and named after it unless given a name.</summary>
    public static GameObject Part(World world, GameObject parent, MeshShape shape, Vector3 localPosition, Vector3 size, Color colour, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var part = Mesh(world, name ?? parent.name + "Part", shape, localPosition, size, colour);
        part.transform.SetParent(parent.transform, false);
        return part;
    }
}
