using System.Runtime.InteropServices;

namespace Engine.Scenes;

/// <summary>Where an object is: y up, +z forward, +x right. World values are worked out when they are read.</summary>
public sealed class Transform
{
    // The tree again, kept here so that marking and reading a branch go from one transform straight to the next. Most
    // transforms never have a child, and go without the list.
    private List<Transform>? children;

    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    private bool stale = true;

    // Every child is stale too, so that marking this one again need not visit them. A stale object's children always are.
    private bool childrenStale;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>Raised on the first change, here or in a parent, since a world value was last read.</summary>
    internal event Action? Moved;

    public SceneObject Object { get; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Fresh().position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    /// <summary>The product of the scales from the root down; a turned child of a stretched parent is not sheared.</summary>
    public Vector3 Scale => Fresh().scale;

    /// <summary>Setting a zero direction leaves the rotation alone.</summary>
    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set
        {
            if (!value.IsNearlyZero())
                Rotation = Rotations.Facing(value);
        }
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }

    internal (Vector3 Position, Quaternion Rotation, Vector3 Scale) WorldPlacement
    {
        get => (Position, rotation, scale);
        set => (Position, Rotation, LocalScale) =
            (value.Position, value.Rotation, Unscale(value.Scale, Parent?.Scale ?? Vector3.One));
    }

    /// <summary>Follows the object's parent, which is where the tree is changed.</summary>
    internal Transform? Parent
    {
        private get;
        set
        {
            field?.children!.Remove(this);
            field = value;
            if (field is not null)
                (field.children ??= []).Add(this);
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Position + rotation.Rotate(localPoint * scale);

    public Vector3 ToLocal(Vector3 worldPoint) => Unscale(Quaternion.Conjugate(Rotation).Rotate(worldPoint - position), scale);

    internal void Invalidate()
    {
        if (stale)
            return;

        stale = true;
        Moved?.Invoke();
        if (childrenStale)
            return;

        childrenStale = true;
        foreach (var child in CollectionsMarshal.AsSpan(children))
            child.Invalidate();
    }

    // An axis that is scaled to nothing has no inverse; leaving it as it is keeps infinities out of the tree.
    private static Vector3 Unscale(Vector3 value, Vector3 by) =>
        value / new Vector3(by.X == 0 ? 1 : by.X, by.Y == 0 ? 1 : by.Y, by.Z == 0 ? 1 : by.Z);

    private Transform Fresh()
    {
        if (!stale)
            return this;

        stale = false;
        if (Parent is { } parent)
        {
            (position, rotation, scale) =
                (parent.ToWorld(localPosition), parent.rotation * localRotation, parent.scale * localScale);
            parent.childrenStale = false;
        }
        else
        {
            (position, rotation, scale) = (localPosition, localRotation, localScale);
        }

        return this;
    }
}
