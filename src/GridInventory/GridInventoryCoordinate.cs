namespace Vorlo.Extraction.GridInventorySystem;

/// <summary>A cell: the column from the left and the row from the top, both from 0.</summary>
public readonly record struct GridInventoryCoordinate(int X, int Y)
{
    public bool IsValid => X >= 0 && Y >= 0;

    public override string ToString() => $"{X},{Y}";
}
