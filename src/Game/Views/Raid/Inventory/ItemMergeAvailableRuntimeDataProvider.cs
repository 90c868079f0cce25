/*
 * Sets IsMergeAvailable on the runtime data of slots in one container. Contribute works the flag
 * out afresh from the inventory and the gadget table on each call, so no marks are stored here. A
 * slot change in that container queues one refresh of all its slots for the next frame.
 */
using Game.Logic.Configs;
using Game.Logic.Craft;
using InventorySystem.Contracts;
using InventorySystem.Signals;
using InventorySystem.UI;

namespace Game.Views.Raid.Inventory;

/// <summary>Marks the first three copies of every gadget that has a next rarity.</summary>
public sealed class ItemMergeAvailableRuntimeDataProvider : InventorySlotRuntimeDataProvider
{
    [Inject] private IInventoryReadModel inventory = null!;
    [Inject] private GameConfigService gameConfigService = null!;
    [Inject] private ISubscriber<InventorySlotChangedSignal> slotChanged = null!;

    private bool refreshQueued;

    /// <summary>Looked for on this object and below it unless set.</summary>
    public InventoryContainerView? ContainerView
    {
        // A search that finds nothing is not remembered, so the next read searches again.
        get => field ??= GetInChildren<InventoryContainerView>(includeInactive: true);
        init;
    }

    public override void Contribute(InventorySlotRuntimeContext context, ref InventorySlotRuntimeData runtimeData) =>
        runtimeData.IsMergeAvailable = context.SlotData.HasItem
            && IsOwn(context.Address.ContainerId)
            && HasNextRarity(context.SlotData.ItemId)
            && IsAmongInputs(context.Address, context.SlotData.ItemId);

    protected override void OnStart() => slotChanged.Subscribe(OnSlotChanged).AddTo(this);

    /// <summary>
    /// The empty check comes first so that two unset ids do not count as a match.
    /// </summary>
    private bool IsOwn(ContainerId containerId) => !containerId.IsEmpty && ContainerView?.ContainerId == containerId;

    private bool HasNextRarity(int itemId) =>
        gameConfigService.GetGadgetDataById(itemId, out var gadget)
        && gameConfigService.Database.GadgetConfigDataTable.TryFindByTypeAndRarity(gadget.Type, gadget.Rarity + 1, out _);

    /// <summary>
    /// With five copies the first three slots are marked and the other two are not; with two copies
    /// the count falls short and none is.
    /// </summary>
    private bool IsAmongInputs(InventoryAddress address, int itemId) =>
        inventory.SlotsHolding(address.ContainerId, itemId).Take(CraftService.InputCount).ToList()
            is { Count: CraftService.InputCount } inputs
        && inputs.Contains(address);

    private void OnSlotChanged(InventorySlotChangedSignal change)
    {
        if (IsOwn(change.ContainerId) && !refreshQueued)
            RefreshNextFrame().Forget();
    }

    // One write can change the marks of other slots, and a sort makes many writes in a row.
    private async Task RefreshNextFrame()
    {
        refreshQueued = true;
        await Wait.NextFrame(DestroyToken);
        // Cleared before the refresh, so a change that arrives during RefreshAll can queue another
        // one.
        refreshQueued = false;
        RefreshAll();
    }
}
