/*
 * Shows the equipped panel when the slot's runtime data exists and says so; a slot without runtime
 * data hides it.
 */
using InventorySystem.UI;
using InventorySystem.UI.Visuals;
using Vorlo.Core.Extensions;

namespace Game.Views.Raid.Inventory;

public sealed class InventorySlotEquippedDecorator : Component, IItemVisualDecorator
{
    public required SceneObject IsEquippedPanel { get; init; }

    public void Apply(InventorySlotView slotView, InventoryItemVisualContext context) =>
        IsEquippedPanel.TrySetActive(context.RuntimeData is { IsEquipped: true });
}
