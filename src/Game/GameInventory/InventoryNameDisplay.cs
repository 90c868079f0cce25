/*
 * Keeps a label showing the name of the item in one display slot. It listens to inventory events
 * while enabled, ignores those of other inventories or slots, and reads the name from the display.
 */
using ActionKit.Events;
using ActionKit.Inventories;
using Engine.UI;

namespace Game.GameInventory;

/// <summary>Names the item in one slot of a display.</summary>
public sealed class InventoryNameDisplay : Component
{
    private IDisposable? subscription;

    public required InventoryDisplay InventoryDisplay { get; init; }

    public int SlotIndex { get; init; }

    public required Label WeaponNameText { get; init; }

    protected override void OnEnable() => subscription = EventBus.Subscribe<InventoryEvent>(OnInventoryEvent);

    // The display may have announced its opening before this label was listening.
    protected override void OnStart() => ShowName();

    protected override void OnDisable() => subscription?.Dispose();

    private void OnInventoryEvent(InventoryEvent change)
    {
        if (change.InventoryName != InventoryDisplay.TargetInventoryName || change.Index != SlotIndex)
            return;

        // Any other event type for this slot blanks the label until the next change or opening.
        if (change.Type is InventoryEventType.ContentChanged or InventoryEventType.InventoryOpens)
            ShowName();
        else
            WeaponNameText.Text = "";
    }

    /// <summary>
    /// A slot index outside the display, an empty slot and an item without a name all give an empty
    /// label.
    /// </summary>
    private void ShowName() =>
        WeaponNameText.Text = InventoryDisplay.Slots.ElementAtOrDefault(SlotIndex)?.CurrentItem?.ItemName ?? "";
}
