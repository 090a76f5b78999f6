// The pieces a model in code is put together from: a shape at a place in its parent, a rod between two
// points (a barrel, a finger's bone), a ball (a knuckle), an empty node to group or move parts by. Every
// piece gives off a faint light of its own colour, as much as the model asks, so a gun and the hands on
// it stay readable in the game's dark rooms. Each piece's name starts with its model's, so a scene's own
// "Barrel" or "Pump" is never mistaken for a gun's.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.FirstPerson.Models;

public readonly record struct ModelParts(World World, float Glow, string Prefix)
{
    public Transform Node(Transform parent, string name, Vector3 position, Vector3 angles = default)
    {
        var node = World.CreateObject(Prefix + name);
        node.transform.SetParent(parent, false);
        node.transform.localPosition = position;
        node.transform.localEulerAngles = angles;
        return node.transform;
    }

    public MeshRenderer Shape(Transform parent, string name, MeshShape shape, Vector3 position, Vector3 size, Color colour, Vector3 angles = default)
    {
        var renderer = Node(parent, name, position, angles).gameObject.AddComponent<MeshRenderer>();
        renderer.shape = shape;
        renderer.size = size;
        renderer.color = colour;
        renderer.emission = colour * new Color(Glow, Glow, Glow);
        return renderer;
    }

    /// <summary>A cylinder (or another shape made along its height) from one point to another.</summary>
    public MeshRenderer Rod(Transform parent, string name, Vector3 from, Vector3 to, float diameter, Color colour, MeshShape shape = MeshShape.Cylinder)
    {
        var renderer = Shape(parent, name, shape, (from + to) * 0.5f, new Vector3(diameter, Vector3.Distance(from, to), diameter), colour);
        renderer.transform.localRotation = Along(to - from);
        return renderer;
    }

    public MeshRenderer Ball(Transform parent, string name, Vector3 position, float diameter, Color colour) =>
        Shape(parent, name, MeshShape.Sphere, position, new Vector3(diameter), colour);

    /// <summary>A finger or a thumb through its joints: a bone between each two, rounded at every joint after the first.</summary>
    public void Digit(Transform parent, string name, float diameter, Color colour, ReadOnlySpan<Vector3> joints)
    {
        for (var i = 1; i < joints.Length; i++)
        {
            Rod(parent, name, joints[i - 1], joints[i], diameter, colour);
            Ball(parent, name, joints[i], diameter, colour);
        }
    }

    /// <summary>The turn that stands a shape's height (+Y) along the direction.</summary>
    public static Quaternion Along(Vector3 direction)
    {
        var to = Vector3.Normalize(direction);
        var dot = Vector3.Dot(Vector3.UnitY, to);
        if (dot < -0.9999f)
        {
            return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        }

        var axis = Vector3.Cross(Vector3.UnitY, to);
        return axis.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.Normalize(new Quaternion(axis, 1 + dot));
    }
}
