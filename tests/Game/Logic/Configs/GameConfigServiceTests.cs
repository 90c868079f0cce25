/*
 * Covers how the config service reads its binary database and how its lookups choose a row. The
 * first tests work on the bytes: a header map from table name to offset and length, followed by
 * the table payloads. The others build a small database with TestConfig.With and look up
 * difficulties, waves and prototype items, where the fallbacks and tie-breaks matter. The private
 * helpers at the end make rows with just the columns those lookups use.
 */
using Game.Features.Gathering.Data;
using Game.Features.Items.Configs;
using Game.Features.PrototypeItems.Configs;
using Game.Features.Spawning.Configs;
using Game.Features.World.Configs;
using Game.Logic.Configs;
using MessagePack;

namespace Tests.Game.Logic.Configs;

public sealed class GameConfigServiceTests : EngineTest
{
    [Fact]
    public void A_missing_resource_throws_and_leaves_the_service_unloaded()
    {
        var config = new GameConfigService();

        Should.Throw<InvalidOperationException>(config.Initialize)
            .Message.ShouldBe("Unable to load config database from Resources/Data/game_config.");
        config.IsLoaded.ShouldBeFalse();
    }

    [Fact]
    public void A_plain_database_from_another_writer_loads_despite_unknown_keys_nil_rows_and_absent_tables()
    {
        // The first row puts its keys out of order and has an unknown one, the second is nil, and
        // the third lacks most columns.
        var items = MessagePackSerializer.ConvertFromJson(
            """[{"MaxStackSize":0,"Id":5,"Colour":[1]},null,{"Id":9,"MaxStackSize":30,"DisplayName":"Bolt"}]""");
        // Offsets count from the end of the header. The 2 skips the two zero bytes placed before
        // the items below.
        var header = MessagePackSerializer.ConvertFromJson($$"""{"item_config":[2,{{items.Length}}]}""");

        var config = TestConfig.Load([.. header, 0, 0, .. items]);

        // A stored 0 is returned as it is, while the unknown id 7 falls back to 1.
        new[] { 5, 9, 7 }.Select(config.GetMaxStackSize).ShouldBe([0, 30, 1]);
        config.Database.ItemConfigTable.Find(5)!.DisplayName.ShouldBe("");
        config.TryGetItemVisualData(9, out var bolt).ShouldBeTrue();
        (bolt.ItemId, bolt.DisplayName).ShouldBe((9, "Bolt"));
        // The header names no gadget table, and the lookup must report no row instead of throwing.
        config.GetGadgetDataById(1, out _).ShouldBeFalse();
    }

    [Fact]
    public void Rows_are_stored_as_maps_in_declaration_order_without_computed_properties()
    {
        TestConfig.With(new ItemConfig { Id = 1001, DefaultInventory = "coins" });
        var bytes = Loop.Resources.Load<byte[]>(GameConfigService.ResourcePath)!;
        var plain = MessagePackSerializerOptions.Standard;

        // start receives the number of bytes the header took, which is where the table offsets
        // begin.
        var header = MessagePackSerializer.Deserialize<Dictionary<string, int[]>>(bytes, plain, out var start);
        var payload = bytes.AsMemory(start + header["item_config"][0], header["item_config"][1]);

        header.Count.ShouldBe(23);
        // The payload is read with LZ4 enabled, unlike the header. DropType is computed from the
        // id, so it must not appear among the stored keys.
        MessagePackSerializer.ConvertToJson(payload, plain.WithCompression(MessagePackCompression.Lz4Block)).ShouldBe(
            """[{"Id":1001,"RarityId":0,"MaxStackSize":0,"IconPath":"","DefaultInventory":"coins","DisplayName":"","Description":""}]""");
    }

    [Theory]
    [InlineData(1, 3, 2)]
    [InlineData(-5, 5, 4)]
    [InlineData(1, 99, 4)]
    [InlineData(1, -1, 2)]
    [InlineData(2, 0, null)]
    public void Difficulty_is_the_highest_valid_threshold_reached_or_else_the_lowest(int level, int hostages, int? expectedId)
    {
        // Row 1 is invalid because its health is 0. With 3 hostages, rows 2 and 3 tie at threshold
        // 2 and the lower id wins. With -1 no threshold is reached, so the lowest valid one is
        // used, again row 2. Level -5 is treated as level 1, but level 2 has no rows and finds
        // nothing.
        var config = TestConfig.With(Difficulty(1, 0, health: 0), Difficulty(3, 2), Difficulty(2, 2), Difficulty(4, 5));

        config.TryGetLocationDifficulty(level, hostages, out var row).ShouldBe(expectedId is not null);
        (row?.Id).ShouldBe(expectedId);
    }

