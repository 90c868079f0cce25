using InventorySystem.Contracts;

namespace InventorySystem.UI;

/// <summary>Hides the slot views that have no slot behind them.</summary>
public sealed class InventoryLootSlotRuntimeDataProvider : InventorySlotRuntimeDataProvider
{
    [Inject] private IInventoryReadModel inventory = null!;

    public override void Contribute(InventorySlotRuntimeContext context, ref InventorySlotRuntimeData runtimeData) =>
        runtimeData.IsHidden = !inventory.TryGetSlot(context.Address, out _);
}
