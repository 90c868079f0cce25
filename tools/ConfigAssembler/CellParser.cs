/*
 * Turns the text of one cell into a value of the column's type, or throws a FormatException that
 * CsvTables reports with the cell's place. Numbers are read in the invariant culture, so the
 * machine's settings do not matter. An unsupported column type throws NotSupportedException
 * instead, which CsvTables does not catch, since the row type is at fault and not the data.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Game.Features.Spawning.Configs;

namespace ConfigAssembler;

internal static class CellParser
{
    private const int FullHealth = 100;

    /// <summary>
    /// For example, 1x3 is three of NPC 1 at FullHealth, and 2x2@120 is two of NPC 2 at 120
    /// percent.
    /// </summary>
    private static readonly Regex WaveGroup = new(@"^(?<npc>\d+)x(?<count>\d+)(@(?<health>\d+))?$");

    /// <exception cref="FormatException">The text is no value of that type.</exception>
    public static object? Parse(string text, Type type)
    {
        if (Nullable.GetUnderlyingType(type) is { } optional)
            return text.Length == 0 ? null : Parse(text, optional);
        // Comes before the type codes, because an enum reports the code of its underlying integer.
        // IsDefined compares the text with the names, so Drone passes but 11 does not, although
        // Enum.Parse alone would accept it.
        if (type.IsEnum)
            return Enum.IsDefined(type, text) ? Enum.Parse(type, text) : throw Expected($"a {type.Name}", text);
        // An empty cell gives an empty array, not null.
        if (type == typeof(NpcSpawnEntry[]))
            return text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ParseWaveGroup).ToArray();

        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => text,
            TypeCode.Boolean => bool.TryParse(text, out var flag) ? flag : throw Expected("true or false", text),
            TypeCode.Int32 => ParseWhole<int>(text),
            TypeCode.Int64 => ParseWhole<long>(text),
            TypeCode.Single => ParseFraction(text),
            _ => throw new NotSupportedException($"A column cannot be of type {type.Name}."),
        };
    }

    /// <summary>
    /// A number out of range, such as 3000000000 for an int, is refused like any other text.
    /// </summary>
    private static T ParseWhole<T>(string text) where T : IBinaryInteger<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : throw Expected("a whole number", text);

    /// <summary>
    /// TryParse accepts NaN and infinity, so IsFinite has to turn them away.
    /// </summary>
    private static float ParseFraction(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Expected("a number", text);

    private static NpcSpawnEntry ParseWaveGroup(string text) => WaveGroup.Match(text) is { Success: true, Groups: var parts }
        ? new NpcSpawnEntry
        {
            NpcId = ParseWhole<int>(parts["npc"].Value),
            NpcCount = ParseWhole<int>(parts["count"].Value),
            HealthPercentage = parts["health"].Success ? ParseWhole<int>(parts["health"].Value) : FullHealth,
        }
        : throw Expected("a group such as 2x3 or 2x3@120", text);

    private static FormatException Expected(string what, string text) => new($"expected {what} but found \"{text}\".");
}
