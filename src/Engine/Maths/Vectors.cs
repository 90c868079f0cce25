namespace Engine.Maths;

public static class Vectors
{
    private const float TinySquaredLength = 1e-10f;

    public static bool IsNearlyZero(this Vector3 vector) => vector.LengthSquared() < TinySquaredLength;

    /// <summary>A vector too short to have a direction gives zero, not NaN.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.IsNearlyZero() ? Vector3.Zero : Vector3.Normalize(vector);

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.LengthSquared() < TinySquaredLength ? Vector2.Zero : Vector2.Normalize(vector);

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The vector as seen from above.</summary>
    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>A vector as seen from above, laid into the world.</summary>
    public static Vector3 OnGround(this Vector2 vector, float height = 0) => new(vector.X, height, vector.Y);

    public static float DistanceTo(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    public static Vector3 ClampLength(this Vector3 vector, float max) =>
        vector.LengthSquared() > max * max ? vector.Normalized() * max : vector;

    public static Vector2 ClampLength(this Vector2 vector, float max) =>
        vector.LengthSquared() > max * max ? vector.Normalized() * max : vector;

    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float maxStep) => from + (to - from).ClampLength(maxStep);

    /// <summary>In degrees, from 0 to 180.</summary>
    public static float AngleTo(this Vector3 from, Vector3 to) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));
}
