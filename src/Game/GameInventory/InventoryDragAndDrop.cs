/*
 * Lets the player drag an item's icon from one slot to another. OnDragBegin records the move and
 * lifts the icon out of its slot, OnDrag keeps it under the pointer, and OnDragEnd puts it back
 * before asking InventoryProcessor to move or drop the item.
 */
using ActionKit.Inventories;
using Engine.UI;
using Engine.UI.Pointing;

namespace Game.GameInventory;

/// <summary>Drags items between the slots below its object.</summary>
public sealed class InventoryDragAndDrop : Component, IDraggable
{
    [Inject] private InventoryProcessor inventoryProcessor = null!;
    [Inject] private ILogger<InventoryDragAndDrop> logger = null!;

    /// <summary>
    /// Null when no drag is under way, as after a press on an empty slot; the later handlers then
    /// do nothing.
    /// </summary>
    private MoveItemAction? moveItem;
    private (SceneObject? Parent, int SiblingIndex) iconHome;

    public bool CanDropItems { get; init; }

    public void OnDragBegin(PointerEvent pointer)
    {
        moveItem = ItemSlot.At(pointer.PressPosition) is { CurrentItem: { } item } slot ? new(item, slot, slot.Inventory) : null;
        if (moveItem?.SlotFrom.Icon is not { } icon)
            return;

        // As this object's last child the icon is drawn over all slots; pinned, it keeps its size there.
        iconHome = (icon.Object.Parent, icon.Object.SiblingIndex);
        icon.Widget.Pin(Anchor.Center, icon.Widget.Size);
        icon.Widget.IgnoresLayout = true;
        icon.Object.SetParent(Object);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer) =>
        moveItem?.SlotFrom.Icon.Transform.Position = CanvasSystem.Current.ToWorld(pointer.Position);

    public void OnDragEnd(PointerEvent pointer)
    {
        if (moveItem is not { } move)
            return;

        moveItem = null;
        var icon = move.SlotFrom.Icon;
        // The icon goes home on every outcome, even a cancelled drag, because it belongs to the
        // slot and not to the item. The parent is set first, since the sibling index counts within
        // it.
        icon.Object.SetParent(iconHome.Parent);
        icon.Object.SiblingIndex = iconHome.SiblingIndex;
        icon.Widget.AnchoredPosition = Vector2.Zero;
        if (pointer.IsCancelled)
            return;

        if (ItemSlot.At(pointer.Position) is { } destination)
        {
            inventoryProcessor.MoveItemToSlot(destination, move);
        }
        else if (CanDropItems)
        {
            logger.ZLogInformation($"Dropping {move.Item.ItemName:@itemName}");
            inventoryProcessor.DropSlot(move.SlotFrom);
        }
        else
        {
            logger.ZLogInformation($"Trying to drop the item outside of any inventory");
        }
    }
}
