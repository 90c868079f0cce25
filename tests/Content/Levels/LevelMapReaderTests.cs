/*
 * Breaks one small, sound map in a single place per case and checks that reading it throws an
 * error naming the file and the row at fault.
 */
using Content.Levels.Maps;

namespace Tests.Content.Levels;

public sealed class LevelMapReaderTests
{
    /// <summary>
    /// Rows count from 1 with the heading included, so the line with the A is row 4; in "| A? |"
    /// the question mark is the fourth character, hence column 4.
    /// </summary>
    private const string Hut = """
        A room Hut
        plan
        +====+
        | A  |
        +----+
        """;

    [Theory]
    [InlineData("room Hut", "guard 99", "row 1: there is no NPC 99")]
    [InlineData("A room", "c room", "row 1: 'c' has a meaning already")]
    [InlineData("| A  |", "| A? |", "row 4: '?' is not in the legend (column 4)")]
    [InlineData("| A  |", "| A", "row 4: the walls of Hut have a hole")]
    [InlineData("| A  |", "| A  | &", "row 4: '&' is in no room")]
    [InlineData("+----+", "+====+", "row 5: a tall wall would hide the floor behind it")]
    [InlineData("+----+", "+RRRR+", "row 5: this opening leads nowhere")]
    public void A_fault_is_named_with_its_file_and_row(string sound, string faulty, string message) =>
        Should.Throw<InvalidDataException>(() => LevelMapReader.Read("hut.map", Hut.Replace(sound, faulty)))
            .Message.ShouldStartWith($"hut.map, {message}");
}
