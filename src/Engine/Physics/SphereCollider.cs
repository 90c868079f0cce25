/*
 * Gives a collider a ball for its volume; a new radius makes the cached shape stale and queues a
 * running solid for refiling.
 */
namespace Engine.Physics;

public sealed class SphereCollider : Collider
{
    /// <summary>Grows with the largest of the object's scales.</summary>
    public float Radius
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = 0.5f;

    private protected override Shape Measure(Vector3 center, Vector3 scale) =>
        new(center, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}
