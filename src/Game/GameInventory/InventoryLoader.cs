/*
 * Applies bulk operations to the inventories found below its object. Saving and loading cover the
 * persistent ones, while emptying and announcing also reach the others.
 */
using ActionKit.Inventories;

namespace Game.GameInventory;

/// <summary>Empties, saves and loads the named inventories below its object.</summary>
public sealed class InventoryLoader : Component
{
    private List<Inventory> inventories = [];

    private IEnumerable<Inventory> Persistent => inventories.Where(inventory => inventory.IsPersistent);

    public void LoadInventories()
    {
        foreach (var inventory in Persistent)
            inventory.Load();
    }

    public void SaveInventories()
    {
        foreach (var inventory in Persistent)
            inventory.Save();
    }

    /// <summary>
    /// Spares no inventory type and, unlike LoseEquipment, does not save.
    /// </summary>
    public void LoseAllEquipment() => inventories.ForEach(inventory => inventory.Empty());

    public void LoseEquipment()
    {
        foreach (var inventory in inventories)
        {
            // The safe pocket, stash and grenades survive the loss.
            if (inventory.Type is not (InventoryType.SafePocket or InventoryType.Stash or InventoryType.Grenade))
                inventory.Empty();
        }

        SaveInventories();
    }

    public void UpdateInventoryVisuals() => inventories.ForEach(inventory => inventory.AnnounceChange());

    /// <summary>
    /// Collected once at creation, so an inventory added below the object later is not included.
    /// </summary>
    protected override void OnCreate() => inventories = Object.GetAllInChildren<Inventory>();
}
