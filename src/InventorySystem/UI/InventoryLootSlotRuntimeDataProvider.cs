using InventorySystem.Contracts;

namespace InventorySystem.UI;

/// <summary>Hides the slot views that have no slot behind them.</summary>
public sealed class InventoryLootSlotRuntimeDataProvider : InventorySlotRuntimeDataProvider
{
#pragma warning disable IDE0044 // Set by the injector.
    [Inject] private IInventoryReadModel inventory = null!;
#pragma warning restore IDE0044

    public override void Contribute(InventorySlotRuntimeContext context, ref InventorySlotRuntimeData runtimeData) =>
        runtimeData.IsHidden = !inventory.TryGetSlot(context.Address, out _);
}
