namespace Engine.Physics;

/// <summary>
/// All that lies within a radius of a core box, in world space. A sphere's core is a point, a capsule's a segment and a
/// box has no radius, so one set of tests serves every pair.
/// </summary>
internal readonly struct Shape
{
    private const float Tolerance = 1e-4f;
    private const int MaxCastSteps = 24;

    private readonly Vector3 halfSize;
    private readonly Quaternion rotation;
    private readonly bool isTurned;

    public Shape(Vector3 center, float radius)
    {
        (Center, Radius, rotation) = (center, radius, Quaternion.Identity);
        Bounds = Bounds.Around(center, new Vector3(radius));
    }

    public Shape(Vector3 center, Vector3 halfSize, Quaternion rotation, float radius = 0)
    {
        (Center, Radius, this.halfSize, this.rotation) = (center, radius, halfSize, rotation);

        // Turning an upright capsule about the vertical, as every character does, changes nothing.
        isTurned = rotation.X != 0 || rotation.Z != 0 || (rotation.Y != 0 && !HasSegmentCore);
        var extent = isTurned
            ? Vector3.Abs(Axis(0)) * halfSize.X + Vector3.Abs(Axis(1)) * halfSize.Y + Vector3.Abs(Axis(2)) * halfSize.Z
            : halfSize;
        Bounds = Bounds.Around(center, extent + new Vector3(radius));
    }

    public Vector3 Center { get; }

    public float Radius { get; }

    public Bounds Bounds { get; }

    /// <summary>Of the largest sphere that fits inside.</summary>
    public float InnerRadius => Radius + Math.Min(halfSize.X, Math.Min(halfSize.Y, halfSize.Z));

    private bool HasSegmentCore => halfSize is { X: 0, Z: 0 };

    /// <summary>A point inside is its own closest point.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var outward = FromCore(ToLocal(point - Center));
        return point - ToWorld(outward - outward.ClampLength(Radius));
    }

    public bool Touches(Vector3 center, float radius) =>
        FromCore(ToLocal(center - Center)).LengthSquared() <= (radius + Radius) * (radius + Radius);

    public bool Touches(in Shape other)
    {
        if (halfSize == Vector3.Zero)
            return other.Touches(Center, Radius);
        if (other.halfSize == Vector3.Zero)
            return Touches(other.Center, other.Radius);
        if (HasSegmentCore)
            return CapsuleTouches(other);
        return other.HasSegmentCore ? other.CapsuleTouches(this) : BoxTouches(other);
    }

    /// <summary>
    /// Where a moving sphere first touches this shape. One that starts in touch gives distance 0 and no normal.
    /// </summary>
    public bool Cast(Vector3 origin, float radius, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        var (start, heading) = (ToLocal(origin - Center), ToLocal(direction));
        (distance, normal) = (0, Vector3.Zero);

        // Along a line the gap to a convex shape is convex too, so Newton's method closes it without ever stepping past.
        for (var step = 0; step < MaxCastSteps; step++)
        {
            var outward = FromCore(start + heading * distance);
            var length = outward.Length();
            var gap = length - Radius - radius;
            if (gap <= Tolerance)
            {
                normal = ToWorld(step > 0 && length > 10 * Tolerance ? outward / length : normal);
                return true;
            }

            normal = outward / length;
            var approach = -Vector3.Dot(normal, heading);
            if (approach <= 0)
                return false;

            distance += gap / approach;
            if (distance > maxDistance)
                return false;
        }

        return false;
    }

    /// <summary>
    /// The shortest level move that takes a disc clear of this shape's outline from above; zero if it is clear.
    /// </summary>
    public Vector3 PushOut(Vector3 center, float radius)
    {
        var local = ToLocal((center - Center).Flat());
        var outward = FromCore(local);
        var (length, reach) = (outward.Length(), radius + Radius);
        if (length >= reach)
            return Vector3.Zero;
        if (length > Tolerance)
            return ToWorld(outward * ((reach - length) / length)).Flat();

        var depth = halfSize - Vector3.Abs(local) + new Vector3(reach);
        var exit = depth.X < depth.Z
            ? Vector3.UnitX * MathF.CopySign(depth.X, local.X)
            : Vector3.UnitZ * MathF.CopySign(depth.Z, local.Z);
        return ToWorld(exit).Flat();
    }

    private bool CapsuleTouches(in Shape other)
    {
        var up = Axis(1);
        return other.Cast(Center - up * halfSize.Y, Radius, up, 2 * halfSize.Y, out _, out _);
    }

    private bool BoxTouches(in Shape other)
    {
        for (var i = 0; i < 3; i++)
        {
            if (IsApartAlong(Axis(i), other) || IsApartAlong(other.Axis(i), other))
                return false;

            for (var j = 0; j < 3; j++)
            {
                if (IsApartAlong(Vector3.Cross(Axis(i), other.Axis(j)), other))
                    return false;
            }
        }

        return true;
    }

    private bool IsApartAlong(Vector3 axis, in Shape other) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) > ExtentAlong(axis) + other.ExtentAlong(axis) + Tolerance;

    private float ExtentAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToLocal(axis)), halfSize);

    private Vector3 Axis(int index) => ToWorld(index switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ });

    private Vector3 FromCore(Vector3 local) => local - Vector3.ClampNative(local, -halfSize, halfSize);

    private Vector3 ToLocal(Vector3 vector) => isTurned ? Quaternion.Conjugate(rotation).Rotate(vector) : vector;

    private Vector3 ToWorld(Vector3 vector) => isTurned ? rotation.Rotate(vector) : vector;
}
