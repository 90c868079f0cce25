/*
 * Shows the mark only while a merge is available and the slot is not already an input of a running
 * merge, so the two marks never overlap.
 */
using InventorySystem.UI;
using InventorySystem.UI.Visuals;
using Vorlo.Core.Extensions;

namespace Game.Views.Raid.Inventory;

public sealed class InventorySlotMergeAvailableDecorator : Component, IItemVisualDecorator
{
    public required SceneObject MergeAvailableIndicator { get; init; }

    public void Apply(InventorySlotView slotView, InventoryItemVisualContext context) =>
        MergeAvailableIndicator.TrySetActive(context.RuntimeData is { IsMergeAvailable: true, IsMerging: false });
}
