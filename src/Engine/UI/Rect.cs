namespace Engine.UI;

/// <summary>An upright rectangle on a y-up plane: <see cref="Min"/> is its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The largest square that fits, in the middle.</summary>
    public Rect InnerSquare => Around(Center, new Vector2(Math.Min(Width, Height)));

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>The point that lies at (0, 0) in the bottom left corner and at (1, 1) in the top right one.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public bool Encloses(Rect other) =>
        Min.X <= other.Min.X && Min.Y <= other.Min.Y && Max.X >= other.Max.X && Max.Y >= other.Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>The part that both cover; without an area when they do not meet.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new(min, Vector2.Max(Vector2.Zero, Vector2.Min(Max, other.Max) - min));
    }

    public Rect Moved(float x, float y) => this with { Min = Min + new Vector2(x, y) };

    public Rect Scaled(float factor) => Around(Center, Size * factor);

    public Rect Expanded(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));
}
