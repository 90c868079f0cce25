/*
 * Shows the merging mark on a slot while its runtime data says that it is an input of the merge in
 * progress, and hides it otherwise.
 */
using InventorySystem.UI;
using InventorySystem.UI.Visuals;
using Vorlo.Core.Extensions;

namespace Game.Views.Raid.Inventory;

public sealed class InventorySlotMergeDecorator : Component, IItemVisualDecorator
{
    public required SceneObject MergeIndicator { get; init; }

    public void Apply(InventorySlotView slotView, InventoryItemVisualContext context) =>
        MergeIndicator.TrySetActive(context.RuntimeData is { IsMerging: true });
}
