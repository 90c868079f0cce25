/*
 * Builds small item catalogues and checks which definitions they keep, refuse and return for a
 * drop token, and how a nameless container id compares.
 */
using Vorlo.Extraction.GridInventorySystem;

namespace Tests.GridInventory;

public sealed class GridInventoryItemCatalogTests
{
    [Fact]
    public void A_later_definition_replaces_those_that_share_its_id_or_its_type_and_level()
    {
        // 5A pushes out 30A, which has the same type and level, and 10D pushes out 10B by id; the
        // three left are listed by ascending id.
        var catalog = new GridInventoryItemCatalog([Item(30, "A"), Item(10, "B"), Item(20, "C"), Item(5, "A"), Item(10, "D")]);

        catalog.GetDefinitions(new("Gear")).Select(item => $"{item.ConfigId}{item.ItemType}").ShouldBe(["5A", "10D", "20C"]);
        catalog.TryGetDefinition(30, out _).ShouldBeFalse();
        catalog.TryGetDefinition(new GridInventoryItemType("B"), 1, out _).ShouldBeFalse();
        // Tokens are matched by case.
        catalog.GetDefinitions(new("gear")).ShouldBeEmpty();
    }

    [Theory]
    [InlineData(0, "A", 1)]
    [InlineData(1, "  ", 1)]
    [InlineData(1, "A", 0)]
    public void A_definition_without_an_identity_is_refused(int id, string type, int level) =>
        new GridInventoryItemCatalog().TryAddDefinition(Item(id, type, level)).ShouldBeFalse();

    [Fact]
    public void A_missing_name_equals_an_empty_one()
    {
        new GridInventoryContainerId("").ShouldBe(default);
        new GridInventoryContainerId(null).Value.ShouldBe("");
    }

    /// <summary>
    /// Defaults to a valid definition, so a refusal can be traced to the argument under test.
    /// </summary>
    private static GridInventoryItemDefinition Item(int id, string type, int level = 1) =>
        new() { ConfigId = id, ItemType = new(type), Level = level, Width = 1, Height = 1, DropToken = new("Gear") };
}
