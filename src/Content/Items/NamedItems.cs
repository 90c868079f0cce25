/*
 * Creates each item once, as a shared object, and gathers them in All, from which ItemAssets
 * registers them by Id. Gun, Ammo, Medicine and Salvage fill in what one kind of goods has in
 * common, then pass the item to Priced for its icon, rarity and prices. ItemAssets refers to the
 * same objects for the shop, the loadout and the unlocks, so a change here reaches all of those.
 */
using ActionKit.Inventories;
using Content.Actors;
using Engine.Rendering;

namespace Content.Items;

/// <summary>The goods of the named inventories. Nothing sells for as much as it costs.</summary>
public static class NamedItems
{
    private const int RoundsPerStack = 200;

    public static WeaponItem Pistol { get; } =
        Gun("Pistol", "pistol-gun", ItemRarity.Common, 150, "Light, honest and never far away.");

    public static WeaponItem Smg { get; } =
        Gun("SMG", "uzi", ItemRarity.Uncommon, 400, "Empties a magazine before you have aimed.");

    public static WeaponItem Shotgun { get; } =
        Gun("Shotgun", "sawed-off-shotgun", ItemRarity.Rare, 750, "Clears a doorway in one go.");

    public static WeaponItem Rifle { get; } = Gun("Rifle", "famas", ItemRarity.Epic, 1400, "Steady fire at any range.");

    public static WeaponItem RayGun { get; } =
        Gun("Ray Gun", "ray-gun", ItemRarity.Legendary, 3000, "Nobody asks where it came from.");

    public static InventoryItem LightRounds { get; } =
        Ammo("Light Rounds", "bullets", ItemRarity.Common, 2, "For pistols and SMGs.");

    public static InventoryItem Shells { get; } = Ammo("Shells", "machine-gun-magazine", ItemRarity.Uncommon, 3, "For shotguns.");

    public static InventoryItem HeavyRounds { get; } =
        Ammo("Heavy Rounds", "supersonic-bullet", ItemRarity.Rare, 4, "For rifles.");

    public static InventoryItem PowerCells { get; } = Ammo("Power Cells", "battery-pack", ItemRarity.Epic, 8, "For ray guns.");

    public static HealthBonusItem Bandage { get; } = Medicine("Bandage", "health-normal", ItemRarity.Common, 40, heals: 20);

    public static HealthBonusItem Stim { get; } = Medicine("Stim", "syringe", ItemRarity.Uncommon, 90, heals: 45);

    public static HealthBonusItem Medkit { get; } = Medicine("Medkit", "first-aid-kit", ItemRarity.Rare, 180, heals: 100);

    public static InventoryItem Scrap { get; } = Salvage("Scrap", "metal-bar", ItemRarity.Common, 20);

    public static InventoryItem Gears { get; } = Salvage("Gears", "gears", ItemRarity.Uncommon, 60);

    public static InventoryItem Microchip { get; } = Salvage("Microchip", "microchip", ItemRarity.Rare, 160);

    /// <summary>
    /// This list has to stay below the items. Static initialisers run in the order they are
    /// written, so an item declared further down would still be null when the list is filled.
    /// </summary>
    public static IReadOnlyList<InventoryItem> All { get; } =
    [
        Pistol, Smg, Shotgun, Rifle, RayGun,
        LightRounds, Shells, HeavyRounds, PowerCells,
        Bandage, Stim, Medkit, Scrap, Gears, Microchip,
    ];

    /// <summary>
    /// The rarity also picks the weapon behind the item. The comparison goes by the order of the
    /// ItemRarity values: Epic is not below itself, so the Rifle fires as Piercer, while a Common
    /// gun such as the Pistol fires as Smg. Changing a gun's rarity can therefore change how it
    /// shoots.
    /// </summary>
    private static WeaponItem Gun(string name, string icon, ItemRarity rarity, int price, string description) =>
        Priced(new WeaponItem
        {
            Id = name,
            ItemName = name,
            Description = description,
            Weapon = rarity < ItemRarity.Epic ? PlayerWeapons.Smg : PlayerWeapons.Piercer,
        }, icon, rarity, price);

    private static InventoryItem Ammo(string name, string icon, ItemRarity rarity, int price, string description) => Priced(
        new InventoryItem
        {
            Id = name,
            ItemName = name,
            Description = description,
            Class = ItemClass.Ammo,
            MaximumStack = RoundsPerStack,
        },
        icon, rarity, price);

    /// <summary>
    /// The number in the description is the one that is applied, so the two cannot drift apart:
    /// heals 20 gives "Restores 20 health."
    /// </summary>
    private static HealthBonusItem Medicine(string name, string icon, ItemRarity rarity, int price, int heals) => Priced(
        new HealthBonusItem
        {
            Id = name,
            ItemName = name,
            Description = $"Restores {heals} health.",
            HealthBonus = heals,
            MaximumStack = 5,
        },
        icon, rarity, price);

    /// <summary>
    /// The ten Scrap that the level unlocks ask for are exactly one full stack.
    /// </summary>
    private static InventoryItem Salvage(string name, string icon, ItemRarity rarity, int price) => Priced(
        new InventoryItem
        {
            Id = name,
            ItemName = name,
            Description = "Worth something to somebody.",
            IsTrash = true,
            MaximumStack = 10,
        },
        icon, rarity, price);

    /// <summary>
    /// The with expression copies the item and keeps its own type, so a WeaponItem comes back as a
    /// WeaponItem. The sell price is half the buy price in whole numbers, rounded down: Shells at 3
    /// sell for 1. The icon is the name of a PNG in the icons folder, without its extension.
    /// </summary>
    private static T Priced<T>(T item, string icon, ItemRarity rarity, int price) where T : InventoryItem =>
        item with { Icon = new Sprite(icon), Rarity = rarity, PriceBuy = price, PriceSell = price / 2 };
}
