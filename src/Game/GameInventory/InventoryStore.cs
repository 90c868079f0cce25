/*
 * Looks up the named inventories once, in Start, and hands them out as properties that are null
 * until then. The two weapon inventories count as one slot apiece, addressed by their first cell.
 */
using ActionKit.Inventories;

namespace Game.GameInventory;

/// <summary>The player's named inventories, from the main scope's start on.</summary>
public sealed class InventoryStore : IStartable
{
    public const int NoWeaponSlot = -1;

    public Inventory? Weapon1 { get; private set; }

    public Inventory? Weapon2 { get; private set; }

    public Inventory? Main { get; private set; }

    public Inventory? Loot { get; private set; }

    public Inventory? Health { get; private set; }

    public Inventory? Stash { get; private set; }

    public Inventory? Grenade { get; private set; }

    /// <summary>
    /// Built anew on each read, so before Start it wraps a null inventory and its Exists is false.
    /// </summary>
    public SlotAddress WeaponSlot1 => new(Weapon1, 0);

    public SlotAddress WeaponSlot2 => new(Weapon2, 0);

    public void Start()
    {
        Weapon1 = Inventory.Find(InventoryNames.Weapon1);
        Weapon2 = Inventory.Find(InventoryNames.Weapon2);
        Main = Inventory.Find(InventoryNames.Main);
        Loot = Inventory.Find(InventoryNames.Loot);
        Health = Inventory.Find(InventoryNames.Health);
        Stash = Inventory.Find(InventoryNames.Stash);
        Grenade = Inventory.Find(InventoryNames.Grenade);
    }

    /// <summary>
    /// Weapon1 gives 0, Weapon2 gives 1, and IndexOf returns -1 for anything else, the same value
    /// as NoWeaponSlot. Null is ruled out first, since it would otherwise match an unset Weapon1
    /// and give 0.
    /// </summary>
    public int GetWeaponInventorySlot(Inventory? inventory) =>
        inventory is null ? NoWeaponSlot : Array.IndexOf([Weapon1, Weapon2], inventory);
}
