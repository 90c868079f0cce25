/*
 * Keeps a box by its lowest and highest corners. The queries rely on Min not exceeding Max on any
 * axis; Between sorts two arbitrary corners, while the constructor and Around take what they are
 * given.
 */
namespace Engine.Physics;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 halfSize) => new(center - halfSize, center + halfSize);

    public static Bounds Between(Vector3 a, Vector3 b) => new(Vector3.MinNative(a, b), Vector3.MaxNative(a, b));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.ClampNative(point, Min, Max);

    /// <summary>
    /// Clamping leaves a point unchanged only if it is inside or on a face, so faces count.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>
    /// The overlap may have no thickness: boxes that just touch intersect.
    /// </summary>
    public bool Intersects(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.MaxNative(Min, other.Min), Vector3.MinNative(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Bounds Including(in Bounds other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));
}