    [Theory]
    [InlineData(0, 3, 13, 13)]
    [InlineData(3, 3, 13, 13)]
    [InlineData(4, 3, 43, 43)]
    [InlineData(2, 5, null, 24)]
    [InlineData(4, 6, 26, 43)]
    [InlineData(1, 2, 2, 2)]
    [InlineData(1, 1, null, null)]
    public void Waves_are_inherited_from_lower_locations_and_then_from_the_generic_table(
        int level, int wave, int? exact, int? closest)
    {
        // For level 4, wave 6 the exact lookup goes down to level 2 and finds 26, while the
        // closest one prefers the own level's earlier wave, 43. Level 1, wave 2 has no location
        // row at or below it, so both use generic row 2. Wave 1 has not even that.
        var config = TestConfig.With(Wave(1, 3), Wave(2, 4), Wave(2, 6), Wave(4, 3), new SpawnConfigNew { Id = 2 });

        (config.TryGetLocationSpawnConfig(level, wave, out var found) ? found.ConfigId : (int?)null).ShouldBe(exact);
        (config.GetClosestLocationSpawnConfig(level, wave)?.ConfigId).ShouldBe(closest);
    }

    [Fact]
    public void Prototype_lists_come_sorted_and_blank_keys_match_nothing()
    {
        var config = TestConfig.With(
            Item(3, "Boots", 1, "Gear"), Item(1, "Boots", 2, "Gear"), Item(2, "Belt", 1, "gear"), Item(4, "", 1, ""),
            Drop(1, index: 2, "easy"), Drop(2, index: 1, "easy"), Drop(3, index: 0, "hard"));

        // Sorted by id, not by level: item 1 has level 2 and item 3 level 1. The token is
        // case-sensitive, which leaves out item 2.
        config.GetPrototypeItemConfigs("Gear").Select(item => item.Id).ShouldBe([1, 3]);
        // Item 4 has a blank token and a blank type, so an empty result proves that blank keys are
        // rejected and not compared.
        config.GetPrototypeItemConfigs("").ShouldBeEmpty();
        config.TryGetPrototypeItemConfig("Boots", 1, out var boots).ShouldBeTrue();
        boots.Id.ShouldBe(3);
        config.TryGetPrototypeItemConfig("", 1, out _).ShouldBeFalse();
        // Level 0 is read as level 1. The order is by sequence index, so drop 2 with index 1 comes
        // before drop 1 with index 2.
        config.GetLocationPrototypeDropSequenceConfigs(0, "easy").Select(drop => drop.Id).ShouldBe([2, 1]);
    }

    [Theory]
    [InlineData(DropLootType.None, -5, 999)]
    [InlineData(DropLootType.Coins, 1000, 1999)]
    [InlineData(DropLootType.Key, 2000, 2999)]
    [InlineData(DropLootType.Perk, 3000, 3999)]
    [InlineData(DropLootType.Skill, 4000, 4999)]
    [InlineData(DropLootType.Health, 5000, 5999)]
    [InlineData(DropLootType.Insurance, 7000, 7999)]
    [InlineData(DropLootType.Item, 6000, 8000, 8499, 8501)]
    [InlineData(DropLootType.PrototypeItem, 8500)]
    public void An_items_drop_type_follows_from_its_id(DropLootType type, params int[] ids) =>
        ids.Select(id => new ItemConfig { Id = id }.DropType).ShouldAllBe(found => found == type);

    /// <summary>
    /// Zero health makes the row invalid for the lookup, so the default has to stay above it.
    /// </summary>
    private static LocationDifficultyConfig Difficulty(int id, int hostages, int health = 100) =>
        new() { Id = id, LocationLevel = 1, HostagesRescued = hostages, DifficultyKey = "easy", NpcHpMultiplierPercent = health };

    /// <summary>
    /// The id spells out level and wave, so an expected 43 reads as level 4, wave 3.
    /// </summary>
    private static LocationSpawnConfig Wave(int level, int wave) =>
        new() { Id = level * 10 + wave, LocationLevel = level, WaveId = wave };

    private static PrototypeItemConfig Item(int id, string type, int level, string token) =>
        new() { Id = id, ItemType = type, Level = level, DropToken = token };

    private static LocationPrototypeDropSequenceConfig Drop(int id, int index, string difficulty) =>
        new() { Id = id, LocationLevel = 1, SequenceIndex = index, DifficultyKey = difficulty };
}
