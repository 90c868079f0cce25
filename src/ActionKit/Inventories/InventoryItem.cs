using Engine.Rendering;

namespace ActionKit.Inventories;

public enum ItemClass
{
    Neutral,
    Armor,
    Weapon,
    Ammo,
    HealthBonus,
    Grenade,
}

public enum ItemRarity
{
    Common = 1,
    Uncommon,
    Rare,
    Epic,
    Legendary,
}

/// <summary>A stack of something. It never changes, so a definition can be put into any number of slots as it is.</summary>
public record InventoryItem
{
    /// <summary>Items of one id stack. A saved inventory finds them again among the resources, at <see cref="PathOf"/>.</summary>
    public required string Id { get; init; }

    public required string ItemName { get; init; }

    public string Description { get; init; } = "";

    public Sprite? Icon { get; init; }

    public ItemClass Class { get; init; }

    public ItemRarity Rarity { get; init; } = ItemRarity.Common;

    public int Quantity { get; init; } = 1;

    public int MaximumStack { get; init; } = 1;

    /// <summary>For one unit.</summary>
    public int PriceBuy { get; init; }

    /// <summary>For one unit.</summary>
    public int PriceSell { get; init; }

    public bool IsEquippable { get; init; }

    /// <summary>Good for nothing but selling.</summary>
    public bool IsTrash { get; init; }

    /// <summary>Where an <see cref="ItemPicker"/> puts it.</summary>
    public string TargetInventoryName { get; init; } = Inventory.MainName;

    public static string PathOf(string id) => $"InventoryItems/{id}";

    public virtual void OnDropped(string playerId) { }

    public sealed override string ToString() => $"{ItemName} x{Quantity}";
}
