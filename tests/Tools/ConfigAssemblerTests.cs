/*
 * Feeds CSV texts to the assembler and checks both outcomes, a binary that the game can load or an
 * error with its place. Each test starts from a full set of tables that have only headers, so the
 * file it changes is the sole cause of errors. The good case loads the binary through TestConfig,
 * which covers writing and reading together.
 */
using ConfigAssembler;
using Game.Logic.Configs.Tables;
using Game.Logic.Gadgets.Services;

namespace Tests.Tools;

public sealed class ConfigAssemblerTests : EngineTest
{
    private const string Drones = "Id,GadgetId,BaseDroneCount,BaseShootingDurationSeconds,BaseShotsPerSecond\n";
    private const string Waves = "Id,NpcSpawnEntries,DelayBeforeSeconds\n";

    [Fact]
    public void Cells_of_every_kind_reach_the_game()
    {
        var files = EmptyTables();
        // The rows come as 2, 1 but must be listed as 1, 2. The carriage return, blank line and
        // remark must leave no trace.
        files["spawn_config_new.csv"] = Waves + "2,1x3 2x2@120,30\r\n\n# A remark, with a comma\n1,,5";
        // HeaderOf adds no line break, so this text begins with one. The seventh cell is
        // ChargeCount: empty must arrive as null, and 0 as 0.
        files["gadget_config.csv"] += "\n7,Emp,2,\"Zap, \"\"big\"\"\",,,,1.5,1,4,0\n8,Emp,3,Zap,,,0,2,1,4,0";

        var (binary, errors) = Assembler.Assemble(files);

        errors.ShouldBeEmpty();
        var database = TestConfig.Load(binary!).Database;
        database.SpawnConfigNewTable.All.Select(wave => wave.Id).ShouldBe([1, 2]);
        database.SpawnConfigNewTable.Find(2)!.NpcSpawnEntries
            .Select(group => (group.NpcId, group.NpcCount, group.HealthPercentage))
            .ShouldBe([(1, 3, 100), (2, 2, 120)]);
        database.GadgetConfigDataTable.All.Select(row => (row.Type, row.DisplayName, row.ChargeCount, row.EffectValue))
            .ShouldBe([(GadgetId.Emp, "Zap, \"big\"", null, 1.5f), (GadgetId.Emp, "Zap", 0, 2)]);
    }

    [Theory]
    [InlineData("spawn_config", "Id,DelayBeforeSeconds,Colour", 1, "Unknown column \"Colour\"")]
    [InlineData("spawn_config", "Id", 1, "Missing column \"DelayBeforeSeconds\"")]
    [InlineData("spawn_config", "Id,Id,DelayBeforeSeconds", 1, "Repeated column \"Id\"")]
    [InlineData("spawn_confg", "Id", 1, "no table of this name")]
    [InlineData("drone_skill_config", Drones + "# remark\n\n1,Drone,2.5,1,1", 4, "BaseDroneCount: expected a whole number")]
    [InlineData("drone_skill_config", Drones + "1,11,2,1,1", 2, "expected a GadgetId")]
    [InlineData("drone_skill_config", Drones + "1,Drone,2,NaN,1", 2, "expected a number")]
    [InlineData("drone_skill_config", Drones + "1,Drone,2,1,5,1", 2, "Expected 5 cells but found 6")]
    [InlineData("drone_skill_config", Drones + "1,Drone,2,1,1\n1,Emp,2,1,1", 3, "key 1 is already used on line 2")]
    [InlineData("drone_skill_config", Drones + "1,Drone,2,1,1\n2,Drone,2,1,1", 3, "key Drone is already used on line 2")]
    [InlineData("spawn_config_new", Waves + "1,1x3 2*2,30", 2, "found \"2*2\"")]
    public void A_mistake_is_reported_with_its_place_and_gives_no_binary(string table, string text, int line, string reason)
    {
        var files = EmptyTables();
        files[$"{table}.csv"] = text;

        var (binary, errors) = Assembler.Assemble(files);

        binary.ShouldBeNull();
        // A single mistake must not set off further errors, such as one for each row under a bad
        // header.
        var error = errors.ShouldHaveSingleItem();
        (error.File, error.Line).ShouldBe(($"{table}.csv", line));
        error.Reason.ShouldContain(reason);
    }

    /// <summary>
    /// A database without rows still has its tables, so the file names follow the game and need no
    /// list here.
    /// </summary>
    private static Dictionary<string, string> EmptyTables() =>
        TestConfig.With().Database.Tables.ToDictionary(table => $"{table.Name}.csv", HeaderOf);

    /// <summary>
    /// Uses the same CanWrite filter as CsvTables, so these headers have neither missing nor
    /// unknown columns.
    /// </summary>
    private static string HeaderOf(IConfigTable table) =>
        string.Join(',', table.Rows.GetType().GetElementType()!.GetProperties()
            .Where(column => column.CanWrite).Select(column => column.Name));
}
