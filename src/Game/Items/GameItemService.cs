/*
 * Derives prices and display data from inventory items, holding no state of its own.
 */
using ActionKit.Inventories;
using Game.Commerce;

namespace Game.Items;

public readonly record struct GameItemData(string Name, string Description, string Class, ItemRarity Rarity);

public sealed class GameItemService
{
    /// <summary>
    /// The unit price times the count, as a list with one currency entry.
    /// </summary>
    public IReadOnlyList<Currency> GetBuyPrice(InventoryItem item, int count) => [Currency.Soft(item.PriceBuy) * count];

    public IReadOnlyList<Currency> GetSellPrice(InventoryItem item, int count) => [Currency.Soft(item.PriceSell) * count];

    /// <summary>
    /// Null for a missing item and for one whose Id is null or empty.
    /// </summary>
    public GameItemData? GetItemData(InventoryItem? item) =>
        item is { Id.Length: > 0 } ? new(item.ItemName, item.Description, item.Class.ToString(), item.Rarity) : null;
}
