namespace InventorySystem.Contracts;

public static class InventoryReadModelExtensions
{
    /// <summary>In index order; none when there is no such container.</summary>
    public static IEnumerable<InventoryAddress> SlotsHolding(
        this IInventoryReadModel inventory, ContainerId containerId, int itemId)
    {
        for (var index = 0; inventory.TryGetSlot(new(containerId, index), out var slot); index++)
        {
            if (slot.Holds(itemId))
                yield return new(containerId, index);
        }
    }
}
