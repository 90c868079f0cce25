/*
 * Describes a box by its full size, which Measure scales and halves: size 2 at scale 3 reaches 3
 * from the centre.
 */
namespace Engine.Physics;

/// <summary>Turns and stretches with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    private protected override Shape Measure(Vector3 center, Vector3 scale) => new(center, Size * scale / 2, Transform.Rotation);
}
