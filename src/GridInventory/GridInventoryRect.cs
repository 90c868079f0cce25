/*
 * Does the cell arithmetic for placing items: containment, overlap and grid bounds.
 */
namespace Vorlo.Extraction.GridInventorySystem;

/// <summary>The cells an item covers. The right and bottom edges are exclusive.</summary>
public readonly record struct GridInventoryRect(int X, int Y, int Width, int Height)
{
    public GridInventoryRect(GridInventoryCoordinate topLeft, int width, int height)
        : this(topLeft.X, topLeft.Y, width, height) { }

    public int Right => X + Width;

    public int Bottom => Y + Height;

    public bool IsValid => X >= 0 && Y >= 0 && Width > 0 && Height > 0;

    public bool Contains(GridInventoryCoordinate cell) => X <= cell.X && cell.X < Right && Y <= cell.Y && cell.Y < Bottom;

    /// <summary>
    /// Neighbours may touch: an item on columns 0 and 1 has Right 2, which isn't greater than the X
    /// of an item starting at column 2.
    /// </summary>
    public bool Overlaps(GridInventoryRect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    /// <summary>
    /// Summed as long, because an int sum near the maximum would wrap to a negative number and
    /// pass.
    /// </summary>
    public bool IsInside(int width, int height) => IsValid && (long)X + Width <= width && (long)Y + Height <= height;
}
