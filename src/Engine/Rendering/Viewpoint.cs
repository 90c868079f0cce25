namespace Engine.Rendering;

/// <summary>A perspective view. The field of view is vertical, in degrees; the aspect is width over height.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView, float Aspect)
{
    private const float SmallestDepth = 1e-4f;

    private readonly Vector2 slope = new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    public Vector3 Position { get; } = Position;

    public Quaternion Rotation { get; } = Rotation;

    public float FieldOfView { get; } = FieldOfView;

    public float Aspect { get; } = Aspect;

    public Vector3 Right { get; } = Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up { get; } = Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward { get; } = Rotation.Rotate(Vector3.UnitZ);

    /// <summary>Looks down on <paramref name="focus"/> by <paramref name="pitch"/> degrees.</summary>
    public static Viewpoint Orbiting(Vector3 focus, float distance, float pitch, float yaw, float fieldOfView, float aspect)
    {
        var rotation = Rotations.Euler(pitch, yaw, 0);
        return new(focus - rotation.Rotate(Vector3.UnitZ) * distance, rotation, fieldOfView, aspect);
    }

    /// <summary>(0, 0) is bottom left and (1, 1) top right; z is the depth, negative behind the viewer.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = ToLocal(point);
        var depth = MathF.Abs(local.Z) < SmallestDepth ? SmallestDepth : local.Z;
        return new(new Vector2(local.X, local.Y) / (slope * depth * 2) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (new Vector2(point.X, point.Y) * 2 - Vector2.One) * slope;
        return Position + (Right * across.X + Up * across.Y + Forward) * point.Z;
    }

    /// <summary>The point at <paramref name="height"/> that is seen there; none for a look above the horizon.</summary>
    public Vector3? ViewportToGround(Vector2 point, float height = 0)
    {
        var direction = ViewportToWorld(new Vector3(point, 1)) - Position;
        var depth = (height - Position.Y) / direction.Y;
        return depth > 0 && float.IsFinite(depth) ? Position + direction * depth : null;
    }

    /// <summary>Whether any of the sphere may be in view.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var local = ToLocal(center);
        var outside = Vector2.Abs(new Vector2(local.X, local.Y)) - slope * local.Z;
        return Vector2.LessThanOrEqualAll(outside, Vector2.SquareRoot(Vector2.One + slope * slope) * radius);
    }

    private Vector3 ToLocal(Vector3 point)
    {
        var offset = point - Position;
        return new(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up), Vector3.Dot(offset, Forward));
    }
}
