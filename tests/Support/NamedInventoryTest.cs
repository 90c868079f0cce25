/*
 * Adds the named inventories, their processor and the commerce services to the scope that
 * PlayerDataTest builds. StartWithInventories has to run first, because the store is resolved from
 * that scope and Show spawns into its scene. Show then puts a display with plain slots on a
 * canvas.
 */
using ActionKit.Inventories;
using Content.Items;
using Engine.Composition;
using Engine.UI;
using Engine.UI.Layouts;
using Game.Commerce;
using Game.GameInventory;
using Game.Items;

namespace Tests.Support;

/// <summary>The game's named inventories with the shop and the move rules, over a loaded save.</summary>
public abstract class NamedInventoryTest : PlayerDataTest
{
    protected InventoryStore Store => Get<InventoryStore>();

    protected Inventory Main => Store.Main!;

    protected void StartWithInventories(Action<ScopeBuilder>? more = null)
    {
        // One loader serves twice: it is registered as a service and its object is spawned.
        var loader = ItemAssets.Inventories();
        StartGame(more: builder =>
        {
            builder.Instance(loader);
            builder.Instance(ItemAssets.Rarities);
            builder.Singleton<InventoryStore>().AsEntryPoint();
            builder.Singleton<InventoryDisplayStore>();
            builder.Singleton<InventoryProcessor>();
            builder.Singleton<GameItemService>();
            builder.Singleton<CommerceService>();
            // The test's own registrations come after the ones above.
            more?.Invoke(builder);
        }, beforeLoad: () => Spawn(loader.Object));
        // StartGame spawns the loader after the services exist and before the save loads; this
        // frame follows the finished load.
        Step();
    }

    /// <summary>
    /// Shows an inventory in cells of 100 from the top left corner of a canvas that carries the given handlers.
    /// </summary>
    protected InventoryDisplay Show(string inventoryName, params ReadOnlySpan<Component> handlers)
    {
        var display = new InventoryDisplay { TargetInventoryName = inventoryName, SlotTemplate = new("Slot", PlainSlot) };
        var cells = new SceneObject("Cells", new CellLayout { CellSize = new Vector2(100) }, display);
        // The handlers sit on the canvas object, above the cells, and may be none.
        Spawn(new SceneObject("Screen", new Canvas()).With(handlers).WithChildren(cells));
        Step();
        return display;
    }

    /// <summary>
    /// Icon and label each need an object of their own, which then becomes a child of the slot's.
    /// </summary>
    private static ItemSlot PlainSlot()
    {
        var slot = new ItemSlot { Icon = new Image().OnNewObject(), QuantityLabel = new Label().OnNewObject() }.OnNewObject();
        slot.Object.WithChildren(slot.Icon.Object, slot.QuantityLabel!.Object);
        return slot;
    }
}
