namespace ActionKit.Inventories;

public sealed record WeaponItem : InventoryItem
{
    public WeaponItem() => (Class, IsEquippable) = (ItemClass.Weapon, true);

    /// <summary>What a character holds when the item is equipped.</summary>
    public Template? Weapon { get; init; }
}

public sealed record GrenadeItem : InventoryItem
{
    public GrenadeItem() => Class = ItemClass.Grenade;

    /// <summary>Takes the weapon hand for the length of a throw.</summary>
    public WeaponItem? ThrowWeapon { get; init; }
}

public sealed record HealthBonusItem : InventoryItem
{
    public HealthBonusItem() => Class = ItemClass.HealthBonus;

    public int HealthBonus { get; init; }
}
