/*
 * Serves as edge padding: layouts add the total when measuring and shrink their rectangle by it
 * when arranging.
 */
namespace Engine.UI;

/// <summary>Distances from the four edges of a rectangle, inwards.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>
    /// With y pointing up, the minimum corner moves by left and bottom; oversized insets give size
    /// zero, not a negative one.
    /// </summary>
    public Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), Vector2.Max(Vector2.Zero, rect.Size - Total));
}
