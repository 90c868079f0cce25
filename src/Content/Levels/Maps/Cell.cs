namespace Content.Levels.Maps;

/// <summary>A character of a floor plan. Like a character in a text, it is twice as deep as it is wide.</summary>
public readonly record struct Cell(int Column, int Row)
{
    public static Vector2 Size { get; } = new(1, 2);

    /// <summary>In world x and z.</summary>
    public Vector2 Center => new Vector2(Column, -Row) * Size;

    public Cell North => this with { Row = Row - 1 };

    public Cell South => this with { Row = Row + 1 };

    public Cell East => this with { Column = Column + 1 };

    public Cell West => this with { Column = Column - 1 };

    public Cell[] Neighbours => [North, South, East, West];

    // The generated text would print the neighbours, and theirs, without end.
    public override string ToString() => $"column {Column + 1}, row {Row + 1} of the plan";
}
