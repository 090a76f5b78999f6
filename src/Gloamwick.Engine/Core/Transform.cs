// Position, rotation and scale of an object in its parent's space, and the parent/child tree.
// Axes follow the game's convention: +Z forward, +X right, +Y up. World values are computed on
// demand from the chain of parents; the scenes are shallow, so there is no cache to go stale.
using System.Numerics;

namespace Gloamwick.Engine.Core;

/// <summary>
/// Stores local values and derives world ones by recursion: position goes through the parent's
/// TransformPoint, while rotation and lossyScale multiply down from the root, so a moved ancestor
/// shows at the next read. The world setters go the other way and turn the value into the parent's
/// space before storing it. Each link is held twice, in _parent and in the parent's _children, and
/// SetParent and the two silent methods change both sides together. SetParent's refusal of cycles
/// matters because root and the world getters recurse until a parent is null.
/// </summary>
public sealed class Transform : Component
{
    private readonly List<Transform> _children = [];
    private Transform? _parent;

    public Vector3 localPosition { get; set; }

    public Quaternion localRotation { get; set; } = Quaternion.Identity;

    public Vector3 localScale { get; set; } = Vector3.One;

    public Transform? parent
    {
        get => _parent;
        // Keeps the world pose, so the local values change; SetParent with false keeps the local
        // ones instead.
        set => SetParent(value, true);
    }

    public int childCount => _children.Count;

    public Transform root => _parent is null ? this : _parent.root;

    public Vector3 position
    {
        get => _parent is null ? localPosition : _parent.TransformPoint(localPosition);
        set => localPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        // The right-hand factor acts first: the local turn, then the parent's. Normalizing keeps
        // rounding errors from growing along the chain.
        get => _parent is null ? localRotation : Quaternion.Normalize(_parent.rotation * localRotation);
        set => localRotation = _parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(_parent.rotation) * value);
    }

    /// <summary>Scale in world space, ignoring the skew that rotated non-uniform parents would add.</summary>
    public Vector3 lossyScale => _parent is null ? localScale : _parent.lossyScale * localScale;

    public Vector3 eulerAngles
    {
        get => EulerAngles.FromQuaternion(rotation);
        set => rotation = EulerAngles.ToQuaternion(value);
    }

    public Vector3 localEulerAngles
    {
        get => EulerAngles.FromQuaternion(localRotation);
        set => localRotation = EulerAngles.ToQuaternion(value);
    }

    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Transform GetChild(int index) => _children[index];

    /// <summary>The direct child of that name, or null.</summary>
    public Transform? Find(string childName)
    {
        // When names repeat, the first match in list order wins.
        foreach (var child in _children)
        {
            if (child.gameObject.name == childName)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>
    /// The walk starts at this transform, so it counts as its own child; SetParent relies on that
    /// to refuse a transform as its own parent.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t._parent)
        {
            if (t == other)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Scales, turns, then moves: with position (10,0,0), scale 2 and no rotation, local (1,0,0)
    /// gives (12,0,0).
    /// </summary>
    public Vector3 TransformPoint(Vector3 local) => position + Vector3.Transform(lossyScale * local, rotation);

    /// <summary>
    /// Undoes TransformPoint in reverse order: (12,0,0) less (10,0,0) is (2,0,0), and divided by
    /// scale 2 it is (1,0,0).
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var scale = lossyScale;
        var unrotated = Vector3.Transform(world - position, Quaternion.Inverse(rotation));
        return new Vector3(Divide(unrotated.X, scale.X), Divide(unrotated.Y, scale.Y), Divide(unrotated.Z, scale.Z));
    }

    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, rotation);

    public void Translate(Vector3 offset) => position += offset;

    /// <summary>
    /// Multiplying on the right applies the new turn first, so it goes about the object's own axes.
    /// </summary>
    public void Rotate(Vector3 eulerDegrees) => localRotation = Quaternion.Normalize(localRotation * EulerAngles.ToQuaternion(eulerDegrees));

    public void LookAt(Vector3 target)
    {
        var direction = target - position;
        // Closer than a millionth of a unit there is no usable direction, and normalizing a zero
        // vector would put NaN into the rotation.
        if (direction.LengthSquared() < 1e-12f)
        {
            return;
        }

        rotation = LookRotation.Towards(Vector3.Normalize(direction), Vector3.UnitY);
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == _parent)
        {
            return;
        }

        if (newParent is not null && newParent.IsChildOf(this))
        {
            throw new InvalidOperationException($"cannot parent '{gameObject.name}' under its own child '{newParent.gameObject.name}'");
        }

        // Read before relinking: these getters go through _parent and would answer for the new
        // parent afterwards.
        var worldPosition = position;
        var worldRotation = rotation;
        var worldScale = lossyScale;
        _parent?._children.Remove(this);
        _parent = newParent;
        newParent?._children.Add(this);
        if (worldPositionStays)
        {
            position = worldPosition;
            rotation = worldRotation;
            // World scale 6 under a parent of scale 3 becomes local scale 2.
            var parentScale = newParent?.lossyScale ?? Vector3.One;
            localScale = new Vector3(Divide(worldScale.X, parentScale.X), Divide(worldScale.Y, parentScale.Y), Divide(worldScale.Z, parentScale.Z));
        }

        gameObject.OnParentChanged();
    }

    internal List<Transform> Children => _children;

    /// <summary>
    /// Keeps the local values, checks for no cycle and does not call OnParentChanged. An earlier
    /// parent's list is left alone, so the transform must have no parent when this is called.
    /// </summary>
    internal void AttachToParentSilently(Transform newParent)
    {
        _parent = newParent;
        newParent._children.Add(this);
    }

    internal void DetachFromParentSilently()
    {
        _parent?._children.Remove(this);
        _parent = null;
    }

    /// <summary>
    /// An axis flattened to zero scale cannot be inverted; 0 keeps infinity and NaN out of the
    /// stored values.
    /// </summary>
    private static float Divide(float value, float by) => by == 0 ? 0 : value / by;
}
