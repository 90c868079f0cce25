/*
 * Supplies ConfigDatabase with typed rows by matching a CSV header to the writable properties of
 * the row type. Read finds the table's file, drops blank lines and remarks, resolves the header
 * through ReadColumns and builds the rows with ReadRow. Faults in the data collect in errors
 * instead of being thrown, and places keeps the origin of each row for later questions about
 * duplicates.
 */
using System.Reflection;
using Game.Logic.Configs.Tables;
using nietras.SeparatedValues;

namespace ConfigAssembler;

/// <summary>Reads rows from CSV texts. A faulty row is left out and reported, so that one run shows every mistake.</summary>
internal sealed class CsvTables(IReadOnlyDictionary<string, string> files) : IRowSource
{
    /// <summary>
    /// Lines are parsed one at a time, which keeps their numbers known but means that a quoted cell
    /// cannot span lines. Unescape strips the outer quotes and halves doubled ones.
    /// </summary>
    private static readonly SepReaderOptions OneLine = new(new Sep(',')) { HasHeader = false, Unescape = true };

    /// <summary>
    /// Keyed by reference, so rows with equal contents keep separate places even if their type
    /// defines equality.
    /// </summary>
    private readonly Dictionary<object, Place> places = new(ReferenceEqualityComparer.Instance);
    private readonly List<TableError> errors = [];

    public IReadOnlyList<TableError> Errors => errors;

    public static string TableNameOf(string path) => Path.GetFileNameWithoutExtension(path);

    /// <summary>
    /// Knows only rows that this instance created; any other object throws.
    /// </summary>
    public Place PlaceOf(object row) => places[row];

    public IEnumerable<TRow> Read<TRow>(string tableName) where TRow : class
    {
        if (files.Keys.FirstOrDefault(path => TableNameOf(path) == tableName) is not { } file)
        {
            Report(new Place($"{tableName}.csv", 1), "The table has no file.");
            return [];
        }

        // Numbered before filtering, so skipped lines still count. Trim also removes the carriage
        // return of Windows line ends.
        var lines = files[file].Split('\n')
            .Select((text, index) => (Text: text.Trim(), Place: new Place(file, index + 1)))
            .Where(line => line.Text is not ([] or ['#', ..]))
            .ToList();
        var (header, headerPlace) = lines.FirstOrDefault(("", new Place(file, 1)));
        // Under a faulty header no row is read, which spares an error for each. OfType drops the
        // nulls of rejected rows, and building the list here means that all errors are in before
        // Read returns.
        return ReadColumns<TRow>(Cells(header), headerPlace) is { } columns
            ? [.. lines.Skip(1).Select(line => ReadRow<TRow>(columns, Cells(line.Text), line.Place)).OfType<TRow>()]
            : [];
    }

    private static string[] Cells(string line)
    {
        using var reader = OneLine.FromText(line);
        return reader.MoveNext() ? reader.Current[..].ToStringsArray() : [];
    }

    private PropertyInfo[]? ReadColumns<TRow>(string[] names, Place place)
    {
        var stored = typeof(TRow).GetProperties().Where(property => property.CanWrite).ToDictionary(property => property.Name);
        List<string> faults =
        [
            .. names.Except(stored.Keys).Select(name => $"Unknown column \"{name}\"."),
            .. stored.Keys.Except(names).Select(name => $"Missing column \"{name}\"."),
            .. names.CountBy(name => name).Where(count => count.Value > 1).Select(count => $"Repeated column \"{count.Key}\"."),
        ];
        faults.ForEach(fault => Report(place, fault));
        // Follows the order of the header, not of the type, so ReadRow can pair columns and cells
        // by position.
        return faults.Count == 0 ? [.. names.Select(name => stored[name])] : null;
    }

    private TRow? ReadRow<TRow>(PropertyInfo[] columns, string[] cells, Place place) where TRow : class
    {
        // Has to come before Zip, which would silently stop at the shorter side.
        if (cells.Length != columns.Length)
        {
            Report(place, $"Expected {columns.Length} cells but found {cells.Length}.");
            return null;
        }

        var row = Activator.CreateInstance<TRow>();
        // The loop goes on after a bad cell to report the others too; a grown count then rejects
        // the row.
        var errorsBefore = errors.Count;
        foreach (var (column, cell) in columns.Zip(cells))
        {
            try
            {
                column.SetValue(row, CellParser.Parse(cell.Trim(), column.PropertyType));
            }
            catch (FormatException exception)
            {
                Report(place, $"{column.Name}: {exception.Message}");
            }
        }

        places.Add(row, place);
        return errors.Count == errorsBefore ? row : null;
    }

    private void Report(Place place, string reason) => errors.Add(new TableError(place.File, place.Line, reason));

    internal readonly record struct Place(string File, int Line);
}
