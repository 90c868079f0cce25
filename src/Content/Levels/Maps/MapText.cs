/*
 * Splits a level file at the line "plan" into legend and drawing, and answers what stands in each
 * cell. The constructor reads the common legend, then the file's own, through ReadLegend and
 * ReadLine, which fill the dictionary and the palette. After that LevelMapReader asks for
 * characters and symbols by cell. Faults are turned into exceptions that give the file and a row
 * counted from 1, as an editor shows it.
 */
namespace Content.Levels.Maps;

/// <summary>A level file taken apart: its palette, its legend on top of the common one, and the characters of its plan.</summary>
internal sealed class MapText
{
    private const string CommonLegend = "levels/common.legend";
    private const string PlanHeading = "plan";
    private const string PaletteHeading = "palette ";

    private readonly string file;
    private readonly Dictionary<char, Symbol> legend = [];
    private readonly string[] rows;
    private readonly int rowsAbovePlan;

    public MapText(string file, string text)
    {
        this.file = file;
        var lines = Lines(text);
        // IndexOf gives -1 for a missing heading, so 0 means that there is none. Otherwise this
        // counts the rows down to and including the heading, which Fault needs to get from a plan
        // row to a file row.
        rowsAbovePlan = Array.IndexOf(lines, PlanHeading) + 1;
        if (rowsAbovePlan == 0)
            throw Fault(file, lines.Length, $"the line \"{PlanHeading}\" is missing");

        // Both legends fill one dictionary, so a level can add characters but not redefine a
        // common one.
        ReadLegend(CommonLegend, Lines(DataFiles.ReadText(CommonLegend)));
        ReadLegend(file, lines[..(rowsAbovePlan - 1)]);
        rows = lines[rowsAbovePlan..];
        // The longest row sets the width. With no rows at all both parts become -1, and no cell is
        // contained.
        Last = new Cell(rows.Select(row => row.Length).DefaultIfEmpty().Max() - 1, rows.Length - 1);
    }

    /// <summary>
    /// Keeps this value unless a legend names a palette; a later palette line replaces an earlier
    /// one.
    /// </summary>
    public LocationPalette Palette { get; private set; } = LocationPalette.Laboratory;

    public Cell Last { get; }

    /// <summary>
    /// Goes row by row from the top, left to right, and ends each row at its own last character.
    /// </summary>
    public IEnumerable<Cell> Cells =>
        rows.SelectMany((text, row) => Enumerable.Range(0, text.Length).Select(column => new Cell(column, row)));

    /// <summary>
    /// Short rows and cells outside the plan read as spaces, so callers can look at neighbours
    /// without checking bounds.
    /// </summary>
    public char this[Cell cell] => Contains(cell) && cell.Column < rows[cell.Row].Length ? rows[cell.Row][cell.Column] : ' ';

    public bool Contains(Cell cell) => cell is { Row: >= 0, Column: >= 0 } && cell.Row <= Last.Row && cell.Column <= Last.Column;

    public bool IsWall(Cell cell) => this[cell] is '+' or '=' or '-' or '|';

    /// <summary>
    /// Blanks and wall strokes have no symbol, while any other character must be in the legend.
    /// Walls are tested first, so a legend entry for one of their characters has no effect.
    /// </summary>
    public Symbol? SymbolAt(Cell cell) => this[cell] == ' ' || IsWall(cell)
        ? null
        : legend.GetValueOrDefault(this[cell]) ?? throw Fault(cell, $"'{this[cell]}' is not in the legend");

    /// <summary>
    /// With 10 rows down to the heading, the plan's row 0 is reported as row 11.
    /// </summary>
    public InvalidDataException Fault(Cell cell, string reason) =>
        Fault(file, rowsAbovePlan + cell.Row + 1, $"{reason} (column {cell.Column + 1})");

    private static InvalidDataException Fault(string file, int row, string reason) => new($"{file}, row {row}: {reason}.");

    private static string[] Lines(string text) => text.ReplaceLineEndings("\n").TrimEnd().Split('\n');

    private void ReadLegend(string source, string[] lines)
    {
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                ReadLine(line);
            }
            catch (FormatException fault)
            {
                // Legend knows nothing of files, so the source and row are added here.
                throw Fault(source, index + 1, fault.Message);
            }
        }
    }

    private void ReadLine(string line)
    {
        // Lines that start with '#' are comments, which means that '#' cannot be a character of
        // the plan.
        if (line is "" or ['#', ..])
            return;

        if (line.StartsWith(PaletteHeading, StringComparison.Ordinal))
            Palette = Legend.Palette(line[PaletteHeading.Length..]);
        else if (line is not [var character, ' ', .. var meaning])
            throw new FormatException("a line of the legend is a character, a space and its meaning");
        else if (!legend.TryAdd(character, Legend.Parse(meaning)))
            throw new FormatException($"'{character}' has a meaning already");
    }
}
