/*
 * Holds the shop's stock by category and the count bought at a time.
 */
using ActionKit.Inventories;

namespace Game.Items;

public enum ShopCategory
{
    Weapons,
    Ammo,
    Health,
}

public sealed class ShopConfig
{
    private const int AmmoPackSize = 50;

    public IReadOnlyList<InventoryItem> Weapons { get; init; } = [];

    public IReadOnlyList<InventoryItem> Ammo { get; init; } = [];

    public IReadOnlyList<InventoryItem> Health { get; init; } = [];

    /// <summary>
    /// Copies the list into a new array, so a caller can reorder it without changing the config. An
    /// undefined category gives null, while an empty one gives an empty array.
    /// </summary>
    public InventoryItem[]? GetItems(ShopCategory category) => category switch
    {
        ShopCategory.Weapons => [.. Weapons],
        ShopCategory.Ammo => [.. Ammo],
        ShopCategory.Health => [.. Health],
        _ => null,
    };

    /// <summary>
    /// Ammo is counted in packs of 50, and an undefined category gives 0.
    /// </summary>
    public int GetBuyCount(ShopCategory category) => category switch
    {
        ShopCategory.Weapons or ShopCategory.Health => 1,
        ShopCategory.Ammo => AmmoPackSize,
        _ => 0,
    };
}
