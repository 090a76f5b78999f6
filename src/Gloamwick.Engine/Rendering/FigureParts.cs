// Where a figure's meshes go: each part is a unit mesh placed on a bone (its point and rotation),
// moved and sized in fractions of the figure's height, in the figure's one alpha and its own glow.
// A figure seen from afar is not detailed: its small parts would cover a pixel or two.
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Rendering;

internal readonly struct FigureParts(List<DrawItem> items, Matrix4x4 objectWorld, Color emission, float alpha, float height, bool detailed)
{
    public float Height => height;

    /// <summary>Whether the face's small parts, the fingers and the thumbs are drawn.</summary>
    public bool Detailed => detailed;

    /// <summary>A mesh at <paramref name="offset"/> from the bone, turned with it; offset and size in fractions of the height.</summary>
    public void On(UnitMesh mesh, Vector3 bone, Quaternion rotation, Vector3 offset, Vector3 size, Color color) =>
        Place(mesh, bone, rotation, offset, size, color, emission);

    /// <summary>As <see cref="On"/>, lit also from within by <paramref name="glow"/>.</summary>
    public void Glowing(UnitMesh mesh, Vector3 bone, Quaternion rotation, Vector3 offset, Vector3 size, Color color, Color glow) =>
        Place(mesh, bone, rotation, offset, size, color, new Color(emission.r + glow.r, emission.g + glow.g, emission.b + glow.b));

    /// <summary>As <see cref="On"/> with a fifth of the figure's glow: hair that stays dark on a glowing ghost.</summary>
    public void Shadowed(UnitMesh mesh, Vector3 bone, Quaternion rotation, Vector3 offset, Vector3 size, Color color) =>
        Place(mesh, bone, rotation, offset, size, color, new Color(0.2f * emission.r, 0.2f * emission.g, 0.2f * emission.b));

    /// <summary>A cylinder from joint to joint, <paramref name="radius"/> (a fraction of the height) thick.</summary>
    public void Limb(Vector3 from, Vector3 to, Quaternion rotation, float radius, Color color)
    {
        var diameter = 2 * radius * height;
        Add(UnitMesh.Cylinder, (from + to) * 0.5f, rotation, new Vector3(diameter, Vector3.Distance(from, to), diameter), color, emission);
    }

    /// <summary>A ball on a joint, <paramref name="radius"/> (a fraction of the height) round.</summary>
    public void Joint(Vector3 at, Quaternion rotation, float radius, Color color) =>
        Add(UnitMesh.Sphere, at, rotation, new Vector3(2 * radius * height), color, emission);

    private void Place(UnitMesh mesh, Vector3 bone, Quaternion rotation, Vector3 offset, Vector3 size, Color color, Color light) =>
        Add(mesh, bone + Vector3.Transform(offset * height, rotation), rotation, size * height, color, light);

    private void Add(UnitMesh mesh, Vector3 centre, Quaternion rotation, Vector3 size, Color color, Color light) =>
        items.Add(new DrawItem(mesh, Placement.Of(centre, rotation, size) * objectWorld, color.WithAlpha(alpha), light));
}
