using Engine.Maths;
using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>A rectangle of the world's floor that a top-down texture covers.</summary>
internal readonly record struct GroundArea(Vector2 Min, Vector2 Size)
{
    private const float FurthestSeen = 60;
    private const float Margin = 1;

    public Vector2 Center => Min + Size / 2;

    public Vector4 Packed => new(Min.X, Min.Y, Size.X, Size.Y);

    /// <summary>The flat quad that covers it.</summary>
    public Instance Quad => new(
        Matrix4x4.CreateScale((Size / 2).OnGround(1)) * Matrix4x4.CreateTranslation(Center.OnGround()), Color.White);

    public static GroundArea Of(Ground ground) => new(ground.Min, ground.Max - ground.Min);

    /// <summary>Holds the floor in view. It moves by whole texels, or shadows would crawl as the camera does.</summary>
    public static GroundArea SeenFrom(Viewpoint viewpoint, Vector2 texels)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
        {
            var seen = viewpoint.ViewportToGround(corner) ?? viewpoint.ViewportToWorld(new(corner, FurthestSeen));
            var point = viewpoint.Position.Flat().MoveTowards(seen.Flat(), FurthestSeen).XZ();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        var size = Vector2.Round(max - min) + new Vector2(2 * Margin);
        var texel = size / texels;
        return new(Vector2.Round((min + max - size) / 2 / texel) * texel, size);
    }

    public bool Overlaps(GroundArea other) => Vector2.LessThanAll(Vector2.Abs(Center - other.Center), (Size + other.Size) / 2);
}
