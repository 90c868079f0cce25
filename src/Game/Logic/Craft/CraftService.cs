using Game.Commerce;
using Game.Logic.Configs;
using InventorySystem.Contracts;
using InventorySystem.UI;

namespace Game.Logic.Craft;

/// <summary>Merges three equal gadgets of "Main" into one of the next rarity, for a fee.</summary>
public sealed class CraftService(
    CraftStateStore craftStateStore,
    CommerceService commerceService,
    GameConfigService gameConfigService,
    IInventoryModel inventory,
    IInventorySlotEditor slotEditor)
{
    public const int InputCount = 3;

    public enum CraftError
    {
        Success,
        NoCraftActive,
        NotEnoughItems,
        NotEnoughFunds,
    }

    /// <summary>
    /// Shows the merge in progress: the inputs, then the result. It holds copies, so nothing leaves "Main" for it.
    /// </summary>
    public static ContainerId MergeContainer { get; } = new("Merge");

    public bool InitializeCraft(InventorySlotView slotView)
    {
        var (initial, itemId) = (slotView.Address, slotView.SlotData.ItemId);
        var gadgets = gameConfigService.Database.GadgetConfigDataTable;
        if (!slotView.HasItem
            || !gadgets.TryFind(itemId, out var gadget)
            || !gadgets.TryFindByTypeAndRarity(gadget.Type, gadget.Rarity + 1, out var target))
            return false;

        var others = inventory.SlotsHolding(ContainerId.Main, itemId).Where(other => other.SlotIndex != initial.SlotIndex);
        var selected = others.Prepend(initial).Take(InputCount).ToArray();

        inventory.TryCreateContainer(new PositionedInventoryContainerDefinition(MergeContainer, InputCount + 1));
        for (var i = 0; i < InputCount; i++)
            slotEditor.TrySetSlot(new(MergeContainer, i), InventorySlotData.FromItem(itemId, i < selected.Length ? 1 : 0));
        slotEditor.TrySetSlot(new(MergeContainer, InputCount), new(target.Id, 1));

        Array.Resize(ref selected, InputCount);
        craftStateStore.State.Value = new CraftState(initial, itemId, selected, target);
        return true;
    }

    public CraftError ExecuteCraft(out InventoryAddress resultSlot)
    {
        resultSlot = default;
        if (craftStateStore.State.Value is not { } state)
            return CraftError.NoCraftActive;
        if (!state.SelectedSlots.All(slot => slot.IsValid) || inventory.GetItemCount(ContainerId.Main, state.ItemId) < InputCount)
            return CraftError.NotEnoughItems;

        // The exchange runs between the payment and its save, so no save holds one without the other.
        InventoryAddress landed = default;
        if (!commerceService.BuyCraftItem(state.TargetGadget.Rarity, deliver: () => landed = Exchange(state)))
            return CraftError.NotEnoughFunds;

        resultSlot = landed;
        StopCraft();
        return CraftError.Success;
    }

    /// <returns>Whether a merge was in progress.</returns>
    public bool StopCraft()
    {
        var wasActive = craftStateStore.State.Value is not null;
        inventory.TryRemoveContainer(MergeContainer);
        craftStateStore.State.Value = null;
        return wasActive;
    }

    // Gadgets do not stack, so the inputs always leave room for the result.
    private InventoryAddress Exchange(CraftState state)
    {
        inventory.TryRemoveItem(ContainerId.Main, state.ItemId, InputCount);
        return inventory.TryAddItem(ContainerId.Main, state.TargetGadget.Id, 1).Address;
    }
}
