/*
 * A weighted table of inventory items, whose entries also say how many one draw gives.
 */
using ActionKit.Inventories;
using ActionKit.Loot;

namespace Game.Logic.Loot;

public sealed class LootTable : WeightedTable<LootItem, InventoryItem>;

public sealed class LootItem : WeightedEntry<InventoryItem>
{
    public int Count { get; init; } = 1;
}

public sealed record LootTableDefinition(LootTable LootTable);
