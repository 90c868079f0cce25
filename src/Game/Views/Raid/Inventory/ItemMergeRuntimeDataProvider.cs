/*
 * Sets IsMerging on the slots that the craft state lists as selected, reading the store directly
 * in Contribute. The last selection is kept only to find which slots need a redraw.
 */
using Game.Logic.Craft;
using InventorySystem.Contracts;
using InventorySystem.UI;

namespace Game.Views.Raid.Inventory;

/// <summary>Marks the inputs of the merge in progress.</summary>
public sealed class ItemMergeRuntimeDataProvider : InventorySlotRuntimeDataProvider
{
    [Inject] private CraftStateStore stateStore = null!;

    private InventoryAddress[] previousSelectedSlots = [];

    public override void Contribute(InventorySlotRuntimeContext context, ref InventorySlotRuntimeData runtimeData) =>
        runtimeData.IsMerging = stateStore.State.Value?.SelectedSlots.Contains(context.Address) == true;

    protected override void OnStart() => stateStore.State.Subscribe(OnStateChanged).AddTo(this);

    private void OnStateChanged(CraftState? state)
    {
        InventoryAddress[] selected = [.. state?.SelectedSlots.Where(slot => slot.IsValid) ?? []];
        // Only slots that joined or left are refreshed: going from 1, 2, 3 to 2, 3, 4 refreshes 1
        // and 4. The old selection must be replaced after this loop.
        foreach (var changed in previousSelectedSlots.Except(selected).Concat(selected.Except(previousSelectedSlots)))
            RefreshSlot(changed.SlotIndex);
        previousSelectedSlots = selected;
    }
}
