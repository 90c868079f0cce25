/*
 * Gives the game's inventories their names in one place; Main reuses the library's own constant,
 * so the two cannot differ.
 */
using ActionKit.Inventories;

namespace Game.GameInventory;

public static class InventoryNames
{
    public const string Weapon1 = "Weapon1";
    public const string Weapon2 = "Weapon2";
    public const string Main = Inventory.MainName;
    public const string Loot = "Loot";
    public const string Health = "Health";
    public const string Stash = "Stash";
    public const string Grenade = "Grenade";
}
