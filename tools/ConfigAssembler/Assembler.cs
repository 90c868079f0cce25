/*
 * Builds the game's config tables from CSV texts and collects mistakes from reading, from repeated
 * keys and from files that match no table. CsvTables feeds ConfigDatabase and remembers where each
 * row came from, which lets a repeated key be traced to its lines.
 */
using Game.Logic.Configs;
using Game.Logic.Configs.Tables;

namespace ConfigAssembler;

public static class Assembler
{
    /// <summary>Turns CSV texts, by path, into the config binary. With any error there is no binary.</summary>
    public static (byte[]? Binary, IReadOnlyList<TableError> Errors) Assemble(IReadOnlyDictionary<string, string> files)
    {
        var source = new CsvTables(files);
        var tables = new ConfigDatabase(source).Tables;
        // Copied only after the database is built, because the source adds errors while it is
        // read.
        List<TableError> errors = [.. source.Errors];

        foreach (var duplicate in tables.SelectMany(table => table.FindDuplicates()))
        {
            var (first, second) = (source.PlaceOf(duplicate.First), source.PlaceOf(duplicate.Second));
            errors.Add(new(second.File, second.Line, $"The key {duplicate.Key} is already used on line {first.Line}."));
        }

        foreach (var path in files.Keys.Where(path => tables.All(table => table.Name != CsvTables.TableNameOf(path))))
            errors.Add(new(path, 1, "There is no table of this name."));

        return (errors.Count == 0 ? ConfigBinary.Write(tables) : null, errors);
    }
}
