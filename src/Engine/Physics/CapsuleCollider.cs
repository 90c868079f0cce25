namespace Engine.Physics;

/// <summary>Stands along the object's own vertical.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;

    private protected override Shape Measure(Vector3 center, Vector3 scale)
    {
        var radius = Radius * Math.Max(scale.X, scale.Z);
        return new(center, Vector3.UnitY * Math.Max(0, Height * scale.Y / 2 - radius), Transform.Rotation, radius);
    }
}
