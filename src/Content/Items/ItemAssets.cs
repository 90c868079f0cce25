/*
 * Turns the goods of NamedItems into settings: what the shop stocks, which ammunition each gun
 * takes, what a player starts with and how rarities are coloured. The settings are built once,
 * when the class is first used, and shared from then on, while Inventories builds a fresh set at
 * each call. Register puts the rarity colours and the items in the resource catalog, where they
 * are found by path.
 */
using ActionKit.Inventories;
using Engine.Resources;
using Game.GameInventory;
using Game.Items;
using Game.Logic.Scenarios;
using Game.Settings;
using static Content.Items.NamedItems;

namespace Content.Items;

/// <summary>The shop's stock, the loadout and the player's named inventories.</summary>
public static class ItemAssets
{
    public static ShopConfig Shop { get; } = new()
    {
        Weapons = [Pistol, Smg, Shotgun, Rifle, RayGun],
        Ammo = [LightRounds, Shells, HeavyRounds, PowerCells],
        Health = [Bandage, Stim, Medkit],
    };

    public static WeaponConfig Weapons { get; } = new()
    {
        FreeLoadout = [new(Pistol), new(LightRounds, 100), new(Bandage, 2)],
        WeaponAmmo =
        [
            new(Pistol, LightRounds),
            new(Smg, LightRounds),
            new(Shotgun, Shells),
            new(Rifle, HeavyRounds),
            new(RayGun, PowerCells),
        ],
    };

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below Weapons. Above it,
    /// Weapons would still be null and reading FreeLoadout would throw.
    /// </summary>
    public static DefaultItems Defaults { get; } = new() { Items = Weapons.FreeLoadout };

    public static LevelUnlockSettings LevelUnlocks { get; } = new()
    {
        ItemsToUnlock = [new(Scrap, 10), new(Gears, 5), new(Microchip, 2)],
    };

    public static RarityVisualSettings Rarities { get; } = new()
    {
        CommonColor = Color.Hex(0x9AA7B8),
        UncommonColor = Color.Hex(0x4CD97B),
        RareColor = Color.Hex(0x3E9BFF),
        EpicColor = Color.Hex(0xB565FF),
        LegendaryColor = Color.Hex(0xFFB627),
    };

    public static InventoryLoader Inventories()
    {
        // The loader gets its scene object first, because the inventories are attached to that
        // same object through loader.Object.
        var loader = new InventoryLoader().OnNewObject("Inventories");
        loader.Object.With(
            new Inventory(InventoryNames.Weapon1, InventoryType.Weapon, size: 1),
            new Inventory(InventoryNames.Weapon2, InventoryType.Weapon, size: 1),
            new Inventory(InventoryNames.Main, InventoryType.Main, size: 20),
            new Inventory(InventoryNames.Loot, InventoryType.Loot, size: 12) { IsPersistent = false },
            new Inventory(InventoryNames.Health, InventoryType.Health, size: 1),
            new Inventory(InventoryNames.Stash, InventoryType.Stash, size: 30),
            new Inventory(InventoryNames.Grenade, InventoryType.Grenade, size: 1));
        return loader;
    }

    internal static void Register(ResourceCatalog resources)
    {
        resources.Register(RarityVisualSettings.ResourcePath, () => Rarities);
        // The path is derived from the Id, so Ids must differ between items. An item missing from
        // All is not registered here, even if the shop sells it.
        foreach (var item in All)
            resources.Register(InventoryItem.PathOf(item.Id), () => item);
    }
}
